/*
 * Builds the chest window: a picture, a sideways row of reward cards between two arrows, and a
 * button with the price. Setup stores the game, fills the cards, shows the icon and sets the
 * price; it must come before a direct call to SetupPurchaseButton, which may ask the stored game
 * what the player can pay. Nothing is bought or hidden here: clicks leave as OpenButtonOnClick and
 * CloseButtonOnClick, and ChestPopupPresenter acts on them. An arrow click gives the scroll view a
 * velocity, and its Scrolled event comes back to UpdateArrows.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What a chest may hold, and the button that opens it.</summary>
public sealed class ChestPopup : BaseScreen
{
    private readonly PopupFrame frame;
    private readonly Showcase icon;
    private readonly ScrollView cardsScroll;
    private readonly UiRect cardsRoot;
    private readonly ShopPurchaseButton purchaseButton;
    private readonly UiButton contentLeftButton;
    private readonly UiButton contentRightButton;
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly ShopIconSettingsFactory shopChestIconSettingsFactory = ShopIconSettingsFactory.Default;
    /// <summary>
    /// ScrollLeft uses it as it stands and ScrollRight negates it: a positive X pushes the row to
    /// the right and so uncovers the cards on the left.
    /// </summary>
    private readonly Vector2 scrollVelocityOnArrowClick = new(500f, 0f);
    /// <summary>
    /// Null until Setup runs. SetupPurchaseButton reads it when the price is neither an ad token
    /// nor zero.
    /// </summary>
    private MetaGame game = null!;

    public ChestPopup()
    {
        cardsScroll = ScrollRow(cardsRoot = Row().Gap(10f).Pad(4, 4).Named("Cards")).Height(ProductInfoCard.CardHeight + 12f).GrowX();
        frame = Popup(null, 820f,
            Row(icon = new Showcase(220f).Size(200f, 150f), Column(Caption("PopUPs/Chest_MayContain")).GrowX()).Gap(16f),
            Row(
                contentLeftButton = IconButton("ui/back", 40f, Theme.Slate).Named("ContentLeftButton"),
                cardsScroll,
                contentRightButton = IconButton("ui/forward", 40f, Theme.Slate).Named("ContentRightButton")).Gap(8f).Across(Align.Center),
            Row(purchaseButton = new ShopPurchaseButton(58f).Named("OpenButton").Width(260f)).Justify(Align.Center));
        // Attached once for the life of the window, unlike the handlers of OnEnable. The event is
        // read at the click, so later subscribers are reached too.
        frame.CloseButton.Clicked += () => CloseButtonOnClick?.Invoke();
        frame.Outside.Clicked += RaiseCloseFromOutside;
        Compose(frame);
    }

    public event Action? CloseButtonOnClick;
    public event Action? OpenButtonOnClick;

    public UiText TitleLabel => frame.Title;
    public UiButton ContentLeftButton => contentLeftButton;
    public UiButton ContentRightButton => contentRightButton;
    public int CardsCount => cardsRoot.Children.Count;

    public void Setup(InGameChestShopProduct product, MetaGame metaGame)
    {
        game = metaGame;
        SetupContent(product.Chest.Rewards.Select(reward => reward.Content));
        var entry = shopChestIconSettingsFactory.GetIconSettingForProductID(product.Chest.Type.ToString());
        icon.Show(entry.Sprite, entry.Light);
        SetupPurchaseButton(product);
    }

    public void SetupContent(IEnumerable<IContent> contents)
    {
        // The cards of the last fill go first, or a second call would add its cards behind them.
        cardsRoot.DestroyChildren();
        foreach (var content in contents)
        {
            var card = new ProductInfoCard();
            card.Object.SetParent(cardsRoot);
            new ProductInfoCardPresenter(card, iconsFactory).Setup(content);
        }

        // A new row counts as standing at its left end, so left goes dead and right live until the
        // first Scrolled event.
        UpdateArrows(Vector2.Zero);
    }

    public void SetupPurchaseButton(ShopProduct product)
    {
        var price = product.Price;
        // An ad token or a zero price skips CanPayPrice: the button reads as free and is
        // affordable whatever the player owns. Other prices are checked, and purchase data is null
        // unless the product is an in-app purchase.
        if (price.Type == PriceType.AdToken || price.IsZero)
            purchaseButton.Setup(price, affordable: true, overridePriceText: LocKeys.Free, useShadow: false);
        else
            purchaseButton.Setup(price, affordable: game.Player.CanPayPrice(price), purchaseData: (product as IInAppPurchaseShopProduct)?.PurchaseData,
                localizeOverridePriceText: false, useShadow: false, oldPrice: "");
    }

    protected override void OnEnable()
    {
        purchaseButton.OnClick += RaiseOpen;
        contentLeftButton.Clicked += ScrollLeft;
        contentRightButton.Clicked += ScrollRight;
        cardsScroll.Scrolled += UpdateArrows;
    }

    protected override void OnDisable()
    {
        purchaseButton.OnClick -= RaiseOpen;
        contentLeftButton.Clicked -= ScrollLeft;
        contentRightButton.Clicked -= ScrollRight;
        cardsScroll.Scrolled -= UpdateArrows;
    }

    private void UpdateArrows(Vector2 normalizedPosition)
    {
        // The margin of 0.01 absorbs rounding at the ends: at 0.005 left is off and right on, at
        // 0.5 both are on, at 0.995 just left is.
        contentLeftButton.Interactable = normalizedPosition.X > 0.01f;
        contentRightButton.Interactable = normalizedPosition.X < 0.99f;
    }

    private void ScrollLeft() => cardsScroll.Velocity = scrollVelocityOnArrowClick;

    private void ScrollRight() => cardsScroll.Velocity = -scrollVelocityOnArrowClick;

    private void RaiseOpen() => OpenButtonOnClick?.Invoke();

    // The close button clicks by itself; the dimmed ground around the window has no face of its own.
    private void RaiseCloseFromOutside()
    {
        AudioController.Instance.PostUIEvent("PlayButtonClick");
        CloseButtonOnClick?.Invoke();
    }
}
