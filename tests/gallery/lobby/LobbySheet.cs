/*
 * Stages the lobby, the army screens and a few lobby popups for two prepared accounts. A stage
 * calls Visit, which starts a game from a GameSetup and clicks the named controls in order; some
 * stages then go on through Roster, Screens or Host. Places feeds Generated, which turns one list
 * of click paths into a pair of pictures for each place. MakeVeteran builds the grown account
 * through the shop, the army and the raw player state.
 */
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Gallery.Lobby;

/// <summary>The lobby and the army screens, each reached by clicks: for a beginner, and for a veteran with a grown army.</summary>
public sealed class LobbySheet : Sheet
{
    /// <summary>
    /// A low level and no matches played, so the profile and the lobby show their near-empty state.
    /// </summary>
    private static readonly GameSetup Beginner =
        new() { Prepare = game => (game.PlayerState.Level, game.PlayerState.MatchStats.Count) = (2, 0) };
    private static readonly GameSetup Veteran = new(TestAccount.Rich) { Prepare = MakeVeteran };

    /// <summary>
    /// Name is the first half of the stage name, and Clicks is the path from the lobby in the order
    /// of the clicks. An empty path stays on the home screen.
    /// </summary>
    private static readonly (string Name, string[] Clicks)[] Places =
    [
        ("Home", []),
        ("Troopers", ["TroopersTab"]),
        ("Weapons", ["TroopersTab", "WeaponButton"]),
        ("Armors", ["TroopersTab", "ArmorButton"]),
        ("Modes", ["ChooseModesButton", "ModeDomination/SelectionButton"]),
        ("Profile", ["ProfileInfoTab"]),
        ("Orden", ["ProfileInfoTab", "OrdenKill"]),
    ];

    /// <summary>
    /// Each place is staged twice, so Modes gives ModesNew for the beginner and ModesRich for the
    /// veteran. The seven places make fourteen stages.
    /// </summary>
    public override IEnumerable<(string Name, Action Stage)> Generated => Places.SelectMany(place => new (string, Action)[]
    {
        ($"{place.Name}New", () => Visit(Beginner, place.Clicks)),
        ($"{place.Name}Rich", () => Visit(Veteran, place.Clicks)),
    });

    /// <summary>
    /// Read afresh at each use, so it follows a change of screen. The cast throws unless a roster
    /// screen is open, so a stage must visit one first.
    /// </summary>
    private static LobbyRosterPresenter Roster => ((RosterScreen)Screens.CurrentScreen!).RosterPresenter;

    public void SkillTooltip() => Visit(Beginner, "TroopersTab", "SkillButton2");

    public void TroopersFiltered() => Visit(Veteran, "TroopersTab", "FilterSniper");

    public void LastTrooperForSale()
    {
        Visit(Beginner, "TroopersTab");
        // This counts on SelectCard to take an index past the end as the last card, so the stage
        // need not know how many cards there are.
        Roster.SelectCard(int.MaxValue, animated: false);
    }

    public void LastWeaponForSale()
    {
        Visit(Veteran, "TroopersTab", "WeaponButton");
        Roster.SelectCard(int.MaxValue, animated: false);
    }

    public void WeaponAboveItsTrooper()
    {
        Visit(Veteran, "TroopersTab");
        // Brakka is among the troopers MakeVeteran buys. The step after the selection lets it take
        // hold before WeaponButton opens the weapons.
        Roster.SelectItem(LocKeys.GetTrooperNameKey(TrooperClass.Brakka));
        Host.Step();
        Host.Click("WeaponButton");
        Roster.SelectCard(0, animated: false);
    }

    public void ModeInfo() => Visit(Beginner, "ChooseModesButton", "ModeBank/InfoButton");

    public void ChangeName()
    {
        var game = Visit(Beginner);
        Screens.ShowPopup<ChangeNamePopup>().Setup(game.MetaGame);
        Host.Run(0.3f);
        Host.Click("Field");
        // The text is typed but not confirmed, so the picture keeps the popup open with this input
        // in its field.
        Host.Type("no ?!");
    }

    public void NameRefused()
    {
        Visit(Beginner);
        Screens.ShowPopup<Client.Social.ChangeNameErrorPopup>();
    }

