using Corvane.FieldStrike.Engine.Localisation;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvane.FieldStrike.Engine.Ui;

public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    ExtraBold = 800,
}

/// <summary>One typeface, for shaping and for drawing. Faces live as long as the process.</summary>
internal sealed class FontFace
{
    /// <summary>Shaping is done once at this size and scaled to any other.</summary>
    public const int UnitsPerEm = 2048;

    private static readonly Dictionary<FontWeight, FontFace> Bundled = [];
    private static readonly Dictionary<(string Family, int Weight), FontFace> Installed = [];

    private FontFace(SKTypeface typeface)
    {
        Font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = true };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKFont Font { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>The bundled face of that weight when it has the character, else the system's best match.</summary>
    public static FontFace For(int codePoint, FontWeight weight)
    {
        if (!Bundled.TryGetValue(weight, out var face))
        {
            var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
            face = Bundled[weight] = new FontFace(SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path));
        }

        return face.Has(codePoint) ? face : FindInstalled(codePoint, weight) ?? face;
    }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    private static FontFace? FindInstalled(int codePoint, FontWeight weight)
    {
        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, [Translations.Culture.Name], codePoint) is not { } typeface)
            return null;

        var key = (typeface.FamilyName, typeface.FontWeight);
        return Installed.TryGetValue(key, out var face) ? face : Installed[key] = new FontFace(typeface);
    }
}
