namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A recipe for a piece of interface. Unlike a <see cref="Template{T}"/>, its builder makes the root too.</summary>
public sealed class UiTemplate<T>(Func<T> build, string? name = null) : ITemplate<T>
    where T : class, ISceneNode
{
    public string Name => name ?? typeof(T).Name;

    public T Create(SceneObject? parent = null)
    {
        using var scope = BuildScope.Open();
        var made = build();
        made.Object.Name = name ?? made.Object.Name;
        made.Object.SetParent(parent);
        return made;
    }

    public T Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        using var scope = BuildScope.Open();
        var made = Create(parent);
        made.Object.SetPlacement(position, rotation);
        return made;
    }
}
