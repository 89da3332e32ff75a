using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>An unseen object that a bot throws. It flies as a ball the size of its blast, and goes off at the first thing that this meets.</summary>
public abstract class ThrownProxy : Component
{
    private LayerMask mask;
    private Vector3 velocity;
    private float explosionRadius;
    private bool active;

    // The thrower's object may be playing another bot by the time of the blast.
    private IClientSimulation simulation = null!;
    private TeamNo team;

    protected EntityId OwnerId { get; private set; }

    protected SkillName SkillName { get; private set; }

    public void Setup(BotCharacter character, float explosionRadius, int layer, SkillName skillName)
    {
        (simulation, OwnerId, team) = (character.Simulation, character.Id, character.Model.Team);
        (this.explosionRadius, Object.Layer, SkillName, active) = (explosionRadius, layer, skillName, false);
    }

    public void Throw(Vector3 startVelocity) => (mask, velocity, active) = (PhysicsWorld.CollisionMask(Object.Layer), startVelocity, true);

    public void Detonate(Collider other)
    {
        SendDetonationCommand(other);
        active = false;
        Pools.Return(this);
    }

    protected static NetworkCharacter? LivingOwnerOf(Collider collider) =>
        collider.Object.GetInParents<NetworkCharacter>() is { IsDead: false } character ? character : null;

    protected abstract void SendDetonationCommand(Collider other);

    protected void Send(IGameCommandData command) => simulation.AddCommand(command);

    /// <summary>Once for each of their colliders.</summary>
    protected IEnumerable<EntityId> EnemiesInBlast() => PhysicsWorld.OverlapSphere(Object.Position, explosionRadius)
        .Select(LivingOwnerOf)
        .Where(character => character is not null && character.Model.Team != team)
        .Select(character => character!.Id);

    protected override void OnFixedStep()
    {
        if (!active)
        {
            return;
        }

        velocity += PhysicsWorld.Gravity * Clock.FixedDelta;
        var step = velocity * Clock.FixedDelta;
        Object.Position += step;
        if (PhysicsWorld.SphereCast(new Ray(Object.Position, velocity.Normalized), explosionRadius, out var hit, step.Length(), mask))
        {
            Object.Position = hit.Point;
            Detonate(hit.Collider);
        }
    }
}
