using System.Globalization;

namespace Corvane.FieldStrike.UI;

public static class DateTimeExtensions
{
    /// <summary>The span in the current language. A translation may place its numbers with "{[0]}" or with "{0}".</summary>
    public static string ToFormattedString(this TimeSpan span, TimeSpanStringFormat format) =>
        TimeUnits.Of(span, format) is { } units ? Place(Place(units.Key.Localized(), '0', units.First), '1', units.Second) : span.ToString();

    private static string Place(string text, char place, int? number)
    {
        var digits = number?.ToString(CultureInfo.InvariantCulture);
        return digits is null ? text : text.Replace($"{{[{place}]}}", digits).Replace($"{{{place}}}", digits);
    }
}
