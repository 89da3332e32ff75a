/*
 * Covers skills that change the trooper's speed, look or sound for a while. The controllers
 * register themselves as speed multipliers and answer from the current state, with 1 meaning no
 * change. The visualizers follow one of three sources: calls to Visualize, Finish and Cancel, a
 * flag of the model for the material changes, or health events for the dust. The health rule is
 * evaluated separately by a controller and a visualizer, with the same comparison, so a change to
 * one has to be made in the other.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Hastens the trooper while the skill is active.</summary>
public abstract class ActiveSpeedSkillController : SkillController, IMoveSpeedMultiplier
{
    /// <summary>
    /// Registers once for good; nothing is added or removed as the skill switches on and off,
    /// because SpeedMultiplier looks at the state on every read.
    /// </summary>
    protected ActiveSpeedSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
        : base(model, spec, character) => character.CharacterController.AddMoveSpeedMultiplier(this);

    public float SpeedMultiplier => Model.State == SkillState.Active ? ActiveMultiplier : 1f;

    protected abstract float ActiveMultiplier { get; }
}

public sealed class BerserkerLifestealSkillController(OwnedSkill model, BerserkerLifestealSkillSpec? spec, LocalCharacter character)
    : ActiveSpeedSkillController(model, spec, character)
{
    /// <summary>
    /// Filled by an initializer, which runs before the base constructor, so it is ready even if the
    /// multiplier is read during registration.
    /// </summary>
    public BerserkerLifestealSkillInfo Config { get; } = (BerserkerLifestealSkillInfo)model.Info;

    protected override float ActiveMultiplier => Config.MoveSpeedBoostMultiplier;
}

public sealed class DamageBoostSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
    : ActiveSpeedSkillController(model, spec, character)
{
    public DamageBoostSkillInfo Config { get; } = (DamageBoostSkillInfo)model.Info;

    protected override float ActiveMultiplier => Config.SpeedMultiplier;
}

/// <summary>Hastens the trooper while its health is high enough.</summary>
public sealed class IncreaseSpeedOnMaxHpSkillController : SkillController, IMoveSpeedMultiplier
{
    private readonly IncreaseSpeedOnMaxHpSkillInfo skillInfo;
    /// <summary>
    /// Kept from the last health event, so reading the multiplier needs no comparison.
    /// </summary>
    private bool isActive;

    public IncreaseSpeedOnMaxHpSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
        : base(model, spec, character)
    {
        skillInfo = (IncreaseSpeedOnMaxHpSkillInfo)model.Info;
        Subscriptions.Add(character.Model.Events.Damaged.Subscribe(_ => UpdateState()));
        Subscriptions.Add(character.Model.Events.Healed.Subscribe(_ => UpdateState()));
        // Evaluated once by hand, since no event comes until the health changes, and before
        // registering, so that the first read is already right.
        UpdateState();
        character.CharacterController.AddMoveSpeedMultiplier(this);
    }

    public float SpeedMultiplier => isActive ? skillInfo.MoveSpeedMultiplier : 1f;

    /// <summary>
    /// Health exactly at the threshold counts as high enough.
    /// </summary>
    private void UpdateState() => isActive = Character.Model.Health.HpPercents >= skillInfo.HpPercent;
}

/// <summary>A ring on the ground as wide as the drain, with skulls drawn in from its rim.</summary>
public sealed class LifestealSkillVisualizer(LifestealSkill model, LifestealSkillSpec? spec, NetworkCharacter character)
    : SkillVisualizer(model, spec, character)
{
    private SceneObject? lifestealEffectCircle;
    private SceneObject? lifestealEffectSkulls;
    private Vector3 zoneScale;

    public new LifestealSkillSpec Spec => (LifestealSkillSpec)base.Spec;

    public LifestealSkill SkillModel => model;

    public override void Visualize()
    {
        var radius = model.Radius;
        // The circle is scaled evenly by the radius, so a radius of 6 gives a scale of 6 on each
        // axis.
        zoneScale = new Vector3(radius, radius, radius);
        Effects.PlayEffect(EffectType.LifestealPuh, Character.Object, isAutoDestroy: true);
        // Neither the circle nor the skulls end by themselves; both references are kept for
        // StopVisualize.
        lifestealEffectCircle = Effects.CreateEffect(
            EffectType.LifestealCircle, Character.Object, Vector3.Zero, Quaternion.Identity, zoneScale, isAutoDestroy: false);
        lifestealEffectSkulls = Effects.PlayEffect(EffectType.LifestealSkulls, Character.Object, Spec.LifestealEffectSkullsPosition, isAutoDestroy: false);
        if (lifestealEffectSkulls.Get<ParticleEmitter>() is { } skulls)
        {
            // Sets the lifetime to the time a skull needs to cover the radius. With a radius of 6
            // and a minimum speed of -3 that is 6 / 3 = 2. The absolute value is taken because a
            // speed towards the centre is negative, and a lifetime can't be.
            skulls.Lifetime = radius / MathF.Abs(skulls.Style.Speed.Min);
            skulls.Radius = radius;
        }

        PostSound("PlayLifesteal");
    }

    public override void Finish() => StopVisualize();

    public override void Cancel() => StopVisualize();

    /// <summary>
    /// Serves both the normal end and a cancel. The fields are cleared so that a later call doesn't
    /// reach for effects already stopped.
    /// </summary>
    private void StopVisualize()
    {
        PostSound("StopLifesteal");
        Effects.StopEffect(lifestealEffectCircle, isImmediately: true);
        Effects.StopEffect(lifestealEffectSkulls, isImmediately: true);
        (lifestealEffectCircle, lifestealEffectSkulls) = (null, null);
    }
}

/// <summary>Changes the look of the trooper and its weapon while a model flag holds, and gives the default look back.</summary>
public abstract class MaterialSkillVisualizer : SkillVisualizer
{
    private bool isActive;

    /// <summary>
    /// The model's flag drives the look, not Visualize or Finish. If the observable emits on
    /// subscribing, Start runs inside this constructor, so Dress and Started must not rely on
    /// anything that a subclass sets in its constructor body.
    /// </summary>
    protected MaterialSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character, Observable<bool> changed)
        : base(model, spec, character) => Subscriptions.Add(changed.Subscribe(isOn =>
        {
            if (isOn)
            {
                Start();
            }
            else
            {
                Cancel();
            }
        }));

    public bool IsActive => isActive;

    public override void Cancel()
    {
        // Makes repeated cancels harmless: without it the stop sound and the default materials
        // would be applied again.
        if (!isActive)
        {
            return;
        }

        isActive = false;
        Stopped();
        Avatar.RenderView.ApplyDefaultMaterials();
        WeaponRenderView?.ApplyDefaultMaterials();
    }

    /// <summary>
    /// Receives the initial materials of one renderer and returns the full set that replaces its
    /// current ones.
    /// </summary>
    protected abstract Material[] Dress(Material[] initial);

    protected virtual void Started() { }

    protected virtual void Stopped() { }

    /// <summary>
    /// Looked up on each use, as the weapon's view may be gone; the avatar is then handled alone.
    /// </summary>
    private RenderView? WeaponRenderView => Character.CharacterView.WeaponView.IsAlive() ? Character.CharacterView.WeaponView.RenderView : null;

    private void Start()
    {
        if (isActive)
        {
            return;
        }

        Started();
        isActive = true;
        // Starts from the initial materials and not the current ones, so layers from an earlier
        // start can't pile up.
        foreach (var snapshot in Avatar.RenderView.InitialMaterials.Concat(WeaponRenderView?.InitialMaterials ?? []))
        {
            snapshot.Renderer.Materials = Dress(snapshot.Materials);
        }
    }
}

public sealed class BerserkerLifestealVisualizer(Skill model, BerserkerLifestealSkillSpec? spec, NetworkCharacter character)
    : MaterialSkillVisualizer(model, spec, character, character.ModelEvents.BerserkerLifestealChanged)
{
    public new BerserkerLifestealSkillSpec Spec => (BerserkerLifestealSkillSpec)base.Spec;

    /// <summary>
    /// Adds one layer: a renderer with two materials gets three.
    /// </summary>
    protected override Material[] Dress(Material[] initial) => [.. initial, Spec.BerserkerLifestealMaterial];

    protected override void Started() => StartBerserkerEffect();

    private void StartBerserkerEffect() => PostSound("PlayBerserkerLifesteal_Start");

    protected override void Stopped() => PostSound("StopSprint");
}

public sealed class GolemVisualizer(Skill model, GolemSkillSpec? spec, NetworkCharacter character)
    : MaterialSkillVisualizer(model, spec, character, character.ModelEvents.GolemChanged)
{
    public new GolemSkillSpec Spec => (GolemSkillSpec)base.Spec;

    /// <summary>
    /// Ignores the initial set: a renderer with two materials is left with one.
    /// </summary>
    protected override Material[] Dress(Material[] initial) => [Spec.GolemMaterial];
}

/// <summary>The sprint's dust while the trooper's health is high enough. Only its own player knows the threshold.</summary>
public sealed class IncreaseSpeedOnMaxHpSkillVisualizer : SkillVisualizer
{
    /// <summary>
    /// Stays null for characters other than the local one, and Evaluate then does nothing.
    /// </summary>
    private readonly IncreaseSpeedOnMaxHpSkillInfo? skillInfo;
    private bool isActive;

    public IncreaseSpeedOnMaxHpSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character)
    {
        if (character is LocalCharacter local)
        {
            skillInfo = local.Model.GetFirstSkillInfo<IncreaseSpeedOnMaxHpSkillInfo>(SkillName);
        }

        Subscriptions.Add(character.ModelEvents.Damaged.Subscribe(_ => Evaluate()));
        Subscriptions.Add(character.ModelEvents.Healed.Subscribe(_ => Evaluate()));
        // Shows the dust from the start if the health is already high enough.
        Evaluate();
    }

    public bool IsActive => isActive;

    private void Evaluate()
    {
        if (skillInfo is null)
        {
            return;
        }

        var now = Character.Model.Health.HpPercents >= skillInfo.HpPercent;
        // Acts only when the threshold is crossed, so damage that leaves the health above it
        // doesn't restart the dust.
        if (now != isActive)
        {
            if (now)
            {
                Character.CharacterView.SprintEffectController.Play();
            }
            else
            {
                Character.CharacterView.SprintEffectController.Stop();
            }
        }

        isActive = now;
    }
}

public sealed class PurgeSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character)
{
    public override void Visualize()
    {
        Effects.PlayEffect(EffectType.Cleans, Character.Object, isAutoDestroy: true);
        PostSound("PlayPurgeActive");
    }
}

public sealed class InstantReloadSkillVisualizer(Skill model, InstantReloadSkillSpec? spec, NetworkCharacter character)
    : SkillVisualizer(model, spec, character)
{
    public new InstantReloadSkillSpec Spec => (InstantReloadSkillSpec)base.Spec;

    public override void Visualize()
    {
        Effects.PlayEffect(EffectType.InstantReload, Character.Object, Spec.InstantReloadEffectPosition, isAutoDestroy: true);
        // Leaves the choice of sound to the audio controller, where the other skills here post an
        // event by name.
        Character.CharacterCommon.AudioController.HandleInstantReload();
    }
}

public sealed class IntenseShootingSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character)
{
    public override void Visualize() => PostSound("PlayIntenseShooting");
}

/// <summary>
/// Overrides nothing, so using the skill shows nothing through this class.
/// </summary>
public sealed class LuckySkillVisualizer(Skill model, LuckySkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character);
