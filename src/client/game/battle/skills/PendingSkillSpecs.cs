/*
 * Supplies a small set of skill specs and declares their classes. All pairs each skill name with a
 * spec object; the grenade and mine specs also carry the proxy template, throw values and layers.
 * The remaining classes add no members to SkillSpec.
 */
using Corvane.FieldStrike.Client.Bots;
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Client.Battle;

// PENDING: the real specs. These hold only what the bots read.
internal static class PendingSkillSpecs
{
    /// <summary>
    /// Each read builds new spec objects, so a reader that needs the same instances again has to
    /// keep the result.
    /// </summary>
    public static IEnumerable<SkillSpec> All =>
    [
        new GrenadeSkillSpec { SkillName = Grenade, GrenadeProxyPrefab = GrenadeProxy.Template },
        new GrenadeSkillSpec { SkillName = StunGrenade, GrenadeProxyPrefab = StunGrenadeProxy.Template },
        new GrenadeSkillSpec { SkillName = StunGrenadeDetective, GrenadeProxyPrefab = StunGrenadeProxy.Template },
        new SurferMineSkillSpec { SkillName = SurferMine },
        .. new[] { StealthDash, DoubleStealthDash, Dash, SurferRocketBoost }.Select(name => new DashSkillSpec { SkillName = name }),
        new DraculaDashSkillSpec { SkillName = DraculaDash },
        new ShockWaveJumpSkillSpec { SkillName = ShockWaveJump },
        new BerserkerLifestealSkillSpec { SkillName = BerserkerLifesteal },
    ];
}

/// <summary>
/// Empty, but the class itself matters: SkillControllerFactory casts the spec of Dash and
/// SurferRocketBoost to it.
/// </summary>
public sealed class DashSkillSpec : SkillSpec;

public sealed class DraculaDashSkillSpec : SkillSpec;

public sealed class ShockWaveJumpSkillSpec : SkillSpec;

public sealed class BerserkerLifestealSkillSpec : SkillSpec;

public sealed class GrenadeSkillSpec : SkillSpec
{
    /// <summary>
    /// Set per skill because the plain grenade throws a different proxy from the two stun grenades,
    /// which share one.
    /// </summary>
    public required ITemplate<GrenadeProxy> GrenadeProxyPrefab { get; init; }
    public float ThrowPower => 12f;
    public float InitialThrowAngle => -10f;
    public int AllyThrowableItemLayer => GameLayers.AllyThrowable;
    public int EnemyThrowableItemLayer => GameLayers.EnemyThrowable;
}

public sealed class SurferMineSkillSpec : SkillSpec
{
    /// <summary>
    /// Fixed here, unlike the grenade's, since SurferMine is the one skill listed with this spec.
    /// </summary>
    public ITemplate<MineProxy> MineProxyPrefab => MineProxy.Template;
    public float ThrowPower => 8f;
    public float InitialThrowAngle => -15f;
    public int AllyThrowableItemLayer => GameLayers.AllyThrowable;
    public int EnemyThrowableItemLayer => GameLayers.EnemyThrowable;
}
