using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>A corner of a quad; <see cref="Uv"/> runs over its shape from the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Where a camera stands and how it is turned.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward);

/// <summary>Unlit quads that are laid out afresh for each camera. Of the material, only colour, blending, depth test and fog count.</summary>
public abstract class FlatRenderer : Renderer
{
    private static readonly Material Blended = Material.Transparent(Color.White);

    protected FlatRenderer(QuadShape shape)
    {
        Material = Blended;
        Shape = shape;
    }

    public QuadShape Shape { get; set; }

    /// <summary>Appends four corners for each quad, in order around it.</summary>
    public abstract void Emit(List<FlatVertex> corners, in Viewpoint view);
}
