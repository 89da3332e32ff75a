/*
 * Appends a copy of the shape's vertices as the face, then pushes the earlier ones away from their
 * centroid and recolours them as the outline.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>An outline made of a copy of the shape, pushed out from its centre.</summary>
public sealed class AdvancedOutline : OutlineEffect
{
    private const int QuadVertices = 6;
    private const int SlicedVertices = 54;

    public int OutlineSize { get; set => Change(ref field, value); }

    public override void Modify(UiMesh mesh)
    {
        var total = mesh.Vertices.Count;
        // Takes the end of the mesh, where this effect also leaves the face; the minimum keeps the
        // start index from going negative on a small mesh.
        var count = Math.Min(total, Get<UiImage>() switch
        {
            { FillMethod: FillMethod.None, IsSliced: true } => SlicedVertices,
            { FillMethod: FillMethod.None } => QuadVertices,
            _ => total,
        });

        var centroid = Vector2.Zero;
        for (var i = total - count; i < total; i++)
        {
            centroid += mesh.Vertices[i].Position / count;
            mesh.Vertices.Add(mesh.Vertices[i]);
        }

        foreach (ref var vertex in mesh.Span[(total - count)..total])
        {
            vertex.Position += (vertex.Position - centroid).Normalized * OutlineSize;
            vertex.Color = ColorBehind(vertex.Color.A);
        }
    }
}
