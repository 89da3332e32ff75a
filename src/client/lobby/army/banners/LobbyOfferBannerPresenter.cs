/*
 * Rotates one banner through a fixed list of offers, driven by the owner's frame call through two
 * schedulers. The slower path, ShowNextOffer, picks the offer, fills the view and moves the
 * position on; the other rewrites the countdown of the offer on show. Both paths and the click
 * share currentOffer.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Cycles a banner through a list of offers. It takes the view over, and destroys it when it is disposed.</summary>
public sealed class LobbyOfferBannerPresenter : IDisposablePresenter
{
    private const float UpdateTimersInterval = 1f;

    private readonly MetaGame metaGame;
    private readonly List<OfferProductData> offers;
    private readonly LobbyOfferBannerView bannerView;
    private readonly LobbyScreen lobbyScreen;
    private readonly LocalizedTimer offerTimer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly SimpleScheduler scheduler;
    private readonly SimpleScheduler changeBannerScheduler;
    /// <summary>
    /// Null until the first ShowNextOffer; the timer and the click do nothing until then.
    /// </summary>
    private OfferProductData? currentOffer;
    /// <summary>
    /// Index of the offer to show next, not of the one on show.
    /// </summary>
    private int position;

    /// <param name="offers">Not empty.</param>
    public LobbyOfferBannerPresenter(
        MetaGame metaGame, List<OfferProductData> offers, LobbyOfferBannerView view, float switchTime, LobbyScreen lobbyScreen)
    {
        (this.metaGame, this.offers, bannerView, this.lobbyScreen) = (metaGame, offers, view, lobbyScreen);
        scheduler = new SimpleScheduler(UpdateTimer, UpdateTimersInterval);
        changeBannerScheduler = new SimpleScheduler(ShowNextOffer, switchTime);
        view.OfferItem.OnButtonClick += OnClick;
        // There is nothing to show before the first ShowNextOffer, which decides the visibility.
        view.SetActive(false);
    }

    /// <summary>The owner calls it every frame.</summary>
    public void Update()
    {
        scheduler.TryExecute();
        changeBannerScheduler.TryExecute();
    }

    public void Dispose()
    {
        // Detach before the view is destroyed, as the handler sits on a part of it.
        bannerView.OfferItem.OnButtonClick -= OnClick;
        bannerView.SetActive(false);
        bannerView.Object.Destroy();
    }

    private void ShowNextOffer()
    {
        currentOffer = offers[position];
        // Wraps round: with three offers the position runs 0, 1, 2, 0. An empty list already fails
        // at the index above.
        position = (position + 1) % offers.Count;
        // Asked again at each switch, so a banner hidden for want of purchases can appear at a
        // later one.
        bannerView.SetActive(metaGame.Shop.ArePurchasesInitialized);
        Fill(bannerView.OfferItem, currentOffer);
        // Without this the new offer would show the old one's time until the next timer tick.
        UpdateTimer();
    }

    private void Fill(LobbyOfferItem item, OfferProductData offer)
    {
        var colors = LobbyColorsPreset.Default;
        var contents = metaGame.ConfigProvider.OfferProductConfiguration.GetContent(offer.Id);
        // Prefers the main part that is not hidden, and falls back to the first, so an offer needs
        // at least one content.
        var content = contents.FirstOrDefault(part => part.IsMain && !part.IsHidden()) ?? contents[0];
        var nameKey = LocKeys.GetContentNameKey(content);

        item.ItemIcon.Sprite = IconsFactory.Default.SpriteForItem(content);
        item.DiscountRoot.SetActive(offer.DiscountPercent > 0);
        // The discount is a fraction: 0.25 gives "-25%".
        item.DiscountLabel.Text = $"-{offer.DiscountPercent * 100:0.##}%";
        // A content without a name key is labelled with the offer's own title.
        item.ItemLabel.SetLocalizedText(nameKey.Length > 0 ? nameKey : LocKeys.Offers.GetOfferTitleKey(offer.OfferTitle));
        var gradient = content is IHasGradeAndLevel graded ? colors.GetCardColor(graded.Grade) : colors.GetOfferCardGradient(content);
        // A null gradient leaves the present one in place.
        item.Background.Gradient = gradient ?? item.Background.Gradient;
    }

    private void UpdateTimer()
    {
        if (currentOffer is not null)
            bannerView.OfferItem.TimerLabel.SetLocalizedText(offerTimer.Convert(currentOffer.Timer.RemainingTime));
    }

    private void OnClick()
    {
        if (currentOffer is not null)
            lobbyScreen.ShowOfferPopup(currentOffer, disableScroll: false);
    }
}
