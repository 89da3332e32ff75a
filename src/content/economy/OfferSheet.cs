/*
 * Describes one special offer and turns it into a product config. ToConfig checks the discount and
 * the duration, then has the Stockroom parse the price and store the content pack, so each call
 * also adds to the stock and needs an id not yet taken there.
 */
namespace Corvane.FieldStrike.Content.Economy;

internal sealed record OfferSheet(
    OfferGroup Group,
    ConditionId Condition,
    YamlValue Price,
    double Discount,
    TimeSpan Lasts,
    TimeSpan ReturnsAfter,
    int Weight,
    string Icon,
    Grade Back,
    List<IContent> Content,
    bool Once = false,
    bool OpensAtStart = false)
{
    public OfferProductConfig ToConfig(string id, int priority, Stockroom stock)
    {
        // Both checks run before the stock is touched, so an offer refused here leaves no purchase
        // or pack behind. A discount of 0 passes and 1 does not.
        if (Discount is < 0 or >= 1) throw Price.Error($"the discount of {id} must be a share below 1.");
        if (Lasts <= TimeSpan.Zero) throw Price.Error($"{id} must last some time.");

        return new OfferProductConfig
        {
            Id = id,
            Price = stock.ReadPrice(id, Price),
            ContentPackId = stock.AddPack(id, Content, Price.Source),
            Group = Group,
            GroupId = id,
            ConditionId = Condition.Value,
            TokensConsumption = 1,
            PurchaseLimit = Once ? 1 : 0,
            ActivityInterval = Lasts,
            ExpireRerollInterval = ReturnsAfter,
            PurchaseRerollInterval = ReturnsAfter,
            Weight = Weight,
            ShowPopupOnGameStart = OpensAtStart,
            MatchIndexes = [],
            PresentationConfig = new OfferProductPresentationConfig
            {
                HasShopProduct = true,
                HasPopup = true,
                HasBanner = true,
                ShopProductIconName = Icon,
                BannerIconName = Icon,
                ShopProductBackName = Back.ToString(),
                PopupBackName = Back.ToString(),
                PopupTitle = $"{id}_Title",
                PopupDescription = $"{id}_Description",
                DiscountPercent = Discount,
                PriorityInShop = priority,
            },
        };
    }
}
