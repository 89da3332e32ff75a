/*
 * Runs the whole game against its server and checks that both agree on levels, upgrades, daily
 * tasks and accounts. A test usually shapes the account through Prepare before the game starts,
 * acts on rig.MetaGame, moves time with SkipTime or by running frames, and then reads the server's
 * copy through OnServer. rig.Hub.Names shows which commands were sent, which is how the tests tell
 * one request from a repeated one.
 */
using System.Net;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Client.Tests.MetaClient;

public sealed class MetaGameTests
{
    [Fact]
    public void ARiseOfTwoLevelsGrantsBothRewardsAndIsReportedOnce()
    {
        using var rig = GameRig.Start();
        var (game, levels) = (rig.MetaGame, rig.MetaGame.ConfigProvider.PlayerConfiguration);
        // The expected cash is worked out before the grant, because applying it changes the
        // player's cash.
        var cash = game.Player.Cash + levels.GetLevelUpReward(5, 7).OfType<CashContent>().Sum(reward => reward.Value);
        List<GameStateChangeSource> changes = [];
        game.GameStateChanged += changes.Add;
        rig.Analytics.Clear();

        // One grant covers the step from 5 to 6 and the step from 6 to 7. The state change is
        // raised twice, but the level-up is reported once, with the final level 7.
        game.ApplyContent(new ExperienceContent(levels.GetExperienceForNextLevel(5, 0) + levels.GetExperienceForNextLevel(6, 0)));
        rig.Host.Step();

        Assert.Equal((7, cash), (game.Player.Level, game.Player.Cash));
        Assert.Equal([GameStateChangeSource.ContentAdded, GameStateChangeSource.ContentAdded], changes);
        Assert.Equal(7, Assert.Single(rig.Analytics, report => report.Name == "user_lvlup").Parameters["account_level"]);
    }

    [Fact]
    public void AnUpgradeThatRunsOutIsFinishedOnBothSides()
    {
        using var rig = GameRig.Start(new GameSetup(TestAccount.Rich) { Prepare = StartUpgrade });

        rig.SkipTime(TimeSpan.FromHours(3));

        Assert.Equal((2, 2), (rig.MetaGame.Army.Troopers[0].Level, rig.OnServer(game => game.Army.Troopers[0].Level)));
    }

    [Fact]
    public void NothingOfTheOldAccountOutlivesASwitch()
    {
        // The old account is left with an upgrade still running. If its timer outlived the switch,
        // the three hours skipped later would send SyncArmyItemProgress for it.
        using var rig = GameRig.Start(new GameSetup(TestAccount.Rich) { Prepare = StartUpgrade });
        var old = rig.MetaGame;
        rig.Main.SetSelectedModes([MatchType.Bank]);
        var accounts = rig.Server<AccountService>();
        var other = accounts.Create("other device", country: null);
        accounts.Change(other, game =>
        {
            game.Player.Tutorial.SetCompleted(true);
            game.PlayerState.ABTests = new ABTestState { RealtimeGroup = new TestGroup { TestName = "Other", Group = "B" } };
            // The next reward is a day away and one task is completed, so after the switch the
            // shop tab must be unmarked and the daily tab marked; marks left from the old account
            // would show here.
            game.PlayerState.RewardProvider.NextRewardAvailableAt = game.Now.AddDays(1);
            game.PlayerState.DailyTasks.Tasks[0].IsCompleted = true;
        });
        var token = rig.Server<DeviceLogins>().OpenSession(other);
        // The login is answered with the other account's session, so the same device comes back as
        // a different player.
        rig.Web.Answer = request => request.Path == WebApiPaths.LoginDevice
            ? FakeAnswers.Json(HttpStatusCode.OK, ResponseOk.Create(new LoginResponseData { AuthToken = token }))
            : null;

        rig.Host.Await(old.GameHubClient.DisconnectAsync());
        rig.Host.Await(rig.Main.ReInitializeGame());
        rig.SkipTime(TimeSpan.FromHours(3));
        rig.Host.Run(10f, frameTime: 0.25f);

        Assert.Equal(other, rig.MetaGame.Player.Id);
        Assert.NotEqual(other, old.Player.Id);
        Assert.DoesNotContain("SyncArmyItemProgress", rig.Hub.Names);
        Assert.Equal([MatchType.Domination], rig.Main.SelectedModes);
        Assert.Equal("/Other:B", rig.Analytics.Last(report => report.Name == "app_launch").Parameters["ab_group"]);
        var tabs = rig.Screens.TabsController;
        Assert.Equal((false, true), (tabs.GetTab(TabType.ShopTab)!.Mark.IsActiveSelf, tabs.GetTab(TabType.DailyTab)!.Mark.IsActiveSelf));
    }

