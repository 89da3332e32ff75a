/*
 * Exercises path finding and path following on one small level that the constructor builds anew
 * for each test. Surface is asked for paths directly, and agents made by the Agent helper walk
 * while the host steps frames. FindPath fills the shared path list, whose corners PathLength then
 * adds up, so a length must be read before the next search. xUnit creates a new instance per test
 * or data row and disposes of it afterwards, which ends the host.
 */
using Corvane.FieldStrike.Engine.Navigation;
using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Tests.Navigation;

/// <summary>A yard split by a thin wall with one door. Behind the wall a ramp leads up to a deck that one can also walk under.</summary>
public sealed class NavigationTests : IDisposable
{
    private const float DeckHeight = 3f;

    private static readonly Vector3 Yard = new(-8f, 0f, -10f);
    private static readonly Vector3 OnDeck = new(-8f, DeckHeight, 16f);

    private readonly HeadlessHost host = new();
    private readonly SceneObject level = new("Level");
    private readonly List<Vector3> path = [];

    public NavigationTests()
    {
        Put(ColliderShape.Box(new Vector3(30f, 1f, 40f)), new Vector3(0f, -0.5f, 0f));
        // The two walls span x from -15 to -0.7 and from 0.7 to 15, which leaves a doorway 1.4
        // wide at the origin.
        Put(ColliderShape.Box(new Vector3(14.3f, 4f, 0.05f)), new Vector3(-7.85f, 2f, 0f));
        Put(ColliderShape.Box(new Vector3(14.3f, 4f, 0.05f)), new Vector3(7.85f, 2f, 0f));
        Put(ColliderShape.Box(new Vector3(2f, 1.8f, 0.05f)), new Vector3(0f, 3.1f, 0f));
        Put(ColliderShape.Ramp(new Vector3(3f, DeckHeight, 7f)), new Vector3(8f, DeckHeight / 2f, 8.5f));
        Put(ColliderShape.Box(new Vector3(30f, 0.2f, 8f)), new Vector3(0f, DeckHeight - 0.1f, 16f));
        Put(ColliderShape.Box(new Vector3(4f, 2f, 4f)), new Vector3(8f, 1f, -10f), yaw: 30f);
        Put(ColliderShape.Cylinder(1f, 3f), new Vector3(-3f, 1.5f, -4f));
        level.Add(new NavigationArea());
    }

    private static WalkableSurface Surface => WalkableSurface.Current!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void PathsTellTheFloorsApartAndAreNearlyTheShortest()
    {
        // Flat drops the goal to the ground right below OnDeck. Through the middle of the door
        // that is about 12.8 + 17.9 = 30.7.
        Assert.True(Surface.FindPath(Yard, OnDeck.Flat, path));
        Assert.All(path, corner => Assert.Equal(0f, corner.Y, 0.01f));
        Assert.InRange(PathLength(), 30.5f, 33f);

        Assert.True(Surface.FindPath(Yard, OnDeck, path));
        Measure.Close(OnDeck, path[^1], 0.01f);
        // By way of the ramp: 12.8 to the door, 9.4 to the ramp's foot, 7.6 up and 16.5 across the
        // deck, about 46.3.
        Assert.InRange(PathLength(), 43f, 48f);
        Assert.InRange(path.Count, 5, 12);
    }

    [Fact]
    public void TheNearestPlaceKeepsOffWallsAndAnUnreachableGoalIsApproached()
    {
        Assert.True(Surface.TryFindNearest(new Vector3(5f, 0f, -0.1f), 1f, out var nearest));
        Assert.InRange(nearest.Z, -0.7f, -0.25f);
        // The block's sides lie 2 from its centre, beyond the search radius of 1.5; the next point
        // is 25 off the floor's edge.
        Assert.False(Surface.TryFindNearest(new Vector3(8f, 0f, -10f), 1.5f, out _));
        Assert.False(Surface.TryFindNearest(new Vector3(40f, 0f, 0f), 5f, out _));

        var roof = new Vector3(8f, 2f, -10f);
        // A failed search still fills the path up to the closest approach, here beside the block.
        Assert.False(Surface.FindPath(Yard, roof, path));
        Assert.InRange(Vector3.Distance(path[^1], roof.Flat), 2.2f, 3f);
    }

    [Theory]
    [InlineData(60f, false)]
    [InlineData(60f, true)]
    [InlineData(15f, true)]
    [InlineData(240f, true)]
    public void TenAgentsCrossBothFloorsThroughOneDoorwayWithoutSticking(float framesPerSecond, bool bothWays)
    {
        // Even trips are reversed for two-way traffic and start 6 further right, at x = -2 to 6,
        // so that no start coincides with another agent's goal at x = -7 to 1.
        var trips = Enumerable.Range(0, 10)
            .Select(i => (From: Yard + Vector3.Right * i, To: OnDeck + Vector3.Right * i))
            .Select((trip, i) => bothWays && i % 2 == 0 ? (From: trip.To + Vector3.Right * 6f, To: trip.From) : trip)
            .ToArray();
        var agents = trips.Select(trip => Agent(trip.From, trip.To)).ToArray();

        while (agents.Any(agent => agent.IsPathPending || agent.HasPath))
        {
            host.Step(1f / framesPerSecond);
            Assert.True(Clock.Time < 14f, "An agent is stuck.");
            // The probe hangs 0.8 to 1.2 above the feet, clear of floor and ramp, so a hit means
            // an agent is inside a wall.
            Assert.All(agents, agent => Assert.Empty(PhysicsWorld.OverlapSphere(agent.Object.Position + Vector3.Up, 0.2f)));
        }

        Assert.All(agents.Zip(trips), pair => Measure.Close(pair.Second.To, pair.First.Object.Position, 1f));
    }

