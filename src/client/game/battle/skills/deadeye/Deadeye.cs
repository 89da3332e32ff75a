/*
 * Picks target points for a volley of drones, sends them as a command, and plays the volley out on
 * each character. A click gathers visible enemy heads, fills up with scattered points and sends
 * the list. The visualizer later reads the points from the character's model, waits for the throw
 * event of the animation, lets one drone rise, then swaps it for one drone per point. Each drone
 * flies for a time set by its distance, and on bursting reports the enemies near it if its owner
 * is the local character. Drones come from a pool, so a setup method must run after each take.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Chooses the heads of the enemies in view, and points in front of the camera up to a least number, and sends them.</summary>
public sealed class DeadeyeSkillController(OwnedSkill model, DeadeyeSkillSpec? spec, LocalCharacter character)
    : SkillController(model, spec, character)
{
    /// <summary>
    /// ClampByLimits needs an origin more than 0.01 inside these bounds on each axis, or its
    /// fractions lose their meaning.
    /// </summary>
    private static readonly (Vector3 Min, Vector3 Max) Limits = (new(-100f, -3f, -100f), new(100f, 15f, 100f));

    /// <summary>
    /// Scratch space for both target searches; a value holds just until the next linecast.
    /// </summary>
    private CastHit raycastHit;

    public override DeadeyeSkillSpec Spec => (DeadeyeSkillSpec)base.Spec;

    private DeadeyeSkillInfo Info => (DeadeyeSkillInfo)Model.Info;

    private Camera Camera => Character.OrbitCamera.Camera;

    public override void SkillControlOnClick()
    {
        var targets = new List<Position>();
        // Enemies must come first: the random search counts what is already in the list to know
        // how many points to add.
        FindEnemyTargets(targets);
        FindRandomTargets(targets);
        Character.AddCommand(new UseDeadeyeSkillCommandData(Character.Id, [.. targets]));
    }

    public void FindEnemyTargets(List<Position> targets)
    {
        var size = Camera.PixelSize;
        foreach (var enemy in Character.CharacterContainer.Characters.Where(other => other.IsEnemy))
        {
            var aim = enemy.AimAssistantTarget.HeadCollider.Bounds.Center;
            // The tests run from cheap to costly, so a line is cast just for heads on screen and
            // nearer than MaxDistance. The cast must hit something, and that hit must be on an
            // enemy layer: a wall in between fails the last test, and so does a cast that hits
            // nothing.
            if (!IsInViewport(Camera.WorldToScreen(aim), size.X, size.Y)
                || Vector3.Distance(aim, Character.Object.Position) >= Info.MaxDistance
                || !PhysicsWorld.Linecast(Camera.SightFrom(aim), aim, out raycastHit, Spec.RaycastLayerMask)
                || !IsTarget(raycastHit.Collider.Object.Layer))
            {
                continue;
            }

            targets.Add(aim);
        }
    }

    public void FindRandomTargets(List<Position> targets)
    {
        var reach = Camera.Object.Forward * Info.MaxDistance;
        // Lines start from the camera's sight point for a spot MaxDistance straight ahead, and
        // share that origin.
        var origin = Camera.SightFrom(Camera.Object.Position + reach);
        var scatter = Spec.ScatterRadiusDegrees;
        // The count is read once, before points are added. With MinDrones 5 and 2 enemies found, n
        // runs 3, 2, 1 and adds three points; with 5 or more enemies the loop does not run.
        for (var n = Info.MinDrones - targets.Count; n > 0; n--)
        {
            var (a, b) = (Chance.Shared.Range(-scatter, scatter), Chance.Shared.Range(-scatter, scatter));
            // The pitch a applies first, then the yaw b. Rotations keep length, so the end stays
            // as far from the origin as the unscattered reach.
            var end = origin + (Quaternion.Euler(0f, b, 0f) * Quaternion.Euler(a, 0f, 0f) * reach);
            // A line that hits nothing still gives a point, its far end in the air.
            var point = PhysicsWorld.Linecast(origin, end, out raycastHit, Spec.RaycastLayerMask) ? raycastHit.Point : end;
            targets.Add(ClampByLimits(origin, point));
        }
    }

    /// <summary>Moves a point back along the line from the origin until it lies in the area that positions can be sent in.</summary>
    public static Vector3 ClampByLimits(Vector3 origin, Vector3 target)
    {
        // The smallest fraction over the three axes wins, and one fraction scales them all, so the
        // point slides along the line without changing direction.
        var t = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var d = target[axis] - origin[axis];
            // The fraction of the line at which this axis comes within 0.01 of its bound. From x
            // 90 to x 130, d is 40 and f is 9.99 / 40 = 0.24975, which puts x at 99.99. When d is
            // 0 and the origin lies inside, the division gives positive infinity, which cannot win
            // the minimum.
            var f = d < 0f ? (Limits.Min[axis] - origin[axis] + 0.01f) / d : (Limits.Max[axis] - origin[axis] - 0.01f) / d;
            t = MathF.Min(t, f);
        }

        // A fraction of 1 or more means that the target lies before every bound, so it is returned
        // unchanged.
        return t < 1f ? origin + ((target - origin) * t) : target;
    }

    public bool IsTarget(int layer) => Spec.EnemyLayerMask.Contains(layer);

    /// <summary>
    /// The edges themselves count as outside. The depth test drops points behind the camera, which
    /// can still project to coordinates within the screen.
    /// </summary>
    public static bool IsInViewport(Vector3 point, float width, float height) =>
        point.X > 0f && point.Y > 0f && point.X < width && point.Y < height && point.Z > 0f;
}

/// <summary>The trooper throws up a drone, which splits into one for each target.</summary>
public sealed class DeadeyeSkillVisualizer(Skill model, DeadeyeSkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character)
{
    /// <summary>
    /// Height above the hand where the drone appears; the drone's own RiseHeight is the distance it
    /// then climbs.
    /// </summary>
    private const float RiseHeight = 0.13f;

    private List<Position> targets = [];
    private Routine? flow;
    /// <summary>
    /// Set by the animation's throw event and polled by Activation.
    /// </summary>
    private bool thrown;

    public new DeadeyeSkillSpec Spec => (DeadeyeSkillSpec)base.Spec;

    /// <summary>The points of the latest use.</summary>
    public IReadOnlyList<Position> Targets => targets;

    public override void Visualize()
    {
        // A move that was cut short never throws; its flow must not take the next one's throw as well.
        flow?.Stop();
        // Each use gets a new list. A rise still under way keeps the list it was handed, because
        // the old one is replaced and not changed.
        targets = [.. Character.Model.DeadeyeTargets];
        flow = Routine.Start(Activation(), Character.CharacterCommon);
    }

    private IEnumerable<Wait> Activation()
    {
        SetWeaponVisible(false);
        // Cleared before the animation starts, so a throw left from an earlier use cannot release
        // this drone.
        thrown = false;
        Animation.Deadeye();
        yield return Wait.Until(() => thrown || IsDisposed);
        if (!IsDisposed)
        {
            // Once out of the hand the drone is on its own: it rises and splits whatever becomes of its trooper.
            Routine.Start(RiseAndLaunch(targets));
        }
    }

    private IEnumerable<Wait> RiseAndLaunch(IReadOnlyList<Position> points)
    {
        var hand = Avatar.WeaponViewParent;
        var riser = Spec.DeadeyeDronePrefab.Take(hand.Position + (Vector3.Up * RiseHeight), Quaternion.Look(Character.Object.Forward));
        riser.SetupForRise();
        // Also ends when the drone is destroyed or deactivated; without that the wait would last
        // forever.
        yield return Wait.Until(() => riser.HasRisen || !IsOut(riser));
        if (!IsOut(riser))
        {
            yield break;
        }

        // The position must be read before the drone goes back to the pool, where the takes below
        // may pick up the same instance.
        var from = riser.DroneRoot.Position;
        Pools.Return(riser);
        // The drones launch even after disposal, but a disposed visualizer must not touch the
        // weapon.
        if (!IsDisposed)
        {
            SetWeaponVisible(true);
        }

        foreach (var target in points)
        {
            var drone = Spec.DeadeyeDronePrefab.Take(from, Quaternion.Look((Vector3)target - from));
            drone.SetupForFly(Spec, target, Character);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        // Stops just the wait for the throw; a rise already started runs in its own routine and
        // goes on.
        flow?.Stop();
    }

    /// <summary>A battle that ends takes its drones with it.</summary>
    private static bool IsOut(DeadeyeDrone drone) => drone.IsAlive() && drone.Object.IsActive;

    internal void OnDroneThrow() => thrown = true;

    /// <summary>Listens for the throw only while this life's visualizer is alive.</summary>
    public DeadeyeSkillVisualizer Listen()
    {
        OnAnimationEvent((events, handler) => events.OnDroneThrow += handler, OnDroneThrow);
        return this;
    }
}

/// <summary>A small drone: it rises from the hand, or flies to its point and bursts there.</summary>
public sealed class DeadeyeDrone(SceneObject droneRoot, ParticleEmitter explosion) : Component
{
    private const float RiseSeconds = 0.5f;
    private const float RiseHeight = 0.6f;

    /// <summary>
    /// The blast is built with playsOnEnable off, since taking a drone from the pool must not set
    /// it off; Detonate plays it.
    /// </summary>
    public static Template<DeadeyeDrone> Template { get; } = new(nameof(DeadeyeDrone), root =>
    {
        var body = root.AddChild("Drone");
        body.AddMesh(PropMeshes.Drone);
        return root.Add(new DeadeyeDrone(body, WeaponEffects.DroneBlast.Build(root.AddChild("Explosion"), playsOnEnable: false)));
    });

    private NetworkCharacter? character;
    private Vector3 start;
    private Vector3 target;
    private float totalTime;
    private bool flying;
    private float time;
    /// <summary>
    /// Seconds since the rise began; a negative value means that the drone is not rising.
    /// </summary>
    private float rising = -1f;

    public SceneObject DroneRoot => droneRoot;

    /// <summary>
    /// RiseAndLaunch polls this to know when to replace the drone.
    /// </summary>
    public bool HasRisen { get; private set; }

    public bool IsFlying => flying;

    public void SetupForRise()
    {
        (HasRisen, rising, flying) = (false, 0f, false);
        droneRoot.LocalPosition = Vector3.Zero;

        // The rise is the drone's own animation, and its whine is the drone's: the skill has no other sound until it goes off.
        AudioController.Instance.PostEvent(SoundNames.DroneRise, Object);
    }

    /// <summary>The end of the rise.</summary>
    public void DroneRisen() => (HasRisen, rising) = (true, -1f);

    public void SetupForFly(DeadeyeSkillSpec spec, Vector3 point, NetworkCharacter owner)
    {
        // A pooled drone may have its body still lifted by an earlier rise.
        droneRoot.LocalPosition = Vector3.Zero;
        (character, start, target, time, flying, rising) = (owner, Object.Position, point, 0f, true, -1f);
        // The flight starts wherever the object stands, so it must be placed before this call. At
        // a distance of 30 and a speed of 15 the flight takes 2 seconds.
        totalTime = Vector3.Distance(target, start) / spec.DroneSpeed;
    }

    public void Detonate()
    {
        // Reported first, while the drone still stands where it burst.
        SendCommand();
        flying = false;
        // The blast leaves the drone, which returns to the pool a few lines below; as its child it
        // would go along and be cut off.
        explosion.Object.SetParent(null, keepWorldPlacement: false);
        (explosion.Object.Position, explosion.Object.Rotation) = (target, Quaternion.Identity);
        explosion.Play();
        AudioController.Instance.PostEvent("PlayGrenadeExplosion", explosion.Object);
        Routine.Start(Reattach(explosion, Object));
        Pools.Return(this);
    }

    public void SendCommand()
    {
        // Each client flies the drones, but the owner's alone reports victims, so a hit is not
        // sent once per client.
        if (character is not LocalCharacter local || local.Model.GetFirstSkillInfo<DeadeyeSkillInfo>(SkillName.Deadeye) is not { } info)
        {
            return;
        }

        var here = Object.Position;
        // The sphere query takes a squared radius: a radius of 3 is passed as 9.
        var radiusSqr = info.ExplosionRadius * info.ExplosionRadius;
        var victims = local.CharacterContainer.GetCharactersInsideSphere(here.X, here.Y, here.Z, radiusSqr)
            .Where(victim => victim.IsEnemy)
            .Select(victim => victim.Id);
        // Sent even when the list of victims is empty.
        local.AddCommand(new ApplyAoECommandData(local.Id, SkillName.Deadeye, [.. victims]));
    }

    protected override void OnFrame()
    {
        // Rising takes precedence over flying, and a drone doing neither ignores the frame.
        if (rising >= 0f)
        {
            rising += Clock.Delta;
            // Halfway, at 0.25 seconds, the body is 0.3 up; the cap stops a long frame from
            // lifting it past 0.6.
            droneRoot.LocalPosition = Vector3.Up * (RiseHeight * MathF.Min(1f, rising / RiseSeconds));
            // 720 degrees a second makes one full turn in the half second of the rise.
            droneRoot.LocalAngles = new Vector3(0f, rising * 720f, 0f);
            if (rising >= RiseSeconds)
            {
                DroneRisen();
            }

            return;
        }

        if (!flying)
        {
            return;
        }

        time += Clock.Delta;
        // The fraction passes 1 just in the frame that detonates, so it needs no clamp.
        Object.Position = start + ((target - start) * (time / totalTime));
        if (time > totalTime)
        {
            Detonate();
        }
    }

    private static IEnumerable<Wait> Reattach(ParticleEmitter explosion, SceneObject drone)
    {
        yield return Wait.Seconds(explosion.Duration);
        // Either object may have been destroyed during the wait. Once reattached, the blast is
        // ready for the drone's next use.
        if (explosion.IsAlive() && drone.IsAlive())
        {
            explosion.Object.SetParent(drone);
            explosion.Object.LocalPosition = Vector3.Zero;
        }
    }
}
