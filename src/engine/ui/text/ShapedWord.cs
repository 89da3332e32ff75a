using System.Text;
using Corvane.FieldStrike.Engine.Localisation;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A glyph of a word: its place in ems, and the index of the character it came from.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, float X, float Y, int Cluster);

/// <summary>The glyphs of an unbreakable stretch of text. Words are cached, so a counter that ticks shapes nothing twice.</summary>
internal sealed class ShapedWord
{
    private const int CacheLimit = 8192;

    private static readonly Dictionary<FontWeight, Dictionary<string, ShapedWord>> Caches = [];
    private static readonly HarfBuzzSharp.Buffer Buffer = new();
    private static readonly List<ShapedGlyph> Scratch = [];
    private static int cachedRevision;

    private ShapedWord(ReadOnlySpan<char> text, FontWeight weight)
    {
        Scratch.Clear();
        var start = 0;
        var index = 0;
        FontFace? face = null;
        foreach (var rune in text.EnumerateRunes())
        {
            // Marks and punctuation stay in the face of the letter before them, or they could not be shaped together.
            var next = face is not null && !Rune.IsLetterOrDigit(rune) && face.Has(rune.Value) ? face : FontFace.For(rune.Value, weight);
            if (face is not null && next != face)
            {
                Width += ShapeRun(text[start..index], start, face, Width);
                start = index;
            }

            face = next;
            index += rune.Utf16SequenceLength;
        }

        if (face is not null)
            Width += ShapeRun(text[start..], start, face, Width);

        Glyphs = [.. Scratch];
    }

    public ShapedGlyph[] Glyphs { get; }

    /// <summary>In ems.</summary>
    public float Width { get; }

    public static ShapedWord Of(ReadOnlySpan<char> text, FontWeight weight)
    {
        lock (Caches)
        {
            // The language decides which font draws a Han character.
            if (cachedRevision != Translations.Revision)
            {
                cachedRevision = Translations.Revision;
                Caches.Clear();
            }

            if (!Caches.TryGetValue(weight, out var cache) || cache.Count >= CacheLimit)
                cache = Caches[weight] = new Dictionary<string, ShapedWord>(StringComparer.Ordinal);

            var words = cache.GetAlternateLookup<ReadOnlySpan<char>>();
            return words.TryGetValue(text, out var word) ? word : words[text] = new ShapedWord(text, weight);
        }
    }

    /// <summary>The width in ems of the first <paramref name="count"/> glyphs.</summary>
    public float EndOf(int count) => count < Glyphs.Length ? Glyphs[count].X : Width;

    /// <summary>The distance in ems from the word's start to the character at <paramref name="index"/>.</summary>
    public float OffsetOf(int index)
    {
        foreach (var glyph in Glyphs)
        {
            if (glyph.Cluster >= index)
                return glyph.X;
        }

        return Width;
    }

    private static float ShapeRun(ReadOnlySpan<char> run, int firstIndex, FontFace face, float origin)
    {
        const float toEms = 1f / FontFace.UnitsPerEm;
        Buffer.ClearContents();
        Buffer.AddUtf16(run);
        Buffer.GuessSegmentProperties();
        face.Shaper.Shape(Buffer);

        var infos = Buffer.GetGlyphInfoSpan();
        var places = Buffer.GetGlyphPositionSpan();
        var pen = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            var x = origin + pen + (places[i].XOffset * toEms);
            Scratch.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, x, places[i].YOffset * toEms, firstIndex + (int)infos[i].Cluster));
            pen += places[i].XAdvance * toEms;
        }

        return pen;
    }
}
