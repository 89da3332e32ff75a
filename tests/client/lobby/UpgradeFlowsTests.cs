using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Meta;
using static Corvane.FieldStrike.Client.Tests.Lobby.LobbyDriver;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class UpgradeFlowsTests
{
    /// <summary>A rich player whose lessons of the lobby are behind, so that results offer the next step at once.</summary>
    private static readonly GameSetup Rich = new(TestAccount.Rich) { Prepare = PastLessons };

    [Fact]
    public void AWeaponLevelsUpByClicksAndTheServerAgreesAtEveryStep()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab", "WeaponButton");
        var weapon = (IArmyItem)game.Roster.SelectedItem!;
        var (level, cash) = (weapon.Level, game.MetaGame.Player.Cash);

        game.Visit("LevelUpRegularButton");

        Assert.Contains("LevelUpWeaponRegular", game.Hub.Names);
        Assert.Equal(cash - weapon.RegularLevelUpPrice.Amount, game.MetaGame.Player.Cash);
        Assert.True(UiDriver.Find("ProgressRoot")!.IsActive);
        Assert.Equal("1/1", game.Screen<RosterScreen>().SideUpgradePopupView.UpgradeCounter.Text);
        AssertAFreshStateChangesNothing(game);

        game.Visit("CompleteProgressButton");

        Assert.Contains("CompleteArmyItemProgress", game.Hub.Names);
        Assert.Equal(level + 1, game.MetaGame.Army.FindItem(weapon.Id)!.Level);
        game.Host.Run(0.5f);
        Assert.IsType<UpgradeContentPopup>(game.Screens.CurrentPopup);
        Assert.Equal(level + 1, game.OnServer(account => account.Army.FindItem(weapon.Id)!.Level));
    }

    [Fact]
    public void ATrooperLevelUpWhileAWeaponUpgradesShowsTheWeaponAndPaysNothing()
    {
        using var game = GameRig.Start(Rich).Visit("TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton");
        var cash = game.MetaGame.Player.Cash;

        game.Visit("LevelUpRegularButton");

        var popup = Assert.IsType<ItemAlreadyUpgradingPopup>(game.Screens.CurrentPopup);
        Assert.Equal(cash, game.MetaGame.Player.Cash);
        Assert.DoesNotContain("LevelUpTrooperRegular", game.Hub.Names);
        var weapon = game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!;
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
                PastLessons(account);
                account.Player.PremiumData.Activate("premium_07d", TimeSpan.FromDays(7));
            },
        }).Visit("TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton", "LevelUpRegularButton");

        Assert.False(game.Screens.IsAnyPopupActive);
        Assert.Equal("2/2", game.Screen<RosterScreen>().SideUpgradePopupView.UpgradeCounter.Text);
        Assert.Equal(2, game.OnServer(account => account.Army.HasItemProgress(0) ? 0 : account.Army.Items.Count(item => account.Army.HasItemProgress(item.Id))));
    }

    private static void PastLessons(AccountGame game)
    {
        foreach (var lesson in new[] { "Fight1", "WeaponUpgrade1" })
            game.Player.Tutorial.CompleteSequence(lesson);
    }

    private static void AssertAFreshStateChangesNothing(GameRig game)
    {
        var before = TextsOf(game.Screens.CurrentScreen!);
        game.Host.Await(game.Main.GetGameState());
        game.Host.Run(0.5f);
        Assert.Equal(before, TextsOf(game.Screens.CurrentScreen!));
    }
}
