using System.Collections.Concurrent;

namespace Corvane.FieldStrike.Client.Ui;

/// <summary>The pictures of <c>assets/icons</c>, by "group/name".</summary>
public static class Icons
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Loaded = new();

    /// <summary>
    /// Throws for a name that has no file, and tries the file again at the next call. A picture that another thread is reading is
    /// waited for, not read twice.
    /// </summary>
    public static Sprite Get(string name)
    {
        var entry = Loaded.GetOrAdd(name, static key => new Lazy<Sprite>(() => Sprite.FromSvg(PathOf(key))));
        try
        {
            return entry.Value;
        }
        catch
        {
            Loaded.TryRemove(new KeyValuePair<string, Lazy<Sprite>>(name, entry));
            throw;
        }
    }

    public static Sprite? Find(string name) => Loaded.ContainsKey(name) || File.Exists(PathOf(name)) ? Get(name) : null;

    /// <summary>
    /// Reads every picture that is not yet in; any thread may call it. One that cannot be read is left to fail where it is used.
    /// </summary>
    /// <returns>How many are in.</returns>
    public static int LoadAll()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "icons");
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace(Path.DirectorySeparatorChar, '/');
            try
            {
                Get(name);
            }
            catch (InvalidDataException)
            {
            }
        }

        return Loaded.Values.Count(entry => entry.IsValueCreated);
    }

    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", "icons", name + ".svg");
}
