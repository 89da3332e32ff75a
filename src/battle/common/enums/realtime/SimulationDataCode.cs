/*
 * Tags simulation data with a one-byte code, running from 1 to 20 without gaps. Both ends must use
 * the same numbers, so a new member takes a new number.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum SimulationDataCode : byte
{
    Attack = 1,
    Move = 2,
    UseMedKit = 3,
    UseSkill = 4,
    WarmingUp = 5,
    Reload = 6,
    AimSkill = 7,
    UseAoESkill = 8,
    GrenadeExplosion = 9,
    Cheat = 10,
    UseDeadeye = 11,
    TargetOutOfRange = 12,
    WeaponBlockedByObstacle = 13,
    LaunchRocket = 14,
    RocketExplosion = 15,
    UseStunRocketSkill = 16,
    StunRocketExplosion = 17,
    UseLandmineRocket = 18,
    LandmineRocketExplosion = 19,
    MineExplosion = 20,
}
