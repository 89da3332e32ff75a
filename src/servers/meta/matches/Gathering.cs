namespace Corvane.FieldStrike.Servers.Meta;

/// <param name="SquadId">Empty for a player who searches alone.</param>
public sealed record Seat(Guid AccountId, TeamNo Team, string SquadId = "");

/// <summary>The players who will share a room, and the modes that all of them accept.</summary>
internal sealed class Gathering(int teamSize)
{
    public List<Seat> Seats { get; } = [];
    public List<MatchType> Modes { get; private set; } = [.. Enum.GetValues<MatchType>()];
    public bool IsFull => Seats.Count >= 2 * teamSize;

    /// <summary>Seats a party together, on the side with fewer players.</summary>
    public bool TryAdd(List<Guid> party, string squadId, List<MatchType> modes)
    {
        var team = Count(TeamNo.First) <= Count(TeamNo.Second) ? TeamNo.First : TeamNo.Second;
        var commonModes = Modes.Intersect(modes).ToList();
        if (commonModes.Count == 0 || Count(team) + party.Count > teamSize) return false;

        Modes = commonModes;
        Seats.AddRange(party.Select(accountId => new Seat(accountId, team, squadId)));
        return true;
    }

    private int Count(TeamNo team) => Seats.Count(seat => seat.Team == team);
}