    [Fact]
    public void DailyTasksAreSkippedAndCollectedOnceOnBothSides()
    {
        using var rig = GameRig.Start(TestAccount.Rich);
        var tasks = rig.MetaGame.DailyTasks;
        var id = tasks.GetTasksWithConfigs()[^1].State.Id;
        rig.Hub.Clear();

        // The calls start from left to right: two unknown ids, a reward asked for before its task
        // is completed, then the same skip twice. Just one of the skips may reach the server.
        rig.Host.Await(Task.WhenAll(
            tasks.SkipDailyTask("unknown"), tasks.RefreshDailyTask("unknown"), tasks.GetDailyTaskReward(id), tasks.SkipDailyTask(id), tasks.SkipDailyTask(id)));
        Assert.Contains(id, tasks.GetTasksWithConfigs().TakeWhile(task => task.State.IsCompleted).Select(task => task.State.Id));
        rig.Host.Await(Task.WhenAll(tasks.GetDailyTaskReward(id), tasks.GetDailyTaskReward(id)));

        Assert.Equal(["SkipDailyTask", "GetDailyTaskReward"], rig.Hub.Names);
        // A completed task moves to the front of the list and, once its reward is collected,
        // returns to the end.
        Assert.Equal(id, tasks.GetTasksWithConfigs()[^1].State.Id);
        Assert.Equal(rig.OnServer(game => (game.Player.Gold, game.Player.Cash)), (rig.MetaGame.Player.Gold, rig.MetaGame.Player.Cash));
    }

    [Fact]
    public void AReplacedTaskCostsTheTokenOfAVideoWatchedToItsEndAndASkipNeedsItsGold()
    {
        // One ad token pays for one replacement, while 4 gold is too little for a skip: the skip
        // below must send nothing and leave the gold at 4.
        using var rig = GameRig.Start(new GameSetup(TestAccount.Rich) { Prepare = game => (game.PlayerState.Ad.Tokens, game.PlayerState.Gold) = (1, 4) });
        var (tasks, videos) = (rig.MetaGame.DailyTasks, rig.Main.RewardedVideoController);
        rig.Host.RunUntil(videos.VideoAvailable, timeout: 10f);
        var id = tasks.GetTasksWithConfigs().First(task => !task.State.IsCompleted && tasks.CanRefreshTask(task.State.Id)).State.Id;
        rig.Hub.Clear();

        rig.Host.Await(tasks.SkipDailyTask(id));
        // Cancelling keeps the token; the second round with OkButton spends it, so a single
        // RefreshDailyTask is sent in all.
        Refresh("CancelButton");
        Assert.True(rig.MetaGame.Player.GetAd().HasTokens(1));
        Refresh("OkButton");

        Assert.Equal(["RefreshDailyTask"], rig.Hub.Names.Where(name => name.Contains("DailyTask")));
        Assert.Equal((false, 4), (rig.MetaGame.Player.GetAd().HasTokens(1), rig.MetaGame.Player.Gold));
        Assert.Equal((0, 4), rig.OnServer(game => (game.PlayerState.Ad.Tokens, game.Player.Gold)));

        void Refresh(string button)
        {
            var refresh = tasks.RefreshDailyTask(id);
            rig.Host.RunUntil(() => rig.Screens.IsPopupActive<RefreshDailyTaskPopup>(), timeout: 2f);
            rig.Host.Click(button);
            // The timeout leaves room for the whole placeholder video and 3 seconds more.
            rig.Host.Await(refresh, timeout: PlaceholderVideo.Seconds + 3f);
        }
    }

    [Fact]
    public void NewTasksAreAskedForOnceAtTheReset()
    {
        using var rig = GameRig.Launch();
        // Moves the clock to 20 seconds before midnight, so at 15:00:00 it advances 8:59:40. This
        // comes before the lobby is reached, and the 25 seconds run afterwards then cross the
        // reset.
        rig.Host.VirtualTime.Advance(DeviceTime.Now.Date.AddDays(1).AddSeconds(-20) - DeviceTime.Now);
        rig.RunToLobby();
        rig.ChangeAccount(_ => { });
        rig.Hub.Clear();

        rig.Host.Run(25f, frameTime: 0.25f);

        Assert.Single(rig.Hub.Names, "ValidateDailyTasks");
        // Nearly a full day must remain, which shows that the countdown started again after
        // midnight instead of sticking at zero.
        Assert.InRange(rig.MetaGame.DailyTasks.GetRemainingTimeToTasksReset().TotalHours, 23.9, 24);
        Assert.Equal(DeviceTime.UtcNow.Date, rig.OnServer(game => game.PlayerState.DailyTasks.TasksReceivedTime.Date));
    }

    private static void StartUpgrade(AccountGame game) => game.Upgrades.LevelUpRegular(game.Army.Troopers[0]);
}
