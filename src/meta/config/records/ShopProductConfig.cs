/*
 * Puts a content pack on sale in the shop, within two player-level bounds and under one or more
 * categories.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public enum ShopCategory
{
    Offers = 0,
    Hard = 1,
    Soft = 2,
    Consumables = 3,
    Chests = 4,
    Premium = 5,
}

public sealed class ShopProductConfig : EntityWithId
{
    [Key(1)] public Price Price { get; set; } = null!;
    [Key(2)] public string ContentPackId { get; set; } = null!;
    /// <summary>
    /// A product with no category given is listed under Hard alone.
    /// </summary>
    [Key(3)] public List<ShopCategory> Category { get; set; } = [ShopCategory.Hard];
    [Key(4)] public int MinPlayerLevel { get; set; }
    [Key(5)] public int MaxPlayerLevel { get; set; }
}
