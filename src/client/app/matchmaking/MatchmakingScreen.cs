namespace Corvane.FieldStrike.Client.App;

/// <summary>Covers the wait for a match, and gives it up after a while.</summary>
public sealed partial class MatchmakingScreen : BaseScreen
{
    public const int MatchMakingTimeoutS = 40;

    /// <summary>Held as text keys, so that each tip is shown in the player's language.</summary>
    private readonly string[] tips = [.. Enumerable.Range(1, 12).Select(number => $"Matchmaking/Tip{number}")];

    private readonly PreloaderFactory preloaderFactory = PreloaderFactory.Default;
    private TimeSpan elapsed;

    [Inject] private RealtimeRunBehavior RunBehavior { get; set; } = null!;
    [Inject] private ScreensController Screens { get; set; } = null!;
    [Inject] private Main Main { get; set; } = null!;

    public override void Setup(IScreenData screenParams)
    {
        if (screenParams is not MatchMakingScreensParams search)
            return;

        base.Setup(search);
        AddSecond();
        if (tips.Length > 0)
            tipsLabel.SetLocalizedText(tips[Chance.Shared.Next(tips.Length)]);
        else
            tipsLabel.Text = "";
        SchedulerManager.Instance.CallActionWithDelay(this, OnSecond, 1f, isRepeating: true);
        ShowPreloader(search.UseNormalPreloader
            ? preloaderFactory.GetNormalPreloaderData(search.MatchTypes)
            : preloaderFactory.GetSandboxPreloaderData(search.PreloadIconType));
    }

    /// <summary>Matchmaking has failed.</summary>
    public void ForceClose()
    {
        OpenLobby();
        Screens.ShowMessageBox(LocKeys.BattleDisconnectTitle, LocKeys.BattleDisconnectDescription, new(LocKeys.BattleDisconnectButton));
    }

    /// <summary>The servers have turned the search down, for none of the chosen modes is open to the player or to the whole squad.</summary>
    public void CloseForClosedModes(bool squad) =>
        CloseForRefusal(LocKeys.NoBattleTitle, squad ? LocKeys.NoBattleSquadDescription : LocKeys.NoBattlePlayerDescription);

    /// <summary>The servers have turned the search down; the box says why, under the given text keys.</summary>
    public void CloseForRefusal(string title, string text)
    {
        OpenLobby();
        Screens.ShowMessageBox(title, text, new(LocKeys.NoBattleButton));
    }

    protected override void OnEnable() => backButton.Clicked += RunBehavior.ManualDisconnect;

    protected override void OnDisable() => backButton.Clicked -= RunBehavior.ManualDisconnect;

    private void AddSecond()
    {
        elapsed += TimeSpan.FromSeconds(1);
        timerLabel.Text = $"{elapsed.Seconds} {LocKeys.SecondsShort.Localized()}";
    }

    private void OnSecond()
    {
        // A screen that has been replaced lives to the end of the frame.
        if (Screens.CurrentScreen != this)
            return;

        AddSecond();
        if (elapsed.Seconds < MatchMakingTimeoutS)
            return;

        RunBehavior.ManualDisconnect();
        OpenLobby();

        // Last, because opening a screen closes every popup.
        Screens.ShowMessageBox(LocKeys.MatchNotFoundTitle, LocKeys.MatchNotFoundDescription, new(LocKeys.MatchNotFoundButton));
    }

    private void OpenLobby()
    {
        Screens.SetTabsVisibility(true);
        Screens.ShowScreen<LobbyScreen>(new LobbyScreenParams { Main = Main });
    }
}
