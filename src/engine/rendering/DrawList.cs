namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>The renderers and cameras that are switched on.</summary>
public sealed class DrawList
{
    public static DrawList Current => PerHost<DrawList>.Instance;

    /// <summary>All but the static ones.</summary>
    public List<Renderer> Moving { get; } = [];

    public HashSet<MeshRenderer> Static { get; } = [];

    /// <summary>Changes with the set of static renderers.</summary>
    public int StaticStamp { get; private set; }

    public List<Camera> Cameras { get; } = [];

    internal void Add(Renderer renderer)
    {
        if (renderer is MeshRenderer { IsStatic: true } scenery && Static.Add(scenery))
            StaticStamp++;
        else
            Moving.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer is MeshRenderer scenery && Static.Remove(scenery))
            StaticStamp++;
        else
            Moving.Remove(renderer);
    }
}
