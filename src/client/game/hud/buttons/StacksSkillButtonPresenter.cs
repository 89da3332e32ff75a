/*
 * Keeps the button of a skill with charges open during a reload while the skill can still be used.
 * The base class handles keys, ticks and stuns; this one adds the charge counter and its own
 * handling of clicks and state changes.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A skill with charges: its button stays usable while the next one reloads.</summary>
public sealed class StacksSkillButtonPresenter : SkillButtonPresenter
{
    private readonly StacksSkill stacksSkill;

    public StacksSkillButtonPresenter(
        HUDButtonCooldown button, SkillController skillController, LocalCharacter character, Game game, StacksSkill stacksSkill)
        : base(button, skillController, character, game)
    {
        this.stacksSkill = stacksSkill;
        var skillInfo = (IStacksSkillInfo)skillController.Model.Info;
        button.CounterModule.SetActive(true);
        ShowStacks();
        Subscriptions.Add(Events.SkillStacksChanged.Where(change => change.SkillName == skillController.SkillName).Subscribe(_ => ShowStacks()));

        void ShowStacks() => button.CounterModule.SetCounterValues(stacksSkill.Stacks, skillInfo.Stacks);
    }

    protected override void SkillButton_OnClick()
    {
        // Asked at the moment of the click, not read from the state the button last showed.
        if (CanUseSkill())
            base.SkillButton_OnClick();
    }

    /// <summary>
    /// Does not call the base method, so Activated plays no part: the countdown starts at the
    /// change to Reloading.
    /// </summary>
    protected override void SkillStateChanged(SkillStateChangedEvent change)
    {
        if (change.Next == SkillState.Default)
            UpdateButtonState();
        if (change.Next != SkillState.Reloading)
            return;

        SetReloadState(SkillState.Reloading);
        // Must follow SetReloadState, which has just switched the button off.
        if (stacksSkill.CanUseSkill())
            Module.SkillBlocked(false, isBackTransparent: false);
    }
}
