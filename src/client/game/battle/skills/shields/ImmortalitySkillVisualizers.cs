/*
 * Draws and sounds the spheres of the shield skills. ShieldSkillVisualizer keeps the running
 * effect in CurrentEffect, which Visualize fills and Stop, reached through Finish or Cancel,
 * empties. Two subclasses add a sound for hits taken under protection.
 * InitialImmortalitySkillVisualizer ignores Visualize and Finish and follows damage and skill
 * state events instead: it moves between an idle look, a short defending look and nothing, with
 * one delayed task to end the defending look.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>A sphere around the trooper while it cannot be hurt.</summary>
public abstract class ShieldSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character) : SkillVisualizer(model, spec, character)
{
    /// <summary>
    /// The one handle to an effect that does not end by itself, since isAutoDestroy is false.
    /// Without it the sphere can no longer be stopped from here.
    /// </summary>
    protected SceneObject? CurrentEffect { get; set; }

    public override void Visualize()
    {
        ShowDefendEffect();
        PostSound("PlayImmortalitySphere");
    }

    public override void Finish() => Stop();

    public override void Cancel() => Stop();

    public SceneObject? Shown => CurrentEffect;

    protected void ShowDefendEffect() => CurrentEffect = Effects.PlayEffect(EffectType.ImmortalyDefend, Character.Object, isAutoDestroy: false);

    protected void StopEffect()
    {
        Effects.StopEffect(CurrentEffect, isImmediately: true);
        CurrentEffect = null;
    }

    protected virtual void Stop()
    {
        StopEffect();
        PostSound("StopImmortalitySphere");
    }

    /// <summary>Sounds each hit that the shield stops.</summary>
    protected void ImpactWhile(Func<bool> isProtected) => Subscriptions.Add(Character.ModelEvents.Damaged.Subscribe(_ =>
    {
        // Asked anew at each hit, so the sound follows the model's state at that moment, not at
        // construction.
        if (isProtected())
        {
            PostSound("PlayImmortalityImpact");
        }
    }));
}

public sealed class ImmortalitySkillVisualizer(Skill model, ImmortalitySkillSpec? spec, NetworkCharacter character)
    : ShieldSkillVisualizer(model, spec, character);

public sealed class InvulnerabilityShieldActiveSkillVisualizer : ShieldSkillVisualizer
{
    private bool isIdle;

    public InvulnerabilityShieldActiveSkillVisualizer(Skill model, InvulnerabilityShieldActiveSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => ImpactWhile(() => Character.Model.Effects.Immortal.IsImmortal);

    public bool IsIdle => isIdle;

    public override void Visualize()
    {
        base.Visualize();
        isIdle = false;
    }

    protected override void Stop()
    {
        base.Stop();
        isIdle = false;
    }
}

public sealed class ConvertDamageToMaxHealthShieldSkillVisualizer : ShieldSkillVisualizer
{
    public ConvertDamageToMaxHealthShieldSkillVisualizer(Skill model, InvulnerabilityShieldActiveSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => ImpactWhile(() => Character.Model.Effects.ConvertTakingDamageToMaxHealth.IsActive);
}

/// <summary>
/// A quiet shield that waits for the first hit of a life. Each hit it catches shows it defending for a moment; after the first use
/// it shows nothing until the skill is ready again.
/// </summary>
public sealed class InitialImmortalitySkillVisualizer : ShieldSkillVisualizer
{
    private bool isIdle;
    private bool isReturningToIdle;
    /// <summary>
    /// True until the first use, and while it is true a Reloading state counts as that use just as
    /// Active does.
    /// </summary>
    private bool isInitial = true;
    private SchedulerTask? returningToIdleSchedulerTask;
    /// <summary>
    /// What the delayed task does when it fires. It may be swapped while the task is pending:
    /// ShowIdleEffect goes back to idle, Stop leaves nothing showing.
    /// </summary>
    private Action actionOnIdle;

    public InitialImmortalitySkillVisualizer(Skill model, ImmortalitySkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character)
    {
        actionOnIdle = ShowIdleEffect;
        Subscriptions.Add(character.ModelEvents.Damaged.Subscribe(_ => Damaged()));
        Subscriptions.Add(character.ModelEvents.SkillStateChanged.Where(change => change.SkillName == SkillName).Subscribe(StateChanged));
        ShowIdleEffect();
    }

    public new ImmortalitySkillSpec Spec => (ImmortalitySkillSpec)base.Spec;

    public bool IsIdle => isIdle;

    public bool IsReturningToIdle => isReturningToIdle;

    /// <summary>
    /// Does nothing, because StateChanged and Damaged choose the look. Cancel is inherited and
    /// still stops the sphere.
    /// </summary>
    public override void Visualize() { }

    public override void Finish() { }

    public override void Dispose()
    {
        // A task left pending could call actionOnIdle on a visualizer that has been disposed.
        SchedulerManager.Instance.RemoveSchedulerTask(returningToIdleSchedulerTask);
        base.Dispose();
    }

    protected override void Stop()
    {
        base.Stop();
        SchedulerManager.Instance.RemoveSchedulerTask(returningToIdleSchedulerTask);
        returningToIdleSchedulerTask = null;
        (isIdle, isReturningToIdle) = (false, false);
    }

    private void ShowIdleEffect()
    {
        (isIdle, isReturningToIdle) = (true, false);
        // CurrentEffect holds a single handle, so the old effect is stopped before the idle one
        // replaces it.
        StopEffect();
        CurrentEffect = Effects.PlayEffect(EffectType.ImmortalyIdle, Character.Object, Spec.ImmortalyEffectPoint, isAutoDestroy: false);
    }

    private void ScheduleIdle()
    {
        (isIdle, isReturningToIdle) = (false, true);
        actionOnIdle = ShowIdleEffect;
        SchedulerManager.Instance.RemoveSchedulerTask(returningToIdleSchedulerTask);
        // The lambda reads actionOnIdle when the delay ends, not now. Passing the delegate itself
        // would lose a swap made by StateChanged in the meantime.
        returningToIdleSchedulerTask = SchedulerManager.Instance.CallActionWithDelay(
            Character.Object, () => actionOnIdle(), Spec.ReturingTimeToIdle);
    }

    private void Damaged()
    {
        // A hit during the defending look gets no sound and does not extend the delay, because
        // ScheduleIdle has cleared isIdle.
        if (Character.Model.Effects.Immortal.IsImmortal && isIdle)
        {
            StopEffect();
            ShowDefendEffect();
            PostSound("PlayImmortalityImpact");
            ScheduleIdle();
        }
    }

    private void StateChanged(SkillStateChangedEvent change)
    {
        switch (change.Next)
        {
            case SkillState.Default:
                Stop();
                ShowIdleEffect();
                break;
            case SkillState.Active:
            // The guard belongs to Reloading alone; Active enters here on later uses as well.
            case SkillState.Reloading when isInitial:
                var wasInitial = isInitial;
                Stop();
                ShowDefendEffect();
                PostSound("PlayImmortalitySphere");
                ScheduleIdle();
                if (wasInitial)
                {
                    isInitial = false;
                    // Has to follow ScheduleIdle, which sets actionOnIdle to ShowIdleEffect. The
                    // first use therefore ends in nothing, while a later Active returns to idle
                    // unless Reloading arrives before the delay is over.
                    actionOnIdle = Stop;
                }

                break;
            // Lets the defending look run out its time; the pending task then stops it instead of
            // going idle.
            case SkillState.Reloading when isReturningToIdle:
                actionOnIdle = Stop;
                break;
            case SkillState.Reloading:
                Stop();
                break;
        }
    }
}
