namespace Corvane.FieldStrike.UI;

/// <summary>A title, a text and up to two options. The back key closes it without running anything.</summary>
public sealed partial class MessageBoxPopup : BaseScreen
{
    private readonly LobbyColorsPreset colorsPreset = LobbyColorsPreset.Default;
    private Action? closeCallback;

    /// <param name="closeCallback">For the close button; the first option's action when null.</param>
    public void Setup(string title, string text, PopupOptionInfo? option1, PopupOptionInfo? option2 = null, Action? closeCallback = null)
    {
        titleLabel.SetLocalizedText(title);
        textLabel.SetLocalizedText(text);
        this.closeCallback = closeCallback ?? option1?.Action;
        option1View.Setup(option1, colorsPreset.GreenButton);
        option2View.Setup(option2, colorsPreset.BlueButton);
    }

    protected override void OnEnable()
    {
        closeButton.Clicked += OnClose;
        option1View.Clicked += Hide;
        option2View.Clicked += Hide;
    }

    protected override void OnDisable()
    {
        closeButton.Clicked -= OnClose;
        option1View.Clicked -= Hide;
        option2View.Clicked -= Hide;
    }

    private void OnClose()
    {
        closeCallback?.Invoke();
        Hide();
    }
}
