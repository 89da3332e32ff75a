namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The text of each value, made the first time that it is shown, for labels that change often among few values.</summary>
public sealed class CachedTexts<TKey>(Func<TKey, string> format)
    where TKey : notnull
{
    private readonly Dictionary<TKey, string> texts = [];

    public string this[TKey key] => texts.TryGetValue(key, out var text) ? text : texts[key] = format(key);
}
