/*
 * Gives the phase of a weapon, so that an empty record reads as Default.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum WeaponState : byte
{
    Default = 0,
    Reloading = 1,
    Attacking = 2,
}
