/*
 * Presents skills with limited uses: the base class keeps the counter current and lets a click
 * through when CanUseSkill agrees. The medkit replaces that check with one on the character, and
 * blocks or blinks its button as health, stun and skill state change. Its blinking is turned on in
 * one helper and turned off separately by the handlers.
 */
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A skill with a limited number of uses.</summary>
public class ConsumableSkillButtonPresenter : SkillButtonPresenter
{
    private readonly ConsumableSkill consumableSkill;

    public ConsumableSkillButtonPresenter(
        HUDButtonCooldown button, SkillController skillController, LocalCharacter character, Game game, ConsumableSkill consumableSkill)
        : base(button, skillController, character, game)
    {
        this.consumableSkill = consumableSkill;
        button.CounterModule.SetActive(true);
        ShowUsesLeft();
    }

    protected override void SkillButton_OnClick()
    {
        if (CanUseSkill())
            base.SkillButton_OnClick();
    }

    protected override void SkillStateChanged(SkillStateChangedEvent change)
    {
        base.SkillStateChanged(change);
        ShowUsesLeft();
    }

    /// <summary>
    /// With 3 available and 1 used the counter gets 2 and 3.
    /// </summary>
    private void ShowUsesLeft() =>
        Button.CounterModule.SetCounterValues(consumableSkill.AvailableCount - consumableSkill.UseCount, consumableSkill.AvailableCount);
}

/// <summary>The medkit, which is of no use at full health and blinks when health is low.</summary>
public sealed class MedKitSkillButtonPresenter : ConsumableSkillButtonPresenter
{
    private const float HealthPercentageForAlertBlink = 0.25f;

    public MedKitSkillButtonPresenter(
        HUDButtonCooldown button, SkillController skillController, LocalCharacter character, Game game, ConsumableSkill consumableSkill)
        : base(button, skillController, character, game, consumableSkill) =>
        Subscriptions.Add(Events.ExpendablesChanged.Subscribe(_ => OnHealthChanged()));

    /// <summary>
    /// The limit itself counts as low: with a maximum of 100, health of 25 blinks and 26 does not.
    /// </summary>
    private bool IsHealthLow => Character.Model.Health.Health <= HealthPercentageForAlertBlink * Character.Model.Info.MaxHealth;

    protected override bool CanUseSkill() => Character.Model.CanUseFirstAidKit();

    protected override void SkillStateChanged(SkillStateChangedEvent change)
    {
        base.SkillStateChanged(change);
        // An activated medkit stops blinking; otherwise it may start again if it can be used and
        // health is still low.
        if (change.Activated)
            Module.SetBlinking(false);
        else
            SetBlinking(CanUseSkill());
    }

    protected override void OnStun(bool canUseSkill) => SetBlinking(canUseSkill);

    private void OnHealthChanged()
    {
        var canUse = CanUseSkill();
        // The module is told about a change of state and not about every health event.
        if (canUse != Module.IsInteractable)
            Module.SkillBlocked(!canUse, isBackTransparent: false);

        SetBlinking(canUse);
        // SetBlinking cannot turn the blinking off, so recovered health has to do it here.
        if (!IsHealthLow)
            Module.SetBlinking(false);
    }

    private void SetBlinking(bool canUse)
    {
        if (canUse && IsHealthLow)
            Module.SetBlinking(true);
    }
}
