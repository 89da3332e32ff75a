using System.Globalization;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>How a stretch of text differs from its element. <c>Scale</c> multiplies the element's font size.</summary>
internal readonly record struct SpanStyle(FontWeight Weight, float Scale, Color? Color);

/// <summary>Reads the tags <c>color</c>, <c>size</c> and <c>b</c>. Anything else between angle brackets is plain text.</summary>
internal static class TextMarkup
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0x9FB0C6),
        ["red"] = Color.Hex(0xFF5147),
        ["green"] = Color.Hex(0x6FDC5A),
        ["blue"] = Color.Hex(0x3FB4FF),
        ["yellow"] = Color.Hex(0xFFB92E),
        ["orange"] = Color.Hex(0xFF8A2E),
    };

    /// <summary>Applies the tag that <paramref name="text"/> starts with and returns its length, or 0 when there is none.</summary>
    public static int ReadTag(ReadOnlySpan<char> text, float fontSize, Stack<SpanStyle> styles)
    {
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
            return 0;

        var tag = text[1..end];
        var style = styles.Peek();
        if (tag is "/color" or "/size" or "/b")
        {
            if (styles.Count > 1)
                styles.Pop();
        }
        else if (tag is "b")
        {
            styles.Push(style with { Weight = FontWeight.ExtraBold });
        }
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } color)
        {
            styles.Push(style with { Color = color });
        }
        else if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..].TrimEnd('%'), CultureInfo.InvariantCulture, out var size))
        {
            styles.Push(style with { Scale = Math.Clamp(size / (tag[^1] == '%' ? 100 : fontSize), 0.1f, 10) });
        }
        else
        {
            return 0;
        }

        return end + 1;
    }

    private static Color? ParseColor(ReadOnlySpan<char> text) =>
        Color.TryParse(text, out var color) || NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out color)
            ? color
            : null;
}
