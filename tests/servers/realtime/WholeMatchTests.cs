/*
 * Plays matches over the virtual network of an Arena and compares what the clients saw with what
 * the server decided. One test runs each match type to both of its endings, on a perfect and on a
 * poor line; the other counts single shots through packet trouble and a stalled server. Clients
 * act through scripts that run once per simulation tick, while the arena advances frames until the
 * awaited state is reached.
 */
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Servers.Realtime;
using static Corvane.FieldStrike.Servers.Tests.Realtime.Armory;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

public sealed class WholeMatchTests
{
    public static TheoryData<MatchType, GameEndReason, bool> Matches
    {
        get
        {
            var matches = new TheoryData<MatchType, GameEndReason, bool>();
            // Each match type gives four rows: both endings, each with and without a lossy line.
            foreach (var type in Enum.GetValues<MatchType>())
            {
                foreach (var isLossy in new[] { false, true })
                {
                    matches.Add(type, GameEndReason.Score, isLossy);
                    matches.Add(type, GameEndReason.Time, isLossy);
                }
            }

            return matches;
        }
    }

    [Theory]
    [MemberData(nameof(Matches))]
    public void ClientsAgreeWithTheServerAtTheEnd(MatchType type, GameEndReason reason, bool isLossy)
    {
        using var arena = new Arena(isLossy ? NetworkConditions.Poor : null);
        RoomMember[] players = [Member(), Member()];
        // The ending that is not under test keeps the far limit that Mode sets by default, so it
        // cannot come first.
        var mode = reason == GameEndReason.Score ? Mode(type, winScore: 60) : Mode(type, seconds: 25);
        // Two members are entered by clients below; the other three have none, and two of them
        // strengthen the first team.
        var roomId =
            arena.Server.OpenRoom(new RoomSetup(mode, players, [Member(TeamNo.First), Member(TeamNo.First), Member(TeamNo.Second)]));
        var match = arena.Server.MatchOf(roomId);
        var clients = players.Select(arena.Enter).ToList();
        clients.ForEach(client => client.Script = Play);

        arena.RunUntil(() => clients.TrueForAll(client => client.Ending is not null));

        var outcome = Assert.Single(arena.Outcomes);
        Assert.Equal((reason, TeamNo.First), (outcome.Reason, outcome.Winner));
        // A match of 25 seconds lasts 500 ticks, which is 20 ticks a second.
        Assert.Equal(
            reason == GameEndReason.Score ? 60 : 500, reason == GameEndReason.Score ? outcome.FirstTeamScore : outcome.DurationTicks);
        Assert.All(outcome.Players, player => Assert.False(player.HasLeft));
        Assert.True(outcome.Players.Sum(player => player.Deaths) > 5);
        Assert.All(clients, client =>
        {
            Assert.Equal((DisconnectReason.GameEnd, reason), (client.Ending, client.Room!.GameEndReason));
            Assert.Equal((outcome.FirstTeamScore, outcome.SecondTeamScore), (client.Game.Team1.State.Score, client.Game.Team2.State.Score));
            // Compares health and statistics trooper by trooper, in the server's order, so a
            // client that missed a late change fails here.
            Assert.Equal(
                match.Troopers.Select(trooper => (trooper.Health, trooper.Stats)),
                match.Troopers.Select(trooper => client.Game.GetPlayer(trooper.Id)!).Select(seen => (seen.Health, seen.Stats)));
        });

        // Closing the room must not report the outcome a second time.
        arena.RunUntil(() => arena.Server.RoomCount == 0);
        Assert.Single(arena.Outcomes);
    }

    [Fact]
    public void EveryShotCountsOnceOverAPoorLineAndThroughAStallOfTheServer()
    {
        using var arena = new Arena(NetworkConditions.Poor);
        var target = Scout();
        // About 100 hits of 20 take some 2,000 health, so the victim outlives the test and no
        // respawn resets the count.
        target.MaxHealth = 100_000;
        RoomMember[] players = [Member(), Member(trooper: target)];
        arena.Server.OpenRoom(new RoomSetup(Mode(MatchType.DeathMatch), players, []));
        var (shooter, victim) = (arena.Enter(players[0]), arena.Enter(players[1]));

        // The clock and the clients run on for 3.5 seconds while the server does nothing;
        // afterwards ten seconds are left for catching up.
        arena.PumpServer = () => { };
        arena.Run(3.5);
        arena.PumpServer = arena.Server.Pump;
        arena.Run(10);

        var shotExpiries = new HashSet<int>();
        // Firing stops after 400 ticks, or 20 seconds. The run of 22 seconds leaves the last shots
        // two more to arrive.
        var ceaseAt = shooter.Room!.GameTime + 400;
        shooter.Script = game =>
        {
            // An attack can be seen in several ticks, but its expiry stays the same, so the set
            // counts it once.
            if (game.LocalPlayer!.CurrentWeapon is { State: WeaponState.Attacking } weapon) shotExpiries.Add(weapon.StateExpireAt);
            return game.Ticker.Current < ceaseAt ? ScriptedClient.Fight(game) : [];
        };
        arena.Run(22);

        // Ten shots take 20 ticks and a reload takes 20 more, so 400 ticks hold about 100 shots.
        Assert.InRange(shotExpiries.Count, 90, 110);
        Assert.Equal(100_000 - 20 * shotExpiries.Count, victim.Game.LocalPlayer!.Health.Health);
    }

    /// <summary>The first team plays the objective as well as fighting; the second only fights, and at half the pace.</summary>
    private static IEnumerable<IGameCommandData> Play(Game game)
    {
        var self = game.LocalPlayer!;
        // Every fourth tick is half of the rifle's pace of one shot in two ticks.
        if (self.Team == TeamNo.Second) return game.Ticker.Current % 4 == 0 ? ScriptedClient.Fight(game) : [];

        var zone = game.Zones.Values.FirstOrDefault(zone => zone.State.BankZoneState.IsActive)?.ZoneInfo;
        // Whoever carries something spends ticks 151 to 199 of each 200 at the team's wagon, and
        // the rest in the active zone or, without one, at the origin.
        var isHauling = self.Item.CurrentAmount > 0 && game.Ticker.Current % 200 > 150;
        return [ScriptedClient.MoveTo(game, isHauling ? -WagonX : 0f, isHauling ? 0f : zone?.Z ?? 0f), .. ScriptedClient.Fight(game)];
    }
}
