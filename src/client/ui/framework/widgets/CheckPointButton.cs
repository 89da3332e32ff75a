/*
 * Builds a clickable row of a label and a check mark that starts hidden. Clicks are passed on as
 * OnClick while the component is enabled, but do not tick the row: the owner sets
 * IsCheckPointActive.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI.Settings;

/// <summary>A row that can be ticked: one choice of a list.</summary>
public sealed class CheckPointButton : UiComponent
{
    private readonly UiImage checkPoint;

    public CheckPointButton(string? key = null) => Compose(
        Button = Clickable(Strip(
            Label = Label(key).GrowX(),
            Box(checkPoint = Icon("ui/check", 22f).Tint(Theme.Gold).At(Anchor.Center).Hidden()).Size(22f))).Height(Theme.ControlHeight));

    public event Action? OnClick;

    public UiButton Button { get; }
    public UiText Label { get; }

    public bool IsCheckPointActive
    {
        set => checkPoint.SetActive(value);
    }

    /// <summary>
    /// Paired with OnDisable, so that showing the row again does not raise OnClick twice.
    /// </summary>
    protected override void OnEnable() => Button.Clicked += RaiseClick;

    protected override void OnDisable() => Button.Clicked -= RaiseClick;

    private void RaiseClick() => OnClick?.Invoke();
}
