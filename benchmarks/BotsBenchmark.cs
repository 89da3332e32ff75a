using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>Ten bots play a whole match on every map in every mode; the figures say whether they play it well and fairly.</summary>
internal sealed class BotsBenchmark : IBenchmark
{
    private static readonly MapName[] Maps = [MapName.Mexico, MapName.Italy, MapName.Peru, MapName.Cemetery, MapName.TrainStation];

    public string Name => "bots";

    public void Run(TextWriter output)
    {
        // A seed casts the bots and deals them to the sides, so each match has its own, or every match would field the same two teams.
        var (first, second, longestRest, wallHits, seed) = (0, 0, 0f, 0, 0);
        foreach (var mode in Enum.GetValues<MatchType>())
        {
            foreach (var map in Maps)
            {
                var match = BotMatch.AmongBots(mode, map, ++seed);
                using (match.Rig)
                    match.Play();

                output.WriteLine($"seed {seed}: {match.Summary}");
                (first, second) = (first + (match.Score.First > match.Score.Second ? 1 : 0), second + (match.Score.Second > match.Score.First ? 1 : 0));
                (longestRest, wallHits) = (MathF.Max(longestRest, match.LongestRest), wallHits + match.HitsThroughWalls);
            }
        }

        output.WriteLine($"wins of the first team: {first}");
        output.WriteLine($"wins of the second team: {second}");
        output.WriteLine($"longest rest of a living bot: {longestRest:0.0} s");
        output.WriteLine($"hits through walls: {wallHits}");
    }
}
