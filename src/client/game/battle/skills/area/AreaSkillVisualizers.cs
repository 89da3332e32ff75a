/*
 * Shows the area skills on any character, through sounds, effects and animations. Visualize starts
 * a skill's show; where the animation has its own moments, handlers registered in the constructor
 * play the later parts when the avatar raises them. The two healing visualizers also hold an
 * object between these calls, a med kit or an aura, which has to be released when the show ends or
 * is cancelled.
 */
using Corvane.FieldStrike.Client.Art;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

public sealed class ShockWaveSkillVisualizer : SkillVisualizer
{
    /// <summary>
    /// The animation started by Visualize raises OnShockWave later, and this handler then plays a
    /// wave again, this time with the horn.
    /// </summary>
    public ShockWaveSkillVisualizer(Skill model, ShockWaveSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => OnAnimationEvent((events, handler) => events.OnShockWave += handler, () =>
        {
            PostSound("PlayShockwave");
            PostSound("PlayShockwaveHorn");
            PlayHere(EffectType.ShockWave);
        });

    public override void Visualize()
    {
        PostSound("PlayShockwave");
        PlayHere(EffectType.ShockWave);
        Animation.ShockWave();
    }

    /// <summary>
    /// Passes the character's object itself, where PlayAtFeet passes only its position in the
    /// world.
    /// </summary>
    private void PlayHere(EffectType effect) => Effects.PlayEffect(effect, Character.Object, isAutoDestroy: true);
}

public sealed class RootWaveSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character)
{
    public override void Visualize()
    {
        Animation.RootWave();
        Effects.PlayEffect(EffectType.RootWaveTrails, Character.Object, isAutoDestroy: true);
        Effects.PlayEffect(EffectType.RootWaveTraps, Character.Object, isAutoDestroy: true);
    }
}

/// <summary>
/// Shares the shock wave's effect and horn but starts no animation, so everything plays at once.
/// </summary>
public sealed class StunAoESkillVisualizer(Skill model, StunAoESkillSpec? spec, NetworkCharacter character)
    : SkillVisualizer(model, spec, character)
{
    public override void Visualize()
    {
        PostSound("PlayShockwaveHorn");
        Effects.PlayEffect(EffectType.ShockWave, Character.Object, isAutoDestroy: true);
    }
}

public sealed class AreaDamageDominatorSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
    : SkillVisualizer(model, spec, character)
{
    public override void Visualize()
    {
        PostSound("PlayAreaDamageDominator");
        Effects.PlayEffect(EffectType.AreaDamageDominator, Character.Object, isAutoDestroy: true);
    }
}

/// <summary>Takes a med kit out, sets it down among the team, and puts it away again.</summary>
public sealed class HealAoESkillVisualizer : SkillVisualizer
{
    public const string StartTrigger = "Start";

    private HealAoESkillMedkitView? medKit;

    public HealAoESkillVisualizer(Skill model, HealAoESkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character)
    {
        // The kit may be absent when the event comes, for instance after a cancel, hence the null
        // checks in both mesh handlers.
        OnAnimationEvent((events, handler) => events.OnHealAoEShow += handler, () => medKit?.SetMeshVisible(true));
        OnAnimationEvent((events, handler) => events.OnHealAoEHide += handler, () => medKit?.SetMeshVisible(false));
        OnAnimationEvent((events, handler) => events.OnHealAoEAction += handler, () =>
        {
            PostSound("PlayHealAoe");
            Effects.PlayEffect(Spec.Type, Character.Object, isAutoDestroy: true);
        });
        OnAnimationEvent((events, handler) => events.OnHealAoEFinished += handler, PutAway);
    }

    /// <summary>
    /// Hides the base property to give the specific class. A null spec passes the cast and fails
    /// only when a setting is read; a spec of another class fails in the cast.
    /// </summary>
    public new HealAoESkillSpec Spec => (HealAoESkillSpec)base.Spec;

    public HealAoESkillMedkitView? MedKit => medKit;

    public override void Visualize()
    {
        // Hidden while the kit is out; PutAway shows it again.
        SetWeaponVisible(false);
        medKit = Spec.MedKitPrefab.Take(Avatar.WeaponViewParent);
        (medKit.Object.LocalPosition, medKit.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // The kit stays unseen in the hand until the animation raises OnHealAoEShow.
        medKit.SetMeshVisible(false);
        medKit.Play(StartTrigger);
        Animation.HealAoE();
    }

    public override void Cancel() => PutAway();

    /// <summary>
    /// Reached from the animation's last event and from Cancel, which can come twice. Clearing the
    /// field keeps a second call from returning the same kit to the pool again.
    /// </summary>
    private void PutAway()
    {
        if (medKit.IsAlive())
        {
            Pools.Return(medKit);
        }

        medKit = null;
        SetWeaponVisible(true);
    }
}

/// <summary>Raises an aura that lasts as long as the skill does.</summary>
public sealed class SantaHealAoeSkillVisualizer : SkillVisualizer
{
    private SceneObject? healEffect;

    public SantaHealAoeSkillVisualizer(Skill model, HealAoESkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character)
    {
        OnAnimationEvent(
            (events, handler) => events.OnHealAuraStarted += handler,
            () => Effects.PlayEffect(EffectType.HealAoE, Character.Object, isAutoDestroy: true));
        OnAnimationEvent((events, handler) => events.OnHealAuraFinished += handler, () =>
        {
            PostSound("Santa_heal_start");
            // Not destroyed automatically, because its length is that of the skill; the reference
            // is kept so that Stop can end it.
            healEffect = Effects.PlayEffect(Spec.Type, Character.Object, isAutoDestroy: false);
        });
    }

    public new HealAoESkillSpec Spec => (HealAoESkillSpec)base.Spec;

    public override void Visualize()
    {
        PostSound("Santa_heal_activation");
        Animation.HealAoE();
    }

    public override void Finish() => Stop();

    public override void Cancel() => Stop();

    /// <summary>
    /// Can run before the aura was raised or after it was stopped, as both Finish and Cancel lead
    /// here; healEffect is null then.
    /// </summary>
    private void Stop()
    {
        PostSound("Santa_heal_stop");
        Effects.StopEffect(healEffect, isImmediately: true);
        healEffect = null;
    }
}

/// <summary>
/// Shows nothing at any stage: the base methods are empty and it overrides none.
/// </summary>
public sealed class HealSkillVisualizer(Skill model, HealSkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character);

public sealed class MedKitSkillVisualizer(Skill model, MedKitSkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character);
