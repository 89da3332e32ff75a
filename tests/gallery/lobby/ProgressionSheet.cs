/*
 * Stages item upgrades from the first click to the result, along with the popups for conflicts,
 * missing points, level-ups and item details. Visit starts a game from a GameSetup and follows a
 * path of clicks; where no path is used, the stage opens the popup itself with data from that same
 * game. The variants of Rich change the level or prestige of the Nameless trooper or of its
 * weapon, which decides what the upgrade buttons lead to. Each variant replaces Prepare, so it has
 * to call PastLessons itself.
 */
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Gallery.Lobby;

/// <summary>The upgrade buttons, the side panel and every popup of an upgrade, each reached by clicks where the game offers one.</summary>
public sealed class ProgressionSheet : Sheet
{
    private static readonly GameSetup Rich = new(TestAccount.Rich) { Prepare = PastLessons };

    /// <summary>
    /// Valid just while a roster screen is current, since the cast throws on another screen.
    /// </summary>
    private static LobbyRosterPresenter Roster => ((RosterScreen)Screens.CurrentScreen!).RosterPresenter;

    public void WeaponUpgrading() => Visit(Rich, "TroopersTab", "WeaponButton", "LevelUpRegularButton");

    public void SidePanel() => Visit(Rich, "TroopersTab", "WeaponButton", "LevelUpRegularButton", "OpenSideUpgrade");

    public void TrooperForSale()
    {
        Visit(Rich, "TroopersTab");
        Roster.SelectCard(int.MaxValue, animated: false);
    }

    public void UpgradeResult() => Visit(Rich, "TroopersTab", "WeaponButton", "LevelUpRegularButton", "CompleteProgressButton");

    public void UpgradeResultOfATrooper() => Visit(Rich, "TroopersTab", "LevelUpRegularButton", "CompleteProgressButton");

    /// <summary>
    /// The same button name is clicked twice: first to start the upgrade, then again from the
    /// result to start the next one.
    /// </summary>
    public void UpgradeStartedFromTheResult() =>
        Visit(Rich, "TroopersTab", "WeaponButton", "LevelUpRegularButton", "CompleteProgressButton", "LevelUpRegularButton");

    /// <summary>
    /// The upgrade is left running and the screen is left with BackButton, so the second level-up
    /// click comes while one is still in progress.
    /// </summary>
    public void AlreadyUpgrading() => Visit(Rich, "TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton", "LevelUpRegularButton");

    /// <summary>
    /// The hour is skipped after the last click, so the time passes with the outcome of that click
    /// already on screen.
    /// </summary>
    public void AlreadyUpgradingThenFree() =>
        Visit(Rich, "TroopersTab", "WeaponButton", "LevelUpRegularButton", "BackButton", "LevelUpRegularButton").SkipTime(TimeSpan.FromHours(1));

    public void PrestigeUp() => Visit(AtTopLevel, "TroopersTab", "PrestigeUpInstantButton");

    public void NotEnoughUpgradePoints()
    {
        var game = Visit(Rich, "TroopersTab");
        // The selected item is a trooper here, as the path stops at the trooper tab. The popup
        // also takes the presenter of that screen's upgrade buttons, so the screen must still be
        // current.
        var item = (IArmyItem)Roster.SelectedItem!;
        Screens.ShowPopup<NotEnoughUpgradePointsPopup>().Setup(
            ((CharacterSelectionScreen)Screens.CurrentScreen!).UpgradeButtonsPresenter, game.MetaGame.Player, item);
    }

    /// <summary>
    /// The weapon alone is at its top level while its trooper keeps the level of the account, and
    /// that is what sets this apart from PrestigeUp.
    /// </summary>
    public void PrestigeConflict() => Visit(WeaponAtTopLevel, "TroopersTab", "WeaponButton", "PrestigeUpInstantButton");

    public void CantEquip()
    {
        var game = Visit(Rich, "TroopersTab", "WeaponButton");
        var trooper = game.MetaGame.GetItem(game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.Id);
        // With the weapon list open, the selected item is a weapon, and it is set against the
        // Nameless trooper.
        Screens.ShowPopup<ItemPrestigeConflictPopup>().SetupCantEquip(trooper, Roster.SelectedItem!);
    }