    [Fact]
    public void AnAgentReachesEveryRandomGoalAmongClutterInGoodTime()
    {
        for (var i = 0; i < 50; i++)
        {
            var size = new Vector3(Chance.Shared.Range(0.3f, 2f), Chance.Shared.Range(0.3f, 2f), Chance.Shared.Range(0.5f, 4f));
            // Clutter centres keep 3 from the wall and reach at most 2.24 from there, so the door
            // stays free.
            var center = new Vector3(Chance.Shared.Range(-15f, 15f), size.Y / 2f, Chance.Shared.Range(3f, 20f) * (i % 3 == 0 ? 1f : -1f));
            Put(i % 4 == 0 ? ColliderShape.Ramp(size) : ColliderShape.Box(size), center, yaw: i * 37f);
        }

        var agent = Agent(Yard, Yard);
        for (var trip = 0; trip < 300; trip++)
        {
            // Goals may lie off the floor or inside solids, so the agent is held to the end of the
            // path found, not to the goal.
            var goal = new Vector3(Chance.Shared.Range(-16f, 16f), Chance.Shared.Range(0f, 4f), Chance.Shared.Range(-21f, 21f));
            Surface.FindPath(agent.Object.Position, goal, path);
            agent.SetDestination(goal);

            host.RunUntil(() => !agent.IsPathPending && !agent.HasPath, PathLength() / agent.Speed * 1.2f + 1.5f);
            Measure.Close(path[^1], agent.Object.Position, 0.1f);
        }
    }

    [Fact]
    public void AgentsMeetingHeadOnPassEachOther()
    {
        var (west, east) = (Yard + Vector3.Back * 5f, Yard + new Vector3(12f, 0f, -5f));
        var (a, b) = (Agent(west, east), Agent(east, west));
        var closest = float.MaxValue;

        for (var frame = 0; frame < 240; frame++)
        {
            host.Step();
            closest = MathF.Min(closest, Vector3.Distance(a.Object.Position, b.Object.Position));
        }

        Assert.InRange(closest, 0.7f, 2f);
        Measure.Close(east, a.Object.Position, 0.1f);
    }

    [Fact]
    public void AnObstacleInTheDoorTurnsAWalkerBackUntilItIsGone()
    {
        var agent = Agent(Yard, OnDeck);
        host.Run(0.5f);
        // 2 wide, the obstacle fills the 1.4 doorway while the agent, at most 2.5 along, is still
        // in the yard.
        var rubble = level.AddChild("Rubble").Add(new NavigationObstacle(ColliderShape.Box(new Vector3(2f))));
        host.Run(15f);
        Assert.True(agent is { HasPath: false, Object.Position.Z: < 0f });

        rubble.Enabled = false;
        agent.SetDestination(OnDeck);
        host.Run(15f);
        Measure.Close(OnDeck, agent.Object.Position, 0.1f);
    }

    [Fact]
    public void AnAgentStopsDashesAndIsWarped()
    {
        var agent = Agent(Yard, Yard + Vector3.Back * 8f);
        agent.IsStopped = true;
        Assert.True(agent is { IsPathPending: true, RemainingDistance: 0f });
        host.Run(1f);
        Assert.Equal(8f, agent.RemainingDistance, 0.01f);

        // Half a second at a steady 12 would cover 6; the expected 5 means that the velocity
        // fades.
        agent.Velocity = Vector3.Forward * 12f;
        host.Run(0.5f);
        Assert.Equal(-5f, agent.Object.Position.Z, 0.2f);
        agent.Velocity = Vector3.Forward * 40f;
        host.Run(0.5f);
        Assert.InRange(agent.Object.Position.Z, -0.7f, -0.25f);

        // A disabled agent refuses destinations but can still be warped, and the warp from 1 above
        // settles on the deck.
        agent.Enabled = false;
        Assert.False(agent.SetDestination(Yard));
        Assert.True(agent.Warp(OnDeck + Vector3.Up));
        agent.Enabled = true;
        host.Run(0.5f);
        Measure.Close(OnDeck, agent.Object.Position, 0.01f);
    }

    [Fact]
    public void FindingAndFollowingPathsAllocatesNothing()
    {
        var agent = Agent(Yard, OnDeck);

        Assert.Equal(0, Measure.Allocation(() =>
        {
            agent.Warp(Yard);
            agent.SetDestination(OnDeck);
            host.StepFrames(300);
        }));
    }

    private static NavigationAgent Agent(Vector3 from, Vector3 to)
    {
        var agent = new SceneObject { Position = from }.Add(new NavigationAgent { Speed = 5f });
        Assert.True(agent.SetDestination(to));
        return agent;
    }

    private float PathLength() => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    private void Put(ColliderShape shape, Vector3 center, float yaw = 0f) =>
        level.Add(new Collider(shape, center) { Tilt = Quaternion.Euler(0f, yaw, 0f) });
}
