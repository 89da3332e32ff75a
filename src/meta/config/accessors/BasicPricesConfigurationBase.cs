/*
 * Exposes the free time limit and turns an amount into gold through RangeValuesHelper.
 */
using Corvane.FieldStrike.Meta.Utils;

namespace Corvane.FieldStrike.Meta.Configuration;

public interface IBasicPricesConfigurationBase
{
    TimeSpan FreeTimeLimit { get; }
    int ConvertCashToGold(int cash);
}

public sealed class BasicPricesConfigurationBase(GameConfig gameConfig) : IBasicPricesConfigurationBase
{
    /// <summary>
    /// Built together with the accessor, so the tree must already hold its BasicPricesConfig by
    /// then.
    /// </summary>
    private readonly RangeValuesHelper _goldCurve = new(gameConfig.BasicPricesConfig.TimeIntoGoldRanges);

    public TimeSpan FreeTimeLimit => gameConfig.BasicPricesConfig.FreeTimeLimit;

    public int ConvertCashToGold(int cash) => _goldCurve.ConvertSoftValueToHardValue(cash);
}
