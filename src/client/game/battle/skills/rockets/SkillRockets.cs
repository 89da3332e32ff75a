/*
 * Carries a skill's rocket from the click to the blast. On a click, SkillRocketController turns
 * the crosshair's point into a direction and adds a launch command. SkillRocketVisualizer reads
 * direction, speed and trigger radius from the skill's model, takes a rocket from its template and
 * sets it up with the skill's name. When the rocket detonates for a local character, the generic
 * SkillRocket finds the skill's info by that name, gathers the victims within the blast radius and
 * adds a report command. The landmine and stun types supply the templates, commands and numbers.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.Realtime.State;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A rocket that a skill fires from the launcher, and that knows which skill it is.</summary>
public abstract class SkillRocket(RocketParts parts, MeshRenderer projectile, ParticleEmitter exhaust) : MissileRocket(parts, projectile, exhaust)
{
    /// <summary>
    /// Holds the enum's default until Setup has run. The detonation looks up the skill's info by
    /// this name, so a rocket has to be set up before it can report.
    /// </summary>
    public SkillName SkillName { get; private set; }

    /// <summary>
    /// Adds the skill's name to the base setup. Skill rockets need this overload, since the
    /// four-argument one leaves SkillName as it was.
    /// </summary>
    public void Setup(NetworkCharacter character, RocketInfo rocketInfo, int shellLayer, int triggerLayer, SkillName skillName)
    {
        Setup(character, rocketInfo, shellLayer, triggerLayer);
        SkillName = skillName;
    }
}

/// <summary>A skill's rocket. Its shooter reports the enemies that its blast reaches, and only when there are some.</summary>
public abstract class SkillRocket<TInfo>(RocketParts parts, MeshRenderer projectile, ParticleEmitter exhaust) : SkillRocket(parts, projectile, exhaust)
    where TInfo : SkillInfo
{
    protected sealed override void SendDetonationCommand(LocalCharacter localCharacter, Collider other)
    {
        // Without the info there is no radius to measure with, so OnBlast is skipped too and no
        // command goes out.
        if (localCharacter.Model.GetFirstSkillInfo<TInfo>(SkillName) is not { } info)
        {
            return;
        }

        var victims = CalculateVictimData(BlastRadius(info));
        // Runs even when the list is empty: a stun rocket that reaches nobody still makes its
        // sound here, but adds no command.
        OnBlast();
        if (victims.Count > 0)
        {
            localCharacter.AddCommand(Report(localCharacter.Id, victims));
        }
    }

    /// <summary>
    /// Comes from the shooter's skill info at the moment of the blast, apart from the trigger
    /// radius that the visualizer gave the rocket at launch.
    /// </summary>
    protected abstract float BlastRadius(TInfo info);

    protected abstract IGameCommandData Report(EntityId shooterId, PooledList<ExplosionVictim> victims);

    protected virtual void OnBlast()
    {
    }
}

/// <summary>Throws the enemies around it into the air.</summary>
public sealed class LandmineRocket(RocketParts parts, MeshRenderer projectile, ParticleEmitter exhaust)
    : SkillRocket<LandmineRocketSkillInfo>(parts, projectile, exhaust)
{
    public static new Template<LandmineRocket> Template { get; } = Look(
        (parts, projectile, exhaust) => new LandmineRocket(parts, projectile, exhaust), WeaponEffects.RocketBlast, PropMeshes.LandmineRocket, WeaponEffects.RocketExhaust);

    protected override float BlastRadius(LandmineRocketSkillInfo info) => info.Radius;

    /// <summary>
    /// Sends the rocket's position at the blast along with the victims; the stun report carries no
    /// position.
    /// </summary>
    protected override IGameCommandData Report(EntityId shooterId, PooledList<ExplosionVictim> victims) =>
        new LandmineRocketExplosionCommandData(shooterId, SkillName, victims, Object.Position);
}

/// <summary>Stuns and hurts the enemies around it.</summary>
public sealed class StunRocket(RocketParts parts, MeshRenderer projectile, ParticleEmitter exhaust)
    : SkillRocket<StunRocketSkillInfo>(parts, projectile, exhaust)
{
    public static new Template<StunRocket> Template { get; } = Look(
        (parts, projectile, exhaust) => new StunRocket(parts, projectile, exhaust), WeaponEffects.StunBlast, PropMeshes.StunRocket, WeaponEffects.SnowExhaust);

    protected override float BlastRadius(StunRocketSkillInfo info) => info.ExplosionRadius;

    protected override IGameCommandData Report(EntityId shooterId, PooledList<ExplosionVictim> victims) =>
        new StunRocketExplosionCommandData(shooterId, SkillName, victims);

    protected override void OnBlast() => AudioController.Instance.PostEvent("Snow_launcher_Super_Explosion", Object);
}

/// <summary>Aims a skill's rocket with the crosshair and sends its launch.</summary>
public abstract class SkillRocketController(OwnedSkill model, SkillSpec? spec, LocalCharacter character) : SkillController(model, spec, character)
{
    public const float AimDistance = 10f;

    /// <summary>
    /// Looked up once, at construction, among the weapon components. If it is null, clicks do
    /// nothing.
    /// </summary>
    private readonly WeaponRaycasterFirearm? weaponRaycaster = character.WeaponComponents.GetInChildren<WeaponRaycasterFirearm>();

    public override void SkillControlOnClick()
    {
        if (weaponRaycaster is null)
        {
            return;
        }

        weaponRaycaster.Test(AimDistance, out var target);
        // Runs from the shot origin to the crosshair's point, so the rocket heads for the aimed
        // spot from where it starts. With the origin at (0, 0, 0) and the point at (3, 0, 4), the
        // difference has length 5 and the direction is (0.6, 0, 0.8).
        var direction = (target - Character.CharacterCommon.ShotOriginTransfrom.Position).Normalized;
        Character.AddCommand(Launch(Spec.SkillName, direction));
    }

    protected abstract IGameCommandData Launch(SkillName skillName, Vector3 direction);
}

public sealed class LandmineRocketSkillController(OwnedSkill model, LandmineRocketSkillSpec? spec, LocalCharacter character)
    : SkillRocketController(model, spec, character)
{
    protected override IGameCommandData Launch(SkillName skillName, Vector3 direction) =>
        new LandmineRocketSkillCommandData(Character.Id, skillName, direction);
}

public sealed class StunRocketSkillController(OwnedSkill model, StunRocketSkillSpec? spec, LocalCharacter character)
    : SkillRocketController(model, spec, character)
{
    protected override IGameCommandData Launch(SkillName skillName, Vector3 direction) =>
        new StunRocketSkillCommandData(Character.Id, skillName, direction);
}

/// <summary>Fires the skill's rocket from the launcher, along the direction that the model holds. Other weapons fire nothing.</summary>
public abstract class SkillRocketVisualizer(Skill model, SkillRocketSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character)
{
    protected SkillRocket? RocketInstance { get; private set; }

    /// <summary>
    /// Hides the base property to expose the layers without a cast at each use; a spec of another
    /// type fails here with an InvalidCastException.
    /// </summary>
    public new SkillRocketSpec Spec => (SkillRocketSpec)base.Spec;

    public override void Visualize()
    {
        // Returning here leaves RocketInstance untouched, so it can still hold the rocket of an
        // earlier shot.
        if (Character.CharacterView.WeaponView is not RocketLauncherView launcher || !launcher.IsAlive())
        {
            return;
        }

        var muzzle = launcher.DefaultRocketLaunchPosition;
        // The weapon name is the same for both skill rockets, whatever the launcher view in hand.
        var info = new RocketInfo(Character.Id, WeaponName.RocketLauncher_Santa, Direction, Speed, TriggerRadius);
        var (shell, trigger) = Character.IsEnemy
            ? (Spec.EnemyThrowableItemLayer, Spec.EnemyTriggerLayer)
            : (Spec.AllyThrowableItemLayer, Spec.AllyTriggerLayer);
        RocketInstance = RocketPrefab.Take(muzzle.Position, muzzle.Rotation);
        // Follows the take at once, because shooter, flight data, layers and skill name belong to
        // this shot and the template supplies none of them.
        RocketInstance.Setup(Character, info, shell, trigger, Spec.SkillName);
        PostSound("Snow_launcher_super_shot");
        Character.CharacterView.VizualizeAttack([]);
        Animation.Dive();
    }

    protected abstract ITemplate<SkillRocket> RocketPrefab { get; }

    /// <summary>
    /// Read during Visualize, like the speed and trigger radius, so the model must already hold
    /// this shot's values by then.
    /// </summary>
    protected abstract Vector3 Direction { get; }

    protected abstract float Speed { get; }

    protected abstract float TriggerRadius { get; }
}

public sealed class LandmineRocketSkillVisualizer(LandmineRocketSkill model, LandmineRocketSkillSpec? spec, NetworkCharacter character)
    : SkillRocketVisualizer(model, spec, character)
{
    /// <summary>
    /// The cast relies on the constructor, which accepts no other spec type.
    /// </summary>
    protected override ITemplate<SkillRocket> RocketPrefab => ((LandmineRocketSkillSpec)Spec).RocketPrefab;

    protected override Vector3 Direction => model.Direction;

    protected override float Speed => model.Speed;

    /// <summary>
    /// The landmine is triggered at the model's Radius, whereas the stun rocket has a TriggerRadius
    /// apart from the ExplosionRadius of its blast.
    /// </summary>
    protected override float TriggerRadius => model.Radius;
}

public sealed class StunRocketSkillVisualizer(StunRocketSkill model, StunRocketSkillSpec? spec, NetworkCharacter character)
    : SkillRocketVisualizer(model, spec, character)
{
    protected override ITemplate<SkillRocket> RocketPrefab => ((StunRocketSkillSpec)Spec).RocketPrefab;

    protected override Vector3 Direction => model.Direction;

    protected override float Speed => model.Speed;

    protected override float TriggerRadius => model.TriggerRadius;
}
