namespace Corvane.FieldStrike.Client.App;

/// <summary>Templates and settings by the path under which a feature's installer has put them into the <see cref="Catalog"/>.</summary>
public interface IResourceManager
{
    event Action<float> Progress;

    T? Load<T>(string path)
        where T : class;

    T[] LoadAll<T>(string path)
        where T : class;

    Task<T?> LoadAsync<T>(string path)
        where T : class;

    /// <summary>Gives back the memory of whatever nothing refers to.</summary>
    void Release();
}

public sealed class ResourceManager : IResourceManager
{
    /// <summary>Never raised: a resource is made in one go.</summary>
    public event Action<float> Progress = _ => { };

    public T? Load<T>(string path)
        where T : class
    {
        GameLog.Trace("<color=blue>Resource Load path = {path}</color>", path);
        return Catalog.Load<T>(path);
    }

    public T[] LoadAll<T>(string path)
        where T : class
    {
        var folder = path.TrimEnd('/') + "/";
        return [.. Catalog.Paths.Where(known => known == path || known.StartsWith(folder, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
    }

    public async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Frames.Next();
        return Load<T>(path);
    }

    public void Release() => GC.Collect();
}
