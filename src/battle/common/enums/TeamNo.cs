/*
 * Numbers the two teams in one byte, None being the default.
 */
namespace Corvane.FieldStrike;

public enum TeamNo : byte
{
    None = 0,
    First = 1,
    Second = 2,
}
