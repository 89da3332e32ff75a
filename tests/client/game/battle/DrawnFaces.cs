using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Content.Maps;

namespace Corvane.FieldStrike.Client.Tests.Battle;

/// <summary>The triangles that a map draws for its scenery, sorted into columns so that a short ray meets only a few.</summary>
internal sealed class DrawnFaces
{
    private const float CellSize = 2f;

    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> triangles = [];
    private readonly Dictionary<(int X, int Z), List<int>> cells = [];
    private readonly HashSet<int> seen = [];

    /// <summary>How many rays across and down <see cref="PictureGrid"/> casts through the picture, its edges and corners included.</summary>
    public const int GridColumns = 16, GridRows = 9;

    /// <summary>The directions of a grid of rays through the camera's picture, from its left edge to its right and bottom to top.</summary>
    public static IEnumerable<Vector3> PictureGrid(Camera camera)
    {
        var eye = camera.Object;
        var tan = MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f);
        for (var column = 0; column < GridColumns; column++)
        {
            for (var row = 0; row < GridRows; row++)
            {
                var (u, v) = (column / (GridColumns - 1f) * 2f - 1f, row / (GridRows - 1f) * 2f - 1f);
                yield return eye.Forward + eye.Right * (u * tan * camera.Aspect) + eye.Up * (v * tan);
            }
        }
    }

    /// <summary>
    /// The map's structures with what glows at its fires, and with <paramref name="detail"/> also what it draws only near the camera, such as window sills; with
    /// <paramref name="structures"/> off, that alone; with <paramref name="ground"/> also the floors, the water and the skyline.
    /// </summary>
    public DrawnFaces(MapName map, bool detail = false, bool structures = true, bool ground = false)
    {
        var model = MapDraft.Compose(MapCatalog.Get(map));
        var glows = model.Fixtures.Select(fixture => fixture.Glow).OfType<Mesh>().Where(_ => structures);
        var floors = ((Mesh[])[model.Ground]).Where(_ => ground);
        foreach (var mesh in ((Mesh[])[model.Structures, model.Detail]).Where((_, i) => i == 0 ? structures : detail).Concat(glows).Concat(floors))
        {
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
                Add(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
        }
    }

    /// <summary>
    /// How far along the ray the first drawn face lies, either side of it, within the reach; with <paramref name="fromBehind"/>, only
    /// one that the ray meets from behind, as it does from inside what is drawn; with <paramref name="facing"/>, only one that faces the
    /// ray's start, as the faces that the picture shows do; with <paramref name="groundBelow"/>, only a level one lower than that
    /// height, as the ground that is drawn behind a wall that the picture starts past.
    /// </summary>
    public float? Cast(Ray ray, float reach, bool fromBehind = false, bool facing = false, float? groundBelow = null)
    {
        var way = ray.Direction.Normalized * reach;
        var (low, high) = (Vector3.Min(ray.Origin, ray.Origin + way), Vector3.Max(ray.Origin, ray.Origin + way));
        seen.Clear();
        float? nearest = null;
        for (var x = Cell(low.X); x <= Cell(high.X); x++)
        {
            for (var z = Cell(low.Z); z <= Cell(high.Z); z++)
            {
                if (!cells.TryGetValue((x, z), out var found))
                    continue;

                foreach (var index in found)
                {
                    if (seen.Add(index) && (groundBelow is not { } below || IsGround(triangles[index], below))
                        && Meet(ray.Origin, way, triangles[index], fromBehind, facing) is { } share && !(nearest <= share))
                        nearest = share;
                }
            }
        }

        return nearest * reach;
    }

    // Moller and Trumbore, in units of the way.
    private static float? Meet(Vector3 origin, Vector3 way, (Vector3 A, Vector3 B, Vector3 C) triangle, bool fromBehind, bool facing)
    {
        var (edge1, edge2) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var p = Vector3.Cross(way, edge2);
        var determinant = Vector3.Dot(edge1, p);
        if (MathF.Abs(determinant) < 1e-12f || (fromBehind && determinant > 0f) || (facing && determinant < 0f))
            return null;

        var s = origin - triangle.A;
        var q = Vector3.Cross(s, edge1);
        var (u, v, t) = (Vector3.Dot(s, p) / determinant, Vector3.Dot(way, q) / determinant, Vector3.Dot(edge2, q) / determinant);
        return u >= 0f && v >= 0f && u + v <= 1f && t is >= 0f and <= 1f ? t : null;
    }

    private static bool IsGround((Vector3 A, Vector3 B, Vector3 C) triangle, float below) =>
        MathF.Max(triangle.A.Y, MathF.Max(triangle.B.Y, triangle.C.Y)) < below
        && MathF.Abs(Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Normalized.Y) > 0.9f;

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var index = triangles.Count;
        triangles.Add((a, b, c));
        for (var x = Cell(low.X); x <= Cell(high.X); x++)
        {
            for (var z = Cell(low.Z); z <= Cell(high.Z); z++)
            {
                if (!cells.TryGetValue((x, z), out var list))
                    cells[(x, z)] = list = [];
                list.Add(index);
            }
        }
    }
}
