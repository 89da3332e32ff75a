/*
 * Carries out the options page's actions on the running scene. OnStart finds the scene's
 * RealtimeRunBehavior and Main before it registers this object with PanelOptions, so presses
 * forwarded from there come after that lookup. The actions then go to the realtime room, to Main,
 * to the graphics settings or to the game hub, whose calls are started without being awaited.
 * OnDestroy takes the server page off the panel again.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>
/// What the options page does in the running game. It lives on the debug canvas, which only non-production builds make, and adds the
/// server page to the panel while it lives.
/// </summary>
public sealed class PanelOptionsImpl(CoroutineDebugger coroutineDebugger, ITemplate<LogSettingsPopup> logSettingsPrefab)
    : Component, IPanelOptionsImpl
{
    public const int CheatCash = 1000;
    public const int CheatGold = 1000;

    private const int MultisampleSamples = 2;

    private bool drawDebugUI;
    private bool drawFPSUI;
    private RealtimeRunBehavior realtime = null!;
    private Main main = null!;
    private BattleCheatsPopup? battleCheatsPopup;
    private PanelServerOptions? serverOptions;
    private LogSettingsPopup? logSettingsObject;

    /// <summary>
    /// The field keeps its reference after the popup has been destroyed, so the liveness test turns
    /// a dead one into null and ShowCheats then makes a new one.
    /// </summary>
    public BattleCheatsPopup? BattleCheats => battleCheatsPopup is { } popup && popup.IsAlive() ? popup : null;

    public LogSettingsPopup? LogSettings => logSettingsObject is { } editor && editor.IsAlive() ? editor : null;

    public PanelServerOptions? ServerOptions => serverOptions;

    [Inject] private RealtimeConfiguration RealtimeConfiguration { get; set; } = null!;
    [Inject] private IApiProvider ApiProvider { get; set; } = null!;

    public void AddBot()
    {
        // The bot is only requested here, by a command queued on the room's network service.
        // Without a room controller the press does nothing.
        if (realtime._RoomController is { } controller)
            controller.CurrentRoom.NetworkService.QueueCommand(new RequestBotCommandData());
    }

    public void ShowCheats()
    {
        var screens = ScreensController.Instance!;
        // A missing room controller and a room without a local player both end up here, since the
        // battle popup needs a running battle to act on.
        if (realtime._RoomController?.LocalPlayerSimulation is null)
        {
            screens.ShowPopup<CheatsPopUp>();
            return;
        }

        if (BattleCheats is not { } grid)
        {
            battleCheatsPopup = grid = screens.ShowPopup<BattleCheatsPopup>();
            grid.Setup(realtime);
            // Handed over as a delegate, so the popup reads Main's value at the moment it asks and
            // not the one at creation.
            grid.RoomAllowsCheats = () => main.RoomAllowsCheats;
        }

        if (grid.IsShown)
            grid.ClosePopup();
        else
            grid.ShowPopup();
    }

    /// <summary>
    /// Main stays null until OnStart has run, in spite of its non-null type, and the label is empty
    /// until then.
    /// </summary>
    public string MatchTypeChoice => main is null ? "" : main.MatchType.ToString();

    public string MatchMapChoice => main is null ? "" : main.DefaultMatchMap.ToString();

    public void NextMatchType() => main.MatchType = Next(main.MatchType);

    public void NextMatchMap() => main.DefaultMatchMap = Next(main.DefaultMatchMap);

    // The mode and map that the two "next" options choose.
    public void StartMatchInCheatRoom() => main.StartMatchInCheatRoom(main.DefaultMatchMap, main.MatchType, isBotEnable: false).Forget();

    /// <summary>
    /// The assignment flips the field and passes on the new value, so the first press switches the
    /// display on.
    /// </summary>
    public void ShowDebugInfo() => coroutineDebugger.SetDebuggerActive(drawDebugUI = !drawDebugUI);

    public void ShowFPS() => coroutineDebugger.SetFPSActive(drawFPSUI = !drawFPSUI);

    public void EnableInterpolator() => RealtimeConfiguration.ToggleInterpolator();

    public void InterpolateLostTicks() => RealtimeConfiguration.ToggleInterpolateLostTicks();

    // Between battles there is no clock to disturb.
    public void RandomizeWorldTick() => realtime._TimeManager?.RandomizeWorldTick();

    public void RandomizeSimulationTick() => realtime._TimeManager?.RandomizeSimulationTick();

    public void ShowLogSettingsUI() => logSettingsObject = logSettingsPrefab.Create(coroutineDebugger.Object.Parent);

    /// <summary>
    /// LogSettings is null for an editor that is already destroyed, so hiding twice does nothing.
    /// </summary>
    public void HideLogSettingsUI() => LogSettings?.Object.Destroy();

    public void DecreaseMSAA() => Graphics.AntiAliasing = 0;

    public void IncreaseMSAA() => Graphics.AntiAliasing = MultisampleSamples;

    public void DecreaseQuality() => Graphics.Quality--;

    public void IncreaseQuality() => Graphics.Quality++;

    public void AccountLevelUp() => ApiProvider.GameHub.Cheat_LevelUpPlayer().Forget();

    public void AddResources() => ApiProvider.GameHub.Cheat_AddResources(CheatCash, CheatGold).Forget();

    public void UnlockContent() => ApiProvider.GameHub.Cheat_UnlockContent().Forget();

    /// <summary>The value after <paramref name="current"/>, or value 0 when it is the last or not a value at all.</summary>
    public static T Next<T>(T current)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>().Order().ToList();
        // With values 0, 1 and 2, a current 1 has index 1 and 2 < 3, so 2 is returned. A current 2
        // fails that test and an undeclared 7 has index -1, so both give 0.
        var index = values.IndexOf(current);
        return index >= 0 && index + 1 < values.Count ? values[index + 1] : default;
    }

    protected override void OnStart()
    {
        realtime = Stage.FindFirst<RealtimeRunBehavior>(includeInactive: true)!;
        main = Stage.FindFirst<Main>(includeInactive: true)!;
        PanelOptions.Current.SetOptionsImpl(this);
        // The initializer runs after the constructor and so replaces the development address,
        // which the constructor puts in the field, with the address that the client uses now.
        serverOptions = new PanelServerOptions(realtime, main) { CustomServerAddress = ApiProvider.BaseUri.ToString() };
        DebugPanel.Instance?.AddOptionContainer(serverOptions);
    }

    protected override void OnDestroy()
    {
        // The page is null when the object is destroyed before OnStart has run.
        if (DebugPanel.Instance is not { } panel || serverOptions is null)
            return;

        // Dispose takes the single servers' buttons off the panel and deletes the saved list. The
        // page is a container of its own, so it is removed separately.
        serverOptions.Dispose();
        panel.RemoveOptionContainer(serverOptions);
    }
}
