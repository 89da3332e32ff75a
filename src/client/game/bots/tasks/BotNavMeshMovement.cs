using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Bots;

public abstract class BotNavMeshMovement : MovementTask
{
    private const int PointTries = 5;

    protected BotCharacter Bot { get; private set; } = null!;

    protected EnemyObserver Observer => Bot.Observer;

    public override void OnAwake()
    {
        base.OnAwake();
        Bot = Object.Get<BotCharacter>()!;
    }

    /// <summary>Here the angular speed is the share of the turn that is made in a second, so the default turns at once.</summary>
    protected void LookAt(Vector3 target, bool isDirection = false) =>
        Bot.TurnTowards(isDirection ? target : target - Object.Position, Bot.DeltaTimeSinceLastAITick * AngularSpeed);

    protected void WalkInto(ZoneInfo zone, float minDistance = 0f) => WalkInto(zone.Centre, zone.Radius, minDistance);

    /// <summary>Heads for a random walkable point of a circle, more often near its centre.</summary>
    protected void WalkInto(Vector3 centre, float radius, float minDistance = 0f)
    {
        for (var attempt = 0; attempt < PointTries; attempt++)
        {
            if (TryWalkTo(centre + Chance.Shared.InSphere().Flat * Chance.Shared.Range(minDistance, radius)))
            {
                return;
            }
        }
    }

    protected bool TryWalkTo(Vector3 point)
    {
        var isWalkable = SamplePosition(point);
        if (isWalkable)
        {
            SetDestination(point);
        }

        return isWalkable;
    }
}
