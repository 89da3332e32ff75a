/*
 * Shows one offer at a time from a list fixed at construction. ChangeCard takes the next offer and
 * fills the view; SpecialCardManager calls it on a schedule, and changes of game state, offers or
 * products call it too, so each of these also moves the card on. A click creates an
 * OfferPopupPresenter, which Update drives until its OfferClosed event clears it.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Cycles the card before the roster through offers, and opens the offer popup on a click.</summary>
public sealed class OfferCardPresenter : ISpecialCardPresenter
{
    private readonly MetaGame _metaGame;
    private readonly List<OfferProductData> offers;
    private readonly IOfferProductConfiguration _offersConfiguration;
    private readonly OfferCardView _offerCardView;
    private readonly UiRect _viewRoot;
    private readonly IconsFactory _iconsFactory;
    /// <summary>
    /// Index of the offer the next ChangeCard will show, not of the one on show.
    /// </summary>
    private int position;
    private OfferPopupPresenter? _offerPopupPresenter;

    public OfferCardPresenter(
        MetaGame metaGame, IconsFactory iconsFactory, LobbyColorsPreset colorsPreset, List<OfferProductData> offersData, UiRect viewRoot, OfferCardView view)
    {
        (_metaGame, _iconsFactory, offers, _viewRoot, _offerCardView) = (metaGame, iconsFactory, offersData, viewRoot, view);
        _offersConfiguration = metaGame.ConfigProvider.OfferProductConfiguration;
        view.OnButtonClick += OpenOffer;
        metaGame.GameStateChanged += OnGameStateChanged;
        metaGame.Offers.Changed += ChangeCard;
        metaGame.Shop.ProductsListUpdated += ChangeCard;
        ChangeCard();
    }

    public OfferProductData? CurrentOffer { get; private set; }

    public void ChangeCard()
    {
        // Takes the offer, then advances with wrap-around. With three offers the constructor shows
        // 0 and leaves 1; later calls show 1, then 2, and (2 + 1) % 3 returns to 0. An empty list
        // is kept away from the modulo, which would divide by zero.
        CurrentOffer = offers.Count == 0 ? null : offers[position];
        position = offers.Count == 0 ? 0 : (position + 1) % offers.Count;
        // Until purchases are initialized the whole root stays hidden, yet CurrentOffer and
        // position still move on.
        var isShown = _metaGame.Shop.ArePurchasesInitialized && CurrentOffer is not null;
        if (isShown)
            Fill(CurrentOffer!);
        _viewRoot.SetActive(isShown);
    }

    public void Update() => _offerPopupPresenter?.Update();

    public void Dispose()
    {
        _offerCardView.OnButtonClick -= OpenOffer;
        _metaGame.GameStateChanged -= OnGameStateChanged;
        _metaGame.Offers.Changed -= ChangeCard;
        _metaGame.Shop.ProductsListUpdated -= ChangeCard;
        _offerCardView.SetActive(false);
        _offerPopupPresenter?.Dispose();
        _offerCardView.Object.Destroy();
    }

    private void OnGameStateChanged(GameStateChangeSource source) => ChangeCard();

    private void Fill(OfferProductData offer)
    {
        var contents = _offersConfiguration.GetContent(offer.Id);
        // Prefers a main content that is not hidden, and falls back to the first one listed.
        var content = contents.FirstOrDefault(part => part.IsMain && !part.IsHidden()) ?? contents.FirstOrDefault();
        _offerCardView.Icon.Sprite = _iconsFactory.SpriteForItem(content);
        // The discount is a fraction: 0.25 becomes 25, and the view writes -25%.
        _offerCardView.SetDiscount((float)offer.DiscountPercent * 100f);
        _offerCardView.TitleText.SetLocalizedText(LocKeys.Offers.GetOfferTitleKey(offer.OfferTitle));
        // The price text appears just for an in-app purchase; for another kind of product it is
        // hidden.
        var storeProduct = _metaGame.Shop.GetShopProducts(product => product.Id == offer.Id).OfType<InAppPurchaseOfferShopProduct>().FirstOrDefault();
        _offerCardView.PriceText.SetActive(storeProduct is not null);
        if (storeProduct is not null)
            _offerCardView.PriceText.Text = storeProduct.PurchaseData.FormatPrice(storeProduct.PurchaseData.LocalPrice, withCurrencySymbol: true);
    }

    private void OpenOffer()
    {
        if (CurrentOffer is null)
            return;

        // The field and the handler are set before Setup, because Setup can raise OfferClosed
        // before it returns, when an offer popup is already up or the product is not found.
        // OnOfferClosed then finds the presenter and drops it.
        var popup = _offerPopupPresenter = new OfferPopupPresenter(_metaGame);
        popup.OfferClosed += OnOfferClosed;
        popup.Setup(CurrentOffer, disableScroll: true);
    }

    private void OnOfferClosed()
    {
        if (_offerPopupPresenter is { } popup)
            popup.OfferClosed -= OnOfferClosed;
        _offerPopupPresenter = null;
    }
}
