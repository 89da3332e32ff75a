/*
 * Drives one OfferPopup from showing to closing. Setup lists the offers, shows the popup, fills it
 * through SetupOfferData and then attaches the button handlers. Paging and expiry go through
 * SetupOfferData again, which changes offerData and product together. Update ticks the scheduler,
 * whose UpdateTimers refreshes the countdown and moves on from an expired offer. Closing goes
 * through CloseOfferPopup, which detaches everything and raises OfferClosed so that the owner can
 * drop this presenter.
 */
using Microsoft.Extensions.Logging;
using System.Globalization;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Shows the offer popup, pages it through the current offers, and buys the one on show.</summary>
public sealed class OfferPopupPresenter(MetaGame metaGame) : IDisposablePresenter
{
    private const float TimerPeriod = 1f;

    private readonly Shop shop = metaGame.Shop;
    private OfferPopup? view;
    private LocalizedTimer remainingTimer = null!;
    /// <summary>
    /// Null before Setup and after closing, which turns Update into a no-op.
    /// </summary>
    private SimpleScheduler? scheduler;
    private List<OfferProductData> offers = [];
    /// <summary>
    /// Can be -1 when the requested offer is not listed. ShowNext then goes to 0, and ShowPrevious
    /// goes to -2 and wraps to the last offer.
    /// </summary>
    private int currentOfferIndex;
    private IOfferShopProduct offerData = null!;
    private Product? product;

    /// <summary>The popup has closed, or could not be shown.</summary>
    public event Action? OfferClosed;

    public int CurrentOfferIndex => currentOfferIndex;
    public OfferPopup? View => view;

    public void Setup(IOfferShopProduct offerData, bool disableScroll)
    {
        var screens = ScreensController.Instance;
        // Another offer popup is already up. Raising OfferClosed tells the owner that this
        // presenter will show nothing.
        if (screens.CurrentView is OfferPopup)
        {
            OfferClosed?.Invoke();
            return;
        }

        // The list, timer and scheduler must be ready before SetupOfferData, which counts the
        // offers for paging and writes the countdown at once. Expired offers are kept so that the
        // requested one can still be found.
        offers = ListedOffers(includeExpired: true);
        currentOfferIndex = offers.FindIndex(offer => offer.Id == offerData.Id);
        remainingTimer = new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
        scheduler = new SimpleScheduler(UpdateTimers, TimerPeriod);
        view = screens.ShowPopup<OfferPopup>();
        view.InAppDisableAdsDescriptionLabel.SetActive(metaGame.Player.IAPStats.Count == 0);
        // False means the popup has already been closed and view is null, so nothing below may
        // run.
        if (!SetupOfferData(offerData, disableScroll))
            return;

        view.AcceptButtonOnClick += Buy;
        view.CloseButtonOnClick += CloseOfferPopup;
        view.PrevButtonOnClick += ShowPrevious;
        view.NextButtonOnClick += ShowNext;
        AnalyticsManager.Instance.SendOfferPopupActions(offerData.Id, product!, offerData.Content, offerData.Timer, OfferAction.Show, OfferPlace.Popup);
    }

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => scheduler?.TryExecute();

    public void Dispose() { }

    private List<OfferProductData> ListedOffers(bool includeExpired)
    {
        var visible = shop.GetVisibleShopProductsWithCategory(metaGame, ShopCategory.Offers).Select(shown => shown.Id).ToHashSet();
        return [.. metaGame.Offers.GetOffers().Where(offer => visible.Contains(offer.Id) && (includeExpired || !offer.IsExpired))];
    }

