/*
 * Adds the on and off look to a skill button: the constructor sets up the toggle module, shows the
 * skill's present state and then follows its changes.
 */
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A skill that is switched on and off.</summary>
public sealed class ActivateDeactivateSkillButtonPresenter : SkillButtonPresenter
{
    public ActivateDeactivateSkillButtonPresenter(
        HUDButtonCooldown button, SkillController skillController, LocalCharacter character, Game game, ActivateDeactivateSkill skill)
        : base(button, skillController, character, game)
    {
        var (spec, toggle) = (skillController.Spec, button.ActivateDeactivateModule);
        // Another kind of spec gives null here, and the plain icon and a circle are used instead.
        var toggled = spec as ActivateDeactivateSkillSpec;
        toggle.SetActive(true);
        toggle.Setup(Module, spec.Icon, toggled?.ActivatedIcon ?? spec.Icon, toggled?.BackgroundSprite ?? Shapes.Circle);
        // Needs Setup first, which gives the toggle the button module it switches.
        toggle.SetState(skill.IsActive);
        Subscriptions.Add(Events.ActivateDeactivateStateChanged.Subscribe(toggle.SetState));
    }
}
