/*
 * Shows a premium account as a shop card with its sale badge, old price and info popup. Setup
 * stores the product, lets the base card fill itself and then replaces the title and picture; the
 * base calls back into the price overrides here on the way.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A premium account for some days, with the sale it is on.</summary>
public sealed class ShopCardPremium : ShopCard
{
    private readonly DiscountBadge discountBadge = new();
    private readonly ShopPremiumIconsFactory premiumIconsFactory = ShopPremiumIconsFactory.Default;
    private InAppPurchasePremiumShopProduct premium = null!;

    public ShopCardPremium()
    {
        AddInfoButton();
        KeepTitleClearOfCorner();
        Badge.With(discountBadge);
    }

    public override void Setup(
        ShopProduct product,
        Player player,
        RewardedVideoController? rewardedVideoController,
        MetaGame metaGame,
        bool calcLayout,
        bool isPurchaseHandlerOverriden = false)
    {
        // Stored before base.Setup, which reaches GetOldPrice through SetupPurchaseButton and
        // needs this product's sale.
        premium = (InAppPurchasePremiumShopProduct)product;
        base.Setup(product, player, rewardedVideoController, metaGame, calcLayout, isPurchaseHandlerOverriden);
        // The sale is held as a fraction: 0.3 is shown as 30.
        discountBadge.Show(premium.SalePercent * 100f);
        OfferTitle.SetLocalizedText(LocKeys.GetShopItemKey(product.Id));
        ShowPicture(premiumIconsFactory.GetIcon(product.Id), Theme.Gold, Theme.Wash(Theme.Gold));
    }

    /// <summary>
    /// Empty without a sale, or when the product has no formatted old price.
    /// </summary>
    public override string GetOldPrice() => premium.SalePercent > 0f ? premium.FormattedOldPrice ?? "" : "";

    public override void SetupPurchaseButton(Product product) => SetupSalePurchaseButton(product, useShadow: false);

    protected override void ShowInfo() => ScreensController.Instance.ShowPopup<PremiumInfoPopup>().Setup(premium, isActive: false);
}