    private bool SetupOfferData(IOfferShopProduct offer, bool disableScroll)
    {
        offerData = offer;
        // SingleOrDefault gives null for an unknown id and throws when two products share one.
        product = shop.GetShopProducts(found => found.Id == offer.Id).SingleOrDefault();
        if (product is not ShopProduct shopProduct || view is null)
        {
            OffersLog.Log.LogWarning("Can't find offer product for id: {id}", offer.Id);
            CloseOfferPopup();
            return false;
        }

        view.Setup(shopProduct, metaGame);
        view.TitleLabel.SetLocalizedText(LocKeys.Offers.GetOfferTitleKey(offer.OfferTitle));
        view.DescriptionLabel.SetLocalizedText(LocKeys.Offers.GetOfferDescriptionKey(offer.OfferDescription));
        view.DiscountView.SetActive(offer.DiscountPercent > 0);
        // Keeps up to two decimals with a point in every language: 0.25 gives -25%, 0.125 gives
        // -12.5%.
        if (offer.DiscountPercent > 0)
            view.DiscountLabel.Text = string.Format(CultureInfo.InvariantCulture, "-{0:0.##}%", offer.DiscountPercent * 100d);
        view.SetupPurchaseButton(shopProduct, metaGame.Player);
        // Paging needs at least two offers; arrows and dragging are switched together.
        var canPage = offers.Count >= 2 && !disableScroll;
        view.PrevButton.SetActive(canPage);
        view.NextButton.SetActive(canPage);
        view.DragPanel.Enabled = canPage;
        UpdateTimers();
        return true;
    }

    private void UpdateTimers()
    {
        if (view is null)
            return;

        view.TimerText.SetLocalizedText(remainingTimer.Convert(offerData.Timer.RemainingTime));
        // Also reached from SetupOfferData, so paging onto an expired offer moves on without
        // waiting for a tick.
        if (view is not null && offerData.IsExpired)
            CurrentOfferExpiredHandler();
    }

    private void CurrentOfferExpiredHandler()
    {
        // Listing again without expired offers keeps the nested SetupOfferData from landing on
        // another expired one and looping.
        offers = ListedOffers(includeExpired: false);
        if (offers.Count == 0)
        {
            CloseOfferPopup();
            return;
        }

        currentOfferIndex = 0;
        SetupOfferData(offers[0], disableScroll: false);
    }

    private void ShowPrevious() => ChangeOffer(-1);

    private void ShowNext() => ChangeOffer(+1);

    private void ChangeOffer(int delta)
    {
        if (offers.Count == 0)
            return;

        // Wraps at both ends: with three offers, -1 becomes 2 and 3 becomes 0.
        currentOfferIndex += delta;
        if (currentOfferIndex < 0)
            currentOfferIndex = offers.Count - 1;
        else if (currentOfferIndex >= offers.Count)
            currentOfferIndex = 0;
        SetupOfferData(offers[currentOfferIndex], disableScroll: false);
    }

    private void Buy()
    {
        // A purchase under way swallows further clicks, so the product is not bought twice.
        if (product is null || product.IsAcquiring)
            return;

        if (metaGame.Player.CanPayPrice(product.Price))
        {
            // The popup stays up during the purchase; a failure changes nothing here, and the
            // player may try again.
            product.AcquireAndReport(OnAcquireSucceeded, failed: () => { });
            return;
        }

        ScreensController.Instance.ShowPopup<ConvertGoldIntoCashPopup>().Setup(product.Price, metaGame);
        CloseOfferPopup();
    }

    private void OnAcquireSucceeded()
    {
        // Copied now, because paging or expiry may change the fields before the posted callback
        // runs.
        var (offer, bought) = (offerData, product);
        AnalyticsManager.Instance.SendOfferPopupActions(offer.Id, bought!, offer.Content, offer.Timer, OfferAction.Purchase, OfferPlace.Popup);
        ScreensController.Instance.PostPopup(() =>
        {
            ScreensController.Instance.ShowPopup<ProductInfoPopup>().Setup(offer.Content, "PlayBuyAll");
            CloseOfferPopup();
        });
    }

    private void CloseOfferPopup()
    {
        // The guard and the early clearing of view let OfferClosed go out once per popup, even if
        // hiding leads back here. Removing handlers that were never attached, as after a failed
        // Setup, does no harm.
        if (view is not { } popup)
            return;

        popup.AcceptButtonOnClick -= Buy;
        popup.CloseButtonOnClick -= CloseOfferPopup;
        popup.PrevButtonOnClick -= ShowPrevious;
        popup.NextButtonOnClick -= ShowNext;
        view = null;
        scheduler = null;
        popup.Hide();
        OfferClosed?.Invoke();
    }
}
