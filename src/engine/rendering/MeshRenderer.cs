namespace Corvane.FieldStrike.Engine.Rendering;

public class MeshRenderer : Renderer
{
    private (int Stamp, Mesh? Mesh, Bounds Bounds) measured;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Opaque scenery that never moves, changes or is switched in play: it is merged with its neighbours and its shadow is drawn once.
    /// </summary>
    public bool IsStatic { get; init; }

    /// <summary>For static detail too small to see from afar: a neighbourhood of it is left out beyond this many metres.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    public override Bounds Bounds
    {
        get
        {
            if (measured.Stamp != Object.PlacementStamp || measured.Mesh != Mesh)
                measured = (Object.PlacementStamp, Mesh, Mesh?.Bounds.Transform(Object.LocalToWorld) ?? Bounds.Empty);
            return measured.Bounds;
        }
    }
}

public static class MeshRendererExtensions
{
    public static MeshRenderer AddMesh(this SceneObject owner, Mesh mesh, Material? material = null, bool isStatic = false) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default, IsStatic = isStatic });
}
