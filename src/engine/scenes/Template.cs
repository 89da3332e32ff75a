namespace Corvane.FieldStrike.Engine.Scenes;

/// <summary>A <see cref="Template{T}"/> seen as a template of a base class.</summary>
public interface ITemplate<out T>
    where T : class, ISceneNode
{
    string Name { get; }

    T Create(SceneObject? parent = null);

    T Create(Vector3 position, Quaternion rotation, SceneObject? parent = null);
}

/// <summary>A recipe for an object tree. The builder fills the root that it is handed and returns the root or a component on it.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : ITemplate<T>
    where T : class, ISceneNode
{
    public string Name => name;

    /// <summary>Builds under the parent, with the local placement that the builder gives.</summary>
    public T Create(SceneObject? parent = null)
    {
        using var scope = BuildScope.Open();
        var root = new SceneObject(name, parent);
        try
        {
            return build(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
    }

    /// <summary>Builds at a place in the world, which the creation callbacks already see.</summary>
    public T Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        using var scope = BuildScope.Open();
        var made = Create(parent);
        made.Object.SetPlacement(position, rotation);
        return made;
    }
}
