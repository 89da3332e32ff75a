namespace Corvane.FieldStrike.Content.Economy;

/// <summary>Keeps the content packs and the store products that the shop's records refer to by id.</summary>
internal sealed class Stockroom
{
    private const string Euros = " eur";

    public List<ContentPackConfig> Packs { get; } = [];
    public List<InAppPurchase> Purchases { get; } = [];

    /// <summary>Returns the new pack's id. The first content is the one that its card features.</summary>
    public string AddPack(string productId, IList<IContent> content, SourceLine source)
    {
        var id = $"pack_{productId}";
        if (content.Count == 0) throw source.Error($"{productId} has no content.");
        if (Packs.Exists(pack => pack.Id == id)) throw source.Error($"the id {productId} is taken.");

        content[0].IsMain = true;
        Packs.Add(new ContentPackConfig { Id = id, Content = content });
        return id;
    }

    /// <summary>A price in the game's currencies, or one such as "4.99 eur", which makes a store product.</summary>
    public Price ReadPrice(string productId, YamlValue price) => price.AsText().EndsWith(Euros, StringComparison.Ordinal)
        ? AddPurchase(productId, price.Piece(price.AsText()[..^Euros.Length]).AsDouble())
        : Goods.ReadPrice(price);

    public Price AddPurchase(string productId, double euros)
    {
        var storeId = $"fieldstrike.{productId.ToLowerInvariant()}";
        var purchase = new InAppPurchase
        {
            Id = $"store_{productId}",
            Type = InAppPurchaseType.Consumable,
            PriceEUR = euros,
            GoogleId = storeId,
            AppleId = storeId,
        };
        Purchases.Add(purchase);
        return Price.CreateRealCurrency(purchase.Id);
    }
}
