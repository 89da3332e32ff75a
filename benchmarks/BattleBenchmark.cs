/*
 * Steps a bot battle through an unmeasured lead-in, then times 3,600 single steps and reports
 * their spread, this thread's allocation and the full garbage collections.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Engine.Scenes;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>Five against five with nine bots on this client, without drawing. The local server's ticks are in the frames too.</summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const int Frames = 60 * 60;

    public string Name => "battle";

    public void Run(TextWriter output)
    {
        using var rig = BattleRig.Start(new BattleSetup(MatchType.Domination, MapName.Mexico, WithBots: true) { AutoFire = true, AutoAim = true });
        rig.Host.Run(40f);

        var times = new double[Frames];
        // Read after the array of times is made, so its 28.8 KB are not counted as the battle's.
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            rig.Host.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Taken before the sorting and printing, whose own allocations would otherwise count.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        output.WriteLine($"frame, median: {times[Frames / 2]:F2} ms");
        // Index 3564 of the 3600 sorted times, which leaves 35 at or above it.
        output.WriteLine($"frame, 99th percentile: {times[Frames * 99 / 100]:F2} ms");
        output.WriteLine($"frame, longest: {times[^1]:F1} ms");
        output.WriteLine($"allocation in a frame: {allocated / 1024.0 / Frames:F1} KB");
        output.WriteLine($"generation-2 collections: {GC.CollectionCount(2) - collections}");
    }
}
