/*
 * Defines the shop product, the offer and the roster product that are bought at in-game prices.
 * Each creates the flow that sends its own hub command. Once that is sent, the base class calls
 * OnAcquiringSucceeded, which applies the content and takes the price from the player in the local
 * model.
 */
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed class InGameShopProduct(ShopProductData data, IGameHubClient shopComponent, MetaGame game) : ShopProduct(data, shopComponent, game)
{
    protected override ShopProductAcquiringFlow CreateAcquiringFlow() => new InGameShopProductAcquiringFlow(ShopComponent, Id);

    protected override Task OnAcquiringSucceeded()
    {
        AnalyticsManager.Instance.SendInGameProductAcquiringSucceeded(this);
        Game.ApplyContent(Content);
        Game.Player.PayPrice(Price);
        return Task.CompletedTask;
    }
}

public sealed class InGameOfferShopProduct(OfferProductData offer, IGameHubClient shopComponent, MetaGame game)
    : OfferShopProduct(offer, shopComponent, game)
{
    /// <summary>
    /// Works back from the reduced price and drops the fraction: 80 at a discount of 0.25 is 80 /
    /// 0.75 = 106.67, which becomes 106.
    /// </summary>
    public override string FormattedOldPrice => Math.Truncate(Price.Amount / (1 - DiscountPercent)).ToFormattedString(1);

    protected override ShopProductAcquiringFlow CreateAcquiringFlow() => new InGameOfferShopProductAcquiringFlow(ShopComponent, Id);

    protected override Task OnAcquiringSucceeded()
    {
        AnalyticsManager.Instance.SendInGameProductAcquiringSucceeded(this);
        Game.ApplyContent(Content);
        Game.Player.PayPrice(Price);
        // Has to happen before the success event, because InGameProductsManager then rebuilds its
        // list from Game.Offers and would list the bought offer again.
        Game.Offers.RemoveOffer(Id);
        return Task.CompletedTask;
    }
}

/// <summary>Grants the item alone; the rest of its pack comes only with a store purchase.</summary>
public sealed class InGameRosterProduct(RosterProductData data, IGameHubClient shopComponent, MetaGame game) : RosterProduct(data, shopComponent, game)
{
    protected override ShopProductAcquiringFlow CreateAcquiringFlow() => new InGameRosterProductAcquiringFlow(ShopComponent, Id);

    protected override Task OnAcquiringSucceeded()
    {
        // Only trooper content is reported to analytics here; other roster content is applied and
        // paid for without an event.
        if (Content is TrooperContent trooper)
            AnalyticsManager.Instance.SendOpenNewTrooperWithInGamePrice(trooper.Class, trooper.Level, trooper.Grade.ToString(), Price);
        Game.ApplyContent(Content);
        Game.Player.PayPrice(Price);
        return Task.CompletedTask;
    }
}
