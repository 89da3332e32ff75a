/*
 * Gathers the teams, zones, players and ground items of one tick and manages the pooled memory
 * behind them. Create builds the starting world, Clone makes an independent one, and Dispose gives
 * the lists back. A value copy refers to the same lists, so disposing one copy releases them for
 * both.
 */
using System.Text;

namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>The world in one tick. A copy by value shares the zones and lists; <see cref="Clone"/> does not.</summary>
public struct GameState(
    TeamState team1, TeamState team2, ZoneState[] zones, PooledList<PlayerState> players, PooledList<GameItemState> gameItems)
    : IDisposable
{
    public TeamState Team1 = team1;
    public TeamState Team2 = team2;
    public readonly ZoneState[] Zones = zones;
    public readonly PooledList<PlayerState> Players = players;
    public readonly PooledList<GameItemState> GameItems = gameItems;

    // Only a clone borrows its zone array; an array given to the constructor stays the caller's.
    private PooledList<ZoneState> zonesLease;

    public static GameState Create(IModeInfo modeInfo) => new(
        new TeamState(TeamNo.First, 0),
        new TeamState(TeamNo.Second, 0),
        InitializeZoneState(modeInfo.Mode, modeInfo.Map.Zones ?? []),
        new PooledList<PlayerState>(modeInfo.MaxPlayers),
        new PooledList<GameItemState>());

    /// <summary>
    /// Zones start with default Domination data or, for Bank, inactive with money and time at
    /// int.MaxValue. Other match types throw.
    /// </summary>
    public static ZoneState[] InitializeZoneState(MatchType matchType, ZoneInfo[] zonesInfo) => matchType switch
    {
        MatchType.Domination or MatchType.DeathMatch => Array.ConvertAll(zonesInfo, zone => new ZoneState(zone.Id)),
        MatchType.Bank => Array.ConvertAll(zonesInfo, zone => new ZoneState(zone.Id, new BankZoneState(false, int.MaxValue, int.MaxValue))),
        _ => throw new ArgumentOutOfRangeException(),
    };

    public readonly GameState Clone()
    {
        // The lease must travel with the clone, since Dispose uses it to release the borrowed
        // array.
        var lease = PooledList<ZoneState>.CopyToArray(Zones, out var zoneCopies);
        var playerCopies = new PooledList<PlayerState>(Players.Span);
        // Copying the players by value leaves their event lists shared with the source. Cloning
        // each player onto itself replaces those lists with separate ones.
        foreach (ref var player in playerCopies) player.Clone(ref player);
        return new GameState(Team1, Team2, zoneCopies, playerCopies, new PooledList<GameItemState>(GameItems.Span)) { zonesLease = lease };
    }

    public readonly void Dispose()
    {
        // The players' own lists go first, as they can be reached only while the Players list is
        // still held.
        foreach (ref var player in Players) player.Dispose();
        GameItems.Dispose();
        Players.Dispose();
        zonesLease.Dispose();
    }

    public override readonly string ToString()
    {
        var text = new StringBuilder().AppendLine(Team1.ToString()).AppendLine(Team2.ToString());
        // Zones is null in a default GameState, which skips the constructor.
        foreach (var zone in Zones ?? []) text.AppendLine(zone.ToString());
        if (Players.IsPresent) text.AppendLine("players: ");
        foreach (ref var player in Players) text.AppendLine(player.ToString());
        return text.ToString();
    }
}
