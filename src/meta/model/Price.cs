namespace Corvane.FieldStrike.Meta.Entities;

public enum PriceType
{
    Gold = 0,
    Cash = 1,
    AdToken = 3,
    UpgradePoints = 5,
    RealCurrency = 100,
}

/// <summary>An amount in one currency, or a store product for real money.</summary>
[MessagePackObject]
public sealed class Price(PriceType type, int amount, string? purchaseId)
{
    /// <summary>The price of a step that cannot be taken. Rules compare it by identity.</summary>
    public static readonly Price Zero = CreateCash(0);

    public Price() : this(default, 0, null)
    {
    }

    [Key(0)] public PriceType Type { get; private set; } = type;
    [Key(1)] public int Amount { get; private set; } = amount;
    [Key(2)] public string? PurchaseId { get; private set; } = purchaseId;

    public bool IsZero => Amount == 0 && PurchaseId is null;

    public static Price CreateGold(int amount) => new(PriceType.Gold, amount, null);
    public static Price CreateCash(int amount) => new(PriceType.Cash, amount, null);
    public static Price CreateAdToken(int amount) => new(PriceType.AdToken, amount, null);
    public static Price CreateUpgradePoints(int amount) => new(PriceType.UpgradePoints, amount, null);
    public static Price CreateRealCurrency(string purchaseId) => new(PriceType.RealCurrency, 0, purchaseId);
}
