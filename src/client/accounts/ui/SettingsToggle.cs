/*
 * Draws a switch from a knob, a background and a caption that changes with the state. SetToggle is
 * the one place that stores the state, and it redraws all the parts with it. A click goes through
 * Flip, which also raises OnToggle. An owner can therefore load a stored value through ToggleOn
 * without setting off its own listener.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>An on-off switch with its caption, for settings layouts. Setting <see cref="ToggleOn"/> raises nothing.</summary>
public sealed class SettingsToggle : UiComponent
{
    private readonly UiImage background;
    private readonly UiImage toggle;
    private readonly UiButton button;
    private readonly UiText text = Label();
    private readonly Color activeTextColor = Theme.Text;
    private readonly Color inactiveTextColor = Theme.Quiet;
    private readonly Color activeBackgroundColor = ButtonColors.Confirm;
    private readonly Color inactiveBackgroundColor = Theme.Slate;
    private readonly Color activeToggleColor = Color.White;
    private readonly Color inactiveToggleColor = Theme.Quiet;
    private bool toggleOn;

    public SettingsToggle()
    {
        toggle = Icon("ui/forward", 20f).At(Anchor.Center);
        background = Solid(inactiveBackgroundColor).Rounded(14f).Size(54f, 28f).With(toggle);
        button = Clickable(Row(background, text).Gap(10f)).Named(nameof(SettingsToggle)).OnClick(Flip);
        Compose(button);
        // Gives the caption its first text and the knob its off position, which the lines above
        // leave unset.
        SetToggle(false);
    }

    public event Action<bool>? OnToggle;

    public bool ToggleOn
    {
        get => toggleOn;
        set => SetToggle(value);
    }

    public void SetToggle(bool on)
    {
        toggleOn = on;

        // The knob is mirrored when off, so that it points the other way.
        toggle.Object.LocalScale = new Vector3(on ? 1f : -1f, 1f, 1f);
        text.Color = on ? activeTextColor : inactiveTextColor;
        background.Color = on ? activeBackgroundColor : inactiveBackgroundColor;
        toggle.Color = on ? activeToggleColor : inactiveToggleColor;
        text.SetLocalizedText(on ? "PopUPs/Sound_Turn_On" : "PopUPs/Sound_Turn_Off");
    }

    private void Flip()
    {
        // The state changes before the event, so a listener that reads ToggleOn sees the value it
        // is passed: a click on an off switch stores true, then raises OnToggle with true.
        SetToggle(!toggleOn);
        OnToggle?.Invoke(toggleOn);
    }
}
