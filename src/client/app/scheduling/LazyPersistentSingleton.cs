namespace Corvane.FieldStrike.Client.App;

/// <summary>A scene object that is made on first use and outlives every scene load.</summary>
public abstract class LazyPersistentSingleton<T> : Component
    where T : LazyPersistentSingleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance.OrNull() ?? (instance = FindOrCreate());
    public static bool HasInstance => instance.IsAlive();

    protected override void OnQuit() => instance = null;

    private static T FindOrCreate()
    {
        var found = Stage.FindFirst<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
        found.Object.KeepAcrossLoads();
        return found;
    }
}
