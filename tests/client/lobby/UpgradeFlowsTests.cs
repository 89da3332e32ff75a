/*
 * Drives trooper, weapon and armor upgrades through a simulated lobby and compares what the client
 * shows with what the server stored. Each test starts its own GameRig from a prepared account,
 * reaches a screen with Visit, then either clicks on or calls the upgrade presenter directly.
 * Host.Run lets virtual time pass, so popups and server replies can arrive before the assertions.
 * Results are read from the client's MetaGame, from the call names recorded in Hub.Names and from
 * the account through OnServer. Many tests close their popups and end by asking for a fresh game
 * state, which must leave the screen's texts as they were.
 */
using Corvane.FieldStrike.Servers.Meta;
using static Corvane.FieldStrike.Client.Tests.Lobby.LobbyDriver;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class UpgradeFlowsTests
{
    /// <summary>A rich player whose lessons of the lobby are behind, so that results offer the next step at once.</summary>
    private static readonly GameSetup Rich = new(TestAccount.Rich) { Prepare = PastLessons };

    /// <summary>
    /// Walks one timed upgrade through both of its steps: the first click pays and starts it, the
    /// second completes it. The level is checked only after the second.
    /// </summary>
    [Fact]
    public void AWeaponLevelsUpByClicksAndTheServerAgreesAtEveryStep()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab", "WeaponButton");
        var weapon = (IArmyItem)game.Roster.SelectedItem!;
        // Both values are copied before the click, because the assertions below measure the change
        // against them.
        var (level, cash) = (weapon.Level, game.MetaGame.Player.Cash);

        game.Visit("LevelUpRegularButton");

        Assert.Contains("LevelUpWeaponRegular", game.Hub.Names);
        // The price is read after the click, so this holds only while the weapon still reports the
        // price of the level just paid for.
        Assert.Equal(cash - weapon.RegularLevelUpPrice.Amount, game.MetaGame.Player.Cash);
        Assert.True(UiDriver.Find("ProgressRoot")!.IsActive);
        var panel = game.Screen<RosterScreen>().SideUpgradePopupView;
        // One upgrade is running out of one slot. The premium test below reaches "2/2" with the
        // same counter.
        Assert.Equal("1/1", panel.UpgradeCounter.Text);
        Assert.True(panel.PremContent.Object.IsActiveSelf);
        // The first slot shows a running upgrade. The second shows neither its active nor its
        // non-active object, since the premium content checked above is on display instead.
        Assert.Equal((true, false, false), (panel.UpgradeContentViews[0].UpgradeActiveObject.IsActiveSelf,
            panel.UpgradeContentViews[1].UpgradeActiveObject.IsActiveSelf, panel.UpgradeContentViews[1].UpgradeNonActiveObject.Object.IsActiveSelf));
        // Checked here while the upgrade is still running, and again at the end once it is
        // complete, so both states are compared with the server's.
        AssertAFreshStateChangesNothing(game);
        Assert.Contains("Free", TextsOf("CompleteProgressButton"));

        game.Visit("CompleteProgressButton");

        Assert.Contains("CompleteArmyItemProgress", game.Hub.Names);
        Assert.Equal(level + 1, game.MetaGame.Army.FindItem(weapon.Id)!.Level);
        // The result popup is not expected right after the click, so half a second passes before
        // it is looked for.
        game.Host.Run(0.5f);
        Assert.IsType<UpgradeContentPopup>(game.Screens.CurrentPopup);
        Assert.Equal(level + 1, game.OnServer(account => account.Army.FindItem(weapon.Id)!.Level));
        game.Visit("SpaceCloseButton");
        AssertAFreshStateChangesNothing(game);
    }

    [Fact]
    public void ATrooperLevelUpWhileAWeaponUpgradesShowsTheWeaponAndPaysNothing()
    {
        // The weapon's upgrade takes the only slot, and BackButton returns to the trooper, so the
        // next level-up click is meant for the trooper.
        using var game = GameRig.Start(Rich).Visit("TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton");
        // Cash is read after the weapon has been paid for, so an equal amount later proves that
        // the refused click cost nothing.
        var cash = game.MetaGame.Player.Cash;

        game.Visit("LevelUpRegularButton");

        var popup = Assert.IsType<ItemAlreadyUpgradingPopup>(game.Screens.CurrentPopup);
        Assert.Equal(cash, game.MetaGame.Player.Cash);
        Assert.DoesNotContain("LevelUpTrooperRegular", game.Hub.Names);
        var weapon = game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!;
        // Exactly one id may be in progress, the weapon's; a trooper queued in spite of the popup
        // would add a second.
        Assert.Equal([weapon.Id], game.MetaGame.Army.GetItemsProgressIds());
        Assert.Contains(LocKeys.GetArmyItemNameKey(weapon).Localized(), TextsOf(popup), StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void WithPremiumASecondUpgradeRunsBesideTheFirst()
    {
        using var game = GameRig.Start(Rich with
        {
            Prepare = account =>
            {
                // Setting Prepare in a "with" expression replaces the one that Rich carries, so
                // the lessons have to be completed again here.
                PastLessons(account);
                account.Player.PremiumData.Activate("premium_07d", TimeSpan.FromDays(7));
            },
        }).Visit("TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton", "LevelUpRegularButton");

        // The second level-up click is the one that opens the refusal popup without premium, so
        // having no popup shows that the second slot took the trooper.
        Assert.False(game.Screens.IsAnyPopupActive);
        var panel = game.Screen<RosterScreen>().SideUpgradePopupView;
        Assert.Equal("2/2", panel.UpgradeCounter.Text);
        Assert.False(panel.PremContent.Object.IsActiveSelf);
        Assert.All(panel.UpgradeContentViews, slot => Assert.True(slot.UpgradeActiveObject.IsActiveSelf));
        // Counts the server's items that have progress and expects two. If id 0 were reported as
        // in progress, the result would become 0 and the test would fail.
        Assert.Equal(2, game.OnServer(account => account.Army.HasItemProgress(0) ? 0 : account.Army.Items.Count(item => account.Army.HasItemProgress(item.Id))));
    }

    /// <summary>
    /// A null button leaves the trooper itself selected; the other rows open its weapon or armor
    /// first. Each kind of item must send its own command.
    /// </summary>
    [Theory]
    [InlineData(null, "PrestigeUpTrooperInstant")]
    [InlineData("WeaponButton", "PrestigeUpWeaponInstant")]
    [InlineData("ArmorButton", "PrestigeUpArmorInstant")]
    public void AnItemAtItsTopLevelIsRaisedAPrestigeThroughItsPopupAndTheServerAgrees(string? itemButton, string command)
    {
        using var game = GameRig.Start(Rich with { Prepare = account => AtTopLevel(account, itemButton) })
            .Visit(Path(itemButton, "PrestigeUpInstantButton"));
        var item = (IArmyItem)game.Roster.SelectedItem!;
        // Kept as a separate value because the item is looked up again after the click and must
        // then stand exactly one prestige higher.
        var prestige = item.Prestige;
        Assert.IsType<PrestigeUpPopup>(game.Screens.CurrentPopup);

        game.Visit("UpgradeButton");

        Assert.Contains(command, game.Hub.Names);
        var raised = game.MetaGame.Army.FindItem(item.Id)!;
        Assert.Equal(prestige + 1, raised.Prestige);
        // Compares prestige and level as a pair with the server's, so whatever level the item has
        // after the raise, both sides must agree on it.
        Assert.Equal((raised.Prestige, raised.Level), game.OnServer(account => (account.Army.FindItem(item.Id)!.Prestige, account.Army.FindItem(item.Id)!.Level)));
        game.Host.Run(0.5f);
        Assert.IsType<UpgradeContentPopup>(game.Screens.CurrentPopup);
        game.Visit("SpaceCloseButton");
        AssertAFreshStateChangesNothing(game);
    }

    /// <summary>
    /// Makes the trooper and its weapon both ready for a prestige, so raising the wrong one would
    /// succeed and show up in the recorded calls.
    /// </summary>
    [Fact]
    public void ThePrestigePopupRaisesTheItemItShowsWhateverIsSelected()
    {
        using var game = GameRig.Start(Rich with
        {
            Prepare = account =>
            {
                PastLessons(account);
                var trooper = account.Army.FindTrooper(TrooperClass.Nameless)!;
                // Prestige is set before the level because MaxLevel belongs to the current
                // prestige. The trooper is placed at Second because equipment needs a trooper
                // above it to be raised.
                trooper.Prestige = Prestige.Second;
                trooper.Level = trooper.MaxLevel;
                trooper.CurrentWeapon!.Level = trooper.CurrentWeapon.MaxLevel;
            },
        }).Visit("TroopersTab");
        var presenter = game.Screen<CharacterSelectionScreen>().UpgradeButtonsPresenter;
        var weapon = game.MetaGame.GetItem(game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!.Id);

        // The popup is set up by hand with the weapon while the trooper's screen is open, so the
        // item shown and the item selected differ.
        game.Screens.ShowPopup<PrestigeUpPopup>().Setup(presenter, game.MetaGame, weapon, game.Roster.CurrentTrooper);
        game.Host.Run(0.3f);
        game.Visit("UpgradeButton");

        Assert.Contains("PrestigeUpWeaponInstant", game.Hub.Names);
        Assert.DoesNotContain("PrestigeUpTrooperInstant", game.Hub.Names);
    }

    [Fact]
    public void ATrooperForSaleIsBoughtByClicksAndShownAsReceived()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab");
        // Selects the card by the trooper's name key; the short run afterwards lets the screen
        // follow before the purchase button is clicked.
        game.Roster.SelectItem(LocKeys.GetTrooperNameKey(TrooperClass.Scout));
        game.Host.Run(0.3f);

        game.Visit("PurchaseButton");

        Assert.True(game.OnServer(account => account.Army.HasTrooper(TrooperClass.Scout)));
        Assert.True(game.MetaGame.Army.HasTrooper(TrooperClass.Scout));
        Assert.IsType<ProductInfoPopup>(game.Screens.CurrentPopup);
        CloseAllPopups(game);
        AssertAFreshStateChangesNothing(game);
    }

    [Fact]
    public void AnOwnedWeaponIsEquippedByClicksAndTheServerAgrees()
    {
        using var game = GameRig.Start(TestAccount.Complete).Visit("TroopersTab", "WeaponButton");
        var worn = game.Roster.CurrentTrooper!.CurrentWeapon!.Name;
        // Picks the first of 20 cards that is a weapon, is not the one worn and has a prestige no
        // higher than the trooper's. A trooper at First would skip a weapon at Second. If nothing
        // fits, First throws and the test fails here.
        var index = Enumerable.Range(0, 20).First(i => game.Roster.GetItem(i) is IArmyWeaponItem weapon && weapon.Name != worn
            && weapon.Prestige <= game.Roster.CurrentTrooper!.Prestige);
        game.Roster.SelectCard(index, animated: false);
        // The name is taken from the selection, not from the index, so the server is compared with
        // what the roster really selected.
        var chosen = ((IArmyWeaponItem)game.Roster.SelectedItem!).Name;
        game.Host.Run(0.3f);

        game.Visit("EquipButton");

        Assert.Contains("EquipWeapon", game.Hub.Names);
        Assert.Equal(chosen, game.OnServer(account => account.Army.GetTrooperWeapon(TrooperClass.Nameless)));
        // The equip button's own label must change to the equipped text; letter case is ignored
        // because only the wording matters.
        Assert.Equal(LocKeys.ItemInfo.Equipped.Localized(), game.Screen<EquipmentScreen>().LobbyButtonsView.EquipButtonLabel.Text,
            StringComparer.OrdinalIgnoreCase);
        AssertAFreshStateChangesNothing(game);
    }

    [Fact]
    public void AnUpgradeIsFinishedAtOnceFromThePopupOfAFullQueue()
    {
        // The last click asks for the trooper while the weapon holds the slot, which opens the
        // popup whose instant button is used below.
        using var game = GameRig.Start(Rich).Visit("TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton", "LevelUpRegularButton");
        var trooper = game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!;
        var level = trooper.Level;

        game.Visit("ItemToUpgradeInstantCompleteButton");

        Assert.Contains("InstantUpgradeTrooper", game.Hub.Names);
        // Reads the trooper object fetched before the click, so the client must have updated that
        // same object and not merely replaced it.
        Assert.Equal(level + 1, trooper.Level);
        Assert.Equal(level + 1, game.OnServer(account => account.Army.FindTrooper(TrooperClass.Nameless)!.Level));
        game.Host.Run(0.5f);
        CloseAllPopups(game);
        AssertAFreshStateChangesNothing(game);
    }

    /// <summary>
    /// Covers the other way out of the refusal: completing the running weapon frees the slot, and
    /// the same popup then offers to start the trooper.
    /// </summary>
    [Fact]
    public void FinishingTheRunningUpgradeInTheRefusalsPopupKeepsItOpenToStartTheOneAskedFor()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton", "LevelUpRegularButton");
        var popup = Assert.IsType<ItemAlreadyUpgradingPopup>(game.Screens.CurrentPopup);
        var weapon = game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!;
        var level = weapon.Level;

        game.Visit("ItemUpgradingCompleteProgressButton");
        game.Host.Run(0.5f);

        Assert.Contains("CompleteArmyItemProgress", game.Hub.Names);
        Assert.Equal(level + 1, weapon.Level);
        // Same compares references, so a popup that closed and was replaced by a new one of the
        // same type would fail.
        Assert.Same(popup, game.Screens.CurrentPopup);
        // For the first two buttons, missing and inactive both count as false. The start button
        // must exist, since looking it up has no fallback.
        Assert.Equal((false, false, true), (UiDriver.Find("ItemUpgradingCompleteProgressButton")?.IsActive ?? false,
            UiDriver.Find("ItemToUpgradeInstantCompleteButton")?.IsActive ?? false, UiDriver.Find("ItemToUpgradeStartUpgradeButton")!.IsActive));

        game.Visit("ItemToUpgradeStartUpgradeButton");
        game.Host.Run(0.5f);

        Assert.Contains("LevelUpTrooperRegular", game.Hub.Names);
    }

    [Fact]
    public void TheLastLevelOfAPrestigeThatIsQueuedCannotAlsoBeBoughtAtOnce()
    {
        using var game = GameRig.Start(Rich with
        {
            Prepare = account =>
            {
                PastLessons(account);
                var weapon = account.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!;
                // One level below the top means that the queued upgrade already leads to MaxLevel:
                // with a MaxLevel of 10, the weapon stands at 9 and the queue takes it to 10.
                account.Army.FindItem(weapon.Id)!.Level = weapon.MaxLevel - 1;
            },
        }).Visit("TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton");
        var presenter = game.Screen<CharacterSelectionScreen>().UpgradeButtonsPresenter;
        var weapon = game.MetaGame.GetItem(game.MetaGame.Army.GetItemsProgressIds().Single());
        // Taken after the regular upgrade was paid for, so any later change in gold or level comes
        // from the two attempts below.
        var (gold, level) = (game.MetaGame.Player.Gold, weapon.Level);

        // Forget starts the call without awaiting it, because the flow may wait on a popup;
        // Host.Run then moves it forward.
        presenter.LevelUpRegular(weapon).Forget();
        game.Host.Run(0.3f);
        Assert.IsType<ItemAlreadyUpgradingPopup>(game.Screens.CurrentPopup);
        Assert.Null(UiDriver.Find("ItemToUpgradeInstantCompleteButton"));
        // The popup has no instant button for this item, so the presenter is called directly to
        // prove that the flow itself refuses as well.
        presenter.InstantUpgrade(weapon).Forget();
        game.Host.Run(0.3f);

        Assert.Equal((gold, level), (game.MetaGame.Player.Gold, game.MetaGame.Army.FindItem(weapon.Id)!.Level));
        Assert.DoesNotContain("InstantUpgradeWeapon", game.Hub.Names);
        AssertAFreshStateChangesNothing(game);
    }

    /// <summary>
    /// Asks for a regular level-up of a weapon that has no level left in its prestige. Nothing may
    /// be queued, paid or raised, and no level-up call may be sent.
    /// </summary>
    [Fact]
    public void AnItemThatCanOnlyPrestigeUpIsNotQueuedForAFreePrestige()
    {
        using var game = GameRig.Start(Rich with { Prepare = account => AtTopLevel(account, "WeaponButton") }).Visit("TroopersTab");
        var presenter = game.Screen<CharacterSelectionScreen>().UpgradeButtonsPresenter;
        var weapon = game.MetaGame.GetItem(game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!.Id);
        var (cash, prestige) = (game.MetaGame.Player.Cash, weapon.Prestige);

        presenter.LevelUpRegular(weapon).Forget();
        game.Host.Run(1.5f);

        Assert.Empty(game.MetaGame.Army.GetItemsProgressIds());
        Assert.Equal((cash, prestige), (game.MetaGame.Player.Cash, game.MetaGame.Army.FindItem(weapon.Id)!.Prestige));
        Assert.DoesNotContain("LevelUpWeaponRegular", game.Hub.Names);
    }

    [Fact]
    public void AnUpgradeThatHasEndedOrAnEmptySlotCannotBeCompletedOrSpedUp()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab");
        var presenter = game.Screen<CharacterSelectionScreen>().UpgradeButtonsPresenter;
        var gold = game.MetaGame.Player.Gold;

        // Neither call may act on the id -1. CompleteProgress answers false; the video call is
        // judged by its effects, so gold must be unchanged and no popup open.
        Assert.False(presenter.CompleteProgress(-1));
        presenter.AdsReduceProgress(-1);

        Assert.Equal(gold, game.MetaGame.Player.Gold);
        Assert.False(game.Screens.IsAnyPopupActive);
    }

    [Fact]
    public void AfterBuyingCashTheLevelUpThatRanShortIsTriedAgainOnItsOwnItem()
    {
        using var game = GameRig.Start(Rich with
        {
            Prepare = account =>
            {
                PastLessons(account);
                // With no cash the level-up cannot be paid for, which brings up the offer to
                // convert gold; the rich account has the gold to accept it.
                account.PlayerState.Cash = 0;
            },
        }).Visit("TroopersTab");
        var presenter = game.Screen<CharacterSelectionScreen>().UpgradeButtonsPresenter;
        var weapon = game.MetaGame.GetItem(game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!.Id);

        presenter.LevelUpRegular(weapon).Forget();
        game.Host.Run(0.3f);
        Assert.IsType<ConvertGoldIntoCashPopup>(game.Screens.CurrentPopup);
        game.Visit("BuyButton");
        game.Host.Run(0.5f);

        // The test asks for the level-up only once, so this progress comes from the retry. The
        // trooper's screen is open, so the weapon's id also shows that the retry kept its item.
        Assert.Equal([weapon.Id], game.MetaGame.Army.GetItemsProgressIds());
        Assert.Contains("LevelUpWeaponRegular", game.Hub.Names);
    }

    [Fact]
    public void TheQueuesRefusalShowsTheUpgradeThatHoldsItBesideTheItemAskedFor()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton");
        var presenter = game.Screen<CharacterSelectionScreen>().UpgradeButtonsPresenter;
        // Three items take part: the weapon holds the slot, the trooper's screen is open and the
        // armor is asked for. Mixing any two of them up would be noticed.
        var armor = game.MetaGame.GetItem(game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentArmor!.Id);

        presenter.LevelUpRegular(armor).Forget();
        game.Host.Run(0.3f);

        var popup = Assert.IsType<ItemAlreadyUpgradingPopup>(game.Screens.CurrentPopup);
        var texts = TextsOf(popup);
        Assert.Contains(LocKeys.GetArmyItemNameKey(game.MetaGame.Army.FindItem(armor.Id)).Localized(), texts, StringComparer.OrdinalIgnoreCase);
        Assert.Equal(armor.Id, game.Roster.ItemToUpgrade);
    }

    /// <summary>
    /// The armor either has levels left, and is then queued, or is at its top level, and is then
    /// raised a prestige at once. The popup must choose the right command for it.
    /// </summary>
    [Theory]
    [InlineData(false, "LevelUpArmorRegular")]
    [InlineData(true, "PrestigeUpArmorInstant")]
    public void OnceTheRunningUpgradeEndsTheRefusalsPopupStartsTheItemThatWasAskedFor(bool atTopLevel, string command)
    {
        // AtTopLevel completes the lessons itself, so only the other branch calls PastLessons. It
        // also puts the trooper at its top level, which gives the check against a trooper prestige
        // something to catch.
        using var game = GameRig.Start(Rich with { Prepare = account => { if (atTopLevel) AtTopLevel(account, "ArmorButton"); else PastLessons(account); } })
            .Visit("TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton");
        var presenter = game.Screen<CharacterSelectionScreen>().UpgradeButtonsPresenter;
        var trooper = game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!;
        var armor = game.MetaGame.GetItem(trooper.CurrentArmor!.Id);
        var (level, prestige) = (armor.Level, armor.Prestige);
        presenter.LevelUpRegular(armor).Forget();
        game.Host.Run(0.3f);
        Assert.IsType<ItemAlreadyUpgradingPopup>(game.Screens.CurrentPopup);

        // An hour is enough for the weapon's upgrade to end, so the start button finds a free
        // slot.
        game.SkipTime(TimeSpan.FromHours(1));
        game.Visit("ItemToUpgradeStartUpgradeButton");
        game.Host.Run(0.5f);

        Assert.Contains(command, game.Hub.Names);
        Assert.DoesNotContain("LevelUpTrooperRegular", game.Hub.Names);
        Assert.DoesNotContain("PrestigeUpTrooperInstant", game.Hub.Names);
        var raised = game.MetaGame.Army.FindItem(armor.Id)!;
        // A prestige takes effect at once and leaves the queue empty, while a regular level-up
        // stays in it under the armor's id.
        Assert.Equal(atTopLevel ? Array.Empty<int>() : [armor.Id], game.MetaGame.Army.GetItemsProgressIds());
        // At the top level only the prestige is fixed, one higher than before. Otherwise both
        // values stay as they were, because the queued level-up has not finished.
        Assert.Equal(atTopLevel ? (prestige + 1, raised.Level) : (prestige, level), (raised.Prestige, raised.Level));
        Assert.Equal((raised.Prestige, raised.Level), game.OnServer(account => (account.Army.FindItem(armor.Id)!.Prestige, account.Army.FindItem(armor.Id)!.Level)));
    }

    [Fact]
    public void AnUpgradeThatEndsWhileAwayIsAnnouncedOnceBackAmongTheTroopers()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab", "LevelUpRegularButton", "BattleTab");
        var trooper = game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!;
        var level = trooper.Level;

        game.SkipTime(TimeSpan.FromHours(1));
        // Notify is called by hand after the time skip. The level must rise while the battle tab
        // is open, but the popup has to wait for the troopers' tab.
        game.Main.NotificationController.Notify();
        game.Host.Run(0.5f);
        Assert.Equal(level + 1, trooper.Level);
        Assert.False(game.Screens.IsPopupActive<UpgradeContentPopup>());

        game.Visit("TroopersTab");
        game.Host.Run(0.5f);

        Assert.IsType<UpgradeContentPopup>(game.Screens.CurrentPopup);
        game.Visit("SpaceCloseButton");
        // A second notification after the popup was closed must stay silent, or the same upgrade
        // would be announced twice.
        game.Main.NotificationController.Notify();
        game.Host.Run(0.5f);
        Assert.False(game.Screens.IsAnyPopupActive);
    }

    [Fact]
    public void AnUpgradedWeaponHitsHarderInTheNextBattle()
    {
        // Each call starts and disposes its own game from the same setup, so the two damages
        // differ only by the clicks passed in.
        float DamageInBattle(params string[] clicks)
        {
            using var game = GameRig.Start(Rich with { IsDev = true }).Visit(clicks);
            // Completing an upgrade brings up a result popup, so popups are cleared before the
            // battle is entered.
            game.Screens.HideAllPopups();
            var battle = new BattleRig(game).Enter(new BattleSetup(Trooper: TrooperClass.Nameless));
            return battle.Local.Model.Info.Weapon.Damage;
        }

        var before = DamageInBattle("TroopersTab");
        var after = DamageInBattle("TroopersTab", "WeaponButton", "LevelUpRegularButton", "CompleteProgressButton");

        Assert.True(after > before, $"{after} after the upgrade, {before} before");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("WeaponButton")]
    [InlineData("ArmorButton")]
    public void AVideoTakesItsIntervalOffAnUpgradeAndTheLastOneFinishesIt(string? itemButton)
    {
        using var game = GameRig.Start(Rich with
        {
            Prepare = account =>
            {
                // Lessons are completed again because this Prepare replaces the one in Rich; the
                // ad tokens and watch balance set below pay for the videos.
                PastLessons(account);
                (account.PlayerState.Ad.Tokens, account.PlayerState.Ad.WatchBalance) = (10, 10);
            },
        }).Visit(Path(itemButton, "LevelUpRegularButton"));
        game.Host.Run(1f);
        var item = (IArmyItem)game.Roster.SelectedItem!;
        var level = item.Level;
        var interval = game.MetaGame.Army.ItemProgressSpeedUpIntervalMax;
        // The starting point for the expected time, which is lowered by one interval per video and
        // not measured again.
        var left = game.MetaGame.Army.GetItemProgress(item.Id)!.RemainingTime;

        // Stops when the upgrade leaves the queue. The cap of 20 videos ends the loop if it never
        // does, and the level check below then fails.
        for (var videos = 0; game.MetaGame.Army.HasItemProgress(item.Id) && videos < 20; videos++)
        {
            game.Visit("AddsReduceProgressButton");
            game.Host.Run(8f);
            // After the last video there is no progress left to measure. Before that, with 30
            // minutes left and an interval of 10, at most 20 minutes and 12 seconds may remain;
            // the next video must bring it to 10 minutes and 12 seconds or less.
            if (game.MetaGame.Army.GetItemProgress(item.Id) is { } running)
                Assert.InRange(running.RemainingTime, TimeSpan.Zero, left - interval + TimeSpan.FromSeconds(12));
            left -= interval;
        }

        Assert.Equal(level + 1, game.MetaGame.Army.FindItem(item.Id)!.Level);
        Assert.Contains("SpeedUpArmyItemProgress", game.Hub.Names);
        Assert.Equal(level + 1, game.OnServer(account => account.Army.FindItem(item.Id)!.Level));
        CloseAllPopups(game);
        AssertAFreshStateChangesNothing(game);
    }

    [Fact]
    public void AnArmorLevelsUpByClicksAndTheServerAgrees()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab", "ArmorButton");
        var armor = (IArmyItem)game.Roster.SelectedItem!;
        var level = armor.Level;

        // Starts and completes the upgrade in one go, so the server's level can be checked right
        // away.
        game.Visit("LevelUpRegularButton", "CompleteProgressButton");

        Assert.Contains("LevelUpArmorRegular", game.Hub.Names);
        Assert.Equal(level + 1, game.OnServer(account => account.Army.FindItem(armor.Id)!.Level));
        CloseAllPopups(game);
        AssertAFreshStateChangesNothing(game);
    }

    [Fact]
    public void UpgradePointsLevelAnItemUpAtOnceOrOfferTheTimedWay()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab");
        var presenter = game.Screen<CharacterSelectionScreen>().UpgradeButtonsPresenter;
        var weapon = game.MetaGame.GetItem(game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!.Id);
        var level = weapon.Level;
        // Changes the account of the running game, so the first attempt lacks points and must end
        // in the popup.
        game.ChangeAccount(account => account.PlayerState.UpgradePoints.Weapon = 0);

        presenter.LevelUpWithUpgradePoints(weapon).Forget();
        game.Host.Run(0.3f);
        Assert.IsType<NotEnoughUpgradePointsPopup>(game.Screens.CurrentPopup);
        CloseAllPopups(game);

        // Neither the bar nor the result popup ever offers the points, however many there are: the flow has no button of its own.
        game.ChangeAccount(account => account.PlayerState.UpgradePoints.Weapon = 1000);
        Assert.Null(UiDriver.Find("LevelUpWithUpgradePointsButton"));
        // The item is fetched again by id because the account was changed after the first lookup.
        presenter.LevelUpWithUpgradePoints(game.MetaGame.GetItem(weapon.Id)).Forget();
        game.Host.Run(0.5f);

        Assert.Contains("LevelUpWeaponWithUpgradePoints", game.Hub.Names);
        // The level is already higher on the server without a click on the complete button, so
        // points skip the timed queue.
        Assert.Equal(level + 1, game.OnServer(account => account.Army.FindItem(weapon.Id)!.Level));
        Assert.IsType<UpgradeContentPopup>(game.Screens.CurrentPopup);
        Assert.Null(UiDriver.Find("LevelUpWithUpgradePointsButton"));
        CloseAllPopups(game);
        AssertAFreshStateChangesNothing(game);
    }

    /// <summary>
    /// Runs on the account before the game starts. A test that sets its own Prepare has to call
    /// this, directly or through AtTopLevel.
    /// </summary>
    private static void PastLessons(AccountGame game)
    {
        foreach (var lesson in new[] { "Fight1", "WeaponUpgrade1" })
            game.Player.Tutorial.CompleteSequence(lesson);
    }

    /// <summary>The clicks from the lobby to the trooper, or to the trooper's weapon or armor, and then on.</summary>
    private static string[] Path(string? itemButton, params string[] then) =>
        [.. new[] { "TroopersTab", itemButton }.OfType<string>(), .. then];

    /// <summary>Puts the trooper, or its weapon or armor, at the top level of its prestige; equipment also needs a trooper above it.</summary>
    private static void AtTopLevel(AccountGame game, string? itemButton)
    {
        PastLessons(game);
        var trooper = game.Army.FindTrooper(TrooperClass.Nameless)!;
        // Null means the trooper itself. Any name other than "WeaponButton" selects the armor, so
        // a new button needs its own case.
        ArmyItem item = itemButton switch
        {
            null => trooper,
            "WeaponButton" => trooper.CurrentWeapon!,
            _ => trooper.CurrentArmor!,
        };
        // The trooper's prestige goes first, then its level, since MaxLevel has to be read for the
        // new prestige.
        if (itemButton is not null)
        {
            trooper.Prestige = Prestige.Second;
            trooper.Level = trooper.MaxLevel;
        }

        item.Level = item.MaxLevel;
    }

    /// <summary>Closes the popups as the player would, one after the other.</summary>
    private static void CloseAllPopups(GameRig game)
    {
        // Time must pass after each Hide so that the next popup can become current; the loop ends
        // only when there is none.
        while (game.Screens.CurrentPopup is { } popup)
        {
            popup.Hide();
            game.Host.Run(0.3f);
        }
    }

    /// <summary>
    /// Takes the screen's texts, fetches the game state, lets the screen settle and compares again
    /// in order. A difference means that the client had shown something other than the server's
    /// state. Popups are not compared, only the current screen.
    /// </summary>
    private static void AssertAFreshStateChangesNothing(GameRig game)
    {
        var before = SteadyTexts(game);
        game.Host.Await(game.Main.GetGameState());
        game.Host.Run(0.5f);
        Assert.Equal(before, SteadyTexts(game));
    }

    /// <summary>The screen's texts but those of the card before the roster, which moves on to its next offer with every state.</summary>
    private static List<string> SteadyTexts(GameRig game)
    {
        var texts = TextsOf(game.Screens.CurrentScreen!);
        // Remove takes out one equal text per card text: a screen of A, B, A with a card of A
        // leaves B, A. The same wording elsewhere on the screen is therefore still compared.
        if (UiDriver.Find("SpecialCardRoot") is { } cycling)
            TextsOf(cycling).ForEach(text => texts.Remove(text));
        return texts;
    }
}
