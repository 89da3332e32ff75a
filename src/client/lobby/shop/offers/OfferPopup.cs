/*
 * Lays out the offer popup and turns its input into four events: accept, close, previous and next.
 * OfferPopupPresenter decides what they mean, writes the texts and timer through the exposed
 * widgets, and hides the popup. For each offer it shows, it calls Setup, which replaces the card,
 * and then SetupPurchaseButton for the price. Subscriptions to the popup's own widgets follow
 * OnEnable and OnDisable, while OnFrame drives the presenter of the profile bar.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One offer at a time, with its card, its countdown and its price; arrows and drags page through the others.</summary>
public sealed class OfferPopup : BaseScreen
{
    /// <summary>
    /// Least sideways travel that counts as paging; shorter drags are ignored.
    /// </summary>
    private const float DragThreshold = 120f;

    /// <summary>
    /// Shared by all instances of the popup; each Create runs the factory and yields a new card.
    /// </summary>
    private static readonly UiTemplate<ShopCardOffer> OfferCardTemplate = new(() => new ShopCardOffer(), nameof(ShopCardOffer));

    /// <summary>
    /// Asks for the currencies and the back button; Setup switches off the bars that this popup
    /// does not use.
    /// </summary>
    private readonly LobbyProfileBar profileBar = new(ProfileBarParts.Currencies | ProfileBarParts.Back);
    private readonly UiButton spaceCloseButton;
    private readonly UiText titleLabel;
    private readonly UiText descriptionLabel;
    private readonly UiImage discountView;
    private readonly UiText discountLabel;
    private readonly ShopPurchaseButton purchaseButton;
    private readonly UiText timerText;
    private readonly UiButton prevButton;
    private readonly UiButton nextButton;
    private readonly DraggableTransform dragPanel;
    private readonly UiRect offerCardRoot;
    private readonly UiText inAppDisableAdsDescriptionLabel;
    /// <summary>
    /// Null until the first Setup, hence the null check in OnFrame.
    /// </summary>
    private LobbyScreenPresenter? screenPresenter;
    /// <summary>
    /// The card of the offer on show. Setup replaces it on each page turn, so a caller should not
    /// hold on to an earlier one.
    /// </summary>
    private ShopCardOffer? card;

    /// <summary>
    /// Setup passes it to the profile bar's presenter, so injection must have happened before Setup
    /// is called.
    /// </summary>
    [Inject]
    private Main Main { get; set; } = null!;

    public OfferPopup()
    {
        var panel = Column(
            Row(Solid(Theme.Gold).Slanted().Size(11f, 30f), titleLabel = Title().Font(30f).Named("OfferTitle"),
                discountView = Tag(discountLabel = Number().Font(22f), Theme.Enemy).Pad(14, 2)).Gap(14f).Justify(Align.Center),
            descriptionLabel = Body().Centered().Width(760f),
            Row(
                prevButton = RoundButton("ui/back", 52f).Named("PrevButton"),
                offerCardRoot = Row().Named("OfferCardRoot").Height(ShopCard.CardHeight),
                nextButton = RoundButton("ui/forward", 52f).Named("NextButton")).Gap(18f).Justify(Align.Center).Across(Align.Center),
            Row(
                Plate(Icon("ui/timer", 18f).Tint(Theme.Quiet), Caption("Shop/EndsIn").Font(14f), timerText = Number().Font(18f))
                    .Tint(Theme.Night.WithAlpha(0.85f)).Gap(8f).Pad(14, 0).Height(36f),
                purchaseButton = new ShopPurchaseButton(60f).Named("AcceptButton").Width(300f)).Gap(20f).Justify(Align.Center)
                .Across(Align.Center),
            inAppDisableAdsDescriptionLabel = Note("Shop/PurchaseDisablesAds").Centered()).Gap(14f).Across(Align.Center)
            .At(Anchor.Center, 0f, -16f).PoppingIn();
        // Sits on the panel itself, so that the presenter can switch dragging off through
        // DragPanel when there is nothing to page to.
        dragPanel = panel.Add<DraggableTransform>();
        Compose(Box(
            Dim(0.86f),
            Rays(Theme.Epic.WithAlpha(0.25f), 1100f).At(Anchor.Center),
            spaceCloseButton = HitArea().Named("SpaceCloseButton"),
            panel,
            profileBar).Fill());
    }

    public event Action? AcceptButtonOnClick;
    /// <summary>
    /// Raised by the space around the panel, the back button of the bar and OnDismissed. The popup
    /// stays up until the listener hides it.
    /// </summary>
    public event Action? CloseButtonOnClick;
    public event Action? PrevButtonOnClick;
    public event Action? NextButtonOnClick;

    public UiText TitleLabel => titleLabel;
    public UiText DescriptionLabel => descriptionLabel;
    public UiImage DiscountView => discountView;
    public UiText DiscountLabel => discountLabel;
    public UiText TimerText => timerText;
    public UiButton PrevButton => prevButton;
    public UiButton NextButton => nextButton;
    public DraggableTransform DragPanel => dragPanel;
    public ITemplate<ShopCardOffer> OfferCardPrefab => OfferCardTemplate;
    public UiRect OfferCardRoot => offerCardRoot;
    public UiText InAppDisableAdsDescriptionLabel => inAppDisableAdsDescriptionLabel;
    public ShopCardOffer? Card => card;

    public void Setup(ShopProduct product, MetaGame metaGame)
    {
        // The card of the previous offer goes first, or paging would line up a second card beside
        // it.
        offerCardRoot.DestroyChildren();
        screenPresenter = Own(new LobbyScreenPresenter(profileBar, Main));
        profileBar.UpgradePointsBar.SetActive(false);
        profileBar.UpgradeSinglePointBar.SetActive(false);
        profileBar.BoostersBar.SetActive(false);
        profileBar.FightBar.SetActive(false);
        profileBar.TeamBar.SetActive(false);

        // The popup buys through its own button: the card's would only pass the click on, and is not shown.
        card = OfferCardTemplate.Create(offerCardRoot);
        card.Setup(showDataRoot: false, showAllItems: true);
        card.Setup(product, metaGame.Player, rewardedVideoController: null, metaGame, calcLayout: true, isPurchaseHandlerOverriden: true);
        // Joined to the same event as the popup's own button, so both lead to one purchase path in
        // the presenter.
        card.PurchaseButton.OnClick += RaiseAccept;
        card.PurchaseButton.SetActive(false);
        card.OfferInfoButton.SetActive(false);
    }

    /// <summary>
    /// The old price is passed just for an offer with a discount above zero; otherwise it is null.
    /// Affordability is taken at this moment, so a later change of the player's funds needs another
    /// call.
    /// </summary>
    public void SetupPurchaseButton(Product product, Player player) => purchaseButton.SetupSale(
        product, player.CanPayPrice(product.Price), product is IOfferShopProduct { DiscountPercent: > 0 } offer ? offer.FormattedOldPrice : null);

    protected override void OnEnable()
    {
        // Each line here has its match in OnDisable. A missing match would leave a handler behind,
        // and the next enabling would make one click raise its event twice.
        spaceCloseButton.Clicked += RaiseClose;
        profileBar.OnBackClick += RaiseClose;
        purchaseButton.OnClick += RaiseAccept;
        prevButton.Clicked += RaisePrev;
        nextButton.Clicked += RaiseNext;
        dragPanel.DragEnded += OnDragEnded;
    }

    protected override void OnDisable()
    {
        spaceCloseButton.Clicked -= RaiseClose;
        profileBar.OnBackClick -= RaiseClose;
        purchaseButton.OnClick -= RaiseAccept;
        prevButton.Clicked -= RaisePrev;
        nextButton.Clicked -= RaiseNext;
        dragPanel.DragEnded -= OnDragEnded;
    }

    /// <summary>
    /// Runs each frame, also while the presenter has paging disabled, so the currencies in the bar
    /// do not depend on the offer.
    /// </summary>
    protected override void OnFrame() => screenPresenter?.Update();

    // The back key closes the popup as its close button does, so that whoever waits for it is told.
    protected internal override void OnDismissed() => CloseButtonOnClick?.Invoke();

    private void OnDragEnded(Vector2 movement)
    {
        // Looks at the horizontal part alone, and both limits count: +120 pages to the next offer,
        // -120 to the previous one, and 119 does nothing.
        if (movement.X >= DragThreshold)
            RaiseNext();
        else if (movement.X <= -DragThreshold)
            RaisePrev();
    }

    private void RaiseAccept() => AcceptButtonOnClick?.Invoke();

    private void RaiseClose() => CloseButtonOnClick?.Invoke();

    private void RaisePrev() => PrevButtonOnClick?.Invoke();

    private void RaiseNext() => NextButtonOnClick?.Invoke();
}
