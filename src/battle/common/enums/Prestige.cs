/*
 * Ranks prestige from 0, so the number is one below the name: Third is 2.
 */
namespace Corvane.FieldStrike;

public enum Prestige
{
    First = 0,
    Second = 1,
    Third = 2,
    Fourth = 3,
    Fifth = 4,
}
