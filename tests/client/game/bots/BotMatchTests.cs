using System.Diagnostics;
using Corvane.FieldStrike.Realtime.Data;
using Xunit.Abstractions;

namespace Corvane.FieldStrike.Client.Tests.Bots;

public sealed class BotMatchTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(MatchType.Domination, MapName.Mexico)]
    [InlineData(MatchType.Domination, MapName.Italy)]
    [InlineData(MatchType.Domination, MapName.Peru)]
    [InlineData(MatchType.Domination, MapName.Cemetery)]
    [InlineData(MatchType.Domination, MapName.TrainStation)]
    [InlineData(MatchType.DeathMatch, MapName.Mexico)]
    [InlineData(MatchType.DeathMatch, MapName.Italy)]
    [InlineData(MatchType.DeathMatch, MapName.Peru)]
    [InlineData(MatchType.DeathMatch, MapName.Cemetery)]
    [InlineData(MatchType.DeathMatch, MapName.TrainStation)]
    [InlineData(MatchType.Bank, MapName.Mexico)]
    [InlineData(MatchType.Bank, MapName.Italy)]
    [InlineData(MatchType.Bank, MapName.Peru)]
    [InlineData(MatchType.Bank, MapName.Cemetery)]
    [InlineData(MatchType.Bank, MapName.TrainStation)]
    public void Explore(MatchType mode, MapName map)
    {
        var watch = Stopwatch.StartNew();
        var match = BotMatch.AmongBots(mode, map);
        using var rig = match.Rig;
        match.Play();
        output.WriteLine($"{mode} {map}: {match.Seconds:0}s, score {match.Score}, kills {match.Kills}, retaken {match.ZonesRetaken}, stolen {match.MoneyStolen}, fighters {match.Fighters.Count}, rest {match.LongestRest:0.0}, walls {match.HitsThroughWalls}, left {match.HasLeftTheMap}, real {watch.Elapsed.TotalSeconds:0}s");
    }
}
