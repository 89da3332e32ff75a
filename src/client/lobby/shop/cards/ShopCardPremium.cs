namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A premium account for some days, with the sale it is on.</summary>
public sealed class ShopCardPremium : ShopCard
{
    private readonly UiButton infoButton = InfoButton();
    private readonly DiscountBadge discountBadge = new();
    private readonly ShopPremiumIconsFactory premiumIconsFactory = ShopPremiumIconsFactory.Default;
    private readonly LobbyColorsPreset colorsPreset = LobbyColorsPreset.Default;
    private InAppPurchasePremiumShopProduct premium = null!;

    public ShopCardPremium()
    {
        Corner.With(infoButton);
        Badge.With(discountBadge);
    }

    public override void Setup(
        ShopProduct product,
        Player player,
        RewardedVideoController rewardedVideoController,
        MetaGame metaGame,
        bool calcLayout,
        bool isPurchaseHandlerOverriden = false)
    {
        premium = (InAppPurchasePremiumShopProduct)product;
        base.Setup(product, player, rewardedVideoController, metaGame, calcLayout, isPurchaseHandlerOverriden);
        discountBadge.Show(premium.SalePercent * 100f);
        OfferTitle.SetLocalizedText(LocKeys.GetShopItemKey(product.Id));
        ShowPicture(premiumIconsFactory.GetIcon(product.Id), Theme.Gold, Theme.Wash(Theme.Gold));
    }

    public override string GetOldPrice() => premium.SalePercent > 0f ? premium.FormattedOldPrice ?? "" : "";

    public override void SetupPurchaseButton(Product product)
    {
        var (gradient, textColor, oldPriceColor) = colorsPreset.GetPriceColorForOffer(product.Price);
        PurchaseButton.Setup(product.Price, affordable: player.CanPayPrice(product.Price),
            purchaseData: (product as IInAppPurchaseShopProduct)?.PurchaseData, localizeOverridePriceText: false, useShadow: false,
            oldPrice: GetOldPrice(), overrideBgColor: gradient, overrideTextColor: textColor, overrideOldPriceColor: oldPriceColor);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        infoButton.Clicked += ShowInfo;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        infoButton.Clicked -= ShowInfo;
    }

    private void ShowInfo() => ScreensController.Instance.ShowPopup<PremiumInfoPopup>().Setup(premium, isActive: false);
}
