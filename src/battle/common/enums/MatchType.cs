/*
 * Tells the three match modes apart, with Domination as the default.
 */
namespace Corvane.FieldStrike;

public enum MatchType
{
    Domination = 0,
    Bank = 1,
    DeathMatch = 2,
}
