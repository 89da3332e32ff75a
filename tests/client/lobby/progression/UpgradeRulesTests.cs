/*
 * Tests upgrade and level-up rules of the lobby: the regeneration figure, the refusal of an
 * upgrade with no step left, the search for the video chest, and the popups for levels and trooper
 * upgrades. Popups depend on order. A first notification is run at the starting level, then the
 * level is changed, and the next notification announces it once no other popup is open. Short runs
 * of the host between these steps let the waiting tasks go on.
 */
using Corvane.FieldStrike.Meta.Entities.Chest;
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class UpgradeRulesTests
{
    /// <summary>
    /// One interval restores 100 * 0.1 = 10. A second holds two whole intervals of 500 ms, hence
    /// 20, but none of 3000 ms, hence 0. An interval of 0 must give 0 and not divide by it.
    /// </summary>
    [Theory]
    [InlineData(100f, 0.1f, 500, 20)]
    [InlineData(100f, 0.1f, 3000, 0)]
    [InlineData(100f, 0.1f, 0, 0)]
    public void RegenerationPerSecondCountsWholeIntervalsAndIsNothingWithoutOne(float armor, float regen, int intervalMs, int perSecond) =>
        Assert.Equal(perSecond, ItemStatRow.RegenPerSecond(armor, regen, intervalMs));

    [Fact]
    public void AnItemWithNoStepLeftIsRefusedWithoutAPopupAndWithoutPaying()
    {
        using var game = GameRig.Start(new GameSetup(TestAccount.Rich)
        {
            Prepare = account =>
            {
                var weapon = account.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!;
                (weapon.Prestige, weapon.Level) = (Prestige.Fifth, weapon.MaxLevel);
                // The right side of the tuple above is read before the prestige is assigned, so it
                // may hold the maximum of the old prestige. This second assignment takes the
                // maximum of the new one.
                weapon.Level = weapon.MaxLevel;
            },
        });
        game.Host.Click("TroopersTab");
        game.Host.Run(0.3f);
        var presenter = Assert.IsType<CharacterSelectionScreen>(game.Screens.CurrentScreen).UpgradeButtonsPresenter;
        var weapon = game.MetaGame.GetItem(game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!.Id);
        // The account is rich, so a refusal cannot come from a lack of money, and an unchanged
        // purse shows that nothing was paid.
        var (cash, gold) = (game.MetaGame.Player.Cash, game.MetaGame.Player.Gold);

        // The call is not awaited; the run below gives it time to open a popup or pay, if it were
        // going to.
        presenter.LevelUpRegular(weapon).Forget();
        game.Host.Run(0.3f);

        Assert.False(game.Screens.IsAnyPopupActive);
        Assert.Equal((cash, gold), (game.MetaGame.Player.Cash, game.MetaGame.Player.Gold));
    }

    [Fact]
    public void TheFreeChestOfVideosIsLookedForByItsType()
    {
        // No tokens for the video chest, and gold enough for any other.
        using var game = GameRig.Start(new GameSetup(TestAccount.Rich) { Prepare = account => account.PlayerState.Ad.Tokens = 0 });
        game.Host.Click("DailyTab");
        game.Host.Run(0.3f);
        var screen = Assert.IsType<DailyTasksScreen>(game.Screens.CurrentScreen);
        var chests = game.MetaGame.Shop.GetVisibleShopProductsWithCategory(game.MetaGame, ShopCategory.Chests).OfType<InGameChestShopProduct>().ToList();
        var adsChest = chests.Find(chest => chest.Chest.Type == ChestType.AdsChest);

        Assert.False(adsChest!.CanAcquire());
        // Another chest can be acquired at this moment. A screen that looked at the wrong chest
        // would therefore answer true below.
        Assert.Contains(chests, chest => chest.Chest.Type != ChestType.AdsChest && chest.CanAcquire());
        Assert.False(screen.CanGetAdsChest());
    }

    [Fact]
    public void TwoLevelsGainedAtOnceShowOnePopupOfTheNewLevelAfterTheOtherPopups()
    {
        using var game = GameRig.Start();
        var level = game.MetaGame.Player.Level;
        // Run once at the starting level to show that it brings no popup of its own.
        game.Main.NotificationController.Notify();
        game.Host.Run(0.3f);
        Assert.False(game.Screens.IsAnyPopupActive);

        game.ChangeAccount(account => account.PlayerState.Level = level + 2);
        // This popup is open before the notification, so the level's popup has to wait behind it.
        game.Screens.ShowPopup<UpgradePointsInfoPopup>().Setup();
        game.Main.NotificationController.Notify();
        game.Host.Run(0.3f);
        Assert.IsType<UpgradePointsInfoPopup>(game.Screens.CurrentPopup);

        // Hiding the first popup is enough for the waiting one to appear, without another
        // notification.
        game.Screens.CurrentPopup!.Hide();
        game.Host.Run(0.3f);

        var popup = Assert.IsType<AccountLevelUpPopup>(game.Screens.CurrentPopup);
        Assert.Contains($"{level + 2}", LobbyDriver.TextsOf(popup));
        popup.Hide();
        // The level was already announced, so a further notification shows nothing: two levels
        // gave one popup, not two.
        game.Main.NotificationController.Notify();
        game.Host.Run(0.3f);
        Assert.False(game.Screens.IsAnyPopupActive);
    }

    [Fact]
    public void TheLevelUpPopupShowsWhatTheLevelsGaveAndNothingForAnOperatorsLevel()
    {
        using var game = GameRig.Start();
        var player = game.MetaGame.Player;
        game.Main.NotificationController.Notify();
        game.Host.Run(0.3f);
        // The hub is built by hand from the running server's own services, so its command changes
        // the same account that the game uses.
        var operatorsHub = new AdminHub(
            game.Server<AdminCommands>(), game.Server<LocalServerOptions>(), game.Server<OnlinePlayers>(), game.Server<AccountService>());

        game.Host.Await(operatorsHub.Adminka_ChangePlayerLevel($"{player.Id}", player.Level + 3));
        // The new level has to reach the client before the notification, which would otherwise
        // find nothing to announce.
        game.Web.Settle();
        game.Host.Step();
        game.Main.NotificationController.Notify();
        game.Host.Run(0.3f);
        var popup = Assert.IsType<AccountLevelUpPopup>(game.Screens.CurrentPopup);
        Assert.Contains($"{player.Level}", LobbyDriver.TextsOf(popup));
        // A level set by an operator gives no rewards, so the popup has no reward items and its
        // button says OK, not Collect.
        Assert.Empty(popup.Object.GetAllInChildren<AccountLevelUpPopupRewardItem>());
        Assert.DoesNotContain("Your rewards", LobbyDriver.TextsOf(popup));
        Assert.DoesNotContain("Collect", LobbyDriver.TextsOf(popup));
        Assert.Contains("OK", LobbyDriver.TextsOf(popup));
        popup.Hide();
        game.Host.Run(0.3f);
        Assert.False(game.Screens.IsAnyPopupActive);

        var before = player.Level;
        // Gives just the experience missing from this level, for example 70 when 30 of 100 are
        // there, so that one level is gained.
        game.MetaGame.ApplyContent(new ExperienceContent(false, player.MaxExperienceInLevel - player.ExperienceInLevel));
        var given = game.MetaGame.ConfigProvider.PlayerConfiguration.GetLevelUpReward(before, player.Level).Where(reward => !reward.IsHidden());
        Assert.NotEmpty(given);
        game.Main.NotificationController.Notify();
        game.Host.Run(0.3f);
        popup = Assert.IsType<AccountLevelUpPopup>(game.Screens.CurrentPopup);
        // Hidden rewards were filtered out above, and the popup shows no more than its maximum, so
        // the smaller of the two counts is expected.
        Assert.Equal((before + 1, Math.Min(given.Count(), AccountLevelUpPopup.MaxRewardItemsAmount)),
            (player.Level, popup.Object.GetAllInChildren<AccountLevelUpPopupRewardItem>().Count()));
        Assert.Contains("Your rewards", LobbyDriver.TextsOf(popup));
        Assert.Contains("Collect", LobbyDriver.TextsOf(popup));
    }

    /// <summary>A level reached at the end of a battle is announced at the next lobby screen; a game closed before that still shows its rewards.</summary>
    [Fact]
    public void ALevelReachedJustBeforeTheGameClosesShowsWhatItGaveAtTheNextStart()
    {
        using var game = GameRig.Start(new GameSetup { KeepsPopups = true });
        var player = game.MetaGame.Player;
        game.Main.NotificationController.Notify();
        game.Host.Run(0.3f);
        game.Screens.HideAllPopups();
        var before = player.Level;
        game.ChangeAccount(account =>
        {
            // One point short of the next level, so the first task that pays experience tips it
            // over.
            account.PlayerState.ExperienceInLevel = player.MaxExperienceInLevel - 1;
            account.PlayerState.DailyTasks.Tasks.ForEach(task => (task.IsCompleted, task.Progress) = (true, 1));
        });
        game.Visit("DailyTab");
        // A task may pay something other than experience, so collecting goes on until the level
        // moves. The limit of 8 keeps a level that never moves from looping forever; the check
        // below then fails.
        for (var tries = 0; tries < 8 && player.Level == before; tries++)
        {
            game.Screens.HideAllPopups();
            game.Visit("Task0/CollectRewardButton");
        }

        Assert.Equal(before + 1, game.OnServer(account => account.PlayerState.Level));
        // The level is reached but not yet announced, which is the state in which the game is
        // closed.
        Assert.False(game.Screens.IsPopupActive<AccountLevelUpPopup>());
        var given = game.MetaGame.ConfigProvider.PlayerConfiguration.GetLevelUpReward(before, before + 1).Where(reward => !reward.IsHidden());

        game.Relaunch().RunToLobby();
        game.Main.NotificationController.Notify();
        // Other popups may come first after the start. They are hidden one at a time until the
        // level's popup appears, in at most 20 passes.
        for (var left = 20; left > 0 && !game.Screens.IsPopupActive<AccountLevelUpPopup>(); left--)
        {
            game.Screens.CurrentPopup?.Hide();
            game.Host.Run(0.3f);
        }

        var popup = Assert.IsType<AccountLevelUpPopup>(game.Screens.CurrentPopup);
        Assert.Equal(Math.Min(given.Count(), AccountLevelUpPopup.MaxRewardItemsAmount), popup.Object.GetAllInChildren<AccountLevelUpPopupRewardItem>().Count());
    }

    [Fact]
    public void TheResultOfATrooperCountsThatTrooperWhicheverCardIsSelected()
    {
        using var game = GameRig.Start(new GameSetup(TestAccount.Rich)
        {
            Prepare = account =>
            {
                // These lessons are marked as completed so that the tutorial does not step in on
                // this screen.
                foreach (var lesson in new[] { "Fight1", "WeaponUpgrade1" })
                    account.Player.Tutorial.CompleteSequence(lesson);
            },
        });
        game.Host.Click("TroopersTab");
        game.Host.Run(0.3f);
        var screen = Assert.IsType<CharacterSelectionScreen>(game.Screens.CurrentScreen);
        // Another trooper is selected on purpose: a popup that used the selected card would show
        // the Scout.
        screen.RosterPresenter.SelectItem(LocKeys.GetTrooperNameKey(TrooperClass.Scout));
        game.Host.Run(0.3f);
        var nameless = game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!;

        UpgradeContentPopup.ShowWhenFree(game.Main, game.MetaGame.Army.FindContent(nameless.Id)!, nameless.Id, isPrestigeUp: false).Forget();
        game.Host.Run(0.3f);

        var popup = Assert.IsType<UpgradeContentPopup>(game.Screens.CurrentPopup);
        // The popup must hold the trooper whose id it was given.
        Assert.Equal(nameless.Id, popup.CurrentTrooper?.Id);
    }
}
