namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>
/// Walks its object, by the feet, over the <see cref="WalkableSurface"/>. Disabling it drops its path and frees the object;
/// once enabled again, or when the object is placed by hand, it goes on from the nearest walkable place.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float ReviewInterval = 0.15f;
    private const float GoalReach = 0.05f;

    /// <summary>Metres a second squared by which a velocity that was set from outside runs down.</summary>
    private const float CoastingDrag = 8f;

    private readonly List<FloorPoint> corners = new(32);
    private int nextCorner;
    private FloorPoint place;
    private WalkableSurface? surface;
    private object? surfaceVersion;
    private Vector3 velocity;
    private Vector3 shownAt;
    private bool isCoasting;
    private float untilReview;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 24f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360f;

    /// <summary>The room that it keeps from other agents; the room from walls is baked into the surface.</summary>
    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.8f;

    /// <summary>Whether the agent turns its object the way it walks.</summary>
    public bool TurnsObject { get; set; } = true;

    /// <summary>A stopped agent keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>True for the frame or few until a new destination has its path; the old path is followed meanwhile.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>False again once the end is reached.</summary>
    public bool HasPath => nextCorner < corners.Count;

    public bool IsOnSurface => surface is not null;

    /// <summary>
    /// Setting one above <see cref="Speed"/> is a dash: the agent coasts straight on, slowing, until it is down to its
    /// speed.
    /// </summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isCoasting) = (value.Flat, true);
    }

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var distance = 0f;
            for (var i = nextCorner; i < corners.Count; i++)
                distance += Vector3.Distance(i == nextCorner ? place.Position : corners[i - 1].Position, corners[i].Position);
            return distance;
        }
    }

    internal Vector3 Position => place.Position;

    private static NavigationSystem Shared => PerHost<NavigationSystem>.Instance;

    /// <summary>Heads for the reachable place nearest to the point. False when the agent is disabled or has no surface.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsRunning || !float.IsFinite(destination.LengthSquared()) || !KeepOnSurface())
            return false;

        Destination = destination;
        RequestPath();
        return true;
    }

    public void ClearPath()
    {
        corners.Clear();
        (nextCorner, IsPathPending) = (0, false);
    }

    /// <summary>Places the object, without a path, also while the agent is disabled. False when there is no surface to stand on.</summary>
    public bool Warp(Vector3 position)
    {
        Object.Position = position;
        Release();
        return KeepOnSurface();
    }

    internal void FindPath()
    {
        if (!IsPathPending)
            return;

        var isPlaced = KeepOnSurface();
        ClearPath();
        if (isPlaced)
            surface!.FindPath(place, Destination, corners);
        untilReview = ReviewInterval;
    }

    internal void Step(float seconds)
    {
        if (seconds <= 0f || !KeepOnSurface())
            return;

        ReviewPath(seconds);
        isCoasting &= velocity.Length() > Speed;
        velocity = isCoasting
            ? velocity.StepTowards(Vector3.Zero, CoastingDrag * seconds)
            : velocity.StepTowards(Avoidance.Steer(this, WantedVelocity(seconds), Shared.Agents.Members), Acceleration * seconds);
        if (velocity == Vector3.Zero)
            return;

        Move(velocity * seconds);
        Show();
        if (TurnsObject && HasPath && velocity.Length() > 0.1f)
            Object.Rotation = Object.Rotation.StepTowards(Quaternion.Look(velocity), TurnSpeed * seconds);
    }

    protected override void OnEnable() => Shared.Agents.Add(this);

    protected override void OnDisable() => Release();

    private void Release()
    {
        ClearPath();
        (surface, velocity, isCoasting) = (null, Vector3.Zero, false);
    }

    private void RequestPath()
    {
        IsPathPending = true;
        Shared.RequestPath(this);
    }

    private void Move(Vector3 move)
    {
        var grid = surface!.Grid;
        var aim = place.Position + move;
        place = grid.Slide(place, aim);
        var lost = Vector3.Abs(aim - place.Position);
        if (!HasPath || isCoasting || lost.X + lost.Z < 1e-5f)
            return;

        // What an edge takes on one axis is spent on the other, towards the corner, so that a grazed edge is walked round.
        var way = corners[nextCorner].Position - place.Position;
        var allowance = new Vector3(lost.Z, 0f, lost.X);
        place = grid.Slide(place, place.Position + Vector3.Clamp(way, -allowance, allowance));
    }

    private void Show()
    {
        Object.Position = place.Position;
        shownAt = Object.Position;
    }

    private bool KeepOnSurface()
    {
        var current = Shared.Surface;
        if (current is not null && current == surface && current.Version == surfaceVersion && Object.Position == shownAt)
            return true;

        if (current is null || !current.TryLocate(Object.Position, float.MaxValue, out place))
        {
            Release();
            return false;
        }

        (surface, surfaceVersion) = (current, current.Version);
        Show();
        if (HasPath)
            RequestPath();
        return true;
    }

    /// <summary>
    /// Moves on to the next corner when it comes into view, and asks for a new path after being pushed out of view of this
    /// one.
    /// </summary>
    private void ReviewPath(float seconds)
    {
        if (!HasPath)
            return;

        var grid = surface!.Grid;
        var corner = corners[nextCorner];
        var isLast = nextCorner == corners.Count - 1;
        var distance = (corner.Position - place.Position).Flat.Length();
        var isReached = isLast ? distance <= GoalReach && MathF.Abs(corner.Position.Y - place.Position.Y) < 1f : place.Cell == corner.Cell;
        var isDue = (untilReview -= seconds) <= 0f;
        if (isDue)
            untilReview = ReviewInterval;

        if (isReached || (!isLast && (isDue || distance < 1f) && grid.IsClear(place, corners[nextCorner + 1])))
            nextCorner++;
        else if (isDue && !Sees(grid, corner))
            RequestPath();
    }

    // A line that grazes the edge of the surface can still be walked, by sliding.
    private bool Sees(FloorGrid grid, FloorPoint corner) => grid.Slide(place, corner.Position).Cell == corner.Cell;

    private Vector3 WantedVelocity(float seconds)
    {
        if (IsStopped || !HasPath)
            return Vector3.Zero;

        var way = (corners[nextCorner].Position - place.Position).Flat;
        var remaining = RemainingDistance;
        var braking = MathF.Min(MathF.Sqrt(Acceleration * remaining), remaining / seconds);
        return way.Normalized * MathF.Min(Speed, braking);
    }
}
