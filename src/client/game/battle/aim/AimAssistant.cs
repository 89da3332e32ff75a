using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Names an enemy near the crosshair for the camera to turn to, for as long as the player gives no look input.</summary>
public sealed class AimAssistant(AimAssistantConfiguration configuration) : Component, IInputSensetivityProvider, IInputAxisValueProvider
{
    private const float AimEnableResetTime = 0.2f;

    /// <summary>A hit this near the crosshair's line is held where it is, instead of being pulled to the middle of a part.</summary>
    private const float SupportTargetReach = 0.2f;

    private static readonly Vector2 MainRayOrigin = new(0.5f);
    private static readonly LayerMask CastMask = GameLayers.Scenery.With(GameLayers.EnemyAimAssistTarget);

    private WeaponScopeBehaviour scopeBehaviour = null!;
    private SceneObject character = null!;
    private AimAssistantTarget? currentAimTarget;
    private float suspendedUntil;
    private float aimDuration;

    public LocalCharacter LocalCharacter { get; private set; } = null!;

    public SceneObject? Target { get; private set; }

    public float InputSensetivityMultiplier => 1f;

    public float MouseX => 0f;

    public float MouseY => 0f;

    private Camera MainCamera => LocalCharacter.OrbitCamera.Camera;

    private Vector3 Eye => MainCamera.Object.Position;

    private AimRaycastSettings Rays =>
        scopeBehaviour.IsScopeActive ? configuration.ScopeAimRaycastSettings : configuration.AimRaycastSettings;

    private bool IsAimingAllowed =>
        GameSettings.CashedAutoAimState
        && LocalCharacter.Model is { IsAlive: true } player
        && !player.Effects.Stun.IsStunned
        && !player.IsCastingAnySkill()
        && !player.IsAimingWithSkill();

    public void Setup(WeaponInfo config, LocalCharacter localCharacter) => (LocalCharacter, Enabled) = (localCharacter, config.AutoAim);

    public void SetScopeBehaviour(WeaponScopeBehaviour behaviour) => scopeBehaviour = behaviour;

    public void SetCharacter(SceneObject transform) => character = transform;

    public void Disable() => Enabled = false;

    protected override void OnDisable() => Target = null;

    // Late, and so after the look input is fed; the input controller comes after this component and reads the result at once.
    protected override void OnLateFrame()
    {
        var look = new Vector2(VirtualInput.ReadAxis(MouseLook.HorizontalAxis), VirtualInput.ReadAxis(MouseLook.VerticalAxis));
        if (look.Length() > configuration.AimAssistActiveInputThreshold)
        {
            suspendedUntil = Clock.Time + AimEnableResetTime;
        }

        if (Target is { IsActive: false })
        {
            Target = null;
        }

        if (Clock.Time < suspendedUntil || !IsAimingAllowed || !Assist())
        {
            Target = null;
        }
    }

    /// <summary>The character whose wide collider is the first thing along the ray.</summary>
    private static AimAssistantTarget? Cast(Ray ray, out CastHit hit) =>
        PhysicsWorld.Raycast(ray, out hit, mask: CastMask) ? hit.Object.Get<AimAssistantTarget>() : null;

    /// <summary>
    /// Tries the crosshair, then the ring around it. Once a ray sees a target the frame keeps what the aim move makes of it: a
    /// move that meets nothing leaves a held target as it is.
    /// </summary>
    private bool Assist()
    {
        if (Sees(MainRayOrigin))
        {
            MoveAim(MainRayOrigin);
            return true;
        }

        var ring = Enumerable.Range(0, Rays.RaysCount).Select(RingPoint).ToArray();
        if (!ring.Any(Sees))
        {
            return false;
        }

        _ = ring.Any(MoveAim);
        return true;
    }

    /// <summary>The angle of a ring's ray, in radians: a running sum, so that rays tried one after another lie far apart.</summary>
    internal static float RingAngle(int index, int count) => MathF.Tau / count * (index * (index + 1) / 2);

