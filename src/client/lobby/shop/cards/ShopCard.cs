namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A product of the shop's list. It buys through its price button, or offers the missing cash first.</summary>
public partial class ShopCard : RecycleScrollRectItem
{
    private ConvertGoldIntoCashPopup? convertGoldIntoCashPopup;
    private UiButton? infoButton;

    public ShopPurchaseButton PurchaseButton => purchaseButton;
    public ShopProduct Product => product;

    protected ShopProduct product = null!;
    protected Player player = null!;
    /// <summary>Absent on a card that sells only through the popup that shows it.</summary>
    protected RewardedVideoController? rewardedVideoController;
    protected MetaGame metaGame = null!;
    protected bool isPurchaseHandlerOverriden;

    protected ShopIconSettingsFactory ShopIconSettingsFactory => shopIconSettingsFactory;

    protected RewardedVideoController VideoController =>
        rewardedVideoController ?? throw Except.InvalidOperation("This card sells only through the popup that shows it.");

    /// <param name="calcLayout">Lays the card out at once, so that its width can be read.</param>
    public virtual void Setup(
        ShopProduct product,
        Player player,
        RewardedVideoController? rewardedVideoController,
        MetaGame metaGame,
        bool calcLayout,
        bool isPurchaseHandlerOverriden = false)
    {
        (this.product, this.player, this.rewardedVideoController, this.metaGame) = (product, player, rewardedVideoController, metaGame);
        if (this.isPurchaseHandlerOverriden != isPurchaseHandlerOverriden && Object.IsActive)
        {
            // The listener follows activation, so a change of owner while the card is shown moves it at once.
            if (isPurchaseHandlerOverriden)
                purchaseButton.OnClick -= Acquire;
            else
                purchaseButton.OnClick += Acquire;
        }

        this.isPurchaseHandlerOverriden = isPurchaseHandlerOverriden;
        var icon = shopIconSettingsFactory.GetIconSettingForProductID(product.Id);
        offerTitle.SetLocalizedText(product.NameKey);
        ShowPicture(icon.Sprite, icon.Light, icon.Gradient);
        SetupPurchaseButton(product);
        if (calcLayout)
            UiLayout.Settle();
    }

    /// <summary>Runs every frame while the card is shown.</summary>
    public virtual void OnFrameStep() { }

    public virtual string GetOldPrice() => "";

    public virtual void SetupPurchaseButton(Product product)
    {
        var price = product.Price;
        if (price.Type == PriceType.AdToken || price.IsZero)
            purchaseButton.Setup(price, affordable: true, overridePriceText: LocKeys.Free, useShadow: false);
        else
            purchaseButton.Setup(price, affordable: player.CanPayPrice(price), purchaseData: (product as IInAppPurchaseShopProduct)?.PurchaseData,
                useShadow: false, oldPrice: GetOldPrice());
    }

    /// <summary>Puts an info button in the corner that calls <see cref="ShowInfo"/>.</summary>
    protected UiButton AddInfoButton()
    {
        infoButton = InfoButton();
        Corner.With(infoButton);
        return infoButton;
    }

    protected virtual void ShowInfo() { }

    /// <summary>The price of a sale: in the offers' colours, with the price before the sale struck through.</summary>
    protected void SetupSalePurchaseButton(Product product, bool useShadow) =>
        purchaseButton.SetupSale(product, player.CanPayPrice(product.Price), GetOldPrice(), useShadow);

    protected override void OnEnable()
    {
        if (!isPurchaseHandlerOverriden)
            purchaseButton.OnClick += Acquire;
        if (infoButton is not null)
            infoButton.Clicked += ShowInfo;
    }

    protected override void OnDisable()
    {
        purchaseButton.OnClick -= Acquire;
        if (infoButton is not null)
            infoButton.Clicked -= ShowInfo;
        CloseConvertPopup();
    }

    protected override void OnFrame() => OnFrameStep();

    protected void ShowPicture(Sprite? sprite, Color light, Gradient? gradient)
    {
        showcase.Show(sprite, light);
        background.Gradient = gradient;
    }

    /// <summary>A price that the player cannot pay is first made up for with gold, and then bought by itself.</summary>
    private void Acquire()
    {
        if (product is null)
            return;

        if (!player.CanPayPrice(product.Price))
        {
            CloseConvertPopup();
            var popup = convertGoldIntoCashPopup = ScreensController.Instance.ShowPopup<ConvertGoldIntoCashPopup>();
            popup.Setup(product.Price, metaGame);
            popup.PurhaseSuccess += Acquire;
            popup.OnHide += CloseConvertPopup;
            return;
        }

        new ProductAcquiringControllerFactory(VideoController).Create(product).Acquire();
    }

    private void CloseConvertPopup()
    {
        if (convertGoldIntoCashPopup is not { } popup)
            return;

        popup.PurhaseSuccess -= Acquire;
        popup.OnHide -= CloseConvertPopup;
        convertGoldIntoCashPopup = null;
    }
}
