/*
 * Runs the results screen from Setup to Close. Setup takes the match parameters, shows a
 * provisional verdict, creates the presenters and starts the fetch, whose results later replace
 * the verdict and fill both views. ShowStatsView and ShowPersonalView switch the views through
 * SwitchView and set the profile bar to suit. When playerBackCase is set, the team view is held
 * back and the personal view opens once the results arrive.
 */
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Client.Tutorials;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>After a match: how the player's side did, what the player earned, and the way back to the lobby.</summary>
public sealed partial class EndBattleScreen : BaseScreen
{
    private const float HintSeconds = 5f;

    private EndBattleScreenParams match = null!;
    private LobbyScreenPresenter? lobbyScreenPresenter;
    private EndBattleScreenFightButtonPresenter fightButtonPresenter = null!;
    private IDisposable? backKeySubscription;
    private Routine? hintTimeout;
    /// <summary>
    /// Null until the results are shown, and also for a player without a squad.
    /// </summary>
    private string? localPlayerTeamId;

    /// <summary>The screen was returned to from another, so the match has been credited already.</summary>
    private bool playerBackCase;

    public enum Result
    {
        Win,
        Lose,
        Draw,
    }

    public bool IsPersonalViewActive => personalView.IsActive;

    [Inject] private ScreensController Screens { get; set; } = null!;
    [Inject] private TrooperCreator TrooperCreator { get; set; } = null!;
    [Inject] private Main Main { get; set; } = null!;
    [Inject] private OrbitCamera OrbitCamera { get; set; } = null!;
    [Inject] private MapSceneManager MapSceneManager { get; set; } = null!;
    [Inject] private TutorialManager TutorialManager { get; set; } = null!;
    [Inject] private IResourceManager ResourceManager { get; set; } = null!;
    [Inject] private ISignalBus SignalBus { get; set; } = null!;
    [Inject] private SocialManager SocialManager { get; set; } = null!;
    [Inject] private ShopScreenManager ShopScreenManager { get; set; } = null!;

    private MetaGame MetaGame => Main.MetaGame;

    public override string GetAnalyticKey() => "premium";

    public override void Setup(IScreenData screenParams)
    {
        // Parameters of another type leave the screen as it was, with no presenters made and no
        // fetch begun.
        if (screenParams is not EndBattleScreenParams ended)
            return;

        base.Setup(screenParams);
        // Presenters of an earlier Setup go first, so that two sets never drive the same profile
        // bar.
        DisposePresenters();
        (match, playerBackCase) = (ended, ended.GoToPersonalView);
        // The lesson that uncovers the results never runs once the tutorial is over, so the cover would stay for good.
        hideViewRoot.SetActive(MetaGame.ConfigProvider.TutorialConfiguration.SequencesVersion == TutorialSequenceVersionType.V1
            && !TutorialManager.IsSequenceCompleted("EndBattleScreen1") && !TutorialManager.IsTutorialCompleted());
        // Provisional, from the outcome the screen was opened with; ShowResults sets the label
        // again from the server's results.
        SetWinnerLabel(ended.IsDraw ? Result.Draw : ended.WeWin ? Result.Win : Result.Lose);

        lobbyScreenPresenter = Own(new LobbyScreenPresenter(ProfileBar, Main));
        fightButtonPresenter = Own(new EndBattleScreenFightButtonPresenter(ProfileBar, Main));
        // The shop is kept in a local so that closing unsubscribes from the very object subscribed
        // to, whatever MetaGame returns by then.
        var shop = MetaGame.Shop;
        shop.ProductAcquiringFinished += OnProductAcquired;
        OnClose(() => shop.ProductAcquiringFinished -= OnProductAcquired);

        // Needs fightButtonPresenter, so it must come after the presenters are made.
        ShowStatsView();
        if (playerBackCase)
        {
            // On a return neither view is shown while the results load, which spares the player a
            // flash of the team view before the personal one.
            statsView.SetActive(false);
            winnerRoot.SetActive(false);
        }

        // Comes last because the fetch and its handlers read match, playerBackCase and the
        // presenters set above.
        FetchResults().Forget();
    }

    protected override void OnCreate()
    {
        ProfileBar.OnBackClick += Close;
        // Cells start hidden, and ShowResults turns on those that receive a row.
        foreach (var cell in resultCells)
            cell.Hidden().SocialInfoButtonClicked += OnSocialInfoClicked;
    }

    protected override void OnEnable()
    {
        OrbitCamera.EnableBlur(true);
        // Held only while the screen is enabled, so the back key is not taken from whatever screen
        // covers this one. OnDisable must release it, or each return would add another handler.
        backKeySubscription = SignalBus.Subscribe<BackButtonProcessEvent>(OnBackKey);
    }

    protected override void OnDisable()
    {
        OrbitCamera.EnableBlur(false);
        backKeySubscription?.Dispose();
    }

