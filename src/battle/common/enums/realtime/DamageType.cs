/*
 * Classes damage in one byte; 0 and 6 to 9 are not assigned.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum DamageType : byte
{
    Normal = 1,
    Critical = 2,
    Pure = 3,
    Splash = 4,
    Extra = 5,
    Self = 10,
    Explosion = 11,
}
