/*
 * Ranks grades in rising order, so a higher number is a higher grade.
 */
namespace Corvane.FieldStrike;

public enum Grade
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
