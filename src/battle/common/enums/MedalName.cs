/*
 * Identifies medals, using 1 to 18 for the general ones and 101 to 103 for the money ones; 0, the
 * default, names none.
 */
namespace Corvane.FieldStrike;

public enum MedalName
{
    Kill = 1,
    KillWithHeadShot = 2,
    MVP = 3,
    FirstPlace = 4,
    SecondPlace = 5,
    ThirdPlace = 6,
    Revanger = 7,
    DoubleKill = 8,
    TripleKill = 9,
    Assist = 10,
    ACE = 11,
    Healer = 12,
    ZoneCupture = 13,
    MultiKill = 14,
    UltraKill = 15,
    Unstoppable = 16,
    GodLike = 17,
    KingSlayer = 18,
    MoneyGrab = 101,
    MoneyDeliver = 102,
    MoneySteal = 103,
}
