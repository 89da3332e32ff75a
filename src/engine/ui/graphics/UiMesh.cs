using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Ui;

/// <param name="Position">In the rectangle's local space.</param>
/// <param name="Uv">In pixels of the sprite's raster.</param>
public record struct UiVertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>The triangles of an image, three vertices each; later ones are drawn on top.</summary>
public sealed class UiMesh
{
    public List<UiVertex> Vertices { get; } = [];

    public Span<UiVertex> Span => CollectionsMarshal.AsSpan(Vertices);

    public Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in Vertices)
                (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            return Vertices.Count == 0 ? default : Rect.Between(min, max);
        }
    }

    /// <summary>Bottom left, top left, top right; then top right, bottom right, bottom left.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Color color, Vector2 uvMin = default, Vector2 uvMax = default)
    {
        var bottomLeft = new UiVertex(min, color, uvMin);
        var topRight = new UiVertex(max, color, uvMax);
        var topLeft = new UiVertex(new Vector2(min.X, max.Y), color, new Vector2(uvMin.X, uvMax.Y));
        var bottomRight = new UiVertex(new Vector2(max.X, min.Y), color, new Vector2(uvMax.X, uvMin.Y));
        Vertices.AddRange(bottomLeft, topLeft, topRight, topRight, bottomRight, bottomLeft);
    }
}
