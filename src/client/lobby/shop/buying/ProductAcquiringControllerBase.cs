using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Takes one purchase from the click to the popup that shows what it has brought.</summary>
public abstract class ProductAcquiringControllerBase(ShopProduct product)
{
    /// <summary>From <see cref="Acquire"/> until the purchase has failed or its result is on the screen.</summary>
    public bool IsRunning { get; protected set; }

    protected ShopProduct Product => product;

    /// <summary>Returns at once. The caller has checked that the player can pay.</summary>
    public abstract void Acquire();

    protected void Buy()
    {
        IsRunning = !product.IsAcquiring;
        if (IsRunning)
            product.AcquireAndReport(HandleAcquireSucceeded, failed: () => IsRunning = false);
    }

    // Posted, so that the shop has rebuilt its products before the popup opens.
    private void HandleAcquireSucceeded() => ScreensController.Instance.PostPopup(() =>
    {
        IsRunning = false;
        switch (product)
        {
            case InAppPurchasePremiumShopProduct { Category: [ShopCategory.Premium, ..], PremiumContent: { } premium }:
                ScreensController.Instance.ShowPopup<PremiumActivatedPopup>().Setup(premium);
                break;
            case InGameChestShopProduct chest:
                ShowChestRewards(chest);
                break;
            default:
                ShowGoods();
                break;
        }
    });

    private static void ShowChestRewards(InGameChestShopProduct chest)
    {
        var popup = ScreensController.Instance.ShowPopup<RewardsPopup>();
        popup.Setup(chest.Content, "PlayChestRewards");
        popup.SetTitle(LocKeys.Chests.GetChestTitleKey(chest.Chest.Type));
    }

    private void ShowGoods()
    {
        var sound = product.Price.Type == PriceType.RealCurrency ? "PlayBuyDonate" : "PlayBuyAll";
        ScreensController.Instance.ShowPopup<ProductInfoPopup>().Setup(product.Content, sound);
        if (product is IOfferShopProduct offer)
            AnalyticsManager.Instance.SendOfferPopupActions(offer.Id, product, offer.Content, offer.Timer, OfferAction.Purchase, OfferPlace.Shop);
    }
}
