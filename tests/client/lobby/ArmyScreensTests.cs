/*
 * Checks the lobby's trooper and equipment screens as a player meets them: moving between screens,
 * the gold counter, the trooper on its stage, skill tooltips and the weapon card. A test starts
 * its own GameRig, in some cases with an account altered by Prepare before the game runs, and
 * clicks through it with Visit from LobbyDriver. What is on screen is then compared with the
 * roster's items or with the texts that TextsOf collects.
 */
using static Corvane.FieldStrike.Client.Tests.Lobby.LobbyDriver;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class ArmyScreensTests
{
    [Fact]
    public void EveryScreenIsReachedAndLeftWithTheMouseAndNoVisitEarnsAMedal()
    {
        using var game = GameRig.Start();
        (string Control, Type Screen)[] tour =
        [
            ("TroopersTab", typeof(CharacterSelectionScreen)),
            ("WeaponButton", typeof(EquipmentScreen)),
            ("BackButton", typeof(CharacterSelectionScreen)),
            ("ArmorButton", typeof(EquipmentScreen)),
            ("BackButton", typeof(CharacterSelectionScreen)),
            ("BattleTab", typeof(LobbyScreen)),
            ("ChooseModesButton", typeof(MatchModeSelectorScreen)),
            ("BackButton", typeof(LobbyScreen)),
            ("Gold/AddButton", typeof(ShopScreen)),
            ("TroopersTab", typeof(CharacterSelectionScreen)),
        ];

        // The rows depend on their order, as each click starts from the screen that the row before
        // it reached. BackButton therefore leads to the troopers from the equipment, but to the
        // lobby from the mode selector.
        foreach (var (control, screen) in tour)
            Assert.IsType(screen, game.Visit(control).Screens.CurrentScreen);
        Assert.Empty(game.MetaGame.Player.MatchStats.MedalStatsStates);
    }

    /// <summary>
    /// Grouping starts at the fifth digit: 9999 stays whole while 12500 becomes "12 500". Of the
    /// three amounts, 0 alone is red.
    /// </summary>
    [Theory]
    [InlineData(0, "0", true)]
    [InlineData(9999, "9999", false)]
    [InlineData(12500, "12 500", false)]
    public void GoldIsGroupedFromFiveDigitsAndRedWhenThereIsNone(int gold, string text, bool isRed)
    {
        using var game = GameRig.Start().Visit("TroopersTab");

        // The gold changes while the screen is open, so the counter has to follow the account and
        // not just read it once.
        game.ChangeAccount(account => account.PlayerState.Gold = gold);

        var label = UiDriver.Find("Gold")!.Get<ResourceCounter>()!.Label;
        Assert.Equal((text, isRed), (label.Text, label.Color == Theme.Enemy));
    }

    [Fact]
    public void TheTrooperTurnsWithADragAndKeepsItsPoseWhenAStateArrives()
    {
        using var game = GameRig.Start().Visit("TroopersTab");
        var stage = game.Screen<CharacterSelectionScreen>().LobbySelectionView.Stage;
        var (trooper, before, middle) = (stage.Trooper!, stage.Trooper!.LocalRotation, stage.Rect.WorldArea.Center);

        game.Host.Drag(middle, middle + new Vector2(90f, 0f));
        // This change leaves the account as it was, so a trooper that is rebuilt or turned back
        // could only be the work of the refresh.
        game.ChangeAccount(_ => { });

        Assert.Same(trooper, stage.Trooper);
        // A drag of 90 units should turn the trooper by about as many degrees; the range leaves
        // room for what is lost at the start of the drag.
        Assert.InRange(Quaternion.Angle(before, trooper.LocalRotation), 75f, 91f);
    }

    [Fact]
    public void ASkillExplainsItselfUntilTheNextClick()
    {
        using var game = GameRig.Start().Visit("TroopersTab", "SkillButton2");
        var tooltip = game.Screen<CharacterSelectionScreen>().LobbySelectionView.ItemTooltipView;
        var skill = ((ITrooperItem)game.Roster.SelectedItem!).Skill2;
        Assert.Contains(LocKeys.GetLocKeyForDescriptionSkillName(skill).Localized(), TextsOf(tooltip));

        // The filter button has nothing to do with the tooltip, which shows that a click elsewhere
        // is enough to close it.
        Assert.False(game.Visit("FilterAll").Screens.IsAnyPopupActive || tooltip.Object.IsActive);
    }

    [Fact]
    public void ATrooperForSaleExplainsItsWeaponEvenWhenNoneOfItsKindIsOwned()
    {
        // The shotguns are removed before the game starts, so there is no owned weapon of that
        // type to fall back on.
        using var game = GameRig.Start(new GameSetup
        {
            Prepare = account => account.Account.State.Army.Weapons.RemoveAll(
                weapon => account.Army.FindWeapon(weapon.Name)!.Type == WeaponType.Shotgun),
        }).Visit("TroopersTab");
        game.Roster.SelectItem(LocKeys.GetTrooperNameKey(TrooperClass.Scout));

        game.Visit("WeaponButton");

        Assert.IsType<EquipmentInfoPopUp>(game.Screens.CurrentPopup);
    }

    [Fact]
    public void AMeleeWeaponHasNoAmmoRow()
    {
        using var game = GameRig.Start(TestAccount.Complete).Visit("TroopersTab", "FilterMelee", "WeaponButton");

        var texts = TextsOf(game.Screen<EquipmentScreen>().EquipmentSelectionView.WeaponCard.Body);

        // Finding "Range" proves that the card was filled; without it, an empty card would pass
        // the ammo check too.
        Assert.Contains("Range", texts);
        Assert.DoesNotContain("Ammo", texts);
    }

    [Fact]
    public void AWeaponAboveItsTroopersPrestigeIsMarkedAndShownAsItWorks()
    {
        using var game = GameRig.Start(new GameSetup
        {
            Prepare = account =>
            {
                // The weapon that this trooper carries goes three levels past its maximum and to
                // the second prestige.
                var weapon = account.Army.FindWeapon(account.Army.GetTrooperWeapon(TrooperClass.Nameless)!.Value)!;
                (weapon.Level, weapon.Prestige) = (weapon.MaxLevel + 3, Prestige.Second);
            },
        }).Visit("TroopersTab", "WeaponButton");

        var texts = TextsOf(game.Screen<EquipmentScreen>().EquipmentSelectionView.WeaponCard.Body);

        Assert.True(game.Card(0).AttentionMark.IsActive);
        // The second text on the card is the power, and it must equal the weapon's current stats,
        // while the item still reports its own prestige below.
        Assert.Equal($"{game.Roster.CurrentTrooper!.CurrentWeapon!.Stats.Power}", texts[1]);
        Assert.Equal(Prestige.Second, game.Roster.SelectedItem!.Prestige);
    }
}
