namespace Corvane.FieldStrike.Client.App;

/// <summary>A scene manager that can be reached from anywhere. Whoever overrides a hook calls the base.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Null before the object is created and after it is destroyed.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance is not null)
            EngineLog.Error($"There is another instance of {typeof(T)} object in the scene.");
        Instance = (T)this;
    }

    protected override void OnDestroy() => Instance = null!;
}
