namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>Templates, settings and other resources by path. Each is made when first asked for and then kept.</summary>
public static class Catalog
{
    public static IEnumerable<string> Paths => Entries.Keys;

    private static Dictionary<string, Lazy<object>> Entries => PerHost<State>.Instance.Entries;

    public static void Add(string path, Func<object> make) => Entries[path] = new Lazy<object>(make);

    /// <summary>Null when the path is unknown or holds something else.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    private sealed class State
    {
        public Dictionary<string, Lazy<object>> Entries { get; } = [];
    }
}
