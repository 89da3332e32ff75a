namespace Corvane.FieldStrike.Engine.Physics;

/// <summary>The ground under a motor.</summary>
/// <param name="IsFound">Also true on a slope too steep to stand on.</param>
public readonly record struct Ground(bool IsFound, bool IsStable, Vector3 Normal, Vector3 Point, Collider? Collider)
{
    public static Ground None => new(false, false, Vector3.Up, default, null);
}

/// <summary>Tells a <see cref="CharacterMotor"/> where to go. In each fixed step the motor calls back in the order given here.</summary>
public abstract class MotorController : Component
{
    /// <summary>Set by the motor that is given this controller.</summary>
    public CharacterMotor Motor { get; internal set; } = null!;

    public virtual void BeforeCharacterUpdate(float deltaTime) { }

    /// <summary>In every step in which the probe finds stable ground.</summary>
    public virtual void OnGroundHit(CastHit hit) { }

    public virtual void PostGroundingUpdate(float deltaTime) { }

    public virtual void UpdateRotation(ref Quaternion rotation, float deltaTime) { }

    /// <summary>Gravity is the controller's to add.</summary>
    public virtual void UpdateVelocity(ref Vector3 velocity, float deltaTime) { }

    public virtual void OnMovementHit(CastHit hit) { }

    public virtual void AfterCharacterUpdate(float deltaTime) { }

    /// <summary>Asked for every collider near the capsule.</summary>
    public virtual bool IsColliderValidForCollisions(Collider collider) => true;

    /// <summary>May overrule whether what was hit can be stood on.</summary>
    public virtual void ProcessHitStabilityReport(CastHit hit, ref bool isStable) { }
}
