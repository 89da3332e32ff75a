namespace Corvane.FieldStrike.UI;

/// <param name="Text">The caption's text key.</param>
/// <param name="ButtonColor">Null takes the popup's own colour for that button.</param>
public sealed record PopupOptionInfo(string Text, Gradient? ButtonColor = null, Action? Action = null);

/// <summary>One option button of a popup.</summary>
public sealed class PopupOptionView : UiComponent
{
    private readonly TextButton button = Widgets.Button();
    private readonly AdvancedImage background;
    private Action? callback;

    public PopupOptionView()
    {
        background = AdvancedImage.On(button.Face);
        Compose(button);
    }

    /// <summary>Before the option's action.</summary>
    public event Action? Clicked;

    /// <summary>Without an option the button hides.</summary>
    public void Setup(PopupOptionInfo? optionInfo, Gradient defaultColor)
    {
        SetActive(optionInfo is not null);
        if (optionInfo is null)
            return;

        button.Label.SetLocalizedText(optionInfo.Text);
        background.Gradient = optionInfo.ButtonColor ?? defaultColor;
        button.Color = background.Gradient.Evaluate(1f);
        callback = optionInfo.Action;
    }

    protected override void OnEnable() => button.Clicked += OnClick;

    protected override void OnDisable() => button.Clicked -= OnClick;

    private void OnClick()
    {
        Clicked?.Invoke();
        callback?.Invoke();
    }
}
