namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>A rectangle of open cells. Any straight line inside it can be walked.</summary>
internal struct Patch
{
    /// <summary>Through the centres of the outermost cells.</summary>
    public Bounds Bounds;

    /// <summary>
    /// Patches that can be reached from each other share this number; <see cref="FloorGrid.None"/> on one too small to
    /// count.
    /// </summary>
    public int Island;

    public int FirstGate;
    public int GateCount;
}

/// <summary>A crossing from one cell to its neighbour in another patch.</summary>
internal readonly record struct GatePost(int Before, int Beyond, Vector3 Position);

/// <summary>
/// A stretch of border that leads to <paramref name="Patch"/>, by its outermost crossings as a walker going through
/// sees them.
/// </summary>
internal readonly record struct Gate(int Patch, GatePost Left, GatePost Right);

/// <summary>
/// The open cells joined into rectangles, so that a search visits hundreds of nodes where the grid has a hundred
/// thousand.
/// </summary>
internal sealed class PatchGraph
{
    // Longer sides mean fewer nodes but worse estimates of the way through one.
    private const int LongestSide = 24;

    private readonly FloorGrid grid;
    private readonly int[] patchOfCell;

    public PatchGraph(FloorGrid grid, float smallestIsland)
    {
        this.grid = grid;
        patchOfCell = new int[grid.Cells.Length];
        Array.Fill(patchOfCell, FloorGrid.None);

        List<(int Corner, int Width, int Depth)> rectangles = [];
        List<Patch> patches = [];
        for (var cell = 0; cell < patchOfCell.Length; cell++)
        {
            if (grid.Cells[cell].IsClosed || patchOfCell[cell] != FloorGrid.None)
                continue;

            var (width, depth, bounds) = Claim(cell, patches.Count);
            rectangles.Add((cell, width, depth));
            patches.Add(new Patch { Bounds = bounds });
        }

        Patches = [.. patches];
        for (var patch = 0; patch < Patches.Length; patch++)
            AddGates(patch, rectangles[patch].Corner, rectangles[patch].Width, rectangles[patch].Depth);
        NumberIslands(smallestIsland);
    }

    public Patch[] Patches { get; }
    public List<Gate> Gates { get; } = [];

    public int PatchOf(int cell) => patchOfCell[cell];

    public int IslandOf(int cell) => patchOfCell[cell] == FloorGrid.None ? FloorGrid.None : Patches[patchOfCell[cell]].Island;

    /// <summary>The nearest place within the distance, on the given island or on any.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out FloorPoint nearest, int? island = null)
    {
        nearest = new FloorPoint(FloorGrid.None, point);
        var (x, z) = grid.ColumnOf(point);
        var (start, end) = grid.Column(x, z);
        for (var cell = start; cell < end; cell++)
        {
            if (IsWanted(IslandOf(cell), island))
                Consider(grid.Clamp(cell, point), point, ref nearest, ref maxDistance);
        }

        if (nearest.Cell != FloorGrid.None && maxDistance <= grid.CellSize)
            return true;

        for (var patch = 0; patch < Patches.Length; patch++)
        {
            var closest = Patches[patch].Bounds.ClosestPoint(point);
            if (Vector3.Distance(closest, point) <= maxDistance + grid.CellSize && IsWanted(Patches[patch].Island, island))
                Consider(grid.Clamp(CellOf(patch, closest), point), point, ref nearest, ref maxDistance);
        }

        return nearest.Cell != FloorGrid.None;
    }

    /// <summary>The patch's cell under a point that lies within its bounds.</summary>
    public int CellOf(int patch, Vector3 point)
    {
        var (x, z) = grid.ColumnOf(point);
        var cell = grid.Column(x, z).Start;
        while (patchOfCell[cell] != patch)
            cell++;
        return cell;
    }

    private static bool IsWanted(int island, int? wanted) => island != FloorGrid.None && island == (wanted ?? island);

    private static void Consider(FloorPoint candidate, Vector3 point, ref FloorPoint nearest, ref float distance)
    {
        if (Vector3.Distance(candidate.Position, point) <= distance)
            (nearest, distance) = (candidate, Vector3.Distance(candidate.Position, point));
    }

    private int FreeNeighbour(int cell, int side) =>
        grid.OpenNeighbour(cell, side) is not FloorGrid.None and var next && patchOfCell[next] == FloorGrid.None ? next : FloorGrid.None;

    /// <summary>Grows a rectangle from its corner, as far along x as it goes and then row by row along z.</summary>
    private (int Width, int Depth, Bounds Bounds) Claim(int corner, int patch)
    {
        Span<int> row = stackalloc int[LongestSide];
        var (width, depth, bounds) = (0, 0, Bounds.Empty);
        for (var cell = corner; cell != FloorGrid.None && width < LongestSide; cell = FreeNeighbour(cell, 0))
            row[width++] = cell;

        row = row[..width];
        do
        {
            foreach (var cell in row)
            {
                patchOfCell[cell] = patch;
                bounds = bounds.Include(grid.Center(cell));
            }
        }
        while (++depth < LongestSide && TryAdvance(row));
        return (width, depth, bounds);
    }

    private bool TryAdvance(Span<int> row)
    {
        for (var i = 0; i < row.Length; i++)
        {
            row[i] = FreeNeighbour(row[i], 1);
            if (row[i] == FloorGrid.None || (i > 0 && grid.OpenNeighbour(row[i - 1], 0) != row[i]))
                return false;
        }

        return true;
    }

    // Goes round the border with the outside on its right, so each gate is met from its right end to its left.
    private void AddGates(int patch, int corner, int width, int depth)
    {
        Patches[patch].FirstGate = Gates.Count;
        var cell = corner;
        for (var heading = 0; heading < 4; heading++)
        {
            var isGateOpen = false;
            for (var i = 0; i < (heading % 2 == 0 ? width : depth); i++)
            {
                cell = i == 0 ? cell : grid.OpenNeighbour(cell, heading);
                var beyond = grid.OpenNeighbour(cell, (heading + 3) % 4);
                if (beyond != FloorGrid.None && isGateOpen && Gates[^1].Patch == patchOfCell[beyond])
                    Gates[^1] = Gates[^1] with { Left = Post(cell, beyond) };
                else if (beyond != FloorGrid.None)
                    Gates.Add(new Gate(patchOfCell[beyond], Post(cell, beyond), Post(cell, beyond)));
                isGateOpen = beyond != FloorGrid.None;
            }
        }

        Patches[patch].GateCount = Gates.Count - Patches[patch].FirstGate;
    }

    private GatePost Post(int cell, int beyond) => new(cell, beyond, (grid.Center(cell) + grid.Center(beyond)) / 2f);

    private void NumberIslands(float smallestIsland)
    {
        var isSeen = new bool[Patches.Length];
        List<int> members = [];
        for (var first = 0; first < Patches.Length; first++)
        {
            if (isSeen[first])
                continue;

            isSeen[first] = true;
            members.Clear();
            members.Add(first);
            var area = 0f;
            for (var i = 0; i < members.Count; i++)
            {
                var patch = Patches[members[i]];
                area += (patch.Bounds.Size.X + grid.CellSize) * (patch.Bounds.Size.Z + grid.CellSize);
                for (var gate = patch.FirstGate; gate < patch.FirstGate + patch.GateCount; gate++)
                {
                    if (!isSeen[Gates[gate].Patch])
                        members.Add(Gates[gate].Patch);
                    isSeen[Gates[gate].Patch] = true;
                }
            }

            foreach (var member in members)
                Patches[member].Island = area >= smallestIsland ? first : FloorGrid.None;
        }
    }
}
