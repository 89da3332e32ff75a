namespace Corvane.FieldStrike.Client.App;

/// <summary>The JSON files of <c>assets/settings</c>, by name. A text of that name in the <see cref="Catalog"/> comes first.</summary>
public static class TextResources
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets", "settings");

    public static string? Load(string name)
    {
        var path = Path.Combine(Folder, name + ".json");
        return Catalog.Load<string>(name) ?? (File.Exists(path) ? File.ReadAllText(path) : null);
    }
}
