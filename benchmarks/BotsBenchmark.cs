using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Ten bots play a whole match on every map in every mode; the figures say whether they play it well and fairly. Words after the
/// name pick modes, maps, a number of matches on each, and the seating: <c>among</c> (five bots against five, the player dead),
/// <c>idle</c> (the player's nine bots beside a player who stands at the spawn), <c>choosing</c> (who never leaves the selection) or
/// <c>newcomer</c> (a player just out of the tutorial finds a match with the fight button, which picks the map, and a bot with the
/// player's own troopers plays in the player's place beside four bots; with <c>idle</c>, the newcomer stands at its spawn beside
/// four bots and nobody plays in its place).
/// </summary>
internal sealed class BotsBenchmark : IBenchmark
{
    private static readonly MapName[] Maps = [MapName.Mexico, MapName.Italy, MapName.Peru, MapName.Cemetery, MapName.TrainStation];

    public string Name => "bots";

    public void Run(TextWriter output) => Run(output, []);

    public void Run(TextWriter output, IReadOnlyList<string> scope)
    {
        var modes = Picked(scope, Enum.GetValues<MatchType>());
        var maps = Picked(scope, Maps);
        var repeats = scope.Select(word => int.TryParse(word, out var count) ? count : 0).FirstOrDefault(count => count > 0, 1);
        var seating = scope.FirstOrDefault(word => word is "among" or "idle" or "choosing") ?? "among";
        var isNewcomer = scope.Contains("newcomer");

        // The fight button picks the map.
        MapName?[] places = isNewcomer ? [null] : [.. maps.Cast<MapName?>()];

        // A seed casts the bots and deals them to the sides, so each match has its own, or every match would field the same two teams.
        var seed = scope.Select(word => word.StartsWith("seed=", StringComparison.Ordinal) ? int.Parse(word[5..]) - 1 : 0).Max();
        var (first, second, longestRest, wallHits) = (0, 0, 0f, 0);
        var (zoneSeconds, kills) = (new float[2], new int[2]);
        foreach (var mode in modes)
        {
            foreach (var map in places)
            {
                for (var repeat = 0; repeat < repeats; repeat++)
                {
                    var match = (seating, map) switch
                    {
                        (_, null) => BotMatch.AsNewcomer(mode, ++seed, isIdle: seating == "idle"),
                        ("among", { } place) => BotMatch.AmongBots(mode, place, ++seed),
                        (_, { } place) => BotMatch.BesideIdlePlayer(mode, place, ++seed, isChoosing: seating == "choosing"),
                    };
                    using (match.Rig)
                        match.Play();

                    output.WriteLine($"seed {seed}: {match.Summary}");
                    output.WriteLine(match.TeamSummary);
                    (first, second) = (first + (match.Score.First > match.Score.Second ? 1 : 0), second + (match.Score.Second > match.Score.First ? 1 : 0));
                    (longestRest, wallHits) = (MathF.Max(longestRest, match.LongestRest), wallHits + match.HitsThroughWalls);
                    (zoneSeconds[0], zoneSeconds[1]) = (zoneSeconds[0] + match.First.ZoneSeconds, zoneSeconds[1] + match.Second.ZoneSeconds);
                    (kills[0], kills[1]) = (kills[0] + match.First.Kills, kills[1] + match.Second.Kills);
                }
            }
        }

        output.WriteLine($"wins of the first team: {first}");
        output.WriteLine($"wins of the second team: {second}");
        output.WriteLine($"zone-seconds of the first team: {zoneSeconds[0]:0}");
        output.WriteLine($"zone-seconds of the second team: {zoneSeconds[1]:0}");
        output.WriteLine($"kills of the first team: {kills[0]}");
        output.WriteLine($"kills of the second team: {kills[1]}");
        output.WriteLine($"longest rest of a living bot: {longestRest:0.0} s");
        output.WriteLine($"hits through walls: {wallHits}");
    }

    private static T[] Picked<T>(IReadOnlyList<string> scope, T[] all)
        where T : struct, Enum
    {
        var picked = all.Where(value => scope.Contains(value.ToString(), StringComparer.OrdinalIgnoreCase)).ToArray();
        return picked.Length > 0 ? picked : all;
    }
}
