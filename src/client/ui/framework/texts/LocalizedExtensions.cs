using Corvane.FieldStrike.Engine.Localisation;

namespace Corvane.FieldStrike.UI;

public static class LocalizedExtensions
{
    /// <summary>The key's translation, or "--key--" when it has none.</summary>
    public static string Localized(this string key) => Translations.GetOrMark(key);

    /// <summary>Shows the key's translation, now and after every change of language.</summary>
    public static void SetLocalizedText(this UiText text, string key, Dictionary<string, string>? parameters = null)
    {
        text.Term = key;
        if (parameters is null)
            return;

        foreach (var (name, value) in parameters)
            text.SetParameter(name, value);
    }

    public static void SetLocalizedText(this UiText text, KeyWithParameters key) => text.SetLocalizedText(key.Key, key.Parameters);
}

/// <summary>A text key with the values that stand for "{[name]}" in its translation.</summary>
public sealed class KeyWithParameters(string key, Dictionary<string, string> parameters)
{
    public KeyWithParameters()
        : this("", [])
    {
    }

    public string Key { get; set; } = key;
    public Dictionary<string, string> Parameters { get; set; } = parameters;

    public string GetLocalizedString() => Translations.Fill(Key.Localized(), Parameters);
}
