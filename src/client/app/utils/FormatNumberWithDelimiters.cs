/*
 * Formats numbers with separators and a group size chosen by the caller, not by the device's
 * culture. Grouping builds the format that both delimiter methods hand to ToString.
 */
using System.Globalization;

namespace Corvane.FieldStrike.Client.App;

public static class FormatNumberWithDelimiters
{
    /// <summary>
    /// With a space and steps of 3, 1234567 becomes "1 234 567". The '.' never shows, as N0 prints
    /// no decimals.
    /// </summary>
    public static string GetFormatedLongInteger(long value, char delimiter, int categoryStep = 3) =>
        value.ToString("N0", Grouping(delimiter, '.', categoryStep));

    /// <summary>Rounds to at most <paramref name="decimalDigitsCount"/> decimals, and shows no trailing zeros.</summary>
    public static string GetFormatedDouble(double value, char orderDelimiter, char decimalDelimiter, int categoryStep, int decimalDigitsCount) =>
        (Math.Round(value, decimalDigitsCount) + 0.0)
            .ToString("#,0." + new string('#', decimalDigitsCount), Grouping(orderDelimiter, decimalDelimiter, categoryStep));

    /// <summary>
    /// Adds no percent sign. Halves go to the even number: 0.125 gives "12", 0.256 gives "26".
    /// </summary>
    public static string GetValuePercentageString(double value) => ((long)Math.Round(value * 100)).ToString(CultureInfo.InvariantCulture);

    private static NumberFormatInfo Grouping(char groupDelimiter, char decimalDelimiter, int groupSize) => new()
    {
        NumberGroupSeparator = groupDelimiter.ToString(),
        NumberDecimalSeparator = decimalDelimiter.ToString(),
        NumberGroupSizes = [groupSize],
    };
}
