namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class BasicPricesConfig : EntityWithId
{
    /// <summary>An upgrade with at most this long left is finished for free.</summary>
    [Key(1)] public TimeSpan FreeTimeLimit { get; set; }

    /// <summary>Prices both the seconds left of an upgrade and the cash of an instant one.</summary>
    [Key(2)] public IList<SoftCurrencyIntoHardCurrencyRange> TimeIntoGoldRanges { get; set; } = null!;
}

public sealed class ConvertGoldIntoCashConfig : EntityWithId
{
    [Key(1)] public IList<SoftCurrencyIntoHardCurrencyRange> ConvertGoldIntoCashRange { get; set; } = null!;
}

/// <summary>One point of a gold curve.</summary>
[MessagePackObject]
public sealed class SoftCurrencyIntoHardCurrencyRange
{
    [Key(0)] public int HardCurrencyRange { get; set; }
    [Key(1)] public int SoftCurrencyRange { get; set; }
}
