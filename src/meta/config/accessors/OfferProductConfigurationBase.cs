/*
 * Answers questions about offers by searching the offer list of GameConfig. The accessors that
 * take a product id go through GetOfferProductConfig, so an unknown id makes them throw
 * ConfigurationException, whereas FindByPurchase returns null when nothing matches.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IOfferProductConfigurationBase
{
    Price GetPrice(string productId);
    IList<IContent> GetContent(string productId);
    OfferGroup GetGroup(string productId);
    string? GetGroupId(string productId);

    /// <summary>The id of the offer that is sold for a store purchase.</summary>
    string? FindByPurchase(string purchaseId);
}

public class OfferProductConfigurationBase(GameConfig gameConfig) : IOfferProductConfigurationBase
{
    protected IList<OfferProductConfig> Offers => gameConfig.OfferProductsConfig;

    public Price GetPrice(string productId) => GetOfferProductConfig(productId).Price;
    public IList<IContent> GetContent(string productId) =>
        gameConfig.GetContentPackConfig(GetOfferProductConfig(productId).ContentPackId).Content;
    public OfferGroup GetGroup(string productId) => GetOfferProductConfig(productId).Group;
    public string? GetGroupId(string productId) => GetOfferProductConfig(productId).GroupId;

    /// <summary>
    /// Offers priced in anything but RealCurrency are passed over, even when their PurchaseId
    /// matches. Two matching offers make SingleOrDefault throw InvalidOperationException.
    /// </summary>
    public string? FindByPurchase(string purchaseId) =>
        Offers.SingleOrDefault(offer => offer.Price.Type == PriceType.RealCurrency && offer.Price.PurchaseId == purchaseId)?.Id;

    /// <summary>
    /// Ids must be unique in the list: a duplicate raises InvalidOperationException, not
    /// ConfigurationException.
    /// </summary>
    public OfferProductConfig GetOfferProductConfig(string productId) =>
        Offers.SingleOrDefault(offer => offer.Id == productId)
        ?? throw new ConfigurationException("Can't find offer product config with id " + productId);
}
