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
using static Corvane.FieldStrike.Rig.CameraSight;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// How well the camera frames the own trooper with its back, a side or a corner against the scenery: at places found round every
/// wall face and corner near where players walk, looking level, down and up, turning slowly and fast, backing in and walking away,
/// each frame is judged, and the frames judged bad are counted per map and per kind. The places and the moves are drawn from a fixed
/// seed, so two builds are judged on the same frames. Apart from those, it counts the frames looking as steeply up and down as the
/// camera lets, where players start and at the first twenty places, and the rounds at the close corners where players found the
/// trooper huge or cut. The words after the name pick maps; all of them when there are none.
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

        var (totals, steep, named) = (new FramingTally(), new FramingTally(), new FramingTally());
        foreach (var map in maps)
        {
            var judge = Sweep(map, out var places, out var limits, out var corners);
            output.WriteLine($"{map}: {judge.Bad} bad of {judge.Frames} frames at {places} places; {judge.Tally}; jumps in all {judge.Jumps}");
            output.WriteLine($"  at the pitch limits: {limits.Bad} bad of {limits.Frames}; {limits.Tally}");
            if (corners.Frames > 0)
                output.WriteLine($"  at the close corners: {corners.Bad} bad of {corners.Frames}; {corners.Tally}");
            (totals, steep, named) = (Add(totals, judge), Add(steep, limits), Add(named, corners));
        }

        output.WriteLine($"all: {totals.Bad} bad of {totals.Frames} frames; jumps in all {totals.Jumps}");
        output.WriteLine("per kind: " + string.Join(", ", FramingTally.Kinds.Select(kind => $"{kind} {totals.Count(kind)}")));
        output.WriteLine($"at the pitch limits: {steep.Bad} bad of {steep.Frames}; at the close corners: {named.Bad} bad of {named.Frames}");
    }

    private static FramingTally Add(FramingTally totals, FramingTally more)
    {
        totals.Add(more);
        return totals;
    }

    /// <summary>Where players found the trooper huge, cut or out of the picture, with the back into a corner: the feet and the heading.</summary>
    private static (Vector3 Feet, float Away)[] CloseCorners(MapName map) => map switch
    {
        MapName.Mexico => [(new(-29.3f, 0.02f, -41.9f), 45f), (new(9f, 0.02f, 43.41f), 180f), (new(-7.5f, 0.02f, 43.24f), 180f), (new(-7.5f, 0.02f, -43.4f), 0f)],
        MapName.Cemetery => [(new(29.4f, 1.4f, -4.3f), -45f), (new(-3.9f, 0f, -33.2f), -135f)],
        MapName.Peru => [(new(-31.6f, 0f, -19.86f), 135f)],
        MapName.Tutorial => [(new(-1.56f, 0.02f, -35.58f), 0f)],
        _ => [],
    };

    private static FramingTally Sweep(MapName map, out int places, out FramingTally limits, out FramingTally corners)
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

        // Looking as steeply up and down as the camera lets, in the open where players start and at the first places.
        rig.Dispose();
        rig = BattleRig.Start(new BattleSetup(Map: map));
        limits = new FramingTally();
        var steep = SpawnsAndZones(rig).Select(spot => (spot, 0f)).Concat(spots.Take(20)).ToList();
        foreach (var (feet, away) in steep)
        {
            foreach (var pitch in PitchLimits)
                PitchRoundAt(rig, limits, feet, away, pitch);
        }

        corners = new FramingTally();
        foreach (var (feet, away) in CloseCorners(map))
        {
            for (var round = 0; round < 3; round++)
                RoundAt(rig, corners, random, feet, away);
            foreach (var pitch in PitchLimits)
                PitchRoundAt(rig, corners, feet, away, pitch);
        }

        rig.Dispose();
        return judge;
    }
}