    protected override void OnFrame()
    {
        // Frames may come before Setup has made the presenters, hence the null checks.
        lobbyScreenPresenter?.Update();
        fightButtonPresenter?.Update();
    }

    /// <summary>
    /// The first press leads from the team view to the personal one, and a press there leaves the
    /// screen. True is returned in both cases.
    /// </summary>
    private bool OnBackKey(BackButtonProcessEvent signal)
    {
        if (IsPersonalViewActive)
            Close();
        else
            ShowPersonalView();
        return true;
    }

    /// <summary>
    /// A draw has no shine; otherwise its colour is that of the winning or the losing side.
    /// </summary>
    private void SetWinnerLabel(Result result)
    {
        winnerLabel.SetLocalizedText(LocKeys.GetResultKey(result));
        (winnerShine.Enabled, winnerShine.Color) = (result != Result.Draw, GameVisualSettings.Default.ColorOfSide(result == Result.Win));
    }

    private void ShowStatsView()
    {
        SwitchView(isPersonal: false);
        hintBubble.SetActive(false);
        // The presenter is updated each frame, so it is locked before the bar is hidden;
        // ShowPersonalView shows the bar first and then unlocks it.
        fightButtonPresenter.LockFightBarUpdates(true);
        ProfileBar.FightBar.SetActive(false);
        ProfileBar.TeamMemberCantStartFightBar.SetActive(false);
        // Back is hidden here on a first visit, which leads the player through the personal view,
        // where it is always on.
        ProfileBar.BackBar.SetActive(playerBackCase);
    }

    private void ShowPersonalView()
    {
        SwitchView(isPersonal: true);
        // Until one of these is completed the Fight bar keeps the hidden state that ShowStatsView
        // gave it in Setup.
        var isFightShown = TutorialManager.IsSequenceCompleted("WeaponUpgrade1") || TutorialManager.IsTutorialCompleted();
        if (isFightShown)
        {
            ProfileBar.FightBar.SetActive(true);
            fightButtonPresenter.LockFightBarUpdates(false);
        }

        personalResults.LeaveCornerToFight(isFightShown);

        ProfileBar.BackBar.SetActive(true);
        // Comes after the corner is settled, because that changes the width of the task list which
        // is laid out here.
        personalResults.RewindLists();
    }

    private void SwitchView(bool isPersonal)
    {
        personalView.SetActive(isPersonal);
        statsView.SetActive(!isPersonal);
        winnerRoot.SetActive(!isPersonal);

        // The personal view lists the medals itself, under the place where these are announced.
        medalsViewController.SetActive(!isPersonal);
        (personalViewButton.Color, statsViewButton.Color) = isPersonal ? (ButtonColors.Info, ButtonColors.Dark) : (ButtonColors.Dark, ButtonColors.Info);
    }

    private void OnSocialInfoClicked(ResultTrooperCell cell, bool isEnabled)
    {
        AnalyticsManager.Instance.SendSquadAction(localPlayerTeamId, AnalyticsManager.SquadAction.Button_info, isBot: !isEnabled);
        if (!isEnabled || cell.SocialPlayerData is not { } player)
        {
            // Stopping the earlier timer gives each click its full time: clicks at 0 and 3 seconds
            // hide the hint at 8, not at 5.
            hintTimeout?.Stop();
            hintBubble.SetActive(true);
            hintTimeout = Routine.After(HintSeconds, () => hintBubble.SetActive(false), this);
            return;
        }

        Screens.ShowPopup<SocialPlayerInfoPopup>().SetupFromEndBattle(
            player.ProfileId,
            player.Level,
            player.Nickname,
            () => SocialManager.AddToFriends(player.ProfileId),
            () => InviteToTeam(cell, player).Forget(),
            isInFriends: SocialManager.GetFriend(player.ProfileId) is not null,
            isInTeam: SocialManager.GetTeamMember(player.ProfileId, withInvites: true) is not null,
            SocialManager.CanAddToTeam);
    }

    private async Task InviteToTeam(ResultTrooperCell cell, PlayerData player)
    {
        // The cell is locked while the invitation is on its way, so a second click cannot send
        // another. It is unlocked on failure too, provided it still exists after the wait.
        cell.SetIsInteractable(false);
        try
        {
            await SocialManager.SendTeamInvite(player);
        }
        finally
        {
            cell.OrNull()?.SetIsInteractable(true);
        }
    }

    /// <summary>
    /// Does not wait for the results: FetchResults goes on without the screen and still credits the
    /// match.
    /// </summary>
    private void Close()
    {
        MapSceneManager.UnloadCurrentMapScene();
        Screens.SetTabsVisibility(true);
        Screens.ShowScreen<CharacterSelectionScreen>(
            new CharacterSelectionScreenParams { Main = Main, CheckMetaConnection = true, IsAfterBattle = true });
    }
}
