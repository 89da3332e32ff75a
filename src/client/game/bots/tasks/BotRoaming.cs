using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Walks from one of the map's waypoints to the next.</summary>
public sealed class BotPatrol(CharacterControllerSettings settings) : PatrolTask
{
    public override void OnAwake()
    {
        base.OnAwake();
        Agent.Speed = settings.MaxStableMoveSpeed;
    }

    // A bot can be handed over before the map has loaded, so its waypoints are not there when the tree wakes.
    public override void OnStart()
    {
        if (Waypoints.Count == 0)
        {
            Waypoints = [.. Stage.FindTagged(GameTags.Waypoint)];
        }

        base.OnStart();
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
