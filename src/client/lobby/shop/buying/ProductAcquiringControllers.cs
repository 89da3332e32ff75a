/*
 * Chooses how a purchase starts from the type of its price. A price in ad tokens needs a rewarded
 * video first, while any other goes straight to Buy in the base class, where both ways meet.
 */
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed class ProductAcquiringControllerFactory(RewardedVideoController rewardedVideoController)
{
    public ProductAcquiringControllerBase Create(ShopProduct product) => product.Price.Type == PriceType.AdToken
        ? new ProductRewardAcquiringController(product, rewardedVideoController)
        : new ProductAcquiringController(product);
}

public sealed class ProductAcquiringController(ShopProduct product) : ProductAcquiringControllerBase(product)
{
    public override void Acquire() => Buy();
}

/// <summary>Buys once the player has watched a video. A video that fails or is skipped ends the attempt without a word.</summary>
public sealed class ProductRewardAcquiringController(ShopProduct product, RewardedVideoController rewardedVideoController)
    : ProductAcquiringControllerBase(product)
{
    public override void Acquire()
    {
        // Buy refuses a product that is already being acquired, so the player would watch the
        // video for nothing.
        if (!Product.IsAcquiring)
            WatchAndBuy().Forget();
    }

    private async Task WatchAndBuy()
    {
        // Set before the wait, so that IsRunning covers the video too; Buy then sets it again from
        // the product's own state.
        IsRunning = true;
        if (await rewardedVideoController.WatchRewardVideo(AdvertisementPlacement.Free_shop_card))
            Buy();
        else
            IsRunning = false;
    }
}
