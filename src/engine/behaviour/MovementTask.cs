/*
 * Lets movement tasks share one way of driving a NavigationAgent. OnAwake looks the agent up,
 * OnStart takes over its settings, and OnEnd or Stop hands back who turns the object. Subclasses
 * steer with SetDestination and poll HasArrived from their own updates; one that overrides OnStart
 * must call the base first, as PatrolTask does.
 */
using Corvane.FieldStrike.Engine.Navigation;

namespace Corvane.FieldStrike.Engine.Behaviour;

/// <summary>An action that walks the <see cref="NavigationAgent"/> of the tree's object.</summary>
public abstract class MovementTask : BehaviourTask
{
    /// <summary>
    /// Until the first OnStart this default is what Stop hands to the agent, for instance when the
    /// tree completes before the task has run.
    /// </summary>
    private bool turnedObjectAtStart = true;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; init; } = 120f;

    public float ArriveDistance { get; init; } = 0.2f;
    public bool StopOnTaskEnd { get; init; } = true;

    protected NavigationAgent Agent { get; private set; } = null!;

    public override void OnAwake() => Agent = Object.Get<NavigationAgent>() ?? throw new InvalidOperationException($"{Object} has no agent.");

    public override void OnStart()
    {
        (Agent.Enabled, Agent.TurnSpeed, Agent.IsStopped) = (true, AngularSpeed, false);
        // Read before the next line overwrites it, or the earlier setting would be lost.
        turnedObjectAtStart = Agent.TurnsObject;
        UpdateRotation(true);
    }

    public override void OnEnd()
    {
        if (StopOnTaskEnd)
            Stop();
        else
            UpdateRotation(turnedObjectAtStart);
    }

    public override void OnTreeComplete() => Stop();

    protected virtual bool SetDestination(Vector3 destination)
    {
        Agent.IsStopped = false;
        return Agent.SetDestination(destination);
    }

    protected virtual void UpdateRotation(bool agentTurnsObject) => Agent.TurnsObject = agentTurnsObject;

    protected virtual bool HasPath() => Agent.HasPath && Agent.RemainingDistance > ArriveDistance;

    protected virtual Vector3 Velocity() => Agent.Velocity;

    /// <summary>
    /// A pending path never counts as arrival; PatrolTask moves on to its next waypoint on this
    /// answer.
    /// </summary>
    protected virtual bool HasArrived() => !Agent.IsPathPending && Agent.RemainingDistance <= ArriveDistance;

    protected virtual void Stop()
    {
        UpdateRotation(turnedObjectAtStart);
        if (Agent.HasPath)
            Agent.IsStopped = true;
    }

    /// <summary>Whether something walkable lies within twice the agent's height of the point.</summary>
    protected bool SamplePosition(Vector3 position) => WalkableSurface.Current?.TryFindNearest(position, Agent.Height * 2f, out _) == true;
}
