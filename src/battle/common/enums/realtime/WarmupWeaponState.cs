/*
 * Tells whether a weapon is warming up; an empty record reads as Cooling.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum WarmupWeaponState : byte
{
    Cooling = 0,
    WarmingUp = 1,
}
