/*
 * Holds the effects that move a trooper or hold it in place: explosion throws, stun, root, jump,
 * dash and speed changes. Each pairs a Base part with the tick at which it expires. Stun and root
 * matter to movement commands as well, because MoveSystem refuses a move from a stunned or rooted
 * player.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>The trooper is being thrown by an explosion.</summary>
public record struct ExplosionSimulationComponents
{
    public ExplosionSimulationComponent Base;
    public ExplosionSimulationExpareComponent Expire;
}

public record struct ExplosionSimulationComponent
{
    public bool IsSimulating;
    /// <summary>
    /// Where the blast was and how strong; both describe a throw only while IsSimulating is set.
    /// </summary>
    public Position ExplosionPosition;
    public float Force;
}

public record struct ExplosionSimulationExpareComponent
{
    public int ExpireAt;
}

public record struct StunComponents
{
    public StunBaseComponent Base;
    public StunExpireComponent Expire;
}

public record struct StunBaseComponent
{
    public bool IsStunned;
}

public record struct StunExpireComponent
{
    public int ExpireAt;
}

public record struct RootComponents
{
    public RootBaseComponent Base;
    public RootExpireComponent Expire;
}

public record struct RootBaseComponent
{
    public bool IsRooted;
}

public record struct RootExpireComponent
{
    public int ExpireAt;
}

public record struct JumpComponents
{
    public JumpBaseComponent Base;
    public JumpExpireComponent Expire;
}

public record struct JumpBaseComponent
{
    public bool IsJumping;
}

public record struct JumpExpireComponent
{
    public int ExpireAt;
}

public record struct DashComponents
{
    public DashBaseComponent Base;
    public DashExpireComponent Expire;
}

public record struct DashBaseComponent
{
    public bool IsDashing;
}

public record struct DashExpireComponent
{
    public int ExpireAt;
}

public record struct MoveSpeedComponents
{
    public MoveSpeedBaseComponent Base;
    public MoveSpeedExpireComponent Expire;
}

public record struct MoveSpeedBaseComponent
{
    /// <summary>
    /// The neutral factor: 1 keeps the speed and 0.5 halves it. A default component holds 0
    /// instead, because a constant does not initialize the field, so the value has to be written
    /// explicitly.
    /// </summary>
    public const float DefaultSpeedMultiplier = 1f;

    public float MoveSpeedMultiplier;
}

public record struct MoveSpeedExpireComponent
{
    public int ExpireAt;
}
