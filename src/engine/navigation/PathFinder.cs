namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>Finds a chain of patches by A*, pulls a string through their gates, and drops the corners that can be cut.</summary>
internal sealed class PathFinder(FloorGrid grid, PatchGraph graph)
{
    // Overrating the way still to go ends a search far sooner, for paths that are rarely more than a few percent longer.
    private const float Haste = 1.15f;

    private readonly Visit[] visits = new Visit[graph.Patches.Length];
    private readonly PriorityQueue<int, float> open = new(256);
    private readonly List<Gate> gates = new(128);
    private int search;

    /// <summary>Fills in the corners after the start, the goal last. Both must lie on one island.</summary>
    public void Find(FloorPoint start, FloorPoint goal, List<FloorPoint> corners)
    {
        corners.Clear();
        if (grid.IsClear(start, goal))
        {
            corners.Add(goal);
            return;
        }

        FindGates(start, goal);
        PullString(start, corners);
        corners.Add(goal);
        CutCorners(start, corners);
    }

    /// <summary>
    /// Positive when <paramref name="point"/> lies left of the line from <paramref name="apex"/> through
    /// <paramref name="edge"/>.
    /// </summary>
    private static float Side(Vector3 apex, Vector3 edge, Vector3 point) =>
        (edge.X - apex.X) * (point.Z - apex.Z) - (edge.Z - apex.Z) * (point.X - apex.X);

    /// <summary>Where the straight way to the goal would meet the gate, or else the gate's nearer end.</summary>
    private static Vector3 Crossing(in Gate gate, Vector3 from, Vector3 goal)
    {
        var (left, right) = (gate.Left.Position, gate.Right.Position);
        var along = (right - left).Flat;
        if (along == Vector3.Zero)
            return left;

        var (near, far) = (MathF.Abs(Side(left, right, from)), MathF.Abs(Side(left, right, goal)));
        var meeting = Vector3.Lerp(from, goal, near / (near + far + 1e-6f));
        return Vector3.LerpClamped(left, right, Vector3.Dot(meeting - left, along) / along.LengthSquared());
    }

    private void FindGates(FloorPoint start, FloorPoint goal)
    {
        var (first, last) = (graph.PatchOf(start.Cell), graph.PatchOf(goal.Cell));
        visits[first] = new Visit(++search, 0f, start.Position, FloorGrid.None, FloorGrid.None);
        open.Clear();
        open.Enqueue(first, 0f);
        while (open.TryDequeue(out var patch, out _) && patch != last)
            Expand(patch, goal.Position);

        gates.Clear();
        var end = new GatePost(goal.Cell, goal.Cell, goal.Position);
        gates.Add(new Gate(last, end, end));
        for (var patch = last; patch != first; patch = visits[patch].From)
            gates.Add(graph.Gates[visits[patch].Gate]);
        gates.Reverse();
    }

    private void Expand(int patch, Vector3 goal)
    {
        ref var here = ref visits[patch];
        if (here.IsDone)
            return;

        here.IsDone = true;
        var firstGate = graph.Patches[patch].FirstGate;
        for (var index = firstGate; index < firstGate + graph.Patches[patch].GateCount; index++)
        {
            var gate = graph.Gates[index];
            ref var there = ref visits[gate.Patch];
            if (there.Search == search && there.IsDone)
                continue;

            var entry = Crossing(gate, here.Entry, goal);
            var walked = here.Walked + Vector3.Distance(here.Entry, entry);
            var ahead = Vector3.Distance(entry, goal);
            if (there.Search == search && there.Walked + Vector3.Distance(there.Entry, goal) <= walked + ahead)
                continue;

            there = new Visit(search, walked, entry, patch, index);
            open.Enqueue(gate.Patch, walked + ahead * Haste);
        }
    }

    // The funnel from the latest corner narrows gate by gate; where one side crosses the other, that other side is a corner.
    private void PullString(FloorPoint start, List<FloorPoint> corners)
    {
        var apex = start.Position;
        var (left, right) = (0, 0);
        for (var i = 1; i < gates.Count; i++)
        {
            var (leftEdge, rightEdge) = (gates[left].Left.Position, gates[right].Right.Position);
            var turnsLeft = Side(apex, leftEdge, gates[i].Right.Position) > 0f;
            if (turnsLeft || Side(apex, rightEdge, gates[i].Left.Position) < 0f)
            {
                // The post itself lies on a border, where the least error is on the wrong side; the cells' centres have room.
                var post = turnsLeft ? gates[left].Left : gates[right].Right;
                corners.Add(new FloorPoint(post.Before, grid.Center(post.Before)));
                corners.Add(new FloorPoint(post.Beyond, grid.Center(post.Beyond)));
                apex = post.Position;
                i = left = right = (turnsLeft ? left : right) + 1;
                continue;
            }

            if (Side(apex, rightEdge, gates[i].Right.Position) >= 0f)
                right = i;
            if (Side(apex, leftEdge, gates[i].Left.Position) <= 0f)
                left = i;
        }
    }

    private void CutCorners(FloorPoint start, List<FloorPoint> corners)
    {
        var kept = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            if (i + 1 == corners.Count || !grid.IsClear(kept == 0 ? start : corners[kept - 1], corners[i + 1]))
                corners[kept++] = corners[i];
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }

    private record struct Visit(int Search, float Walked, Vector3 Entry, int From, int Gate, bool IsDone = false);
}
