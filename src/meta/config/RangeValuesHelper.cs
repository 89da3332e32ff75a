/*
 * Interpolates between the two points around a value; the list must be ascending and not empty,
 * because nothing here sorts it and an empty one throws.
 */
namespace Corvane.FieldStrike.Meta.Utils;

/// <summary>A gold curve: straight lines through ascending points, flat outside them, rounded up.</summary>
public sealed class RangeValuesHelper(IList<SoftCurrencyIntoHardCurrencyRange> rangeList)
{
    public int ConvertSoftValueToHardValue(int softValue)
    {
        var (floor, ceiling) = (GetFloorRange(softValue), GetCeilRange(softValue));
        // Below the first point, and from the last point on, both searches give the same point,
        // which would make the divisor below zero.
        if (floor == ceiling) return floor.HardCurrencyRange;

        double run = softValue - floor.SoftCurrencyRange;
        // With points (60, 1) and (3600, 20), 1830 gives 1770 * 19 / 3540 + 1 = 10.5, returned as
        // 11; run is a double so that the division keeps its fraction.
        var rise = run * (ceiling.HardCurrencyRange - floor.HardCurrencyRange) / (ceiling.SoftCurrencyRange - floor.SoftCurrencyRange);
        return (int)Math.Ceiling(rise + floor.HardCurrencyRange);
    }

    public SoftCurrencyIntoHardCurrencyRange GetFloorRange(int softValue) =>
        rangeList.LastOrDefault(point => point.SoftCurrencyRange <= softValue) ?? rangeList[0];

    /// <summary>
    /// Strictly greater, so that a value equal to a point is that point's floor only and the
    /// divisor stays positive.
    /// </summary>
    public SoftCurrencyIntoHardCurrencyRange GetCeilRange(int softValue) =>
        rangeList.FirstOrDefault(point => point.SoftCurrencyRange > softValue) ?? rangeList[^1];
}
