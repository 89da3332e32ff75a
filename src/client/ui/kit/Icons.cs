using System.Collections.Concurrent;

namespace Corvane.FieldStrike.Client.Ui;

/// <summary>The pictures of <c>assets/icons</c>, by "group/name".</summary>
public static class Icons
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    /// <summary>Throws for a name that has no file.</summary>
    public static Sprite Get(string name) => Loaded.GetOrAdd(name, _ => Sprite.FromSvg(PathOf(name)));

    public static Sprite? Find(string name) => Loaded.ContainsKey(name) || File.Exists(PathOf(name)) ? Get(name) : null;

    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", "icons", name + ".svg");
}
