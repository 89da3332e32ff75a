/*
 * Tells carried items apart; None is 1, so a zeroed value equals neither member.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public enum ItemType
{
    None = 1,
    Money = 2,
}
