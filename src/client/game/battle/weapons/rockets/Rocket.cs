using Corvane.FieldStrike.Realtime.Data;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>What every rocket is built from.</summary>
public sealed record RocketParts(ParticleEmitter Explosion, Collider Trigger)
{
    public static RocketParts Build(SceneObject root, EffectDesign explosion) => new(
        explosion.Build(root.AddChild("Explosion"), playsOnEnable: false),
        root.AddChild("Trigger").Add(new Collider(ColliderShape.Sphere(0.1f)) { IsTrigger = true }));
}

/// <summary>Flies straight and bursts on contact. Every client flies its own copy; only the shooter's reports the victims.</summary>
public class Rocket(RocketParts parts) : Component
{
    private const float AutodetonateSeconds = 5f;

    /// <summary>How near a rocket comes to a surface that it would have passed within a frame.</summary>
    private const float ContactGap = 0.04f;

    private Routine? detonateTimer;
    private float explosionRadius;
    private bool isMoving;

    protected NetworkCharacter OwnerCharacter { get; private set; } = null!;

    protected RocketInfo RocketInfo { get; private set; }

    public void Setup(NetworkCharacter character, RocketInfo info, int shellLayer, int triggerLayer)
    {
        StopRoutines();
        (OwnerCharacter, RocketInfo) = (character, info);

        // Kept from the launch: by the time it bursts, its owner may hold another weapon.
        explosionRadius = ((character as LocalCharacter)?.Model.CurrentWeapon.Info as RocketLauncherWeaponData)?.ExplosionRadius ?? 0f;

        (Object.Layer, parts.Trigger.Object.Layer) = (shellLayer, triggerLayer);
        Object.Forward = info.Direction;
        parts.Trigger.Shape = ColliderShape.Sphere(MathF.Max(info.TriggerRadius, 2f * ContactGap));
        parts.Trigger.Enabled = isMoving = true;
        detonateTimer = Routine.After(AutodetonateSeconds, Detonate, this);
    }

    /// <summary>Bursts where it is, and harms nobody.</summary>
    public void Detonate()
    {
        detonateTimer?.Stop();
        parts.Trigger.Enabled = isMoving = false;
        parts.Explosion.Object.Rotation = Quaternion.Identity;
        parts.Explosion.Play();
        RocketDisable();
        Pools.Return(this, parts.Explosion.Duration);
    }

    /// <summary>The living enemies within the radius, each once, at the distance of the first of its colliders found.</summary>
    public PooledList<ExplosionVictim> CalculateVictimData(float radius)
    {
        var victims = new PooledList<ExplosionVictim>();
        var colliders = PhysicsWorld.OverlapSphere(Object.Position, radius, LayerMask.All);
        foreach (var collider in colliders.DistinctBy(collider => collider.GetInParents<RemoteCharacter>()))
        {
            if (collider.GetInParents<RemoteCharacter>() is { IsDead: false } victim && victim.IsEnemy != OwnerCharacter.IsEnemy)
            {
                victims.Add(new ExplosionVictim(victim.Id, MathF.Min(Vector3.Distance(collider.Object.Position, Object.Position), radius)));
            }
        }

        return victims;
    }

    protected virtual void SendDetonationCommand(LocalCharacter localCharacter, Collider other)
    {
        var victims = CalculateVictimData(explosionRadius);
        AudioController.Instance.PostEvent("Snow_launcher_Regular_Explosion", Object);
        if (victims.Count > 0)
        {
            localCharacter.AddCommand(new RocketExplosionCommandData(localCharacter.Id, RocketInfo.WeaponName, victims));
        }
    }

    /// <summary>It was taken from the pool.</summary>
    protected virtual void RocketEnable() { }

    /// <summary>It has burst, and waits for its explosion to end.</summary>
    protected virtual void RocketDisable() { }

    protected override void OnCreate() => parts.Trigger.TriggerEntered += other =>
    {
        // The trigger's width is for troopers. The map stops only the tip, so that a rocket clears the cover it is fired over.
        if (other.Object.Layer is not (GameLayers.Default or GameLayers.Border))
        {
            Detonate(other);
        }
    };

    protected override void OnEnable()
    {
        isMoving = false;
        RocketEnable();
    }

    protected override void OnFrame()
    {
        if (!isMoving)
        {
            return;
        }

        var course = new Ray(Object.Position, RocketInfo.Direction);
        var step = RocketInfo.Speed * Clock.Delta;
        var isStopped = PhysicsWorld.Raycast(course, out var hit, step + ContactGap, PhysicsWorld.CollisionMask(parts.Trigger.Object.Layer));
        Object.Position = course.At(isStopped ? hit.Distance - ContactGap : step);
        if (isStopped)
        {
            Detonate(hit.Collider);
        }
    }

    private void Detonate(Collider other)
    {
        if (!isMoving)
        {
            return;
        }

        if (OwnerCharacter is LocalCharacter { IsDestroyed: false } local)
        {
            SendDetonationCommand(local, other);
        }

        Detonate();
    }
}
