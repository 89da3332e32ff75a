/*
 * Turns convex solids into the grid of floor cells that agents walk on. Bake goes over the area
 * one row of columns at a time: CutRow collects the slabs of solid in each column, and AddFloors
 * turns their tops into cells, with the ceiling over each in a parallel list. Link and CloseEdges
 * then work on the finished grid, in that order, because edges are recognised by missing links.
 */
using System.Runtime.InteropServices;
using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>
/// Cuts solids into columns, keeps the tops with room to stand, links them, and closes a walker's radius along every
/// edge.
/// </summary>
internal static class FloorBaker
{
    private const int MaxColumns = 16_000_000;

    public static FloorGrid Bake(IReadOnlyList<Convex> solids, NavigationSettings settings)
    {
        var size = settings.CellSize;
        var area = settings.Area ?? (solids.Count == 0 ? default : solids.Aggregate(Bounds.Empty, (all, solid) => all.Include(solid.Bounds)));
        var (width, depth) = ((int)MathF.Ceiling(area.Size.X / size), (int)MathF.Ceiling(area.Size.Z / size));
        // Multiplied as long, since an int product could wrap round for a huge area and pass the
        // check.
        if ((long)width * depth > MaxColumns)
            throw new ArgumentException($"An area of {area.Size.X:F0} by {area.Size.Z:F0} m is too large to bake.", nameof(settings));

        var shapes = solids.Select(solid => new Polytope(solid, size * 0.499f, settings.SlopeLimit)).ToArray();
        var row = Enumerable.Range(0, width).Select(_ => new List<Slab>()).ToArray();
        // A column's cells run from its own entry to the next one, so the last column needs one
        // entry more.
        var columnStarts = new int[width * depth + 1];
        List<FloorCell> cells = new(width * depth);
        List<float> ceilings = new(width * depth);
        for (var z = 0; z < depth; z++)
        {
            CutRow(shapes, area.Min.X, area.Min.Z + (z + 0.5f) * size, size, row);
            for (var x = 0; x < width; x++)
            {
                AddFloors(row[x], new FloorCell { X = x, Z = z }, area, settings, cells, ceilings);
                columnStarts[z * width + x + 1] = cells.Count;
                // The lists are reused for every row; slabs left here would reappear in the next
                // one.
                row[x].Clear();
            }
        }

        var grid = new FloorGrid(area.Min, size, width, depth, columnStarts, [.. cells]);
        Link(grid, ceilings, settings);
        CloseEdges(grid, settings.AgentRadius / size);
        return grid;
    }

    private static void CutRow(Polytope[] shapes, float left, float z, float size, List<Slab>[] row)
    {
        foreach (var shape in shapes)
        {
            if (z < shape.Bounds.Min.Z || z > shape.Bounds.Max.Z)
                continue;

            // Only columns whose centre lies within the bounds are cut: with left 0 and size 1, a
            // shape from 0.6 to 2.4 gets column 1 alone.
            var last = Math.Min((int)MathF.Floor((shape.Bounds.Max.X - left) / size - 0.5f), row.Length - 1);
            for (var x = Math.Max((int)MathF.Ceiling((shape.Bounds.Min.X - left) / size - 0.5f), 0); x <= last; x++)
            {
                if (shape.Cut(left + (x + 0.5f) * size, z, out var slab))
                    row[x].Add(slab);
            }
        }
    }

    private static void AddFloors(
        List<Slab> column, FloorCell cell, Bounds area, NavigationSettings settings, List<FloorCell> cells, List<float> ceilings)
    {
        // Sorted by bottom, the next slab's underside is the ceiling, and cells come out lowest
        // floor first, as Column promises.
        column.Sort(static (a, b) => a.Bottom.CompareTo(b.Bottom));
        var slabs = CollectionsMarshal.AsSpan(column);
        var (top, walkableTop) = (float.MinValue, float.MinValue);
        for (var i = 0; i < slabs.Length; i++)
        {
            // The highest top so far, not this slab's own: after slabs 0..3 and 1..2 the floor is
            // at 3, since 2 lies inside the first.
            top = MathF.Max(top, slabs[i].Top);
            if (slabs[i].IsWalkable)
                walkableTop = MathF.Max(walkableTop, slabs[i].Top);

            // Something steep but low on a floor, a kerb's bevel or a pipe, is stepped over.
            var ceiling = i + 1 < slabs.Length ? slabs[i + 1].Bottom : float.MaxValue;
            // Overlapping slabs leave a negative gap and so no floor between them. With no
            // walkable slab yet, walkableTop is float.MinValue and the second test rejects the
            // top.
            if (ceiling - top < settings.AgentHeight || top - walkableTop > settings.StepHeight / 2f || top > area.Max.Y + settings.StepHeight)
                continue;

            cells.Add(cell with { Height = top });
            ceilings.Add(ceiling);
        }
    }

    private static void Link(FloorGrid grid, List<float> ceilings, NavigationSettings settings)
    {
        var cells = grid.Cells;
        for (var i = 0; i < cells.Length; i++)
        {
            for (var side = 0; side < 4; side++)
            {
                var (stepX, stepZ) = FloorGrid.Step(side);
                var (start, end) = grid.Column(cells[i].X + stepX, cells[i].Z + stepZ);
                // A new cell's links are 0, which is a valid cell index, so a side without a
                // neighbour must be set to None.
                cells[i].Links[side] = FloorGrid.None;
                for (var other = start; other < end; other++)
                {
                    // The opening shared by both cells: floors at 0 and 0.3 under ceilings at 2.5
                    // and 2.2 leave 1.9.
                    var headroom = MathF.Min(ceilings[i], ceilings[other]) - MathF.Max(cells[i].Height, cells[other].Height);
                    // Cells run from the lowest floor up, so if several are in reach the highest
                    // is kept.
                    if (MathF.Abs(cells[other].Height - cells[i].Height) <= settings.StepHeight + 1e-3f && headroom >= settings.AgentHeight)
                        cells[i].Links[side] = other;
                }
            }
        }
    }

    // Walls are already half a cell thicker on average, and the cells beside them are the first ring.
    private static void CloseEdges(FloorGrid grid, float radiusInCells)
    {
        var cells = grid.Cells;
        // A radius of 3.2 cells gives 2.7, rounded to 3 rings; even a tiny radius closes one.
        var rings = Math.Max((int)MathF.Round(radiusInCells - 0.5f), 1);
        List<int> closing = [];
        for (var ring = 0; ring < rings; ring++)
        {
            closing.Clear();
            for (var i = 0; i < cells.Length; i++)
            {
                // Collected first and closed after the scan, because closing at once would make
                // the next cells look like edges and spread one ring across the floor.
                if (!cells[i].IsClosed && IsOnEdge(grid, i))
                    closing.Add(i);
            }

            foreach (var i in closing)
                cells[i].IsClosed = true;
        }
    }

    private static bool IsOnEdge(FloorGrid grid, int cell)
    {
        for (var side = 0; side < 4; side++)
        {
            // Also looks round the corner from each neighbour, so the four sides cover the four
            // diagonals and a cell touching a gap only at its corner is an edge too.
            var next = grid.OpenNeighbour(cell, side);
            if (next == FloorGrid.None || grid.OpenNeighbour(next, (side + 1) % 4) == FloorGrid.None)
                return true;
        }

        return false;
    }
}
