/*
 * Runs the lobby from its opening parameters: Setup creates the presenters, shows the army and the
 * modes, subscribes to events and then starts the offers without waiting for them. After that
 * OnFrame drives the presenters and watches the player's level. Handlers attached in Subscribe are
 * detached when the screen closes.
 */
using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Client.Social;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The main menu: the way into a battle, with the offers and the free chest beside it.</summary>
public sealed partial class LobbyScreen : MainMenuScreen
{
    private LobbyFightButtonPresenter? fightButtonPresenter;
    private LobbyScreenPresenter? screenPresenter;
    private LobbyOffersPresenter? offersPresenter;
    private LobbyChestPresenter? lobbyChestPresenter;
    /// <summary>
    /// The level for which the modes were last drawn; null until Setup, which keeps the frame check
    /// idle.
    /// </summary>
    private int? modesShownAtLevel;

    [Inject]
    private IApiProvider ApiProvider { get; set; } = null!;

    [Inject]
    private AnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    private SocialManager SocialManager { get; set; } = null!;

    public override void Setup(IScreenData screenParams)
    {
        if (screenParams is not LobbyScreenParams opening)
            return;

        // Must come first: it sets Main, MetaGame and Offers, which the lines below use, and
        // disposes the presenters of an earlier set-up.
        BeginSetup(opening, opening.Main);
        fightButtonPresenter = Own(new LobbyFightButtonPresenter(LobbyProfileBar, Main, shouldDisableButtonForTeamMembers: true));
        screenPresenter = Own(new LobbyScreenPresenter(LobbyProfileBar, Main));
        offersPresenter = Own(new LobbyOffersPresenter(MetaGame, LobbyOfferBannerView.Template, offerBannersContainer, this));
        lobbyChestPresenter = Own(new LobbyChestPresenter(MetaGame, chestView, Main.RewardedVideoController, ShopScreenManager));
        LobbySelectionView.ShowArmy(MetaGame);
        ShowSelectedModes(Main.SelectedModes, Main.TotalModesCount);
        modesShownAtLevel = MetaGame.Player.Level;
        Subscribe();
        EndSetup(opening.CheckMetaConnection);
        // Setup returns while this may still be waiting for the ad after a battle.
        AfterLobbyInitialized(opening.IsInitial, opening.RollOffers, opening.IsAfterBattle).Forget();
    }

    /// <summary>Readies a screen that is not shown yet for a quicker set-up, and changes nothing that the set-up would show.</summary>
    public void Prepare(MetaGame game) => LobbySelectionView.WarmUp(game);

    public override void EnableItemPreview(bool enable) => LobbySelectionView.ItemPreviewRoot.SetActive(enable);

    public async Task AfterLobbyInitialized(bool isInitial, bool rollOffers, bool isAfterBattle)
    {
        // The flows are held in a local, so the steps after the wait use the same ones even if a
        // new set-up replaces the property.
        if (Offers is not { } offers)
            return;

        // Awaited, so that offers are rolled only once the ad's task has ended.
        if (isAfterBattle)
            await offers.ShowAfterBattleAd();
        // An initial opening asks for any active offer to be shown; a requested roll alone passes
        // false. With neither flag only the global offers are set up.
        if (isInitial || rollOffers)
            offers.RollOffers(showAnyActive: isInitial).Forget();
        offers.SetupGlobalOffers().Forget();
        // The screen may have been doomed during the wait, and a popup should not be opened on its
        // behalf then.
        if (!Object.IsDoomed)
            ProposeAccountLink();
    }

    protected override void OnPopupShown(BaseScreen? popup)
    {
        // Any popup closes the tooltip; the base call then hides the preview, but only for the
        // upgrade popup.
        LobbySelectionView.ItemTooltipView.SetActive(false);
        base.OnPopupShown(popup);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowModesOfANewLevel();
        // These presenters are null until Setup has run, while frames may already come.
        screenPresenter?.Update();
        fightButtonPresenter?.Update();
        lobbyChestPresenter?.Update();
        offersPresenter?.Update();
    }

    /// <summary>
    /// A level that the server pushes while the lobby is open, as an operator's change does, may open modes: with none chosen, the
    /// count of modes is that of the open ones, and it follows at once.
    /// </summary>
    private void ShowModesOfANewLevel()
    {
        if (modesShownAtLevel is not { } shown || MetaGame.Player.Level == shown)
            return;

        // Stored before drawing, so one change of level redraws the modes once and not on every
        // frame.
        modesShownAtLevel = MetaGame.Player.Level;
        ShowSelectedModes(Main.SelectedModes, Main.TotalModesCount);
    }

    private void Subscribe()
    {
        // Kept in a local for the closing handler, which must detach from the very shop it
        // attached to, even if MetaGame has been replaced since.
        var shop = MetaGame.Shop;
        shop.ProductAcquiringFinished += RollOffers;
        LobbyProfileBar.OnTeamClick += OpenTeam;
        SocialManager.ChatUpdated += OnChatUpdated;
        // Sets the badge at once, without waiting for the first chat event; MessageRead is a
        // reason that makes the handler check for unread messages.
        OnChatUpdated(ChatUpdateReason.MessageRead);
        OnClose(() =>
        {
            shop.ProductAcquiringFinished -= RollOffers;
            LobbyProfileBar.OnTeamClick -= OpenTeam;
            SocialManager.ChatUpdated -= OnChatUpdated;
        });
    }

    private void RollOffers() => Offers?.RollOffers().Forget();

    private void OpenTeam() => Screens.ShowPopup<TeamPopup>().Setup(Main);

    private void OpenModes() =>
        Screens.ShowScreen<MatchModeSelectorScreen>(new MatchModeSelectorParams(), forceOpenType: ScreenType.FullScreen);

    /// <summary>
    /// None leaves the badge as it is, Reset hides it without a check, and any other reason shows
    /// it only if there are unread messages.
    /// </summary>
    private void OnChatUpdated(ChatUpdateReason reason)
    {
        if (reason != ChatUpdateReason.None)
            LobbyProfileBar.ChatNotificatonBadge.SetActive(reason != ChatUpdateReason.Reset && SocialManager.HaveUnreadMessages());
    }

    private void ProposeAccountLink()
    {
        var controller = new SocialConnectionController(Main, ApiProvider, AnalyticsManager, LobbyColorsPreset.Default);
        // The proposal is skipped if the player declined to be asked, is still in the tutorial or
        // has no match statistics yet.
        if (controller.DontAskToLogin() || !TutorialManager.IsTutorialCompleted() || MetaGame.Player.MatchStats.Count == 0)
            return;

        // The popup gets the connecting action and the "don't ask" action as callbacks, so nothing
        // is linked until it calls the former.
        Screens.ShowPopup<BindAccountToSocialNetworkPopup>().Setup(
            controller.SocialNetworkName,
            () => controller.ConnectAccountToSocialNetwork(() => { }, overwriteProfile: false, accessData: null).Forget(),
            controller.SetDontAskToLogin);
    }
}
