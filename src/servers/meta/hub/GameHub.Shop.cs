/*
 * Passes purchases, chests, offers and advertisement rewards to the account's shop, offer and ad
 * rules, each in one account change. None of these commands pushes the state, because the client
 * adds the goods itself and would otherwise count them twice.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed partial class GameHub
{
    public Task BuyRosterProduct(string productId) => Apply(game => game.Shop.BuyRosterProduct(productId));
    public Task BuyShopProduct(string productId) => Apply(game => game.Shop.BuyShopProduct(productId));
    public Task BuyOfferProduct(string productId) => Apply(game => game.Shop.BuyOfferProduct(productId));
    /// <summary>
    /// The account is issued its chest seeds at every connection, before the client can send this
    /// command.
    /// </summary>
    public Task OpenChest(ChestType type, int seed) => Apply(game => game.Shop.OpenChest(type, seed));
    public Task ConvertGoldIntoCash(int goldPrice, int cashReward) => Apply(game => game.Shop.ConvertGoldIntoCash(goldPrice, cashReward));
    /// <summary>
    /// Having a result type, this command reports a refusal as an error value in its answer, where
    /// the plain tasks around it fail with a hub exception.
    /// </summary>
    public Task<ResponseOption> ConfirmStorePurchase(StorePurchaseRequest request) =>
        Ok(Apply(game => game.Shop.ConfirmStorePurchase(request)));

    /// <summary>
    /// Rolling alters the account's offers, so it needs a change and not a read; the query for
    /// future offers only looks.
    /// </summary>
    public Task<ResponseOption<List<OfferProductState>>> RefreshOfferProducts() =>
        Ok(accounts.Change(AccountId, game => game.Offers.Roll()));

    public Task<ResponseOption<List<(string Id, DateTime Time)>>> GetFutureRollableOffers() =>
        Ok(accounts.Read(AccountId, game => game.Offers.GetFutureRollable()));

    public Task ConfirmWatchAd() => Apply(game => game.Player.GetAd().ConfirmWatch());
    public Task SyncAdTokens() => Apply(game => game.Ads.SyncTokens());
    public Task ApplyForcedAdReward() => Apply(game => game.Ads.ApplyForcedAdReward());
    public Task ApplyForcedVideoAdReward(int index) => Apply(game => game.Ads.ApplyForcedVideoReward(index));
    public Task ApplyUnforcedVideoAdReward(int index) => Apply(game => game.Ads.ApplyUnforcedVideoReward(index));
}
