namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>
/// Boxes around whatever a map draws outside its solids: eaves, cornices, the heads of pillars, door frames, awnings, leaves, sills. A
/// trooper never feels them, but the camera keeps out of them, or a face drawn right in front of the lens would fill the picture.
/// </summary>
internal static class DrawnHull
{
    /// <summary>The side of a cube of the grid that the drawing is sorted into.</summary>
    private const float Cell = 0.25f;

    /// <summary>A face this near a solid is drawn on it, as trims and lettering are.</summary>
    private const float Surface = 0.08f;

    /// <summary>Past the map's edges and under its floors, where the camera never goes.</summary>
    private const float Margin = 0.6f;

    private const float Bottom = -1f;

    /// <summary>The least thickness of a box, which a flat face would otherwise lack.</summary>
    private const float Thinnest = 0.02f;

    /// <summary>Around what casts shadows, up to the ceiling.</summary>
    public static List<MapSolid> Around(MapModel model, float ceiling)
    {
        var solids = new SolidGrid();
        foreach (var solid in model.Solids)
            solids.Add(solid);

        var grid = new Grid(model.Map.Size, ceiling);
        var near = new List<MapSolid>();

        // The detail too: window sills, shutters and the like stand out of the walls as far as a cornice does.
        foreach (var mesh in (ReadOnlySpan<Mesh>)[model.Structures, model.Detail])
            Mark(grid, solids, near, mesh);

        // And what glows with a fire, which stands out of its hearth as a wall's cornice does.
        foreach (var glow in model.Fixtures.Select(fixture => fixture.Glow).OfType<Mesh>())
            Mark(grid, solids, near, glow);

        return grid.Boxes();
    }

