using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>
/// Where a walker can stand, on any number of floors, and the ways between. It may be baked on any thread, and used on
/// one.
/// </summary>
public sealed class WalkableSurface
{
    private readonly NavigationSettings settings;
    private readonly List<int> coveredCells = [];
    private readonly List<FloorPoint> corners = [];
    private PatchGraph graph;
    private PathFinder finder;

    internal WalkableSurface(IReadOnlyList<Convex> solids, NavigationSettings settings)
    {
        this.settings = settings;
        Grid = FloorBaker.Bake(solids, settings);
        graph = new PatchGraph(Grid, settings.SmallestIsland);
        finder = new PathFinder(Grid, graph);
    }

    /// <summary>That of the enabled <see cref="NavigationArea"/>; null without one, and while it is being baked.</summary>
    public static WalkableSurface? Current => PerHost<NavigationSystem>.Instance.Surface;

    internal FloorGrid Grid { get; }

    /// <summary>Replaced whenever obstacles change, which voids every place and path found before.</summary>
    internal object Version => graph;

    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var isFound = graph.TryFindNearest(point, maxDistance, out var place);
        nearest = place.Position;
        return isFound;
    }

    /// <summary>
    /// Fills in the corners of the way between the places nearest to two points. False when the goal cannot be reached;
    /// the way then ends as near to it as one can get.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        path.Clear();
        if (!TryLocate(from, float.MaxValue, out var start))
            return false;

        var isComplete = FindPath(start, to, corners);
        path.Add(start.Position);
        path.AddRange(corners.Select(corner => corner.Position));
        return isComplete;
    }

    internal bool TryLocate(Vector3 point, float maxDistance, out FloorPoint place) => graph.TryFindNearest(point, maxDistance, out place);

    internal bool FindPath(FloorPoint start, Vector3 to, List<FloorPoint> path)
    {
        var island = graph.IslandOf(start.Cell);
        var isComplete = graph.TryFindNearest(to, float.MaxValue, out var goal) && graph.IslandOf(goal.Cell) == island;
        if (!isComplete && !graph.TryFindNearest(to, float.MaxValue, out goal, island))
            goal = start;

        finder.Find(start, goal, path);
        return isComplete;
    }

    /// <summary>Closes the floor around these solids, in place of those given before.</summary>
    internal void SetObstacles(IEnumerable<Convex> obstacles)
    {
        foreach (var cell in coveredCells)
            Grid.Cells[cell].IsClosed = false;
        coveredCells.Clear();

        foreach (var obstacle in obstacles)
            Cover(new Polytope(obstacle, settings.AgentRadius, settings.SlopeLimit));
        graph = new PatchGraph(Grid, settings.SmallestIsland);
        finder = new PathFinder(Grid, graph);
    }

    private void Cover(Polytope obstacle)
    {
        var (first, last) = (Grid.ColumnOf(obstacle.Bounds.Min), Grid.ColumnOf(obstacle.Bounds.Max));
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                for (var (cell, end) = Grid.Column(x, z); cell < end; cell++)
                {
                    var floor = Grid.Center(cell);
                    var isCovered = obstacle.Cut(floor.X, floor.Z, out var slab)
                        && slab.Top > floor.Y && slab.Bottom < floor.Y + settings.AgentHeight;
                    if (!isCovered || Grid.Cells[cell].IsClosed)
                        continue;

                    Grid.Cells[cell].IsClosed = true;
                    coveredCells.Add(cell);
                }
            }
        }
    }
}
