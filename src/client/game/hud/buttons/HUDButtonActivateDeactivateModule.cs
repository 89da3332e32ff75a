/*
 * Lays a gold circle with its own icon over a button while its skill is on. Setup hands over the
 * button module and the sprites, and SetState then swaps the two looks.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The look of a skill that is switched on, in place of the button's own.</summary>
public sealed class HUDButtonActivateDeactivateModule : UiComponent
{
    private readonly UiImage activatedState;
    private readonly UiImage activatedIcon;
    private HUDButtonModule? hudButtonModule;

    public HUDButtonActivateDeactivateModule() => Compose(Box(
        activatedState = Shape(Shapes.Circle, Theme.Gold).Fill().Hidden()
            .With(activatedIcon = Icon(null, 34f).Tint(Theme.Ink).At(Anchor.Center))).Fill());

    public void Setup(HUDButtonModule buttonModule, Sprite? deactivatedSprite, Sprite? activatedSprite, Sprite? backgroundSprite)
    {
        hudButtonModule = buttonModule;
        (buttonModule.SkillIcon.Sprite, activatedIcon.Sprite) = (deactivatedSprite, activatedSprite);
        (buttonModule.Back.Sprite, buttonModule.Back.Color) = (backgroundSprite, Color.Black.WithAlpha(0.4f));
    }

    public void SetState(bool isActive)
    {
        // Icon and back are switched together, opposite to the gold circle. Before Setup there is
        // no button module, so this assignment is skipped and the circle alone changes.
        hudButtonModule?.SkillIcon.Enabled = hudButtonModule.Back.Enabled = !isActive;
        activatedState.SetActive(isActive);
    }
}