    private static void Mark(Grid grid, SolidGrid solids, List<MapSolid> near, Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var bounds = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (Vector3.Cross(b - a, c - a).LengthSquared() < 1e-10f || !grid.Overlaps(bounds))
                continue;

            solids.Gather(bounds, Surface, near);
            Mark(grid, near, 0, a, b, c);
        }
    }

    /// <summary>
    /// Halves the triangle at its longest side until a piece lies in one cube or no side of it is longer than half a cube, and marks
    /// the cube of every piece whose middle no solid holds. A piece that one solid holds whole is dropped at once, and one that no
    /// solid comes near marks all the cubes that it crosses; each piece asks only the solids that its parent met.
    /// </summary>
    private static void Mark(Grid grid, List<MapSolid> near, int first, Vector3 a, Vector3 b, Vector3 c)
    {
        var count = near.Count;
        var tight = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var bounds = tight.Grow(Surface);
        if (!grid.Overlaps(bounds) || grid.Covers(tight))
            return;

        var middle = (a + b + c) / 3f;
        var radius = MathF.Sqrt(
            MathF.Max(Vector3.DistanceSquared(middle, a), MathF.Max(Vector3.DistanceSquared(middle, b), Vector3.DistanceSquared(middle, c))));
        for (var i = first; i < count; i++)
        {
            var solid = near[i];
            if (!solid.Bounds.Overlaps(bounds) || solid.DistanceTo(middle) > radius + Surface)
                continue;
            if (solid.DistanceTo(a) <= Surface && solid.DistanceTo(b) <= Surface && solid.DistanceTo(c) <= Surface)
            {
                near.RemoveRange(count, near.Count - count);
                return;
            }

            near.Add(solid);
        }

        if (near.Count == count)
        {
            // No solid is near: every cube that the piece crosses is marked.
            grid.MarkCrossed(a, b, c, tight);
            return;
        }

        var (ab, bc, ca) = (Vector3.DistanceSquared(a, b), Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a));
        var index = grid.Index(a);
        if (MathF.Max(ab, MathF.Max(bc, ca)) < Cell * Cell / 4f || (index == grid.Index(b) && index == grid.Index(c)))
        {
            if (grid.Index(middle) is { } cube && !IsHeld(near, count, middle))
                grid.Mark(cube, tight);
        }
        else
        {
            if (ab >= bc && ab >= ca)
                (a, b, c) = (c, a, b);
            else if (ca > bc)
                (a, b, c) = (b, c, a);

            // Now b to c is the longest side.
            var half = (b + c) / 2f;
            Mark(grid, near, count, a, b, half);
            Mark(grid, near, count, a, half, c);
        }

        near.RemoveRange(count, near.Count - count);
    }

    private static bool IsHeld(List<MapSolid> near, int first, Vector3 point)
    {
        for (var i = first; i < near.Count; i++)
        {
            if (near[i].DistanceTo(point) <= Surface)
                return true;
        }

        return false;
    }

    /// <summary>Whether the triangle meets the box, by the separating axes of a box and a triangle.</summary>
    private static bool Crosses(Vector3 centre, Vector3 half, Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b, c) = (a - centre, b - centre, c - centre);
        var (e0, e1, e2) = (b - a, c - b, a - c);
        var normal = Vector3.Cross(e0, e1);
        if (MathF.Abs(Vector3.Dot(normal, a)) > Vector3.Dot(half, Vector3.Abs(normal)))
            return false;

        foreach (var edge in (ReadOnlySpan<Vector3>)[e0, e1, e2])
        {
            foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            {
                var across = Vector3.Cross(axis, edge);
                var (pa, pb, pc) = (Vector3.Dot(a, across), Vector3.Dot(b, across), Vector3.Dot(c, across));
                var reach = Vector3.Dot(half, Vector3.Abs(across));
                if (MathF.Min(pa, MathF.Min(pb, pc)) > reach || MathF.Max(pa, MathF.Max(pb, pc)) < -reach)
                    return false;
            }
        }

        // The box's own axes are the bounds, which the caller has already met.
        return true;
    }

    private sealed class Grid
    {
        private readonly Vector3 origin;
        private readonly (int X, int Y, int Z) count;

        /// <summary>For each marked cube, the bounds of what is drawn in it.</summary>
        private readonly Dictionary<int, Bounds> marked = [];

        public Grid(Vector2 size, float ceiling)
        {
            origin = new Vector3(-size.X / 2f - Margin, Bottom, -size.Y / 2f - Margin);
            var extent = new Vector3(size.X + Margin * 2f, ceiling + Margin - Bottom, size.Y + Margin * 2f);
            count = ((int)MathF.Ceiling(extent.X / Cell), (int)MathF.Ceiling(extent.Y / Cell), (int)MathF.Ceiling(extent.Z / Cell));
        }

        public bool Overlaps(Bounds bounds) => bounds.Overlaps(new Bounds(origin, origin + new Vector3(count.X, count.Y, count.Z) * Cell));

        public int? Index(Vector3 point)
        {
            var cell = (point - origin) / Cell;
            var (x, y, z) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
            return x >= 0 && y >= 0 && z >= 0 && x < count.X && y < count.Y && z < count.Z ? Index(x, y, z) : null;
        }

        /// <summary>Marks the cube with the part of the bounds that lies in it.</summary>
        public void Mark(int index, Bounds drawn)
        {
            var (x, y, z) = Place(index);
            var cube = CubeBounds(x, y, z);
            var part = new Bounds(Vector3.Clamp(drawn.Min, cube.Min, cube.Max), Vector3.Clamp(drawn.Max, cube.Min, cube.Max));
            marked[index] = marked.TryGetValue(index, out var known) ? known.Include(part) : part;
        }

        /// <summary>Marks every cube that the triangle crosses.</summary>
        public void MarkCrossed(Vector3 a, Vector3 b, Vector3 c, Bounds drawn)
        {
            var ((x0, y0, z0), (x1, y1, z1)) = Range(drawn);
            var half = new Vector3(Cell / 2f);
            for (var y = y0; y <= y1; y++)
            {
                for (var z = z0; z <= z1; z++)
                {
                    for (var x = x0; x <= x1; x++)
                    {
                        if (Crosses(CubeBounds(x, y, z).Center, half, a, b, c))
                            Mark(Index(x, y, z), drawn);
                    }
                }
            }
        }

        /// <summary>Whether the marks already take in the bounds, which span at most two cubes each way.</summary>
        public bool Covers(Bounds drawn)
        {
            var ((x0, y0, z0), (x1, y1, z1)) = Range(drawn);
            if (x1 - x0 > 1 || y1 - y0 > 1 || z1 - z0 > 1)
                return false;

            for (var y = y0; y <= y1; y++)
            {
                for (var z = z0; z <= z1; z++)
                {
                    for (var x = x0; x <= x1; x++)
                    {
                        var cube = CubeBounds(x, y, z);
                        var part = new Bounds(Vector3.Clamp(drawn.Min, cube.Min, cube.Max), Vector3.Clamp(drawn.Max, cube.Min, cube.Max));
                        if (!marked.TryGetValue(Index(x, y, z), out var known) || known.Include(part) != known)
                            return false;
                    }
                }
            }

            return true;
        }

        /// <summary>Joins the marked cubes into runs along x, then z, then y, and bounds what is drawn in each.</summary>
        public List<MapSolid> Boxes()
        {
            var boxes = new List<MapSolid>();
            var sorted = marked.Keys.ToArray();
            Array.Sort(sorted);
            foreach (var start in sorted)
            {
                if (!marked.ContainsKey(start))
                    continue;

                var (x, y, z) = Place(start);
                var width = 1;
                while (x + width < count.X && marked.ContainsKey(Index(x + width, y, z)))
                    width++;
                var depth = 1;
                while (z + depth < count.Z && IsFull(x, width, y, 1, z + depth, 1))
                    depth++;
                var height = 1;
                while (y + height < count.Y && IsFull(x, width, y + height, 1, z, depth))
                    height++;

                var drawn = marked[start];
                for (var dy = 0; dy < height; dy++)
                {
                    for (var dz = 0; dz < depth; dz++)
                    {
                        for (var dx = 0; dx < width; dx++)
                        {
                            var index = Index(x + dx, y + dy, z + dz);
                            drawn = drawn.Include(marked[index]);
                            marked.Remove(index);
                        }
                    }
                }

                var size = Vector3.Max(drawn.Size, new Vector3(Thinnest));
                boxes.Add(new MapSolid(SolidForm.Box, drawn.Center, Quaternion.Identity, size));
            }

            return boxes;
        }

        private bool IsFull(int x, int width, int y, int height, int z, int depth)
        {
            for (var dy = 0; dy < height; dy++)
            {
                for (var dz = 0; dz < depth; dz++)
                {
                    for (var dx = 0; dx < width; dx++)
                    {
                        if (!marked.ContainsKey(Index(x + dx, y + dy, z + dz)))
                            return false;
                    }
                }
            }

            return true;
        }

        private ((int X, int Y, int Z) Low, (int X, int Y, int Z) High) Range(Bounds bounds)
        {
            var (low, high) = ((bounds.Min - origin) / Cell, (bounds.Max - origin) / Cell);
            return (
                (Math.Max((int)MathF.Floor(low.X), 0), Math.Max((int)MathF.Floor(low.Y), 0), Math.Max((int)MathF.Floor(low.Z), 0)),
                (Math.Min((int)MathF.Floor(high.X), count.X - 1), Math.Min((int)MathF.Floor(high.Y), count.Y - 1),
                    Math.Min((int)MathF.Floor(high.Z), count.Z - 1)));
        }

        private Bounds CubeBounds(int x, int y, int z)
        {
            var low = origin + new Vector3(x, y, z) * Cell;
            return new Bounds(low, low + new Vector3(Cell));
        }

        private (int X, int Y, int Z) Place(int index) => (index % count.X, index / count.X / count.Z, index / count.X % count.Z);

        // Rows along x, then z, then y, so that sorted indices walk each layer row by row.
        private int Index(int x, int y, int z) => (y * count.Z + z) * count.X + x;
    }
}
