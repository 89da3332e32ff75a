namespace Corvane.FieldStrike.Meta.Entities;

public interface IProductData
{
    string Id { get; }
}

/// <summary>Anything that the shop lists: a plain product, premium, an offer or a chest.</summary>
public interface IShopProductData : IProductData
{
    Price Price { get; }
    IEnumerable<IContent> Content { get; }
    int MinPlayerLevel { get; }
    int MaxPlayerLevel { get; }
    IReadOnlyList<ShopCategory> Category { get; }
}
