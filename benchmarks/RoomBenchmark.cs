/*
 * Measures the time and memory that the server's pump takes per tick in a full Domination room,
 * first with one scripted client and then with ten. Measure fills the room, lets the arena run to
 * warm up, and only then replaces the arena's pump with one that adds to two captured counters. It
 * then advances the arena one tick interval at a time and reads the counters.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Servers.Realtime;
using Corvane.FieldStrike.Servers.Tests.Realtime;
using static Corvane.FieldStrike.Servers.Tests.Realtime.Armory;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>What the server spends on a tick of five against five who move and shoot all the time, receiving and sending included.</summary>
internal sealed class RoomBenchmark : IBenchmark
{
    private const int Seats = 10;
    private const int WarmUpSeconds = 600;
    private const int TicksMeasured = 6000;

    public string Name => "room";

    public void Run(TextWriter output)
    {
        Measure(output, "one client and nine bots", clients: 1);
        Measure(output, "ten clients", clients: Seats);
    }

    private static void Measure(TextWriter output, string name, int clients)
    {
        using var arena = new Arena();
        var members = Enumerable.Range(0, Seats).Select(_ => Member()).ToArray();
        // The split at clients gives one client and nine bots, or ten clients and an empty list of
        // bots.
        arena.Server.OpenRoom(new RoomSetup(Mode(MatchType.Domination), members[..clients], members[clients..]));
        foreach (var member in members[..clients])
        {
            // The sine sways between -8 and 8, a full swing taking about 126 ticks, so the players
            // keep moving while they fight.
            arena.Enter(member).Script = game =>
                [ScriptedClient.MoveTo(game, MathF.Sin(game.Ticker.Current * 0.05f) * 8f, game.LocalPlayerId),
                    .. ScriptedClient.Fight(game)];
        }

        // One client warms up for 600 seconds and ten for 60, which is the same total of client
        // time.
        arena.Run(WarmUpSeconds / (double)clients);
        var (spent, allocated) = (TimeSpan.Zero, 0L);
        arena.PumpServer = () =>
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            arena.Server.Pump();
            spent += Stopwatch.GetElapsedTime(start);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        };

        var ticks = new List<double>();
        while (ticks.Count < TicksMeasured)
        {
            // The time is reset for each tick, while the allocation keeps adding up and is divided
            // by the tick count at the end.
            spent = TimeSpan.Zero;
            arena.Run(Constants.TickIntervalMs / 1000.0);
            ticks.Add(spent.TotalMilliseconds);
        }

        ticks.Sort();
        output.WriteLine($"server tick, {name}, median: {ticks[TicksMeasured / 2]:F3} ms");
        output.WriteLine($"server tick, {name}, 99th percentile: {ticks[TicksMeasured * 99 / 100]:F3} ms");
        output.WriteLine($"server tick, {name}, allocation: {allocated / TicksMeasured} bytes");
    }
}
