/*
 * Turns the colour words of a map file into numbers: the constructor fills the table from the
 * palette section, and Read tries a word there before taking it as six hex digits.
 */
using System.Globalization;
using Corvane.FieldStrike.Content.Yaml;

namespace Corvane.FieldStrike.Content.Maps;

/// <summary>The named colours of one map.</summary>
internal sealed class Palette
{
    private readonly Dictionary<string, uint> colors = [];

    public Palette(YamlValue? entries)
    {
        // An entry may name a colour listed above it, since Read already finds those.
        foreach (var (name, value) in entries?.Entries ?? [])
            colors[name.AsText()] = Read(value);
    }

    public uint Read(YamlValue value)
    {
        var text = value.AsText();
        return colors.TryGetValue(text, out var color)
            || (text.Length == 6 && uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out color))
                ? color
                : throw value.Error($"'{text}' is neither a colour of the palette nor RRGGBB.");
    }
}
