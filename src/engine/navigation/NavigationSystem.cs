/*
 * Collects obstacle changes and path requests as they come and handles them later. SetObstacle
 * only marks the surface stale; the next read of Surface rebuilds it once, however many changes
 * came before. Step runs queued searches first, then steps the agents.
 */
namespace Corvane.FieldStrike.Engine.Navigation;

internal sealed class NavigationSystem
{
    private const int SearchesPerFrame = 2;

    private readonly List<NavigationObstacle> obstacles = [];
    private readonly Queue<NavigationAgent> awaitingPath = [];
    /// <summary>
    /// Null makes the next read of Surface apply the obstacles again.
    /// </summary>
    private WalkableSurface? upToDate;
    /// <summary>
    /// Stays true after the last obstacle goes, so that the floor it closed is reopened.
    /// </summary>
    private bool hasHadObstacles;

    public NavigationSystem() => FrameLoop.Add(FramePhase.Navigation, Step);

    public NavigationArea? Area { get; set; }
    public Roster<NavigationAgent> Agents { get; } = new();

    public WalkableSurface? Surface
    {
        get
        {
            var surface = Area?.Surface;
            if (surface is not null && surface != upToDate && hasHadObstacles)
                surface.SetObstacles(obstacles.Select(obstacle => obstacle.Solid));
            return upToDate = surface;
        }
    }

    public void SetObstacle(NavigationObstacle obstacle, bool isPresent)
    {
        if (isPresent)
            obstacles.Add(obstacle);
        else
            obstacles.Remove(obstacle);
        (upToDate, hasHadObstacles) = (null, true);
    }

    public void RequestPath(NavigationAgent agent)
    {
        if (!awaitingPath.Contains(agent))
            awaitingPath.Enqueue(agent);
    }

    private void Step()
    {
        // Five waiting agents take three frames: 2, 2, then 1.
        for (var i = 0; i < SearchesPerFrame && awaitingPath.TryDequeue(out var agent); i++)
            agent.FindPath();
        Agents.ForEach(static agent => agent.Step(Clock.Delta));
    }
}
