/*
 * Sorts weapons into classes in one byte, None being the default.
 */
namespace Corvane.FieldStrike;

public enum WeaponType : byte
{
    None = 0,
    Melee = 1,
    Shotgun = 2,
    AR = 3,
    MG = 4,
    Sniper = 5,
    RocketLauncher = 6,
}
