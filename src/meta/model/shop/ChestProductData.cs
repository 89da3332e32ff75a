namespace Corvane.FieldStrike.Meta.Entities;

public sealed class ChestProductData(IChest chest, int minLevel, int maxLevel) : IShopProductData
{
    public string Id { get; set; } = chest.Type.ToString();
    public Price Price { get; set; } = chest is BuyableChest buyable ? buyable.Price : Price.Zero;

    /// <summary>What the chest may hold. After an opening the shop puts the drawn rewards here.</summary>
    public IEnumerable<IContent> Content { get; set; } = chest.Rewards.Select(reward => reward.Content);

    public int MinPlayerLevel { get; set; } = minLevel;
    public int MaxPlayerLevel { get; set; } = maxLevel;
    public IChest Chest { get; set; } = chest;
    public IReadOnlyList<ShopCategory> Category => [ShopCategory.Chests];
}
