/*
 * Tests the daily tasks screen and the reward calendar, from the layout of the progress track to
 * the claiming of rewards. Most of the tests shape the account first, open the tab, then click or
 * skip days and compare what the screen shows with what the server's account holds. Time is moved
 * by the rig, and a short run of the host after a click lets the answer and the redraw come
 * through before anything is asserted.
 */
using Corvane.FieldStrike.Engine.Localisation;
using Corvane.FieldStrike.Meta.Data;
using static Corvane.FieldStrike.Client.Tests.Lobby.LobbyDriver;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class DailyTasksTests
{
    [Fact]
    public void TheTrackLeavesRoomAtItsEndsAndStartsEmpty()
    {
        // The result is indexed by the number of finished tasks, so five tasks have six positions.
        // The numbers fit a gap of 20 at the start and 80 at the end: (1000 - 100) / 5 = 180 a
        // step, the first at -500 + 20 + 180 = -300 and the last at 420. A lone task gets the
        // whole 900 as its step.
        var five = DailyTasksScreen.TrackPositions(5, 1000f);
        Assert.Equal([-500f, -300f, -120f, 60f, 240f, 420f], Enumerable.Range(0, 6).Select(count => five[count]));

        var lone = DailyTasksScreen.TrackPositions(1, 1000f);
        Assert.Equal((-500f, 420f), (lone[0], lone[1]));
    }

    [Fact]
    public void TheScreenCountsFinishedTasksAlongTheTrack()
    {
        using var game = GameRig.Start();
        game.ChangeAccount(account =>
        {
            foreach (var task in account.PlayerState.DailyTasks.Tasks.Take(2))
                task.IsCompleted = true;
        });
        game.Visit("DailyTab");
        var screen = game.Screen<DailyTasksScreen>();
        var total = game.MetaGame.DailyTasks.GetTotalTasksCountForFinalMainReward();

        Assert.Equal($"2/{total}", screen.MainRewardsProgressLabel.Text);
        // Positions are measured from the middle of a track 1000 wide, so half the width is added
        // before dividing. A position of -120 would fill 620 less than the width, which is 0.38.
        // The 3 is the number of decimals compared.
        Assert.Equal((500f + screen.Positions[2]) / 1000f, screen.MainRewardsProgressBarFill.Rect.AnchorMax.X, 3);
        Assert.Single(screen.MainRewardItems, item => item.IsMain);

        // The screen stays open here, so it has to follow the account's change by itself, back to
        // the empty start.
        game.ChangeAccount(account => account.PlayerState.DailyTasks.Tasks.ForEach(task => task.IsCompleted = false));
        Assert.Equal(0f, screen.MainRewardsProgressBarFill.Rect.AnchorMax.X);
        Assert.Equal(screen.Positions[0], screen.MainRewardsProgressLabelRoot.Rect.AnchoredPosition.X);
    }

    [Fact]
    public void ATaskOfKillsInOneBattleNamesItsTargetInTheLobbyAndAfterTheBattle()
    {
        using var host = new HeadlessHost();
        // Difficulty is the index into the counts: 0 picks the 4 that the row's text and its
        // progress must show.
        var config = new DailyTaskConfig { Id = "frags", Task = DailyTaskName.FinishWithKills, Counts = [4, 7, 12] };
        var row = new DailyTasksPopupTaskItem();
        row.Setup(new DailyTaskState { Id = "frags", Difficulty = 0, Progress = 0 }, config, null, canRefresh: false, canGetAdsChest: false);
        Assert.Equal(("Defeat 4 enemies in one battle", "0/4"), (row.TaskNameLabel.Text, row.ProgressLabel.Text));

        var item = new EndBattleScreenDailyTaskItemView();
        // The view after a battle is given its numbers directly and has no config to look them up
        // in, yet must word the task the same way.
        item.Setup(DailyTaskName.FinishWithKills, WeaponType.None, 7, 7);
        Assert.Contains(item.Object.GetAllInChildren<UiText>(), label => label.Text == "Defeat 7 enemies in one battle");
    }

    [Fact]
    public void EveryRowsRewardsAndStatusStandInOneColumnWhetherOrNotItCanBeRefreshed()
    {
        // A token and a loaded video are both set up before the screen opens, so that some rows
        // offer their refresh button.
        using var game = GameRig.Start(new GameSetup(TestAccount.Rich) { Prepare = account => account.PlayerState.Ad.Tokens = 1 });
        game.Host.RunUntil(game.Main.RewardedVideoController.VideoAvailable, timeout: 10f);
        game.Visit("DailyTab");
        game.Host.Run(0.3f);
        var rows = game.Screen<DailyTasksScreen>().TaskItems;
        bool CanRefresh(DailyTasksPopupTaskItem row) => row.Object.Find("RefreshTaskButton")!.IsActive;
        // Both kinds of row must be present, or the comparison of columns below would hold without
        // testing anything.
        Assert.Contains(rows, CanRefresh);
        Assert.Contains(rows, row => !CanRefresh(row));

        // Measures the left edge of the element's parent, so the column can be found in rows where
        // that element is not the one showing.
        float LeftOf(DailyTasksPopupTaskItem row, string name) =>
            ((UiRect)row.Object.Find(name)!.Parent!).WorldArea.X;

        // The login row has no refresh button; its rewards and its status (whichever shows) stand where every other row has them.
        var columns = rows.Select(row => (row.Config.Task, Status: LeftOf(row, "InProgress"), LastReward: row.RewardItems[^1].Rect.WorldArea.Max.X)).ToList();
        // Rows are compared with the first one, within half a unit to allow for rounding in the
        // layout.
        Assert.All(columns, column => Assert.Equal(columns[0].Status, column.Status, 0.5f));
        Assert.All(columns, column => Assert.Equal(columns[0].LastReward, column.LastReward, 0.5f));
    }

    /// <summary>
    /// Rewards are counted from 0, so 2 is a day in the middle of the week and 6 is its last.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void TheCalendarCanBeOpenedFromTheScreenOnEveryDayOfTheWeek(int lastReward)
    {
        using var game = GameRig.Start(new GameSetup(TestAccount.Rich) { Prepare = account => account.PlayerState.DailyRewards.LastReward = lastReward });
        // The server must answer with the same day that was prepared, which shows that asking did
        // not move the calendar on.
        Assert.Equal(lastReward, game.Host.Await(game.MetaGame.GameHubClient.IsDailyRewardAvailable()).Ok!.Data.LastDayOpened);

        game.Visit("DailyTab");
        game.Host.Run(0.5f);
        Assert.True(game.Screen<DailyTasksScreen>().CalendarButton.Object.IsActive);

        game.Visit("CalendarButton");
        game.Host.Run(0.5f);
        var popup = Assert.IsType<DailyRewardPopup>(game.Screens.CurrentPopup);

        // The last day's trooper says under the title what he fights with, in words: his weapon type's icon is long and thin, and
        // alone it reads as a dash.
        var config = game.MetaGame.ConfigProvider;
        var trooper = Assert.IsType<TrooperContent>(config.DailyRewardsConfiguration.DailyRewards[6]);
        var weaponType = Translations.Get(LocKeys.GetWeaponTypeKey(config.TrooperConfiguration.GetWeaponType(trooper.Class)));
        var lastDay = popup.Object.GetAllInChildren<DailyRewardDayCardItem>().Single(card => card.Day == 6);
        // Inactive labels do not count, since the player would not see them, and case is ignored
        // because the label may be set in capitals.
        Assert.Contains(lastDay.Object.GetAllInChildren<UiText>(),
            text => text.Object.IsActive && string.Equals(text.Text, weaponType, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ACollectedTaskPaysOnceAndTheNextDayBringsNewTasks()
    {
        using var game = GameRig.Start();
        game.ChangeAccount(account => account.PlayerState.DailyTasks.Tasks.ForEach(task => (task.IsCompleted, task.Progress) = (true, 1)));
        game.Visit("DailyTab");
        var screen = game.Screen<DailyTasksScreen>();
        // Copied into a list now, because the rows will hold other tasks after the next day
        // begins.
        var before = screen.TaskItems.Select(row => row.State.Id).ToList();
        var purse = game.OnServer(account => (account.PlayerState.Cash, account.PlayerState.Gold, account.PlayerState.ExperienceInLevel));

        game.Visit("Task0/CollectRewardButton");

        Assert.Contains("GetDailyTaskReward", game.Hub.Names);
        // Looked up by id and not by index, so that a change in the order of rows would not
        // matter.
        Assert.Equal("Received", screen.TaskItems.Single(row => row.State.Id == before[0]).Status);
        // The tuple differs as soon as one of cash, gold or experience does, so the test need not
        // know which the task pays.
        Assert.NotEqual(purse, game.OnServer(account => (account.PlayerState.Cash, account.PlayerState.Gold, account.PlayerState.ExperienceInLevel)));

        // What the collection's reset timer asks for when it runs out.
        game.SkipTime(TimeSpan.FromDays(1));
        game.Host.Await(game.MetaGame.GameHubClient.ValidateDailyTasks());
        game.Host.Run(0.5f);

        // The login task is left out because being logged in may already have completed it on the
        // new day.
        Assert.All(screen.TaskItems.Where(row => row.Config.Task != DailyTaskName.Login), row => Assert.False(row.State.IsCompleted));
        Assert.NotEqual(before, screen.TaskItems.Select(row => row.State.Id).ToList());
    }

    [Fact]
    public void AReachedMilestoneIsClaimedByItsClickOnce()
    {
        using var game = GameRig.Start();
        game.ChangeAccount(account =>
        {
            // Milestones are marked as reached but not as received, which is the state in which a
            // click may claim them.
            account.PlayerState.DailyTasks.Tasks.ForEach(task => (task.IsCompleted, task.Progress) = (true, 1));
            account.PlayerState.DailyTasks.MainRewards.ForEach(reward => reward.IsCompleted = true);
        });
        game.Visit("DailyTab");
        var screen = game.Screen<DailyTasksScreen>();
        var first = screen.MainRewardItems[0];

        game.Host.Click(first.Button);
        game.Host.Run(0.3f);

        Assert.NotNull(game.Screens.CurrentPopup);
        // Exactly one request may reach the hub for the click. The server's flag and the disabled
        // button then show that both sides hold the reward as taken.
        Assert.Single(game.Hub.Names, name => name == "GetDailyTasksMainReward");
        Assert.True(game.OnServer(account => account.PlayerState.DailyTasks.MainRewards[0].IsRewardReceived));
        Assert.False(screen.MainRewardItems[0].Button.Interactable);
    }

    [Fact]
    public void SevenDaysOfTheCalendarPayOnceEach()
    {
        using var game = GameRig.Start();
        List<int> taken = [];
        // Eight days pass but six rewards are taken, with indexes 1 to 6. The other two passes
        // find nothing newly opened and go on to the next day.
        for (var day = 0; day < 8; day++)
        {
            game.SkipTime(TimeSpan.FromDays(1));
            if (game.Host.Await(game.MetaGame.GameHubClient.IsDailyRewardAvailable()).Ok is not { Data: { HasOpened: true } info })
                continue;

            // Read before the claim, as the award is checked as a difference.
            var cash = game.MetaGame.Player.Cash;
            game.Screens.ShowPopup<DailyRewardPopup>().Init(
                game.MetaGame.ConfigProvider, info, game.MetaGame, game.Main, Corvane.FieldStrike.Modules.Analytics.AnalyticsManager.CalendarOpenSource.daily_quests, 1);
            game.Host.Run(0.3f);
            game.Visit("GetButton");
            game.Host.Run(0.3f);
            game.Screens.HideAllPopups();
            taken.Add(info.LastDayOpened);
            Assert.Equal(info.LastDayOpened, game.OnServer(account => account.PlayerState.DailyRewards.LastReward));
            // Only days that pay cash can be checked against the purse; the others give something
            // else, such as the trooper checked after the loop.
            if (game.MetaGame.ConfigProvider.DailyRewardsConfiguration.DailyRewards[info.LastDayOpened] is CashContent award)
                Assert.Equal(cash + award.Value, game.MetaGame.Player.Cash);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], taken);
        Assert.True(game.MetaGame.Army.HasTrooper(TrooperClass.Boltner));
        Assert.True(game.OnServer(account => account.Army.HasTrooper(TrooperClass.Boltner)));
    }

    [Fact]
    public void ATrooperOfTheCalendarThatIsOwnedIsRaisedAPrestigeAsTheServerRaisesIt()
    {
        using var game = GameRig.Start(new GameSetup(TestAccount.Rich)
        {
            Prepare = account =>
            {
                account.Shop.BuyRosterProduct(LocKeys.GetTrooperNameKey(TrooperClass.Boltner));
                account.Army.FindTrooper(TrooperClass.Boltner)!.Prestige = Prestige.Third;
                // With 5 as the last reward, one day later index 6 opens, which is the trooper's
                // day.
                account.PlayerState.DailyRewards.LastReward = 5;
            },
        });
        game.SkipTime(TimeSpan.FromDays(1));
        var info = game.Host.Await(game.MetaGame.GameHubClient.IsDailyRewardAvailable()).Ok!.Data;
        game.Screens.ShowPopup<DailyRewardPopup>().Init(
            game.MetaGame.ConfigProvider, info, game.MetaGame, game.Main, Corvane.FieldStrike.Modules.Analytics.AnalyticsManager.CalendarOpenSource.game_open, 1);
        game.Host.Run(0.3f);

        game.Visit("GetButton");
        game.Host.Run(0.3f);

        // A trooper already owned gains a prestige instead of being given twice. His level becomes
        // the first above the old prestige's maximum: if that were 30, he would stand at 31.
        var expected = (Prestige.Fourth, game.MetaGame.ConfigProvider.TrooperConfiguration.GetMaxLevel(Prestige.Third) + 1);
        var client = game.MetaGame.Army.FindTrooper(TrooperClass.Boltner)!;
        Assert.Equal(expected, (client.Prestige, client.Level));
        // The client applies the reward on its own, so prestige and level are compared with the
        // server's copy too.
        Assert.Equal(expected, game.OnServer(account => (account.Army.FindTrooper(TrooperClass.Boltner)!.Prestige,
            account.Army.FindTrooper(TrooperClass.Boltner)!.Level)));
    }
}
