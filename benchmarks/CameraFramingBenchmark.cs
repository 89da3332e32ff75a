using System.Numerics;
using Corvane.FieldStrike.Client;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Maths;
using Corvane.FieldStrike.Engine.Navigation;
using Corvane.FieldStrike.Engine.Physics;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Rig;
using static Corvane.FieldStrike.Rig.CameraFraming;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// How well the camera frames the own trooper with its back, a side or a corner against the scenery: at places found round every
/// wall face and corner near where players walk, looking level, down and up, turning slowly and fast, backing in and walking away,
/// each frame is judged, and the frames judged bad are counted per map and per kind. The places and the moves are drawn from a fixed
/// seed, so two builds are judged on the same frames. The words after the name pick maps; all of them when there are none.
/// </summary>
internal sealed class CameraFramingBenchmark : IBenchmark
{
    private const int Seed = 11;

    /// <summary>How many places against the scenery each map is tried at, picked at random from all that are found.</summary>
    private const int SpotsAMap = 200;

    /// <summary>A battle lasts five minutes: a new one is started after so many places.</summary>
    private const int SpotsABattle = 70;

    public string Name => "camera-framing";

    public void Run(TextWriter output) => Run(output, []);

    public void Run(TextWriter output, IReadOnlyList<string> scope)
    {
        var maps = MapCatalog.All.Where(map => scope.Count == 0 || scope.Contains(map.ToString(), StringComparer.OrdinalIgnoreCase)).ToList();
        if (maps.Count == 0)
        {
            output.WriteLine($"No such map. Maps: {string.Join(", ", MapCatalog.All)}.");
            return;
        }

        var totals = new FramingTally();
        foreach (var map in maps)
        {
            var judge = Sweep(map, out var places);
            output.WriteLine($"{map}: {judge.Bad} bad of {judge.Frames} frames at {places} places; {judge.Tally}");
            totals.Add(judge);
        }

        output.WriteLine($"all: {totals.Bad} bad of {totals.Frames} frames");
        output.WriteLine("per kind: " + string.Join(", ", FramingTally.Kinds.Select(kind => $"{kind} {totals.Count(kind)}")));
    }

    private static FramingTally Sweep(MapName map, out int places)
    {
        var random = new Random(Seed);
        var rig = BattleRig.Start(new BattleSetup(Map: map));
        var spots = SpotsAgainstTheScenery(rig).OrderBy(_ => random.Next()).Take(SpotsAMap).ToList();
        places = spots.Count;
        var judge = new FramingTally();
        for (var index = 0; index < spots.Count; index++)
        {
            if (index > 0 && index % SpotsABattle == 0)
            {
                rig.Dispose();
                rig = BattleRig.Start(new BattleSetup(Map: map));
            }

            var (feet, away) = spots[index];
            RoundAt(rig, judge, random, feet, away);
        }

        rig.Dispose();
        return judge;
    }
}
