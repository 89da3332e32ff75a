using System.Runtime.CompilerServices;

namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>A place on the walkable surface, with the floor cell that holds it.</summary>
internal readonly record struct FloorPoint(int Cell, Vector3 Position);

/// <summary>For each side (+x, +z, -x, -z), the cell that a walker steps onto there, or <see cref="FloorGrid.None"/>.</summary>
[InlineArray(4)]
internal struct CellLinks
{
    private int first;
}

internal struct FloorCell
{
    public int X;
    public int Z;
    public float Height;
    public CellLinks Links;

    /// <summary>Too near a wall or a drop, or under an obstacle.</summary>
    public bool IsClosed;
}

/// <summary>The places where a walker's centre may be: a grid of columns, each with a cell for every floor in it.</summary>
internal sealed class FloorGrid(Vector3 origin, float cellSize, int width, int depth, int[] columnStarts, FloorCell[] cells)
{
    public const int None = -1;

    // Keeps a point that slid to a border on its own side of it.
    private const float Inset = 1e-3f;

    public FloorCell[] Cells => cells;
    public float CellSize => cellSize;

    public static (int X, int Z) Step(int side) => ((side == 0 ? 1 : 0) - (side == 2 ? 1 : 0), (side == 1 ? 1 : 0) - (side == 3 ? 1 : 0));

    /// <summary>The indices of a column's cells, lowest floor first; empty outside the grid.</summary>
    public (int Start, int End) Column(int x, int z) =>
        (uint)x < width && (uint)z < depth ? (columnStarts[z * width + x], columnStarts[z * width + x + 1]) : default;

    public (int X, int Z) ColumnOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - origin.X) / cellSize), (int)MathF.Floor((point.Z - origin.Z) / cellSize));

    public Vector3 Center(int cell) =>
        new(origin.X + (cells[cell].X + 0.5f) * cellSize, cells[cell].Height, origin.Z + (cells[cell].Z + 0.5f) * cellSize);

    public int OpenNeighbour(int cell, int side) => cells[cell].Links[side] is not None and var next && !cells[next].IsClosed ? next : None;

    /// <summary>The point of the cell that is nearest from above, at the floor's height there.</summary>
    public FloorPoint Clamp(int cell, Vector3 point)
    {
        var center = Center(cell);
        var reach = new Vector3(cellSize / 2f - Inset);
        var offset = Vector3.Clamp(point - center, -reach, reach);
        var rise = RiseTowards(cell, offset.X >= 0f ? 0 : 2) * MathF.Abs(offset.X)
            + RiseTowards(cell, offset.Z >= 0f ? 1 : 3) * MathF.Abs(offset.Z);
        return new FloorPoint(cell, center + offset with { Y = rise / cellSize });
    }

    /// <summary>Whether a straight walk leads from one point to the other.</summary>
    public bool IsClear(FloorPoint from, FloorPoint to) => Walk(from, to.Position, slides: false) == to.Cell;

    /// <summary>Walks towards a point, sliding along the edge of the surface.</summary>
    public FloorPoint Slide(FloorPoint from, Vector3 to) => Clamp(Walk(from, to, slides: true), to);

    private float RiseTowards(int cell, int side) =>
        cells[cell].Links[side] is not None and var next ? cells[next].Height - cells[cell].Height : 0f;

    /// <summary>Visits the cells under the line in order, and gives the last one reached.</summary>
    private int Walk(FloorPoint from, Vector3 to, bool slides)
    {
        var cell = from.Cell;
        var way = to - from.Position;
        var (endX, endZ) = ColumnOf(to);
        var (leftX, leftZ) = (Math.Abs(endX - cells[cell].X), Math.Abs(endZ - cells[cell].Z));
        var (sideX, sideZ) = (endX > cells[cell].X ? 0 : 2, endZ > cells[cell].Z ? 1 : 3);

        // The shares of the way at which the next border on each axis is crossed.
        var strides = new Vector3(cellSize) / Vector3.Abs(way);
        var borders = (Center(cell) - from.Position) / way + strides / 2f;
        while (leftX + leftZ > 0)
        {
            var isAlongX = leftZ == 0 || (leftX > 0 && borders.X < borders.Z);
            var next = OpenNeighbour(cell, isAlongX ? sideX : sideZ);
            if (next == None && slides && leftX > 0 && leftZ > 0)
                next = OpenNeighbour(cell, (isAlongX = !isAlongX) ? sideX : sideZ);
            if (next == None)
                break;

            cell = next;
            if (isAlongX)
                (leftX, borders.X) = (leftX - 1, borders.X + strides.X);
            else
                (leftZ, borders.Z) = (leftZ - 1, borders.Z + strides.Z);
        }

        return cell;
    }
}
