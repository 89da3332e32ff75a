namespace Corvane.FieldStrike.Meta.Entities;

public enum InAppPurchaseType
{
    Consumable = 0,
    NonConsumable = 1,
}

/// <summary>A store product, which a real-currency <see cref="Price"/> names by id.</summary>
public sealed class InAppPurchase : EntityWithId
{
    [Key(1)] public InAppPurchaseType Type { get; set; }
    [Key(2)] public double PriceEUR { get; set; }
    [Key(3)] public string GoogleId { get; set; } = null!;
    [Key(4)] public string AppleId { get; set; } = null!;
}