    /// <summary>The groups of the profile bar that the lobby itself does not show.</summary>
    public void WholeProfileBar()
    {
        var game = Visit(Veteran);
        // The lobby screen and its tabs are put away first, so that the bar built below stands
        // alone on a plain backdrop.
        Screens.HideCurrentScreen();
        Screens.SetTabsVisibility(false);
        const ProfileBarParts parts = ProfileBarParts.Currencies | ProfileBarParts.Back | ProfileBarParts.Profile | ProfileBarParts.Shortcuts;
        Show(Widgets.Page(Widgets.Backdrop()));
        var bar = new UiTemplate<LobbyProfileBar>(() => new LobbyProfileBar(parts)).Create(Canvas.Object);
        // The presenters are made for what they do to the bar, so the results are dropped.
        _ = new LobbyScreenPresenter(bar, game.Main);
        _ = new ProfileViewPresenter(game.Main, bar.ProfileView, game.MetaGame);
        // Switched on after the presenters are made, so nothing set in their constructors can hide
        // these groups again.
        bar.UpgradePointsBar.SetActive(true);
        bar.TeamMemberCantStartFightBar.SetActive(true);
        bar.TeamBar.SetActive(true);
    }

    /// <summary>
    /// The purchases come first because the Scout bought here is looked up further down, where a
    /// missing trooper would throw.
    /// </summary>
    private static void MakeVeteran(AccountGame game)
    {
        foreach (var trooper in new[] { TrooperClass.Brakka, TrooperClass.Scout, TrooperClass.Rock, TrooperClass.Zenko, TrooperClass.Battler })
            game.Shop.BuyRosterProduct(LocKeys.GetTrooperNameKey(trooper));

        var leader = game.Army.FindTrooper(TrooperClass.Nameless)!;
        foreach (var (item, prestige) in new (ArmyItem, Prestige)[]
            { (leader, Prestige.Third), (game.Army.FindWeapon(leader.CurrentWeapon!.Name)!, Prestige.Second) })
        {
            // Prestige is set before MaxLevel is read, so any limit that depends on it is the new
            // one. With a MaxLevel of 10 the trooper gets level 10 and the weapon level 8.
            item.Prestige = prestige;
            item.Level = item.MaxLevel - (item is Trooper ? 0 : 2);
        }

        game.Army.StartItemProgress(game.Army.FindTrooper(TrooperClass.Scout)!.Id, isPremiumActive: false);
        game.Player.PremiumData.Activate("premium_07d", TimeSpan.FromHours(100));
        // One cash booster is added and then activated, while the two experience boosters are left
        // waiting.
        game.Player.BoostersData.Add("booster_cash_4h", 1);
        game.Player.BoostersData.Add("booster_exp_1h", 2);
        game.Player.BoostersData.Activate("booster_cash_4h");

        var stats = game.PlayerState.MatchStats;
        (game.PlayerState.ExperienceInLevel, stats.Count, stats.Wins, stats.TotallKills, stats.TotallDeaths) = (900, 214, 131, 1874, 1102);
        stats.TrooperStatsStates = [new() { TrooperClass = TrooperClass.Nameless, GamePlayed = 96 }];
        stats.WeaponStatsStates = [new() { WeaponName = leader.CurrentWeapon!.Name, WeaponKill = 742 }];
        // The list must be filled before the next line, which finds the Kill entry in it and
        // raises its count from 2 to 180.
        stats.MedalStatsState = [.. Enum.GetValues<MedalName>().Select(medal => new MedalStatsState { MedalName = medal, MedalsCount = 2 })];
        stats.MedalStatsState.Find(medal => medal.MedalName == MedalName.Kill)!.MedalsCount = 180;
        // The counts run 2, 3, 4, 5 and start over, so the fourteenth, with i at 13, gets 3.
        stats.OrdenStatsState =
            [.. Enum.GetValues<OrdenName>().Take(14).Select((orden, i) => new Orden { OrdenName = orden, OrdensCount = 2 + i % 4 })];
    }

    /// <summary>
    /// Each click gets 0.3 seconds before the next, so that the control it brings up is there to be
    /// clicked. With no clicks the game stays where StartGame left it.
    /// </summary>
    private GameRig Visit(GameSetup account, params string[] clicks)
    {
        var game = StartGame(account);
        foreach (var name in clicks)
        {
            Host.Click(name);
            Host.Run(0.3f);
        }

        return game;
    }
}