    private Vector2 RingPoint(int index)
    {
        var (sin, cos) = MathF.SinCos(RingAngle(index, Rays.RaysCount));
        return MainRayOrigin + new Vector2(cos / MainCamera.Aspect, sin) * Rays.AimAssistActivationRadius;
    }

    private bool Sees(Vector2 point)
    {
        if (Cast(RayThrough(point), out _) is not null)
        {
            return true;
        }

        if (Target is null || currentAimTarget is not { } held)
        {
            return false;
        }

        if (DistanceTo(held.BodyCollider) < 3f * configuration.DistanceThresholdForAim)
        {
            Target = null;
            return false;
        }

        return HoldsOnTo(held.HeadCollider) || HoldsOnTo(held.BodyCollider);
    }

    private bool HoldsOnTo(Collider part)
    {
        var eye = MainCamera.SightFrom(part.Bounds.Center);
        if (Cast(new Ray(eye, part.Bounds.Center - eye), out _) is null)
        {
            return false;
        }

        Target = part.Object;
        return true;
    }

    private bool MoveAim(Vector2 point)
    {
        if (Cast(RayThrough(point), out var hit) is not { } enemy)
        {
            return false;
        }

        if (enemy.BodyCollider.Object.Layer != GameLayers.Enemy || !(IsVisible(enemy.BodyCollider) || IsVisible(enemy.HeadCollider)))
        {
            Target = null;
            return false;
        }

        enemy.TargetInSight();
        if (Target is not null)
        {
            enemy.UpdateSupportTarget(aimDuration += Clock.Delta);
            return true;
        }

        currentAimTarget = enemy;
        var crossing = AtDepthOf(enemy.SelfCollider.Object.Position, MainCamera.ViewportRay(MainRayOrigin)).Origin;
        var isNearerTheHead =
            Vector3.Distance(crossing, enemy.HeadCollider.Bounds.Center) <= Vector3.Distance(crossing, enemy.BodyCollider.Bounds.Center);
        Target = ChooseTarget(enemy, isNearerTheHead ? enemy.HeadCollider : enemy.BodyCollider, hit.Point, crossing);
        return true;
    }

    private SceneObject? ChooseTarget(AimAssistantTarget enemy, Collider part, Vector3 hitPoint, Vector3 crossing)
    {
        if (DistanceTo(part) < configuration.DistanceThresholdForAim)
        {
            return null;
        }

        if (Vector3.Distance(hitPoint, crossing) >= SupportTargetReach)
        {
            return part.Object;
        }

        enemy.SetSupportTarget(part, hitPoint - part.Bounds.Center, aimDuration = 0f);
        return enemy.SupportTarget;
    }

    private bool IsVisible(Collider part) => Cast(AtDepthOf(character.Position, new Ray(Eye, part.Bounds.Center - Eye)), out _) is not null;

    private float DistanceTo(Collider part) => Vector3.Distance(character.Position, part.Bounds.Center);

    private Ray RayThrough(Vector2 point)
    {
        var ray = MainCamera.ViewportRay(point);
        var forward = MainCamera.Object.Forward;
        var direction = Target is not null ? Target.Position - Eye
            : Rays.IsConeRaycast ? ray.Direction - forward * Rays.ConeCenterDistance
            : forward;
        return AtDepthOf(character.Position, new Ray(ray.Origin, direction));
    }

    /// <summary>Moves the ray's start to the upright plane through the point that faces the camera.</summary>
    private Ray AtDepthOf(Vector3 point, Ray ray)
    {
        var normal = MainCamera.Object.Forward.Flat;
        var approach = Vector3.Dot(ray.Direction, normal);
        return MathF.Abs(approach) < 1e-5f ? ray : new Ray(ray.At(Vector3.Dot(point - ray.Origin, normal) / approach), ray.Direction);
    }
}
