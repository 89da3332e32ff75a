using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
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

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "fonts");
    private static readonly Dictionary<FontWeight, FontFace> Bundled = [];
    private static readonly Dictionary<(NotoSlice Slice, FontWeight Weight), FontFace> Sliced = [];
    private static readonly Dictionary<(string Family, int Weight), FontFace> Installed = [];
    private static readonly Lazy<Dictionary<int, NotoSlice[]>> SlicesOfCharacters = new(ReadSlices);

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

    /// <summary>
    /// Roboto when it has the character; else the shipped Noto face that has it, of the current language where several
    /// do (a Han character looks different in Chinese, Japanese and Korean); else the system's best match.
    /// </summary>
    public static FontFace For(int codePoint, FontWeight weight)
    {
        if (!Bundled.TryGetValue(weight, out var face))
            face = Bundled[weight] = Open(Path.Combine(Folder, $"Roboto-{weight}.ttf"));

        if (face.Has(codePoint))
            return face;
        // A slice's list of characters is its makers' and may name one that its font lacks.
        var slices = SlicesOfCharacters.Value.GetValueOrDefault(codePoint, []);
        foreach (var slice in slices.Where(slice => slice.Fits(Translations.Culture)).Concat(slices.Where(slice => !slice.Fits(Translations.Culture))))
        {
            if (!Sliced.TryGetValue((slice, weight), out var sliced))
                sliced = Sliced[(slice, weight)] = Open(Path.Combine(Folder, $"{slice.Family}-{slice.Name}-{(int)weight}.woff"));
            if (sliced.Has(codePoint))
                return sliced;
        }

        return FindInstalled(codePoint, weight) ?? face;
    }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    private static FontFace Open(string path)
    {
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        return new(Path.GetExtension(path) == ".woff" ? Unpacked(typeface) : typeface);
    }

    /// <summary>
    /// The same font as a plain font file, which HarfBuzz reads and a WOFF file is not: Skia unpacks the tables, and they are
    /// laid out anew behind a table directory.
    /// </summary>
    private static SKTypeface Unpacked(SKTypeface packed)
    {
        var tags = packed.GetTableTags().Order().ToArray();
        var tables = tags.Select(tag => packed.GetTableData(tag)).ToArray();
        var file = new byte[12 + 16 * tags.Length + tables.Sum(table => (table.Length + 3) & ~3)];
        var power = (int)BitOperations.RoundUpToPowerOf2((uint)tags.Length + 1) / 2;
        BinaryPrimitives.WriteUInt32BigEndian(file, tags.Contains(Tag("CFF ")) ? Tag("OTTO") : 0x00010000u);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(4), (ushort)tags.Length);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(6), (ushort)(power * 16));
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(8), (ushort)BitOperations.Log2((uint)power));
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(10), (ushort)((tags.Length - power) * 16));
        var offset = 12 + 16 * tags.Length;
        for (var i = 0; i < tags.Length; i++)
        {
            var entry = file.AsSpan(12 + 16 * i);
            BinaryPrimitives.WriteUInt32BigEndian(entry, tags[i]);
            BinaryPrimitives.WriteUInt32BigEndian(entry[4..], CheckSum(tables[i]));
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)tables[i].Length);
            tables[i].CopyTo(file, offset);
            offset += (tables[i].Length + 3) & ~3;
        }

        packed.Dispose();
        return SKTypeface.FromData(SKData.CreateCopy(file)) ?? throw new InvalidDataException("A font could not be unpacked.");

        static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(name));

        static uint CheckSum(byte[] table)
        {
            var sum = 0u;
            for (var i = 0; i < table.Length; i++)
                sum += (uint)table[i] << (24 - 8 * (i % 4));

            return sum;
        }
    }

    private static FontFace? FindInstalled(int codePoint, FontWeight weight)
    {
        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, [Translations.Culture.Name], codePoint) is not { } typeface)
            return null;

        var key = (typeface.FamilyName, typeface.FontWeight);
        return Installed.TryGetValue(key, out var face) ? face : Installed[key] = new FontFace(typeface);
    }

    /// <summary>
    /// Reads the index of the shipped slices: a line each, with the language that the slice's family is made for, the family,
    /// the slice's name and its characters, as "4e00-4e0f,4e11-4e11".
    /// </summary>
    private static Dictionary<int, NotoSlice[]> ReadSlices()
    {
        var path = Path.Combine(Folder, "slices.txt");
        if (!File.Exists(path))
            throw new FileNotFoundException("A font is missing.", path);

        var found = new Dictionary<int, List<NotoSlice>>();
        foreach (var line in File.ReadLines(path).Where(line => line.Length > 0))
        {
            var fields = line.Split(' ');
            var slice = new NotoSlice(fields[0], fields[1], fields[2]);
            foreach (var range in fields[3].Split(','))
            {
                var ends = range.Split('-');
                var last = int.Parse(ends[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                for (var c = int.Parse(ends[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture); c <= last; c++)
                    (found.TryGetValue(c, out var list) ? list : found[c] = []).Add(slice);
            }
        }

        return found.ToDictionary(entry => entry.Key, entry => entry.Value.ToArray());
    }

    private sealed record NotoSlice(string Language, string Family, string Name)
    {
        /// <summary>Whether the family is made for that culture's language: "zh-TW" for Chinese in Taiwan, "ja" for any Japanese.</summary>
        public bool Fits(CultureInfo culture) =>
            culture.Name.Equals(Language, StringComparison.OrdinalIgnoreCase)
            || (!Language.Contains('-') && culture.TwoLetterISOLanguageName.Equals(Language, StringComparison.OrdinalIgnoreCase));
    }
}
