/*
 * Plays the progression rules through a player's hub on a started meta server: daily tasks, the
 * reward calendar, medals, offers and the lobby cheats. Each test starts its own MetaRig and joins
 * one player, so no account state passes between tests. Arrange puts the account into the needed
 * state, hub calls act on it, and the outcome is read from the call's answer, from GetState or
 * from the next push. Where a rule depends on time, the test advances rig.Clock instead of
 * waiting.
 */
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class ProgressionTests
{
    [Fact]
    public async Task TasksAreReplacedOnRequestAndRenewedAtTheReset()
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();
        player.Arrange(game => game.ApplyContent(new AdTokenContent(10)));
        var tasks = (await player.GetState()).Player.DailyTasks;
        // Picks the first task for which a replacement can be found. FindIndex gives -1 when there
        // is none, and the indexing below would then throw.
        var position = player.Read(game => tasks.Tasks.FindIndex(task => game.DailyTasks.TryGetRefreshedTask(task.Id, game).Found));

        await player.Hub.RefreshDailyTask(tasks.Tasks[position].Id);
        // The replacement must sit in the same slot, and its id must differ from all the old ids,
        // not only from the one replaced.
        Assert.DoesNotContain((await player.NextPush()).Player.DailyTasks.Tasks[position].Id, tasks.Tasks.Select(task => task.Id));

        // The reset is expected between 11.9 and 12.1 hours after the start: here the completed
        // tasks must still stand, and 0.2 hours later they must be gone.
        rig.Clock.Advance(TimeSpan.FromHours(11.9));
        player.Arrange(game => game.PlayerState.DailyTasks.Tasks.ForEach(task => task.IsCompleted = true));
        await player.Hub.ValidateDailyTasks();
        Assert.All((await player.GetState()).Player.DailyTasks.Tasks, task => Assert.True(task.IsCompleted));

        // The player who asks is logged in.
        rig.Clock.Advance(TimeSpan.FromHours(0.2));
        await player.Hub.ValidateDailyTasks();
        var renewed = (await player.NextPush()).Player.DailyTasks.Tasks;
        // All tasks were marked completed above, so Login as the only completed one proves that
        // the list was renewed rather than kept.
        Assert.Equal([nameof(DailyTaskName.Login)], renewed.Where(task => task.IsCompleted).Select(task => task.Id));
    }

    [Fact]
    public async Task TheCalendarPaysOnceADayUntilItIsOver()
    {
        await using var rig = await MetaRig.Start();
        var hub = (await rig.Join()).Hub;

        for (var day = 0; day < MetaRig.Config.DailyRewardsConfig.DailyRewards.Count; day++)
        {
            // One round for day 0 goes (true, 0), claim accepted, second claim refused, (false,
            // 0); a day later the next round expects (true, 1).
            Assert.Equal((true, day), await Ask());
            Assert.True((await hub.ApplyDailyReward(new(false, 0))).IsOk);
            Assert.True((await hub.ApplyDailyReward(new(false, 0))).IsError);
            Assert.Equal((false, day), await Ask());
            rig.Clock.Advance(TimeSpan.FromDays(1));
        }

        // The last round also advanced a day, so the clock now stands past the final reward and
        // the question itself is an error.
        Assert.True((await hub.IsDailyRewardAvailable()).IsError);

        async Task<(bool, int)> Ask()
        {
            // HasOpened is true while the reward waits and false once it is claimed. Ok is null on
            // an error, so Ask works only while the calendar runs.
            var info = (await hub.IsDailyRewardAvailable()).Ok!.Data;
            return (info.HasOpened, info.LastDayOpened);
        }
    }

    [Fact]
    public async Task MedalsBuyWholeOrdensOnly()
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();
        // A price above 1 is needed, because with a price of 1 the extra medal would buy a second
        // whole orden. With a price of 3 the player holds 4: spending 4 is refused, spending 3
        // leaves 1 medal and 1 orden.
        var (orden, data) = MetaRig.Config.OrdensConfigs.Ordens.First(entry => entry.Value.OrdenRequirementses[0].MedalsCountRequired > 1);
        var price = data.OrdenRequirementses[0].MedalsCountRequired;
        player.Arrange(game => game.Player.MatchStats.RegisterMedals(Enumerable.Repeat(new Medal(data.MedalRequired), price + 1)));

        Assert.True((await player.Hub.SpendMedals(data.MedalRequired, orden, price + 1)).IsError);
        Assert.True((await player.Hub.SpendMedals(data.MedalRequired, orden, price)).IsOk);

        var stats = (await player.NextPush()).Player.MatchStats;
        Assert.Equal((1, 1), (stats.MedalStatsState.Single().MedalsCount, stats.OrdenStatsState.Single().OrdensCount));
    }

    [Fact]
    public async Task AnOfferIsRolledOnceAndComesBackOnlyAfterItsInterval()
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();
        player.Arrange(game => game.PlayerState.Level = 10);

        var rolled = (await player.Hub.RefreshOfferProducts()).Ok!.Data;
        Assert.NotEmpty(rolled);
        Assert.Empty((await player.Hub.RefreshOfferProducts()).Ok!.Data);

        var offer = MetaRig.Config.OfferProductsConfig.First(config => config.Id == rolled[0].Id);
        // Exactly one ActivityInterval after the roll the offer must still be absent; other offers
        // may roll.
        rig.Clock.Advance(offer.ActivityInterval);
        Assert.DoesNotContain((await player.Hub.RefreshOfferProducts()).Ok!.Data, again => again.Id == offer.Id);
        Assert.All(
            (await player.Hub.GetFutureRollableOffers()).Ok!.Data, future => Assert.True(future.Time > rig.Clock.GetUtcNow().UtcDateTime));
    }

    [Fact]
    public async Task EveryLobbyCheatChangesTheAccountAndPushesIt()
    {
        await using var rig = await MetaRig.Start(isDev: true);
        var player = await rig.Join(version: "dev");
        var hub = player.Hub;
        await hub.ApplyDailyReward(new(false, 0));
        // The cheats run in this order on one account, so each starts from what the one before it
        // left.
        Func<Task>[] cheats =
        [
            () => hub.Cheat_AddResources(5, 5), () => hub.Cheat_AddUpgradePoints(5), hub.Cheat_LevelUpPlayer, hub.Cheat_ChangeGroup,
            hub.Cheat_UpPlayerLearningMeter,
            hub.Cheat_UnlockAllOffers,
            hub.Cheat_DailyTaskAddProgressToRandomTask,
            hub.Cheat_DailyTasksReset,
            hub.Cheat_AddRandomBooster, hub.Cheat_AddDailyReward, hub.Cheat_ResetDailyRewards, hub.Cheat_UnlockContent,
            () => hub.Cheat_UpgradeSelectedTrooperAndEquipment(TrooperClass.Dracula), hub.Cheat_ResetPlayerArmyContent,
        ];

        foreach (var cheat in cheats)
        {
            // Taken anew for each cheat, so one without effect fails even though earlier cheats
            // changed the account.
            var before = player.Stored;
            await cheat();
            await player.NextPush();
            Assert.NotEqual(before, player.Stored);
        }
    }
}
