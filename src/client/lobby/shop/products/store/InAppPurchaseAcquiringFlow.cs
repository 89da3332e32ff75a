/*
 * Runs a purchase in two steps: the store sells the listing and returns a transaction id, then the
 * hub is asked to confirm that transaction for the goods. True comes back when the hub's answer is
 * ok; a cancelled sale or a plain refusal gives false, and a command that was not stored is
 * thrown.
 */
using Corvane.FieldStrike.Meta.Communication;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Buys from the store, and has the meta server grant the goods for that transaction.</summary>
public sealed class InAppPurchaseAcquiringFlow(StoreListing listing, IGameHubClient hub, IProductData data, IInAppPurchaseShopProduct product)
    : ShopProductAcquiringFlow
{
    /// <summary>
    /// Premium goods have no arm of their own and go to the server as Shop.
    /// </summary>
    private StoreProductKind Kind => data switch
    {
        RosterProductData => StoreProductKind.Roster,
        OfferProductData => StoreProductKind.Offer,
        _ => StoreProductKind.Shop,
    };

    protected override async Task<bool> Purchase()
    {
        var purchaseId = listing.InAppPurchase.Id;
        if (await listing.Store.Buy(listing.PurchaseData) is not { } transactionId)
            return false;

        // Tells the server which of a roster item's two prices was paid; false for other goods.
        var isReal = data is RosterProductData { IsReal: true };
        var answer = await hub.ConfirmStorePurchase(new StorePurchaseRequest(purchaseId, data.Id, Kind, isReal, transactionId));
        if (answer.IsOk)
            AnalyticsManager.Instance.SendInAppPurchaseProductAcquiringSucceeded(purchaseId, product, transactionId);
        else if (answer.Error?.Code is { } code && CommandNotStoredException.IsReason(code))
            throw new CommandNotStoredException(nameof(hub.ConfirmStorePurchase), code); // The player has been told why.
        else
            PurchaseLog.Log.LogWarning("The purchase of {product} was refused: {reason}", data.Id, answer.Error?.Message);
        return answer.IsOk;
    }
}
