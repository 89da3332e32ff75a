/*
 * Formats numbers for display, plain below FirstSpacingNumber and with spaces between thousands
 * from there on. The int overload formats by itself, while the float, double and decimal ones
 * share Format, which pairs a digit pattern with the culture data that fits it.
 */
using System.Globalization;

namespace Corvane.FieldStrike.Utils;

/// <summary>Numbers as the interface shows them: from five digits on, grouped by spaces.</summary>
public static class NumberFormatExtension
{
    public const int FirstSpacingNumber = 10_000;

    /// <summary>
    /// Built from the culture that is current when the class is initialised. A later change of
    /// culture reaches only the ungrouped numbers, which are formatted without this object.
    /// </summary>
    private static readonly NumberFormatInfo Grouped = CreateGroupedFormat();

    public static string ToFormattedString(this int value) => value < FirstSpacingNumber ? value.ToString() : value.ToString("N0", Grouped);

    public static string ToFormattedString(this float value, int decimalDigits) => Format(value, value >= FirstSpacingNumber, decimalDigits);

    public static string ToFormattedString(this double value, int decimalDigits) =>
        Format(value, value >= FirstSpacingNumber, decimalDigits);

    public static string ToFormattedString(this decimal value, int decimalDigits) =>
        Format(value, value >= FirstSpacingNumber, decimalDigits);

    private static string Format<T>(T value, bool isGrouped, int decimalDigits) where T : IFormattable =>
        value.ToString(GetFloatFormat(decimalDigits, !isGrouped), isGrouped ? Grouped : null);

    /// <summary>
    /// The # drops trailing zeros, so 1.50 with two digits shows one decimal. Digit counts other
    /// than 0 and 2 allow at most one decimal.
    /// </summary>
    private static string GetFloatFormat(int decimalDigits, bool isSimple) => decimalDigits switch
    {
        0 => isSimple ? "0" : "#,0",
        2 => isSimple ? "0.##" : "#,0.##",
        _ => isSimple ? "0.#" : "#,0.#",
    };

    private static NumberFormatInfo CreateGroupedFormat()
    {
        // The culture's own format is shared and may be read-only, so the separator is changed on
        // a clone.
        var format = (NumberFormatInfo)CultureInfo.CurrentCulture.NumberFormat.Clone();
        format.NumberGroupSeparator = " ";
        return format;
    }
}
