/*
 * Identifies offensive items in one byte; 0 names none of them.
 */
namespace Corvane.FieldStrike;

public enum OffensiveName : byte
{
    Grenade = 1,
    GLauncher = 2,
    CryoGrenade = 3,
}
