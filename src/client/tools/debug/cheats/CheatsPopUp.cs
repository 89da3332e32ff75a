/*
 * Turns the popup's controls into calls on the game hub, on Main and on the preferences. OnCreate
 * fills four dropdowns from enum names; OnEnable attaches the handlers and notes each button's
 * pair in a list, which OnDisable walks to take them off again. The map and the mode are kept in
 * fields that follow their dropdowns' Changed events, while the trooper and the team are read from
 * the dropdowns at the click. Tasks started by a click are not awaited, so the popup does not show
 * how they ended.
 */
using Corvane.FieldStrike.Realtime.Data;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>
/// The lobby's cheats: the meta server's cheat commands, a fixed weapon for 25 troopers, the deletion of the preferences, and matches
/// in the server's cheat room. Nothing here changes the local model, except the equip; the server's next pushed state shows the rest.
/// </summary>
public sealed partial class CheatsPopUp : BaseScreen
{
    public const int CheatGoldAmount = 100000;
    public const int CheatCashAmount = 100000;
    public const int CheatUpgradePointsAmount = 100;

    private const string BotsOn = "ON";
    private const string BotsOff = "OFF";
    /// <summary>
    /// In milliseconds; EquipWeapons divides it by 1000 to get the one second that it passes to
    /// Frames.Delay.
    /// </summary>
    private const int EquipPause = 1000;

    /// <summary>The weapon that the equip cheat gives each trooper, in order.</summary>
    public static readonly (TrooperClass Trooper, WeaponName Weapon)[] Weapons =
    [
        (TrooperClass.Spy, WeaponName.Melee_Baton), (TrooperClass.Halvek, WeaponName.Melee_Knife),
        (TrooperClass.Irokez, WeaponName.Melee_TacticalAxe), (TrooperClass.Zenko, WeaponName.Melee_Katana),
        (TrooperClass.Dracula, WeaponName.Melee_Reaper), (TrooperClass.Scout, WeaponName.Shotgun_SawedOff),
        (TrooperClass.Boltner, WeaponName.Shotgun_MP133), (TrooperClass.Kordal, WeaponName.Shotgun_Moss500),
        (TrooperClass.Scrapjaw, WeaponName.Shotgun_A13), (TrooperClass.Jestra, WeaponName.Shotgun_UTS15),
        (TrooperClass.Nameless, WeaponName.AR_NP5), (TrooperClass.Clonar, WeaponName.AR_AH74U),
        (TrooperClass.Marrek, WeaponName.AR_M16A4), (TrooperClass.Dapperjack, WeaponName.AR_B90),
        (TrooperClass.Relicka, WeaponName.AR_M249), (TrooperClass.Ambal, WeaponName.MG_Minimi),
        (TrooperClass.Rock, WeaponName.MG_Duplet), (TrooperClass.Torquer, WeaponName.MG_Minigun),
        (TrooperClass.Dominator, WeaponName.MG_BlackDeath), (TrooperClass.Sparkfuse, WeaponName.MG_TRex),
        (TrooperClass.Sniper, WeaponName.Sniper_Nosin), (TrooperClass.Quillan, WeaponName.Sniper_Baikal),
        (TrooperClass.Steadeye, WeaponName.Sniper_SVD), (TrooperClass.Vexton, WeaponName.Sniper_Barret),
        (TrooperClass.Nightlace, WeaponName.Sniper_AVP),
    ];

    /// <summary>
    /// The delegates are kept because removing a handler needs an equal delegate, and a lambda
    /// written again in OnDisable would not match the one added in OnEnable.
    /// </summary>
    private readonly List<(UiButton Button, Action Action)> handlers = [];
    private ILobbyRosterPresenter? presenter;
    /// <summary>
    /// Enum.GetValues and Enum.GetNames go in the same order, so this first value is the one named
    /// by the dropdown's entry 0, which Fill selects. The same holds for the mode below. A match
    /// started without touching the dropdowns therefore uses what they show.
    /// </summary>
    private MapName _mapName = Enum.GetValues<MapName>()[0];
    private MatchType _matchType = Enum.GetValues<MatchType>()[0];

    /// <summary>What the lobby's button handed over; nothing here uses it.</summary>
    public ILobbyRosterPresenter? Presenter => presenter;

    public MapName MapName => _mapName;
    public MatchType MatchType => _matchType;

    [Inject] private Main _main { get; set; } = null!;

    private IGameHubClient Hub => _main.MetaGame.GameHubClient;

    /// <summary>The lobby's button calls it; the debug panel opens the popup without it.</summary>
    public void Setup(ILobbyRosterPresenter? presenter)
    {
        this.presenter = presenter;
        RefreshGroup();
    }

    /// <summary>Runs the fixed list twice, a second apart; the results are not looked at.</summary>
    public async Task EquipWeapons()
    {
        await EquipAllWeapons();
        await Frames.Delay(EquipPause / 1000f);
        await EquipAllWeapons();
    }

    /// <summary>
    /// Awaits one equip at a time, in the table's order. The result is true whatever the single
    /// equips reported, since EquipWeaponOnHero turns its exceptions into false.
    /// </summary>
    public async Task<bool> EquipAllWeapons()
    {
        foreach (var (trooper, weapon) in Weapons)
            await EquipWeaponOnHero(trooper, weapon);
        return true;
    }

    /// <summary>Logs a failure and reports it as false, so that the list goes on.</summary>
    public async Task<bool> EquipWeaponOnHero(TrooperClass trooper, WeaponName weapon)
    {
        try
        {
            // The hub goes first: if its call throws, the next line is skipped and the local army
            // stays as it was.
            await Hub.EquipWeapon(trooper, weapon);
            _main.MetaGame.Army.EquipWeapon(trooper, weapon);
            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Error("Exception: " + exception.Message);
            return false;
        }
    }

