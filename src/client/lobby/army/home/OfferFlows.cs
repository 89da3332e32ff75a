using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Client.Tutorials;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>
/// What a lobby screen puts before the player of its own accord: the video after a battle, and the popups of new offers.
/// Every flow ends quietly at its next step once the screen is gone.
/// </summary>
/// <param name="globalOffersWaitTasks">The screen's waits for the start of global offers, which outlive a set-up of the screen.</param>
/// <param name="rollOnScreen">A roll by whichever set-up of the screen is current when a global offer starts.</param>
public sealed class OfferFlows(BaseScreen screen, Main main, TutorialManager tutorialManager, List<SchedulerTask> globalOffersWaitTasks, Action rollOnScreen)
    : IDisposablePresenter
{
    private const int MaxOfferToShow = 10;
    private const float PurchasesTimeout = 30f;

    private readonly MetaGame metaGame = main.MetaGame;
    private readonly OfferPopupPresenter offerPopupPresenter = new(main.MetaGame);
    private bool isDestroyed;

    private static ScreensController Screens => ScreensController.Instance;

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => offerPopupPresenter.Update();

    public void Dispose()
    {
        isDestroyed = true;
        offerPopupPresenter.Dispose();
    }

    public async Task ShowAfterBattleAd()
    {
        if (main.ForcedVideoController.IsForceAdVideoAllowed())
            MLog<GameLog>.Log.LogDebug("Forced ad was showed:{0}", await ShowForcedAdVideo());
        else
            MLog<GameLog>.Log.LogDebug("UnForced ad was showed:{0}", await ShowUnforcedAdVideo());
    }

    public async Task<bool> ShowForcedAdVideo() =>
        await NoPopupIsOpen() && await main.ForcedVideoController.TryShowForcedAdVideo(AnalyticsManager.AdvertisementPlacement.ForcedAd);

    public async Task<bool> ShowUnforcedAdVideo() =>
        await NoPopupIsOpen() && await main.ForcedVideoController.TryShowUnforcedAdVideo(AnalyticsManager.AdvertisementPlacement.UnforcedAd);

    /// <param name="showAnyActive">Falls back on a running offer when none is new.</param>
    public async Task RollOffers(bool showAnyActive = false)
    {
        if (!await PurchasesAreReady() || !await NoPopupIsOpen())
            return;

        var offers = await metaGame.Offers.RollOffers();
        if (!await Until(() => !Screens.IsPopupActive<RateUsPopUp>()))
            return;

        if (offers.Any(offer => offer.RequirePopup))
            ShowNewOffers(offers);
        else if (showAnyActive)
            ShowFirstActiveOffer();
    }

    /// <summary>Schedules a roll for just after the start of each global offer that is still to come.</summary>
    public async Task SetupGlobalOffers()
    {
        if (!await PurchasesAreReady())
            return;

        var (configuration, now) = (metaGame.ConfigProvider.OfferProductConfiguration, metaGame.DateTimeProvider.UtcNow);
        globalOffersWaitTasks.AddRange(configuration.GetAllProductIds()
            .Where(id => configuration.IsGlobal(id) && configuration.GlobalStartTime(id) > now)
            .Select(id => (float)(configuration.GlobalStartTime(id) - now).TotalSeconds + 1f)
            .Select(delay => SchedulerManager.Instance.CallActionWithDelay(screen, rollOnScreen, delay)));
    }

    /// <param name="disableScroll">Hides the popup's way to the other offers.</param>
    public bool ShowOfferPopup(IOfferShopProduct offer, bool disableScroll)
    {
        if (offer.IsExpired || !tutorialManager.IsTutorialCompleted())
            return false;

        PutAwayLesson();
        offerPopupPresenter.Setup(offer, disableScroll);
        return true;
    }

    public void ShowFirstActiveOffer()
    {
        if (metaGame.Offers.GetOffers().FirstOrDefault(offer => offer.RequirePopup && offer.ShowPopupOnGameStart) is { } first)
            ShowOfferPopup(first, disableScroll: false);
    }

    /// <summary>Opens their popups one after another, the highest priority first.</summary>
    public void ShowNewOffers(IEnumerable<OfferProductData> offers)
    {
        if (!tutorialManager.IsTutorialCompleted())
            return;

        var chain = offers.Where(offer => offer.RequirePopup && !offer.IsExpired).OrderByDescending(offer => offer.Priority).ToList();
        var position = 0;
        offerPopupPresenter.OfferClosed += ShowNext;
        ShowNext();

        void ShowNext()
        {
            while (!isDestroyed && position < Math.Min(chain.Count, MaxOfferToShow))
            {
                var offer = chain[position++];
                if (ShowOfferPopup(offer, disableScroll: position < chain.Count))
                    return;
            }

            offerPopupPresenter.OfferClosed -= ShowNext;
        }
    }

    /// <summary>
    /// A lesson's shadow would lie over the popup and take its clicks, its back arrow's too: the lesson is put away whole, and starts
    /// over from its first step once no popup stands over the lobby.
    /// </summary>
    private void PutAwayLesson()
    {
        if (tutorialManager.CurrentSequence is not LobbyTutorialSequence { TeachesLobby: true } lesson)
            return;

        tutorialManager.SetCurrentSequencePart(0);
        lesson.PutAway();
    }

    private Task<bool> NoPopupIsOpen() => Until(() => !Screens.IsAnyPopupActive);

    /// <summary>A store that has not answered within the time is given up: the wait is cancelled, and so the flow that waits.</summary>
    private async Task<bool> PurchasesAreReady()
    {
        var deadline = Clock.RealTime + PurchasesTimeout;
        using var cancellation = new CancellationTokenSource();
        await Frames.Until(() => IsGone() || metaGame.Shop.ArePurchasesInitialized || GiveUp(), cancellation.Token);
        return !IsGone();

        bool GiveUp()
        {
            if (Clock.RealTime > deadline)
                cancellation.Cancel();
            return false;
        }
    }

    /// <summary>False when the screen has gone meanwhile.</summary>
    private async Task<bool> Until(Func<bool> condition)
    {
        while (!IsGone() && !condition())
            await Frames.Next();
        return !IsGone();
    }

    private bool IsGone() => isDestroyed || screen.Object.IsDoomed;
}
