/*
 * Identifies cheat actions by consecutive numbers from 1 to 12, so a default value requests none.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum CheatType
{
    StunSelf = 1,
    RootSelf = 2,
    KillSelf = 3,
    FullArmor = 4,
    NoArmor = 5,
    ResetSkills = 6,
    OneHp = 7,
    Damage500 = 8,
    EndGame = 9,
    IncreaseDamage = 10,
    TutorialDamage = 11,
    KillTutorialBots = 12,
}
