/*
 * Maps each of the two teams to the other and throws for any other value.
 */
namespace Corvane.FieldStrike;

public static class TeamExtensions
{
    public static TeamNo GetOppositeTeam(this TeamNo teamNo) => teamNo switch
    {
        TeamNo.First => TeamNo.Second,
        TeamNo.Second => TeamNo.First,
        _ => throw new ArgumentOutOfRangeException(nameof(teamNo), teamNo, null),
    };
}
