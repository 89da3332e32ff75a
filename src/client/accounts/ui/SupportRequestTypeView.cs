/*
 * Wraps one toggle for a request kind and keeps its title's color in step with its state. The
 * popup makes one view for each kind in a shared group, and later reads Toggle and Type to learn
 * the choice.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>One kind of support request to choose.</summary>
public sealed class SupportRequestTypeView : UiComponent
{
    private readonly SupportRequestType type;
    private readonly UiText title;
    private readonly UiToggle toggle;
    private readonly Color activeTextColor = Theme.Ink;
    private readonly Color inactiveTextColor = Theme.Quiet;

    public SupportRequestTypeView(SupportRequestType type, ToggleGroup group)
    {
        this.type = type;
        toggle = Choice(group, $"PopUPs/Support_{type}");
        title = toggle.Object.GetInChildren<UiText>()!;
        Compose(toggle);
        Object.Name = $"Support{type}";
        // Changed is not subscribed until OnEnable, so the starting color has to be set here.
        Recolor(toggle.IsOn);
    }

    public SupportRequestType Type => type;

    public UiToggle Toggle => toggle;

    protected override void OnEnable() => toggle.Changed += Recolor;

    protected override void OnDisable() => toggle.Changed -= Recolor;

    private void Recolor(bool on) => title.Color = on ? activeTextColor : inactiveTextColor;
}
