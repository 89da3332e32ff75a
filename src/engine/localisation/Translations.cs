using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane.FieldStrike.Engine.Localisation;

/// <summary>
/// The texts of the current language. <c>languages.txt</c> maps each language's name to its code; the texts of a code are
/// <c>CODE.txt</c> and every file in the folder <c>CODE</c>. A text that a language lacks is taken from English.
/// </summary>
public static class Translations
{
    public const string DefaultLanguage = "English";

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "locales");
    private static readonly Dictionary<string, string> Codes = ReadCodes();
    private static readonly Dictionary<string, string> Fallback = ReadLanguage(DefaultLanguage);
    private static Dictionary<string, string> current = Fallback;
    private static string language = DefaultLanguage;

    public static IReadOnlyCollection<string> Languages => Codes.Keys;

    /// <summary>Counts language changes, so that a text can tell whether what it shows is stale.</summary>
    public static int Revision { get; private set; }

    /// <summary>Decides casing and the choice of fallback fonts.</summary>
    public static CultureInfo Culture { get; private set; } = CultureInfo.InvariantCulture;

    /// <summary>The current language's name. A name without its region picks the first variant; an unknown one is ignored.</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (Find(value, allowOtherRegion: true) is not { } found || found == language)
                return;

            language = found;
            current = found == DefaultLanguage ? Fallback : ReadLanguage(found);
            Culture = CultureOf(Codes[found]);
            Revision++;
        }
    }

    public static string? Get(string key) => TryGet(key, out var text) ? text : null;

    public static bool TryGet(string key, [NotNullWhen(true)] out string? text) =>
        current.TryGetValue(key, out text) || Fallback.TryGetValue(key, out text);

    /// <summary>The translation, or the key between dashes, so that a missing text is seen instead of being blank.</summary>
    public static string GetOrMark(string key) => TryGet(key, out var text) && text.Length > 0 ? text : $"--{key}--";

    /// <summary>Puts each value where "{[name]}" stands.</summary>
    public static string Fill(string text, Dictionary<string, string> parameters)
    {
        foreach (var (name, value) in parameters)
            text = text.Replace($"{{[{name}]}}", value, StringComparison.Ordinal);

        return text;
    }

    /// <summary>Reads the texts that one language has itself.</summary>
    public static Dictionary<string, string> ReadLanguage(string name)
    {
        var texts = new Dictionary<string, string>();
        if (!Codes.TryGetValue(name, out var code))
            return texts;

        var path = Path.Combine(Folder, code);
        string[] parts = Directory.Exists(path) ? Directory.GetFiles(path, "*.txt") : [];
        foreach (var file in parts.Order(StringComparer.Ordinal).Append(path + ".txt").Where(File.Exists))
        {
            foreach (var (key, text) in TextTable.Read(file))
                texts.TryAdd(key, text);
        }

        return texts;
    }

    private static Dictionary<string, string> ReadCodes()
    {
        var path = Path.Combine(Folder, "languages.txt");
        return File.Exists(path) ? TextTable.Read(path).ToDictionary() : [];
    }

    private static string? Find(string name, bool allowOtherRegion) =>
        Codes.Keys.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? Codes.Keys.FirstOrDefault(known =>
            allowOtherRegion && WithoutRegion(known).Equals(WithoutRegion(name), StringComparison.OrdinalIgnoreCase));

    private static string WithoutRegion(string name) => name.Split('(')[0].Trim();

    private static CultureInfo CultureOf(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
