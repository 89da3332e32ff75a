/*
 * Treats the shield as a switch: the same use command raises it and lowers it, so the code checks
 * the shield's state before it sends one. OnStart raises it and books Lower for five seconds
 * later, and the flag spans that time.
 */
using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using R3;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Raises the shield, and lowers it again a few seconds later.</summary>
public sealed class BotMachinegunnerShieldSkill(OwnedSkill model, SkillSpec? spec, BotCharacter bot) : BotSkill(model, spec, bot)
{
    public const float DelayBetweenActivations = 5f;

    private bool isActivated;

    private bool IsUp => Model.Skill is ActivateDeactivateSkill { IsActive: true };

    public override void OnStart()
    {
        // A second use inside the five seconds would lower the shield.
        if (isActivated)
        {
            return;
        }

        base.OnStart();
        isActivated = true;

        // The bot's object outlives this life.
        var scheduler = SchedulerManager.Instance;
        var lowering = scheduler.CallActionWithDelay(Bot.Object, Lower, DelayBetweenActivations);
        // Cancels the task when this life ends, or it could act on the next one.
        Bot.KeepForLife(Disposable.Create(() => scheduler.RemoveSchedulerTask(lowering)));
    }

    public override BehaviourStatus OnUpdate() => IsUp ? BehaviourStatus.Success : BehaviourStatus.Failure;

    public override bool CanUseSkill() => !IsUp;

    private void Lower()
    {
        isActivated = false;
        // If the shield has already gone, a use would raise it again.
        if (IsUp)
        {
            Bot.UseSkill(SkillName);
        }
    }
}