    /// <summary>
    /// Three setups of one popup, each run by Conflict over the weapon list. The last one reads
    /// Roster inside its lambda, so the item is looked up after the visit and not while this list
    /// is built.
    /// </summary>
    public override IEnumerable<(string Name, Action Stage)> Generated =>
    [
        ("PrestigeConflictAtTop", () => Conflict(popup => popup.SetupCantUpgradePrestige())),
        ("PrestigeConflictUnequipped", () => Conflict(popup => popup.SetupCantUpgradeUnequipped())),
        ("PrestigeConflictEquipWarning", () => Conflict(popup => popup.SetupEquipWithHigherPrestigeWarning(() => { }, Roster.SelectedItem!))),
    ];

    public void Downgraded() => Visit(WeaponAboveTrooper, "TroopersTab", "WeaponButton", "ItemDowngradedButton");

    public void LevelUp()
    {
        var game = Visit(Rich);
        // The rewards are asked for the same step from 19 to 20 that the popup is told to show, so
        // the two pairs of numbers must change together.
        var rewards = game.MetaGame.ConfigProvider.PlayerConfiguration.GetLevelUpReward(19, 20);
        Screens.ShowPopup<AccountLevelUpPopup>().Setup(rewards, 19, 20);
    }

    public void TrooperInfo()
    {
        var game = Visit(Rich);
        var trooper = game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!;
        Screens.ShowPopup<TrooperInfoPopUp>().Setup(game.MetaGame, game.MetaGame.GetItem(trooper.Id), trooper);
    }

    public void WeaponInfo()
    {
        var game = Visit(Rich);
        var weapon = game.MetaGame.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!;
        Screens.ShowPopup<EquipmentInfoPopUp>().Setup(game.MetaGame.GetItem(weapon.Id), game.MetaGame, isWeapon: true);
    }

    public void UpgradePointsInfo()
    {
        Visit(Rich);
        Screens.ShowPopup<UpgradePointsInfoPopup>().Setup();
    }

    /// <summary>
    /// The visit comes first, so that the weapon list lies under the popup and setup can read its
    /// selection.
    /// </summary>
    private void Conflict(Action<ItemPrestigeConflictPopup> setup)
    {
        Visit(Rich, "TroopersTab", "WeaponButton");
        setup(Screens.ShowPopup<ItemPrestigeConflictPopup>());
    }

    /// <summary>
    /// A new setup at each read. The level is taken from MaxLevel and not written as a number, so
    /// it holds if the limits in the data change.
    /// </summary>
    private static GameSetup AtTopLevel => Rich with
    {
        Prepare = account =>
        {
            PastLessons(account);
            var trooper = account.Army.FindTrooper(TrooperClass.Nameless)!;
            trooper.Level = trooper.MaxLevel;
        },
    };

    private static GameSetup WeaponAtTopLevel => Rich with
    {
        Prepare = account =>
        {
            PastLessons(account);
            var weapon = account.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!;
            weapon.Level = weapon.MaxLevel;
        },
    };

    private static GameSetup WeaponAboveTrooper => Rich with
    {
        Prepare = account =>
        {
            PastLessons(account);
            // The right side is worked out before either value is assigned, so MaxLevel is the one
            // from before the new prestige. If that is 10, the weapon gets level 13 and the second
            // prestige.
            var weapon = account.Army.FindTrooper(TrooperClass.Nameless)!.CurrentWeapon!;
            (weapon.Level, weapon.Prestige) = (weapon.MaxLevel + 3, Prestige.Second);
        },
    };

    private static void PastLessons(AccountGame game)
    {
        // Both tutorial sequences are marked complete on the account, so that they are not still
        // open when a stage clicks the upgrade buttons.
        foreach (var lesson in new[] { "Fight1", "WeaponUpgrade1" })
            game.Player.Tutorial.CompleteSequence(lesson);
    }

    /// <summary>
    /// Waits 0.6 seconds after each click. The returned rig lets a stage read the account or skip
    /// time afterwards.
    /// </summary>
    private GameRig Visit(GameSetup account, params string[] clicks)
    {
        var game = StartGame(account);
        foreach (var name in clicks)
        {
            Host.Click(name);
            Host.Run(0.6f);
        }

        return game;
    }
}
