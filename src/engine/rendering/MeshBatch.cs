namespace Corvane.FieldStrike.Engine.Rendering;

public readonly record struct MeshInstance(Matrix4x4 Transform, Color Color);

/// <summary>Many tinted copies of one small mesh: debris, puffs, shells. They cast no shadows.</summary>
public sealed class MeshBatch : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>In the world. The owner refills it as it likes.</summary>
    public List<MeshInstance> Instances { get; } = [];

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; Mesh is not null && i < Instances.Count; i++)
                bounds = bounds.Include(Mesh.Bounds.Transform(Instances[i].Transform));
            return bounds;
        }
    }
}
