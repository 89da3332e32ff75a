/*
 * Takes a grenade or mine through one use: out of the pool, into the hand, through the air, into
 * its blast and back. OnEnable resets it, Setup names owner and skill, Hold freezes it and Throw
 * releases it, in that order. Contacts then arrive in OnContact, where a Grenade explodes at once,
 * while a Mine first lands and then waits for its sensor. The victims are sent as a command only
 * when the owner is a LocalCharacter; other copies just play the blast. Instances are reused, so
 * each kind clears its own flags in OnTaken.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

public sealed record ThrownParts(MeshRenderer Mesh, PhysicsBody Body, Collider Collider, TrailRenderer Trail, ParticleEmitter Explosion)
{
    /// <summary>
    /// The explosion has a child of its own, so that it can be turned apart from the body. It must
    /// not play on enable, or the blast would show as the object is taken into the hand.
    /// </summary>
    public static ThrownParts Build(SceneObject root, Mesh mesh, float radius, Color trail, EffectDesign explosion) => new(
        root.AddMesh(mesh),
        root.Add(new PhysicsBody { Mass = 0.4f, Friction = 0.8f, Bounciness = 0.15f, AngularDamping = 2f }),
        root.Add(new Collider(ColliderShape.Sphere(radius))),
        WeaponEffects.AddTrail(root, trail, 0.05f, 0.25f),
        explosion.Build(root.AddChild("Explosion"), playsOnEnable: false));
}

/// <summary>
/// What a trooper holds and then throws: a body in flight. Every client throws its own copy; only the thrower's picks the victims.
/// </summary>
public abstract class ThrownObject(ThrownParts parts) : Component
{
    /// <summary>
    /// Read in OnCreate and put back by Setup and Throw, because a change of parent can alter the
    /// local scale.
    /// </summary>
    private Vector3 defaultScale = Vector3.One;

    /// <summary>
    /// Null until Setup has run, so nothing may detonate before that.
    /// </summary>
    public NetworkCharacter OwnerCharacter { get; private set; } = null!;

    public SkillName SkillName { get; private set; }

    public PhysicsBody Rigidbody => parts.Body;

    public Collider Collider => parts.Collider;

    public TrailRenderer TrailRenderer => parts.Trail;

    protected ParticleEmitter Explosion => parts.Explosion;

    public void Setup(NetworkCharacter owner, SkillName name)
    {
        (OwnerCharacter, SkillName) = (owner, name);
        Object.LocalScale = defaultScale;
    }

    /// <summary>It held still in the hand, and flies from here on.</summary>
    public void Hold()
    {
        parts.Trail.Enabled = false;
        parts.Body.IsKinematic = true;
        parts.Collider.Enabled = false;
    }

    public void Throw(Vector3 launchVelocity)
    {
        parts.Trail.Enabled = true;
        // Points left from an earlier place would otherwise draw a streak to the hand.
        parts.Trail.Clear();
        parts.Body.IsKinematic = false;
        parts.Collider.Enabled = true;
        // Let go before the launch, or the hand would carry the object along. It keeps its place
        // in the world, and ThrowHandler restores the scale afterwards.
        Object.SetParent(null, keepWorldPlacement: true);
        // Makes the launch exact: with 3 left over in the same direction, adding 12 would give 15.
        parts.Body.Velocity = Vector3.Zero;
        parts.Body.AddVelocity(launchVelocity);
        ThrowHandler();
    }

    public void ThrowHandler() => Object.LocalScale = defaultScale;

    /// <summary>The victims of one blast: living remote characters, each once, or once for each collider when asked.</summary>
    protected IEnumerable<RemoteCharacter> RemoteCharactersAround(float radius, bool eachOnce)
    {
        // The sphere is searched at the call, but the filters run when the caller reads the
        // result. Colliders without a RemoteCharacter above them drop out, so the local thrower is
        // never a victim. An enemy with three colliders in range comes up three times, or once
        // with eachOnce.
        var victims = PhysicsWorld.OverlapSphere(Object.Position, radius, LayerMask.All)
            .Select(collider => collider.GetInParents<RemoteCharacter>())
            .OfType<RemoteCharacter>()
            .Where(victim => !victim.IsDead && victim.Model.Team != OwnerCharacter.Model.Team);
        return eachOnce ? victims.Distinct() : victims;
    }

    /// <summary>Plays the blast where it is, and goes back to its pool when the blast has played.</summary>
    protected void Explode()
    {
        AudioController.Instance.PostEvent("PlayGrenadeExplosion", Object);
        (parts.Body.IsKinematic, parts.Collider.Enabled, parts.Mesh.Enabled, parts.Trail.Enabled) = (true, false, false, false);
        // Undoes the tumbling of the flight, so that the blast has the same orientation each time.
        parts.Explosion.Object.Rotation = Quaternion.Identity;
        parts.Explosion.Play();
        // Waits for the effect to end; the collider is off meanwhile, so the spent object strikes
        // nothing more.
        Pools.Return(this, parts.Explosion.Duration);
    }

    protected override void OnCreate()
    {
        defaultScale = Object.LocalScale;
        // Subscribing again at each reuse would report one contact several times, so this does not
        // belong in OnEnable.
        parts.Collider.Struck += OnContact;
    }

    protected override void OnEnable()
    {
        // Explode hid the mesh at the last use. Body and collider are left to Hold and Throw.
        parts.Mesh.Enabled = true;
        parts.Trail.Clear();
        parts.Body.ResetInertia();
        OnTaken();
    }

    protected abstract void OnTaken();

    protected abstract void OnContact(Collider other);
}

/// <summary>Goes off at its first contact.</summary>
public class Grenade(ThrownParts parts) : ThrownObject(parts)
{
    public static Template<Grenade> Template { get; } = new(nameof(Grenade), root =>
        root.Add(new Grenade(ThrownParts.Build(root, PropMeshes.Grenade, 0.09f, Paints.Ember, WeaponEffects.GrenadeBlast))));

    private bool exploded;

    public bool IsExploded => exploded;

    public void Detonate(Collider touched)
    {
        if (OwnerCharacter is LocalCharacter local)
        {
            SendDetonationCommand(local, touched);
        }

        // Makes OnContact ignore further contacts until OnTaken clears the flag for the next use.
        exploded = true;
        Explode();
    }

    public virtual void SendDetonationCommand(LocalCharacter localCharacter, Collider touched)
    {
        // Without the skill's info there is no radius and nothing is sent, yet Detonate still
        // plays the blast.
        if (localCharacter.Model.GetFirstSkillInfo<GrenadeSkillInfo>(SkillName) is not { } info)
        {
            return;
        }

        // The one struck is hurt whoever it is; the blast only hurts the other side.
        EntityId[] direct = touched.GetInParents<RemoteCharacter>() is { IsDead: false } struck ? [struck.Id] : [];
        // Except keeps anyone from being listed twice: if 7 is struck and enemies 7 and 9 are in
        // range, direct is [7] and splash is [9]. If ally 5 is struck instead, the lists are [5]
        // and [7, 9].
        var splash = RemoteCharactersAround(info.ExplosionRadius, eachOnce: true).Select(victim => victim.Id).Except(direct);
        localCharacter.AddCommand(new GrenadeExplosionCommandData(localCharacter.Id, [.. direct], [.. splash]));
    }

    protected override void OnTaken() => exploded = false;

    protected override void OnContact(Collider other)
    {
        if (!exploded)
        {
            Detonate(other);
        }
    }
}

/// <summary>Stuns everyone of the other side in its blast, once for each of their colliders there.</summary>
public sealed class StunGrenade(ThrownParts parts) : Grenade(parts)
{
    /// <summary>
    /// Typed as Template&lt;Grenade&gt;, so that it fits wherever a grenade's template is expected.
    /// </summary>
    public static new Template<Grenade> Template { get; } = new(nameof(StunGrenade), root =>
        root.Add(new StunGrenade(ThrownParts.Build(root, PropMeshes.StunGrenade, 0.09f, Paints.Cyan, WeaponEffects.StunBlast))));

    public override void SendDetonationCommand(LocalCharacter localCharacter, Collider touched)
    {
        if (localCharacter.Model.GetFirstSkillInfo<StunGrenadeSkillInfo>(SkillName) is not { } info)
        {
            return;
        }

        // The collider touched plays no part here: an ally who is struck is not stunned. The
        // repeated ids are kept in the command.
        var victims = RemoteCharactersAround(info.ExplosionRadius, eachOnce: false).Select(victim => victim.Id);
        localCharacter.AddCommand(new ApplyAoECommandData(localCharacter.Id, SkillName, [.. victims]));
    }
}

/// <summary>Lies where it first meets the map, and goes off when anything else that its layer meets comes near.</summary>
public sealed class Mine(ThrownParts parts, Collider sensor) : ThrownObject(parts)
{
    /// <summary>A mine that nobody steps on is taken away at last, so that a long match does not fill the map.</summary>
    public const float LifetimeSeconds = 90f;

    public static Template<Mine> Template { get; } = new(nameof(Mine), root => root.Add(new Mine(
        ThrownParts.Build(root, PropMeshes.Mine, 0.12f, Paints.Amber, WeaponEffects.GrenadeBlast),
        root.AddChild("Sensor").Add(new Collider(ColliderShape.Sphere(0.7f)) { IsTrigger = true }))));

    private Routine? lifetime;

    /// <summary>
    /// The mine is armed only once this is set, so striking a trooper in flight sets nothing off.
    /// </summary>
    public bool IsLanded { get; private set; }

    public bool IsExploded { get; private set; }

    public void TryDetonate(Collider other)
    {
        if (!IsLanded || IsExploded)
        {
            return;
        }

        if (OwnerCharacter is LocalCharacter local)
        {
            SendDetonationCommand(local);
        }

        IsExploded = true;
        // The timer could otherwise return the mine to its pool while the blast is still playing.
        lifetime?.Stop();
        sensor.Enabled = false;
        Explode();
    }

    /// <summary>
    /// Takes the mine away without a blast or a command.
    /// </summary>
    public void AutoRemove()
    {
        lifetime?.Stop();
        Pools.Return(this);
    }

    public void SendDetonationCommand(LocalCharacter localCharacter)
    {
        if (localCharacter.Model.GetFirstSkillInfo<SurferMineSkillInfo>(SkillName) is not { } info)
        {
            return;
        }

        // The sensor's sphere of 0.7 decides what sets the mine off, and info.Radius who is hurt:
        // with a radius of 3, an enemy 2 away is hit without having touched the sensor.
        var victims = RemoteCharactersAround(info.Radius, eachOnce: true).Select(victim => victim.Id);
        localCharacter.AddCommand(new MineExplosionCommandData(localCharacter.Id, [.. victims]));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sensor.TriggerEntered += other =>
        {
            // The ground under the mine would otherwise set it off as soon as the sensor is
            // switched on.
            if (!IsMap(other))
            {
                TryDetonate(other);
            }
        };
    }

    protected override void OnTaken()
    {
        (IsLanded, IsExploded, sensor.Enabled) = (false, false, false);
        // A timer left from an earlier use would cut the next one short: with 80 of its 90 seconds
        // gone, it would remove the mine 10 seconds later.
        lifetime?.Stop();
    }

    protected override void OnContact(Collider other)
    {
        if (IsMap(other))
        {
            Land();
        }
        else
        {
            TryDetonate(other);
        }
    }

    private static bool IsMap(Collider other) => other.Object.Layer is GameLayers.Default or GameLayers.Border;

    private void Land()
    {
        // A second contact with the map must not start another timer, of which only the last could
        // be stopped.
        if (IsLanded || IsExploded)
        {
            return;
        }

        IsLanded = true;
        (Rigidbody.Velocity, Rigidbody.AngularVelocity, Rigidbody.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
        Object.Rotation = Quaternion.Identity;
        // The sensor is to meet the same layers as the mine, so its layer is set before it is
        // switched on.
        sensor.Object.Layer = Object.Layer;
        sensor.Enabled = true;
        lifetime = Routine.After(LifetimeSeconds, AutoRemove, this);
    }
}
