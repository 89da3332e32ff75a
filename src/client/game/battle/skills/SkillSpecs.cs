/*
 * Builds the client's list of skill settings and declares the classes that hold them. All pairs
 * skills with specs of their family's class, then adds a plain spec for every skill name, so a
 * name from the first part occurs again at the end. The family classes hold templates, offsets,
 * layers and materials as init-only defaults, which an entry can override in its initializer.
 * Skills that combine two effects carry nested specs built under the outer skill's name.
 * Controllers and visualizers are handed a spec of the class they ask for, so the class chosen
 * here has to match theirs.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Client.Bots;
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The settings of every skill that a trooper can own, each of the class that its family requires.</summary>
public static class SkillSpecs
{
    // Aimed skills are held; the grenade has its own key, and the others the key of the slot that troopers give them.
    private static readonly Key[] SecondSlot = [Key.LeftShift];
    /// <summary>
    /// The same array instance goes to every entry that names it, so changing an element would
    /// change the keys of all of them. Entries that set no keys keep the empty default, and so do
    /// the nested specs.
    /// </summary>
    private static readonly Key[] ThirdSlot = [Key.Space];

    /// <summary>
    /// Each read of this property runs the whole expression again and builds new specs with new
    /// materials, so a caller that needs stable instances has to keep the result of one read. Order
    /// matters too: for Grenade the sequence holds a GrenadeSkillSpec first and a plain SkillSpec
    /// near the end. A lookup by name has to prefer the first, because the plain one can't be cast
    /// to the family's class.
    /// </summary>
    public static IEnumerable<SkillSpec> All =>
    [
        new GrenadeSkillSpec
        {
            // Qualified because Grenade is also a type in this namespace, which would win over the
            // name from the static using. Names without such a clash stand bare.
            SkillName = SkillName.Grenade,
            AdditionalSupportedKeys = [Key.G],
            GrenadePrefab = Battle.Grenade.Template,
            GrenadeProxyPrefab = GrenadeProxy.Template,
        },
        .. new[] { SkillName.StunGrenade, StunGrenadeDetective }.Select(name => new GrenadeSkillSpec
        {
            SkillName = name,
            AdditionalSupportedKeys = SecondSlot,
            GrenadePrefab = Battle.StunGrenade.Template,
            GrenadeProxyPrefab = StunGrenadeProxy.Template,
        }),
        new SurferMineSkillSpec { SkillName = SurferMine, AdditionalSupportedKeys = ThirdSlot },
        new StunRocketSkillSpec { SkillName = SkillName.StunRocket },
        new StunRocketSkillSpec { SkillName = StunRocketSanta },
        new LandmineRocketSkillSpec { SkillName = SkillName.LandmineRocket },
        new DeadeyeSkillSpec { SkillName = Deadeye },

        .. new[] { ShockWave, Disorient }.Select(name => new ShockWaveSkillSpec { SkillName = name }),
        new StunAoESkillSpec { SkillName = StunAoE },
        .. new[] { HealAoE, HealAoE2 }.Select(name => new HealAoESkillSpec { SkillName = name }),
        new HealAoESkillSpec { SkillName = HealAoESanta2020, Type = EffectType.HealAoESanta },
        .. new[] { Heal, HealLong, Heal2, Heal3 }.Select(name => new HealSkillSpec { SkillName = name }),
        new MedKitSkillSpec { SkillName = MedKit },

        .. new[] { LowCooldownRocketJump, ForwardJump, ForwardJump2 }
            .Select(name => new JumpSkillSpec { SkillName = name, AdditionalSupportedKeys = SecondSlot }),
        .. new[] { RocketJump, StunningJump }.Select(name => new JumpSkillSpec { SkillName = name, AdditionalSupportedKeys = ThirdSlot }),
        new ShockWaveJumpSkillSpec { SkillName = ShockWaveJump },
        new DiveSkillSpec { SkillName = Dive },
        new DiveJumpSkillSpec { SkillName = DiveJump },
        new JumpDiveSkillSpec
        {
            SkillName = JumpDive,
            AdditionalSupportedKeys = ThirdSlot,
            JumpSkillSpec = new JumpSkillSpec { SkillName = JumpDive },
        },

        .. new[] { Dash, }.Select(name => new DashSkillSpec { SkillName = name }),
        new SurferRocketBoostSkillSpec { SkillName = SurferRocketBoost },
        .. new[] { StealthDash, DoubleStealthDash }.Select(name => new StealthDashSkillSpec
        {
            SkillName = name,
            InvisibilitySkillSpec = new InvisibilitySkillSpec { SkillName = name },
        }),
        new DraculaDashSkillSpec { SkillName = DraculaDash },
        .. new[] { Sprint, DapperjackSprint }.Select(name => new SprintSkillSpec { SkillName = name }),
        .. new[]
        {
            StealthSprint, LowCooldownStealthSprint, StealthSprint2, HalvekStealthSprint, ZenkoStealthSprint, DraculaStealthSprint,
            StealthSprintOnKill,
        }.Select(name => new StealthSprintSkillSpec
        {
            SkillName = name,
            SprintSkillSpec = new SprintSkillSpec { SkillName = name },
            InvisibilitySkillSpec = new InvisibilitySkillSpec { SkillName = name },
        }),

        .. new[] { Invisibility, InvisibilityOnHit }.Select(name => new InvisibilitySkillSpec { SkillName = name }),
        new StealthRocketJumpSkillSpec
        {
            SkillName = StealthRocketJump,
            AdditionalSupportedKeys = ThirdSlot,
            InvisibilitySkillSpec = new InvisibilitySkillSpec { SkillName = StealthRocketJump },
            JumpSkillSpec = new JumpSkillSpec { SkillName = StealthRocketJump },
        },
        new RocketJumpStealthTillShootSkillSpec
        {
            SkillName = RocketJumpStealthTillShoot,
            AdditionalSupportedKeys = ThirdSlot,
            InvisibilitySkillSpec = new InvisibilitySkillSpec { SkillName = RocketJumpStealthTillShoot },
            JumpSkillSpec = new JumpSkillSpec { SkillName = RocketJumpStealthTillShoot },
        },
        new HealWithStealthSkillSpec
        {
            SkillName = HealWithStealth,
            HealSkillSpec = new HealSkillSpec { SkillName = HealWithStealth },
            InvisibilitySkillSpec = new InvisibilitySkillSpec { SkillName = HealWithStealth },
        },

        .. new[] { Immortality, ImmortalityOnKill, ImmortalityOnLowHealth }.Select(name => new ImmortalitySkillSpec { SkillName = name }),
        .. new[] { InvulnerabilityShieldActive, ImmortalityShieldWithHealthCost, ConvertDamageToMaxHealthShield }
            .Select(name => new InvulnerabilityShieldActiveSkillSpec { SkillName = name }),

        new MachinegunnerPortableShieldSkillSpec { SkillName = MachinegunnerPortableShield },
        .. new[] { MachinegunnerShield, SiegeModeSelf, SiegeModeArea, IncreasedDamageWithMoveFreeze }
            .Select(name => new ActivateDeactivateSkillSpec { SkillName = name }),

        .. new[] { Lifesteal, Lifesteal2 }.Select(name => new LifestealSkillSpec { SkillName = name }),
        new BerserkerLifestealSkillSpec { SkillName = BerserkerLifesteal },
        new GolemSkillSpec { SkillName = Golem },
        new InstantReloadSkillSpec { SkillName = InstantReload },
        new LuckySkillSpec { SkillName = Lucky },
        new ArmorPassiveSkillSpec { SkillName = ArmorPassive },
        new BattleRushSkillSpec { SkillName = BattleRush },
        new SurferDamagedHighlightSkillSpec { SkillName = SurferDamagedHighlight },
        .. new[] { ThermalImager, ThermalImagerPassive }.Select(name => new ThermalImagerSkillSpec { SkillName = name }),

        // The rest need no settings of their own; these give them their icons.
        .. Enum.GetValues<SkillName>().Select(name => new SkillSpec { SkillName = name }),
    ];
}

// Thrown objects.

public sealed class GrenadeSkillSpec : SkillSpec
{
    /// <summary>
    /// Required because the class serves several skills: the Grenade entry passes one template, and
    /// both stun grenades share another.
    /// </summary>
    public required ITemplate<Grenade> GrenadePrefab { get; init; }

    /// <summary>
    /// Has to match GrenadePrefab in kind; the list sets the two together in each entry.
    /// </summary>
    public required ITemplate<GrenadeProxy> GrenadeProxyPrefab { get; init; }

    public ITemplate<TrajectoryDrawer> TrajectoryPrefab { get; init; } = TrajectoryDrawer.Template;

    /// <summary>
    /// Higher than the 8 of the surfer mine, while the position offset is the same for both.
    /// </summary>
    public float ThrowPower { get; init; } = 12f;

    public float InitialThrowAngle { get; init; } = -10f;

    public Vector3 GrenadePosition { get; init; } = new(0f, 0.02f, 0.06f);

    public int AllyThrowableItemLayer { get; init; } = GameLayers.AllyThrowable;

    public int EnemyThrowableItemLayer { get; init; } = GameLayers.EnemyThrowable;
}

/// <summary>
/// Has a default for every setting of its own, so its entry in the list gives only the name and the
/// keys. GrenadeSkillSpec can't do that, as its templates differ by skill.
/// </summary>
public sealed class SurferMineSkillSpec : SkillSpec
{
    public ITemplate<Mine> MinePrefab { get; init; } = Mine.Template;

    public ITemplate<MineProxy> MineProxyPrefab { get; init; } = MineProxy.Template;

    public ITemplate<TrajectoryDrawer> TrajectoryPrefab { get; init; } = TrajectoryDrawer.Template;

    public float ThrowPower { get; init; } = 8f;

    public float InitialThrowAngle { get; init; } = -15f;

    public Vector3 MinePosition { get; init; } = new(0f, 0.02f, 0.06f);

    public int AllyThrowableItemLayer { get; init; } = GameLayers.AllyThrowable;

    public int EnemyThrowableItemLayer { get; init; } = GameLayers.EnemyThrowable;
}

/// <summary>
/// Holds the layers that the rocket skills have in common. Each subclass adds a RocketPrefab typed
/// to its own rocket, so code that knows only this base can read the layers but not the template.
/// </summary>
public class SkillRocketSpec : SkillSpec
{
    public int AllyThrowableItemLayer { get; init; } = GameLayers.AllyThrowable;

    public int EnemyThrowableItemLayer { get; init; } = GameLayers.EnemyThrowable;

    public int AllyTriggerLayer { get; init; } = GameLayers.AllyTrigger;

    public int EnemyTriggerLayer { get; init; } = GameLayers.EnemyTrigger;
}

public sealed class LandmineRocketSkillSpec : SkillRocketSpec
{
    public ITemplate<LandmineRocket> RocketPrefab { get; init; } = LandmineRocket.Template;
}

/// <summary>
/// Used for both StunRocket and StunRocketSanta; their entries differ only in the name, and through
/// it in the default icon path.
/// </summary>
public sealed class StunRocketSkillSpec : SkillRocketSpec
{
    public ITemplate<StunRocket> RocketPrefab { get; init; } = StunRocket.Template;
}

public sealed class DeadeyeSkillSpec : SkillSpec
{
    public ITemplate<DeadeyeDrone> DeadeyeDronePrefab { get; init; } = DeadeyeDrone.Template;

    public float DroneSpeed { get; init; } = 16f;

    /// <summary>
    /// Wider than EnemyLayerMask on purpose of use: a ray with this mask can also stop at allies
    /// and at objects on the default layer, so a hit alone doesn't mean an enemy.
    /// </summary>
    public LayerMask RaycastLayerMask { get; init; } = LayerMask.Of(GameLayers.Default, GameLayers.Enemy, GameLayers.Ally);

    /// <summary>
    /// A subset of RaycastLayerMask, for telling enemies from the other things a ray can hit.
    /// </summary>
    public LayerMask EnemyLayerMask { get; init; } = LayerMask.Of(GameLayers.Enemy);

    public float ScatterRadiusDegrees { get; init; } = 12f;
}

// Areas and heals.

public sealed class ShockWaveSkillSpec : SkillSpec;

/// <summary>
/// Adds no settings, but the controller and visualizer of the skill take this exact class, so a
/// plain SkillSpec can't be passed to them.
/// </summary>
public sealed class StunAoESkillSpec : SkillSpec;

/// <summary>
/// Also nested in HealWithStealthSkillSpec, where it repeats the outer skill's name.
/// </summary>
public sealed class HealSkillSpec : SkillSpec;

public sealed class MedKitSkillSpec : SkillSpec;

public sealed class HealAoESkillSpec : SkillSpec
{
    /// <summary>
    /// HealAoESkillVisualizer takes a kit from this template at each use and hands it back to the
    /// pool when it is put away.
    /// </summary>
    public ITemplate<HealAoESkillMedkitView> MedKitPrefab { get; init; } = HealAoESkillMedkitView.Template;

    /// <summary>
    /// The effect that the heal's visualizers play from their animation events. Of the listed
    /// entries only HealAoESanta2020 overrides it, with HealAoESanta.
    /// </summary>
    public EffectType Type { get; init; } = EffectType.HealAoE;
}

// Jumps, dives, dashes and sprints.

public sealed class JumpSkillSpec : SkillSpec
{
    public ITemplate<TrajectoryDrawer> TrajectoryPrefab { get; init; } = TrajectoryDrawer.Template;
}

public sealed class ShockWaveJumpSkillSpec : SkillSpec;

/// <summary>
/// Unlike the two rocket dives below, it also describes a button object, with its own template,
/// offset and rotation.
/// </summary>
public sealed class DiveSkillSpec : SkillSpec
{
    public ITemplate<SceneObject> DiveButtonPrefab { get; init; } = SkillObjects.Detonator;

    public Vector3 DiveButtonPosition { get; init; } = new(0f, 0.03f, 0.05f);

    /// <summary>
    /// Held as three angles in a Vector3 and not as a Quaternion, so it needs converting before it
    /// can serve as a rotation.
    /// </summary>
    public Vector3 DiveButtonRotation { get; init; } = new(-20f, 0f, 0f);

    public ITemplate<DiveRocket> RocketPrefab { get; init; } = DiveRocket.Template;

    /// <summary>
    /// This offset is about 32.9 units long, the root of 36 + 900 + 144. DiveJumpSkillSpec and
    /// JumpDiveSkillSpec repeat it, and differ in their flying times of 0.4 and 0.5 against 0.6
    /// here.
    /// </summary>
    public Vector3 RocketPosition { get; init; } = new(6f, 30f, -12f);

    public float RocketFlyingTime { get; init; } = 0.6f;
}

public sealed class DiveJumpSkillSpec : SkillSpec
{
    public ITemplate<DiveJumpRocket> RocketPrefab { get; init; } = DiveJumpRocket.Template;

    public Vector3 RocketPosition { get; init; } = new(6f, 30f, -12f);

    public float RocketFlyingTime { get; init; } = 0.4f;
}

public sealed class JumpDiveSkillSpec : SkillSpec
{
    /// <summary>
    /// Built under the name JumpDive as well, so its default icon is that of the outer skill. It
    /// has no keys of its own; those are set on the outer spec.
    /// </summary>
    public required JumpSkillSpec JumpSkillSpec { get; init; }

    public ITemplate<JumpDiveRocket> RocketPrefab { get; init; } = JumpDiveRocket.Template;

    public Vector3 RocketPosition { get; init; } = new(6f, 30f, -12f);

    public float RocketFlyingTime { get; init; } = 0.5f;
}

/// <summary>
/// Left open for SurferRocketBoostSkillSpec and StealthDashSkillSpec, which therefore pass wherever
/// a DashSkillSpec is asked for. DraculaDashSkillSpec derives from SkillSpec directly and does not.
/// </summary>
public class DashSkillSpec : SkillSpec;

public sealed class SurferRocketBoostSkillSpec : DashSkillSpec;

public sealed class DraculaDashSkillSpec : SkillSpec;

public sealed class SprintSkillSpec : SkillSpec;

// Stealth.

public sealed class InvisibilitySkillSpec : SkillSpec
{
    /// <summary>
    /// The initializer runs for each spec, so no two specs share this material by default, and
    /// changing one leaves the others as they were. One read of SkillSpecs.All creates 14 of them:
    /// four from the two plain invisibility skills and the two stealth dashes, seven from the
    /// stealth sprints, and three from the jump and heal combinations.
    /// </summary>
    public Material InvisibilityMaterial { get; init; } = new(Shader.SeeThrough) { Name = "Invisibility" };

    public int AimAssistLayer { get; init; } = GameLayers.AimAssistTarget;

    public int DeadLayer { get; init; } = GameLayers.Dead;

    public int InvisibleLayer { get; init; } = GameLayers.Invisible;
}

/// <summary>
/// Common shape of the two stealth jumps. Their subclasses add nothing but a distinct type, so code
/// can tell the skills apart by class and still read both nested specs through this base.
/// </summary>
public class InvisibilityWithJumpSkillSpec : SkillSpec
{
    public required InvisibilitySkillSpec InvisibilitySkillSpec { get; init; }

    public required JumpSkillSpec JumpSkillSpec { get; init; }
}

public sealed class StealthRocketJumpSkillSpec : InvisibilityWithJumpSkillSpec;

public sealed class RocketJumpStealthTillShootSkillSpec : InvisibilityWithJumpSkillSpec;

public sealed class StealthDashSkillSpec : DashSkillSpec
{
    public required InvisibilitySkillSpec InvisibilitySkillSpec { get; init; }
}

/// <summary>
/// Composed of two specs because a class can derive from only one; code written for a sprint or for
/// invisibility can be given the matching part.
/// </summary>
public sealed class StealthSprintSkillSpec : SkillSpec
{
    public required SprintSkillSpec SprintSkillSpec { get; init; }

    public required InvisibilitySkillSpec InvisibilitySkillSpec { get; init; }
}

public sealed class HealWithStealthSkillSpec : SkillSpec
{
    public required HealSkillSpec HealSkillSpec { get; init; }

    public required InvisibilitySkillSpec InvisibilitySkillSpec { get; init; }
}

// Shields.

public sealed class ImmortalitySkillSpec : SkillSpec
{
    public Vector3 ImmortalyEffectPoint { get; init; } = new(0f, 0.05f, 0f);

    public float ReturingTimeToIdle { get; init; } = 1f;
}

public sealed class InvulnerabilityShieldActiveSkillSpec : SkillSpec;

/// <summary>
/// The list sets neither of the inherited sprites, so ActivatedIcon falls back to Icon and
/// BackgroundSprite stays null.
/// </summary>
public sealed class MachinegunnerPortableShieldSkillSpec : ActivateDeactivateSkillSpec;

// Buffs.

public sealed class LifestealSkillSpec : SkillSpec
{
    /// <summary>
    /// Offset from the character's object at which LifestealSkillVisualizer plays the skulls.
    /// </summary>
    public Vector3 LifestealEffectSkullsPosition { get; init; } = new(0f, 0.3f, 0f);
}

public sealed class BerserkerLifestealSkillSpec : SkillSpec
{
    /// <summary>
    /// Has an alpha of 0.45 because BerserkerLifestealVisualizer lays it over the initial
    /// materials, which have to show through.
    /// </summary>
    public Material BerserkerLifestealMaterial { get; init; } =
        new(Shader.Overlay) { Name = "Berserker", Color = new Color(0.95f, 0.12f, 0.08f, 0.45f) };
}

public sealed class GolemSkillSpec : SkillSpec
{
    /// <summary>
    /// Stands in place of the initial materials instead of on top of them, so it uses the lit
    /// shader and carries its own colour and gloss.
    /// </summary>
    public Material GolemMaterial { get; init; } = new(Shader.Lit) { Name = "Golem", Color = new Color(0.52f, 0.48f, 0.44f), Gloss = 0.1f };
}

public sealed class InstantReloadSkillSpec : SkillSpec
{
    public Vector3 InstantReloadEffectPosition { get; init; } = new(0f, 1.2f, 0.4f);
}

/// <summary>
/// Carries no settings of its own; LuckySkillVisualizer still asks for this class.
/// </summary>
public sealed class LuckySkillSpec : SkillSpec;

public sealed class ArmorPassiveSkillSpec : SkillSpec;

public sealed class BattleRushSkillSpec : SkillSpec;

public sealed class SurferDamagedHighlightSkillSpec : SkillSpec;
