/*
 * Plays battles with bots on a test rig and judges them by their outcome, not by single decisions.
 * One theory plays a match to its end through BotMatch and then reads the totals that it gathered.
 * The other starts the rig with no trooper chosen and measures how far each bot has moved from its
 * start.
 */
using Xunit.Abstractions;

namespace Corvane.FieldStrike.Client.Tests.Bots;

/// <summary>Ten bots play a whole match while the player lies dead. <c>benchmarks -- bots</c> plays every map in every mode.</summary>
public sealed class BotMatchTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(MatchType.Domination, MapName.Mexico)]
    [InlineData(MatchType.DeathMatch, MapName.Italy)]
    [InlineData(MatchType.Bank, MapName.Mexico)]
    public void BotsPlayTheObjectiveAndEveryOneOfThemFights(MatchType mode, MapName map)
    {
        var match = BotMatch.AmongBots(mode, map);
        using var rig = match.Rig;

        match.Play();

        output.WriteLine(match.Summary);
        // Each half of the pair must be above zero, so a match that ends 5 to 0 fails.
        Assert.True(match.Score is ( > 0, > 0), $"Only one side scored: {match.Score}.");
        Assert.True(match.Kills > 0 && match.Fighters.Count == 10, $"{match.Fighters.Count} of 10 troopers fought.");
        Assert.False(match.HasLeftTheMap);
        Assert.True(match.LongestRest < 10f, $"A bot stood still for {match.LongestRest:0.0} s.");
        Assert.Equal(0, match.HitsThroughWalls);
        // Each mode's own total is checked only in that mode; a DeathMatch case ends with the
        // checks above.
        if (mode == MatchType.Domination)
            Assert.True(match.ZonesRetaken > 0, "No zone changed hands.");
        if (mode == MatchType.Bank)
            Assert.True(match.MoneyStolen > 0, "No money was stolen from a wagon.");
    }

    [Theory]
    [InlineData(MatchType.Domination, MapName.TrainStation)]
    [InlineData(MatchType.DeathMatch, MapName.Cemetery)]
    [InlineData(MatchType.Bank, MapName.Peru)]
    public void BotsPlayFromTheJoinWhileThePlayerStillChoosesATrooper(MatchType mode, MapName map)
    {
        // The selection opens two seconds after the join.
        using var rig = BattleRig.Start(new BattleSetup(mode, map, Trooper: null, WithBots: true));
        var bots = rig.Controller.BotManager.Bots;
        Assert.Equal(9, bots.Count);

        // Keyed by id before time runs, so each bot is measured against its own start, in a
        // straight line: one that circles back fails too.
        var starts = bots.ToDictionary(bot => bot.Id, bot => bot.Object.Position);
        rig.Host.Run(3f);
        Assert.Null(rig.Room.Game.LocalPlayer);
        Assert.All(bots, bot => Assert.InRange(Vector3.Distance(starts[bot.Id], bot.Object.Position), 4f, 20f));
    }
}