    /// <summary>Every key goes, the device identity too, so the next start makes a new one.</summary>
    public static void DeletePrefs()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    protected override void OnCreate()
    {
        Fill(_levelNames, Enum.GetNames<MapName>());
        Fill(_matchTypes, Enum.GetNames<MatchType>());
        Fill(_upgradeTrooperClassDropdown, Enum.GetNames<TrooperClass>());
        Fill(_teams, Enum.GetNames<TeamNo>());
        ShowBotsLabel(_toggleBot.IsOn);
        RefreshGroup();
    }

    /// <summary>
    /// Pairs with OnDisable. The lambdas read Hub and the selected trooper when they run, so what
    /// counts is the state at the click, not at the enabling.
    /// </summary>
    protected override void OnEnable()
    {
        Attach(_unlockAllContentCheatButton, () => Hub.Cheat_UnlockContent().Forget());
        Attach(_levelUpCheatButton, () => Hub.Cheat_LevelUpPlayer().Forget());
        Attach(_resetPlayerArmy, () => Hub.Cheat_ResetPlayerArmyContent().Forget());
        // Cash is passed first and gold second. Both amounts are 100000, so a swap of the two
        // would show only once they differ.
        Attach(_addResourcesCheatButton, () => Hub.Cheat_AddResources(CheatCashAmount, CheatGoldAmount).Forget());
        Attach(_upPlayerLearningMeter, () => Hub.Cheat_UpPlayerLearningMeter().Forget());
        Attach(_upgradeTrooperAndItemsButton, () => Hub.Cheat_UpgradeSelectedTrooperAndEquipment(SelectedTrooper).Forget());
        Attach(_unlockAllOffersCheatButton, () => Hub.Cheat_UnlockAllOffers().Forget());
        Attach(_addUpgradePointsButton, () => Hub.Cheat_AddUpgradePoints(CheatUpgradePointsAmount).Forget());
        Attach(_changeGroup, () => Hub.Cheat_ChangeGroup().Forget());
        Attach(_dailyTaskAddProgressToRandomTaskButton, () => Hub.Cheat_DailyTaskAddProgressToRandomTask().Forget());
        Attach(_dailyTasksResetButton, () => Hub.Cheat_DailyTasksReset().Forget());
        Attach(_addRandomBoosterButton, () => Hub.Cheat_AddRandomBooster().Forget());
        Attach(_resetDailyRewardsButton, () => Hub.Cheat_ResetDailyRewards().Forget());
        Attach(_addNextDailyRewardButton, () => Hub.Cheat_AddDailyReward().Forget());
        Attach(_equipWeaponsButton, () => EquipWeapons().Forget());
        Attach(_deletePrefsButton, DeletePrefs);
        Attach(_startMatchCheatButton, CheatStartMatch);
        Attach(_jointToCheatRoomButton, JoinToCheatMatch);
        Attach(_closeButton, Hide);
        Attach(_spaceCloseButton, Hide);
        // These three are method groups, which can be named again to remove them, so they need no
        // entry in the list.
        _toggleBot.Changed += ShowBotsLabel;
        _levelNames.Changed += OnMapChosen;
        _matchTypes.Changed += OnModeChosen;
    }

    protected override void OnDisable()
    {
        foreach (var (button, action) in handlers)
            button.Clicked -= action;
        handlers.Clear();
        _toggleBot.Changed -= ShowBotsLabel;
        _levelNames.Changed -= OnMapChosen;
        _matchTypes.Changed -= OnModeChosen;
    }

    /// <summary>
    /// Goes through the name and not the index, so it stays right for an enum whose values have
    /// gaps or do not start at 0.
    /// </summary>
    private TrooperClass SelectedTrooper => Enum.Parse<TrooperClass>(_upgradeTrooperClassDropdown.Options[_upgradeTrooperClassDropdown.Value]);

    private static void Fill(Dropdown dropdown, string[] names)
    {
        // The options go in before the index, so that 0 points into the new list.
        dropdown.Options = names;
        dropdown.SetQuietly(0);
    }

    /// <summary>
    /// Adds the handler and records it in one step. A button's Clicked event that is subscribed to
    /// directly in OnEnable would escape the loop in OnDisable and fire twice after the next
    /// enabling.
    /// </summary>
    private void Attach(UiButton button, Action action)
    {
        button.Clicked += action;
        handlers.Add((button, action));
    }

    private void ShowBotsLabel(bool isOn) => _toggleBotLable.Text = isOn ? BotsOn : BotsOff;

    private void OnMapChosen(int index) => _mapName = Enum.Parse<MapName>(_levelNames.Options[index]);

    private void OnModeChosen(int index) => _matchType = Enum.Parse<MatchType>(_matchTypes.Options[index]);

    /// <summary>
    /// Runs in OnCreate and again in Setup. A missing Main, MetaGame or ABTests gives an empty
    /// text.
    /// </summary>
    private void RefreshGroup() => _currentGroup.Text = _main?.MetaGame?.Player.ABTests is { } tests ? JsonConvert.SerializeObject(tests) : "";

    private void CheatStartMatch()
    {
        ScreensController.Instance!.SetTabsVisibility(false);
        // The start is not awaited, so the popup hides without waiting for the match to be ready.
        _main.StartMatchInCheatRoom(_mapName, _matchType, _toggleBot.IsOn).Forget();
        Hide();
    }

    private void JoinToCheatMatch()
    {
        // Casts the dropdown's index itself, which relies on TeamNo's values running from 0
        // without gaps, in step with the names that Fill put in.
        _main.JoinToCheatMatch((TeamNo)_teams.Value).Forget();
        Hide();
    }
}
