/*
 * Prices the speeding up and the completion of an item's progress: the speed-up values come from
 * AdConfig, the completion price from the time ranges of BasicPricesConfig through
 * RangeValuesHelper.
 */
using Corvane.FieldStrike.Meta.Utils;

namespace Corvane.FieldStrike.Meta.Configuration;

/// <summary>The prices of the upgrade queue.</summary>
public interface IArmyConfigurationBase
{
    Price ItemProgressSpeedUpPrice { get; }
    TimeSpan ItemProgressSpeedUpIntervalMax { get; }
    Price GetItemProgressCompletePrice(TimeSpan remainingTime);
}

public sealed class ArmyConfigurationBase(GameConfig gameConfig) : IArmyConfigurationBase
{
    private readonly RangeValuesHelper _goldCurve = new(gameConfig.BasicPricesConfig.TimeIntoGoldRanges);

    public Price ItemProgressSpeedUpPrice => gameConfig.AdConfig.ProgressSpeedUpPrice;
    public TimeSpan ItemProgressSpeedUpIntervalMax => gameConfig.AdConfig.ProgressSpeedUpIntervalMax;

    public Price GetItemProgressCompletePrice(TimeSpan remainingTime)
    {
        // A time equal to the limit is still free. The curve alone would not give zero for short
        // times, since below its first point it stays at that point's gold.
        var isFree = remainingTime <= gameConfig.BasicPricesConfig.FreeTimeLimit;
        // Part seconds are dropped before pricing, so 90.9 seconds cost the same as 90.
        return Price.CreateGold(isFree ? 0 : _goldCurve.ConvertSoftValueToHardValue((int)remainingTime.TotalSeconds));
    }
}
