using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Sends a bot that has stopped to another point of its zone, further out each time. It does not wait for the walk.</summary>
public sealed class BotDefendZone : BotNavMeshMovement
{
    private DateTimeOffset _startDefend;
    private float minRandom;

    public float DefendTimeMs { get; init; } = 10000f;

    public override void OnStart()
    {
        base.OnStart();
        _startDefend = Clock.Provider.GetUtcNow();
    }

    public override BehaviourStatus OnUpdate()
    {
        if (Bot.TargetZone?.ZoneInfo is not { } zone)
        {
            return BehaviourStatus.Failure;
        }

        if ((Clock.Provider.GetUtcNow() - _startDefend).TotalMilliseconds < DefendTimeMs && HasArrived())
        {
            WalkInto(zone, minRandom);
            minRandom = minRandom + 1f > zone.Radius ? 0f : minRandom + 1f;
        }

        return BehaviourStatus.Success;
    }
}
