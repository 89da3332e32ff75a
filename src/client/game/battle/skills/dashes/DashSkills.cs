/*
 * Moves the local trooper through dashes and sprints and shows both on networked characters.
 * Controllers act for the local player: a dash begins from a cast event or a click, goes to the
 * character controller, and leaves a camera effect running until the model reports the dash over.
 * Visualizers hold no movement logic; they switch animation, meshes and effects when the model's
 * dash event fires or when their skill starts and finishes. The two halves never call each other
 * and meet through the character's model.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Carries the trooper a fixed length along the camera once the cast ends. Nothing steers it meanwhile.</summary>
public class DashSkillController : SkillController, IFreezer
{
    private readonly DashSkillInfo config;
    /// <summary>
    /// Null when the skill has no cast; FreezeMotion then depends on the dash alone.
    /// </summary>
    private readonly ICastableSkill? skill;
    private SceneObject? dashEffect;

    public DashSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
        : base(model, spec, character)
    {
        config = (DashSkillInfo)model.Info;
        skill = model.Skill as ICastableSkill;
        Subscriptions.Add(character.Model.Events.DashChanged.Subscribe(DashChanged));
        // This virtual property is read while the base constructor runs, so an override must not
        // rely on anything its own constructor sets.
        if (FollowsCast)
        {
            Subscriptions.Add(character.Model.Events.SkillCastChanged.Where(cast => cast.SkillName == SkillName).Subscribe(CastChanged));
        }

        character.InputController.AddFreezer(this);
    }

    public SceneObject? DashEffect => dashEffect;

    /// <summary>
    /// Covers the cast and the dash after it, so the trooper stays held across the change from one
    /// to the other.
    /// </summary>
    public bool FreezeMotion => skill?.Casting == true || Character.Model.Effects.Dash.IsDashing;

    public bool FreezeRotation => FreezeMotion;

    protected virtual bool FollowsCast => true;

    public override void Cancel() => StopEffect();

    protected void StartDash()
    {
        var camera = Character.InputController.OrbitCamera;
        // The effect does not end by itself, so the reference is kept for StopEffect.
        dashEffect = Effects.PlayEffect(EffectType.Dash, camera.Transform, isAutoDestroy: false);
        Character.CharacterController.Dash(config.Length, config.Speed, camera.Transform.Rotation);
    }

    private static EffectsManager Effects => EffectsManager.Instance;

    private void CastChanged(SkillCastChangedEvent cast)
    {
        // A cast can also end without a dash. The model must therefore already say it is dashing
        // when the cast event arrives, or nothing starts.
        if (!cast.IsCasting && Character.Model.Effects.Dash.IsDashing)
        {
            StartDash();
        }
    }

    private void DashChanged(bool isDashing)
    {
        if (!isDashing)
        {
            StopEffect();
        }
    }

    /// <summary>
    /// Reached from the end of the dash and from Cancel, so it can run before any dash, with a null
    /// effect.
    /// </summary>
    private void StopEffect() => Effects.StopEffect(dashEffect, isImmediately: false);
}

/// <summary>Dashes at the click, with no cast.</summary>
public sealed class DraculaDashSkillController(OwnedSkill model, DraculaDashSkillSpec? spec, LocalCharacter character)
    : DashSkillController(model, spec, character)
{
    /// <summary>
    /// Without the cast subscription the click alone starts the dash; the DashChanged subscription
    /// stays and still stops the effect.
    /// </summary>
    protected override bool FollowsCast => false;

    public override void SkillControlOnClick()
    {
        base.SkillControlOnClick();
        // Unlike CastChanged, this does not wait for the model to say it is dashing.
        StartDash();
    }
}

public sealed class SprintSkillController : SkillController, IMoveSpeedMultiplier
{
    public SprintSkillController(OwnedSkill model, SkillSpec? spec, LocalCharacter character)
        : base(model, spec, character)
    {
        Info = (ISpeedMultiplierSkillInfo)model.Info;
        character.CharacterController.AddMoveSpeedMultiplier(this);
    }

    public ISpeedMultiplierSkillInfo Info { get; }

    /// <summary>
    /// Computed from the model's state at each read, so leaving Active needs no reset; 1 leaves the
    /// speed unchanged.
    /// </summary>
    public float SpeedMultiplier => Model.State == SkillState.Active ? Info.SpeedMultiplier : 1f;
}

public class DashSkillVisualizer : SkillVisualizer
{
    public DashSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => Subscriptions.Add(character.ModelEvents.DashChanged.Subscribe(isDashing =>
        {
            if (isDashing)
            {
                PostSound("PlayDash");
                Animation.StealthDashSetActive(true);
            }
            else
            {
                FinishDash();
            }
        }));

    /// <summary>
    /// Clears the pose even when no end-of-dash event has come.
    /// </summary>
    public override void Cancel() => FinishDash();

    private void FinishDash() => Animation.StealthDashSetActive(false);
}

/// <summary>The trooper turns into a flight of bats for the length of the dash.</summary>
public sealed class DraculaDashSkillVisualizer : SkillVisualizer
{
    private SceneObject? batObject;

    public DraculaDashSkillVisualizer(Skill model, DraculaDashSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => Subscriptions.Add(character.ModelEvents.DashChanged.Subscribe(isDashing =>
        {
            if (isDashing)
            {
                batObject = Effects.PlayEffect(EffectType.DraculaBatFly, Character.Object, isAutoDestroy: false);
                Avatar.SetMeshesVisible(false);
                SetWeaponVisible(false);
            }
            else
            {
                FinishDash();
            }
        }));

    public SceneObject? BatObject => batObject;

    public override void Cancel() => FinishDash();

    /// <summary>
    /// Also runs on a Cancel with no dash under way; it then passes a null effect and shows what is
    /// already visible.
    /// </summary>
    private void FinishDash()
    {
        // The bats vanish at once because the body reappears in this same call.
        Effects.StopEffect(batObject, isImmediately: true);
        batObject = null;
        Avatar.SetMeshesVisible(true);
        SetWeaponVisible(true);
    }
}

public sealed class SprintSkillVisualizer(Skill model, SprintSkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character)
{
    public override void Visualize() => Character.CharacterView.SprintEffectController.Play();

    public override void Finish() => Character.CharacterView.SprintEffectController.Stop();
}
