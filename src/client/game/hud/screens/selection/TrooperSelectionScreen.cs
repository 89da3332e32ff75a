/*
 * Runs trooper selection for one room, from the cooldown of the trooper who just died to the
 * choice of the next. Setup starts that cooldown, creates the presenters, picks a trooper to
 * preselect and then fills the cards. After that, a change of selection or a game state update
 * recomputes whether the selected trooper is still cooling down and passes the answer to the
 * cooldown view. The reset tick stored on each trooper is what the cards, the preselection and
 * this check all compare with the game's current tick.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Where the player picks a trooper, at the start of a match and after each death.</summary>
public sealed partial class TrooperSelectionScreen : BaseScreen
{
    private Room room = null!;
    private TrooperSelectionRosterPresenter rosterPresenter = null!;
    private BaseSelectionPresenter? previewPresenter;
    private TrooperSelectionBoostersPresenter? boostersPresenter;
    private IDisposable? backKeySubscription;

    public bool IsSelectedTrooperOnCooldown { get; private set; }

    [Inject] private TrooperCreator TrooperCreator { get; set; } = null!;
    [Inject] private OrbitCamera OrbitCamera { get; set; } = null!;
    [Inject] private Main Main { get; set; } = null!;
    [Inject] private IResourceManager ResourceManager { get; set; } = null!;
    [Inject] private ISignalBus SignalBus { get; set; } = null!;

    private MetaGame MetaGame => Main.MetaGame;

    /// <summary>The tick from which a dead trooper may spawn again.</summary>
    /// <param name="skipTimeMs">How long the killer's card was shown.</param>
    public static int ResetTickOf(int deathTick, int cooldownMs, float premiumMultiplier, int skipTimeMs) =>
        deathTick + Constants.ToTicks(Math.Max(0, (int)(cooldownMs * premiumMultiplier) - skipTimeMs));

    public override void Setup(IScreenData screenParams)
    {
        if (screenParams is not TrooperSelectionScreenParams selection)
            return;

        base.Setup(screenParams);
        room = selection.Room;
        AnalyticsManager.Instance.Debug("screen", "TrooperSelectionScreen");
        // Presenters of an earlier Setup go first, since this one builds a new set on the same
        // views.
        DisposePresenters();

        var remembered = new TrooperSelectionHandler(MetaGame);
        // A class is given only after a death. The reset tick must be written before the roster is
        // examined below, or the dead trooper would still look ready.
        if (selection.LastClass is { } deadClass)
            StartCooldown(room.PlayerInfo.GetTrooperInfo(deadClass), selection);
        CreatePresenters(selection, remembered);

        var roster = SortedRoster();
        // When the remembered trooper is the one who died, the first ready trooper in roster order
        // takes its place. If all are cooling down, the first in the roster is taken. This comes
        // before SetupCards, which is told not to move the selection to the last card.
        if (selection.LastClass == remembered.CurrentTrooperClass)
            remembered.CurrentTrooperClass = (roster.Find(trooper => !IsOnCooldown(trooper)) ?? roster[0]).Class;
        rosterPresenter.SetupCards([.. roster], isSetCurrentToLast: false, ContentType.Trooper);

        // The map's opening camera point is used only when no trooper has died yet, and only if
        // the map has one.
        if (selection.LastClass is null && room.Game.ModeInfo.Map.InitialCameraPoint is { } point)
            OrbitCamera.SetPositionAndRotation(new Vector3(point.PosX, point.PosY, point.PosZ), new Vector3(point.RotX, point.RotY, point.RotZ));
    }

    public void StartFight() => FightButton.Invoke();

    /// <summary>
    /// The roster finds its items by name key, so the class is turned into its key first.
    /// </summary>
    public void SelectTrooper(TrooperClass trooperClass) => rosterPresenter.SelectItem(LocKeys.GetTrooperNameKey(trooperClass));

    public TrooperSelectionBoosterItem? GetFirstBoosterItem() => boostersPresenter?.GetFirstItem();

    /// <summary>
    /// Stores the state and shows it in one step, so the property and the view agree.
    /// </summary>
    public void SetSelectedTrooperCooldownState(bool state) => cooldownView.SetCooldownState(IsSelectedTrooperOnCooldown = state);

    public void SelectionChanged() => cooldownView.ResetDescription();

    public void ShowCooldownDescription() => cooldownView.ShowDescription();

    protected override void OnEnable()
    {
        OrbitCamera.EnableBlur(true);
        backKeySubscription = HudWidgets.ClickOnBackKey(SignalBus, MenuButton);
    }

    protected override void OnDisable()
    {
        OrbitCamera.EnableBlur(false);
        backKeySubscription?.Dispose();
    }

    protected override void OnFrame()
    {
        // Both presenters are null until Setup has run, and frames may come before that.
        previewPresenter?.Update();
        boostersPresenter?.Update();
    }

    /// <summary>
    /// Writes the reset tick onto the trooper's own info, where the roster items made from it later
    /// can read it.
    /// </summary>
    private void StartCooldown(TrooperInfo trooper, TrooperSelectionScreenParams selection)
    {
        const PremiumAccountOption option = PremiumAccountOption.BattleCooldownRespawnMultiplier;
        var premium = MetaGame.ConfigProvider.PremiumConfiguration;
        // Without active premium, or with the option switched off, the multiplier of 1 leaves the
        // cooldown whole.
        var multiplier = MetaGame.Player.PremiumData.IsActive && premium.IsOptionEnabled(option) ? premium.GetOptionValue(option) : 1f;
        var cooldownMs = MetaGame.ConfigProvider.TrooperConfiguration.GetCooldownTime(trooper.Class, trooper.MetaInfo.Prestige);
        // With a cooldown of 10000 ms, a multiplier of 0.5 and 2000 ms of killer's card, 3000 ms
        // remain, and their ticks are added to the death tick. Had the card been shown for 6000
        // ms, the remainder would be held at 0 and the trooper would be ready from the death tick
        // itself.
        trooper.ResetCooldown = ResetTickOf(selection.DeathTick, cooldownMs, multiplier, selection.TroopersCooldownSkipTimeMs);
    }

    /// <summary>
    /// The roster presenter is made first because the selection presenter takes it as an argument
    /// and the cooldown handler reads its selected item.
    /// </summary>
    private void CreatePresenters(TrooperSelectionScreenParams selection, TrooperSelectionHandler remembered)
    {
        rosterPresenter = Own(new TrooperSelectionRosterPresenter(rosterView, IconsFactory.Default, remembered, MetaGame, room));
        rosterPresenter.OnSelectedItemChanged += OnSelected;
        // The subscription ends when the screen closes.
        OnClose(room.Game.StateUpdated.Subscribe(_ => FollowCooldown()).Dispose);

        foreach (var presenter in modesViewsHolder.Present(room, timerView, withPointers: false))
            Own(presenter);
        Own(new TrooperSelectionPresenter(MetaGame, rosterPresenter, FightButton, selection.Handler, this));
        previewPresenter = Own(new BaseSelectionPresenter(
            ResourceManager, selectionView, TrooperCreator, IconsFactory.Default, MetaGame, EmissiveSettingsType.PreCombat));
        boostersPresenter = Own(new TrooperSelectionBoostersPresenter(Main, boostersView));
        // Boosters are offered only before the first spawn of a match, and only if the player has
        // some available.
        boostersView.Root.SetActive(selection.LastClass is null && MetaGame.Player.BoostersData.IsAnyAvailable());
    }

    /// <summary>
    /// Strongest first, counting the power of the items too; ties go to the higher grade, then to
    /// the order of weapon types.
    /// </summary>
    private List<TrooperInfoRosterItem> SortedRoster() =>
    [
        .. room.PlayerInfo.Troopers.Select(info => new TrooperInfoRosterItem(info))
            .OrderByDescending(trooper => trooper.Power + trooper.ItemsTotalPower)
            .ThenByDescending(trooper => trooper.Grade)
            .ThenBy(trooper => MetaGame.GetOrderedWeaponType(trooper.WeaponType)),
    ];

    /// <summary>
    /// Shows the new trooper in the preview, clears the cooldown description left from the last one
    /// and refreshes the cooldown state without waiting for a game update.
    /// </summary>
    private void OnSelected(ILobbyRosterItem item)
    {
        previewPresenter?.ShowCard(item, ContentType.Trooper, rosterPresenter.CurrentTrooper, inBattle: true);
        SelectionChanged();
        FollowCooldown();
    }

    // The screen does this rather than the card, which is gone once it is scrolled out of sight.
    private void FollowCooldown() => SetSelectedTrooperCooldownState(rosterPresenter.SelectedItem is IBattleTrooperItem trooper && IsOnCooldown(trooper));

    private bool IsOnCooldown(IBattleTrooperItem trooper) => trooper.ResetCooldown > room.Game.Ticker.Current;
}
