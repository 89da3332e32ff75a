using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Tests.Bots;

/// <summary>
/// The tasks of the modes, in a bot's own tree. The world stands still while the test ticks the tree by hand, so what the test
/// writes into the bot's view of the match stays there.
/// </summary>
public sealed class BotModeTaskTests
{
    [Fact]
    public void TheZoneTreeMovesABotAboutTheZoneThatItTakesAndRoamsAmongHeldZones()
    {
        var match = BotMatch.AmongBots(MatchType.Domination, MapName.Mexico);
        using var rig = match.Rig;
        var bot = rig.Controller.BotManager.Bots.First(bot => bot.Observer.CurrentTarget is null && bot.Model.IsAlive);
        var zones = bot.Game.Zones.Values.ToList();

        // Standing in a zone that the other side holds, it walks to another point of it.
        zones.ForEach(zone => Hold(zone, Other(bot.Model.Team)));
        bot.Model.Transform.Position = zones[0].ZoneInfo.Centre;
        bot.TargetZone = zones[0];
        bot.NavMesh.ClearPath();
        var capture = Think(bot, task => task is BotCaptureZone);
        Assert.Equal(BehaviourStatus.Success, capture.Status);
        Assert.True(IsIn(zones[0], bot.NavMesh.Destination), $"It went for {bot.NavMesh.Destination}.");

        // With every zone held, it goes to one of them, unless it chose one to defend.
        zones.ForEach(zone => Hold(zone, bot.Model.Team));
        bot.TargetZone = null;
        Think(bot, task => task is BotGoToInterestPoint && task.Status != BehaviourStatus.Inactive);
        Assert.Contains(zones, zone => IsIn(zone, bot.NavMesh.Destination));
    }

    [Fact]
    public void APatrolHasTheMapsWaypointsFromTheMomentItsTreeWakes()
    {
        var match = BotMatch.AmongBots(MatchType.DeathMatch, MapName.Italy);
        using var rig = match.Rig;
        var bot = rig.Controller.BotManager.Bots[0];
        var patrol = new BotPatrol(CharacterControllerSettings.Default);

        bot.Tree.Load(() => new SequenceTask(ConditionTask.That(() => false), patrol));
        bot.Tree.Tick();

        Assert.Equal(BehaviourStatus.Inactive, patrol.Status);
        Assert.Equal(Stage.FindTagged(GameTags.Waypoint).Count(), patrol.Waypoints.Count);
        Assert.NotEmpty(patrol.Waypoints);
    }

    /// <summary>Only the two sides have a wagon. Where the tasks look it up at their start, the failure names no parameter.</summary>
    [Fact]
    public void ABotOfNeitherSideFailsToFindAWagonOrAScore()
    {
        var match = BotMatch.AmongBots(MatchType.Bank, MapName.Peru);
        using var rig = match.Rig;
        var bot = rig.Controller.BotManager.Bots[0];
        ((Realtime.Entities.PlayerBase)bot.Model).StateRef.Value.Team = TeamNo.None;
        List<Exception> failures = [];
        Action<LogEntry> note = entry =>
        {
            if (entry.Exception is { } failure) failures.Add(failure);
        };
        EngineLog.Written += note;
        rig.Host.ExpectError($"The behaviour of {bot.Object} failed.");
        try
        {
            (Func<BehaviourTask> Task, string? Parameter)[] cases =
            [
                (() => new BotCanDeliverMoneyToBase(), "teamNo"),
                (() => new BotCanGrabMoneyFromEnemyBase(), "teamNo"),
                (() => new BotDeliverMoney(), null),
                (() => new BotMoveToEnemyBase(), null),
            ];
            foreach (var (task, parameter) in cases)
            {
                failures.Clear();
                bot.Tree.Load(task);
                bot.Tree.Tick();
                var failure = Assert.IsType<ArgumentOutOfRangeException>(Assert.Single(failures));
                Assert.Equal(parameter, failure.ParamName);
            }
        }
        finally
        {
            EngineLog.Written -= note;
        }
    }

    private static BehaviourTask Think(BotCharacter bot, Func<BehaviourTask, bool> isWanted)
    {
        // Some choices are drawn at random; a fresh tree draws them again.
        for (var attempt = 0; attempt < 30; attempt++)
        {
            bot.Tree.Load(() => new DominationTree(bot).Build());
            bot.Tree.Tick();
            bot.Tree.Tick();
            if (Tasks(bot.Tree.Root!).FirstOrDefault(task => isWanted(task) && task.Status != BehaviourStatus.Inactive) is { } wanted)
                return wanted;
        }

        throw new Xunit.Sdk.XunitException("The tree never ran the task.");
    }

    private static IEnumerable<BehaviourTask> Tasks(BehaviourTask task) =>
        task is BranchTask branch ? branch.Children.SelectMany(Tasks).Prepend(task) : [task];

    private static void Hold(IZone zone, TeamNo team) => zone.State.DominationZoneState = new DominationZoneState(team, 6f, Captured: true);

    private static TeamNo Other(TeamNo team) => team == TeamNo.First ? TeamNo.Second : TeamNo.First;

    private static bool IsIn(IZone zone, Vector3 point) =>
        Vector3.Distance(point.Flat, zone.ZoneInfo.Centre.Flat) <= zone.ZoneInfo.Radius + 0.5f;
}
