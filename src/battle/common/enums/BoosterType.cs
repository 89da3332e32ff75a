/*
 * Tells the three boosters apart, with Cash as the default value.
 */
namespace Corvane.FieldStrike;

public enum BoosterType
{
    Cash = 0,
    Exp = 1,
    Gold = 2,
}
