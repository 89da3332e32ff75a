using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Walks from one of the map's waypoints to the next.</summary>
public sealed class BotPatrol(CharacterControllerSettings settings) : PatrolTask
{
    // A bot is set up only once its map is there, so the waypoints are in place when its tree wakes.
    public override void OnAwake()
    {
        Waypoints = [.. Stage.FindTagged(GameTags.Waypoint)];
        base.OnAwake();
        Agent.Speed = settings.MaxStableMoveSpeed;
    }
}

public sealed class BotWander(CharacterControllerSettings settings) : WanderTask
{
    public override void OnAwake()
    {
        base.OnAwake();
        Agent.Speed = settings.MaxStableMoveSpeed;
    }
}
