namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>A word from the squad's instructor. With its background, a click anywhere closes it.</summary>
public sealed partial class TutorialDialogPopup : BaseScreen
{
    private Action? closeCallback;

    public override bool ClosesOnBackKey => false;

    public string Text => textLabel.Text;

    public bool HasBackground => background.Object.IsActiveSelf;

    public void Setup(string text, Sprite? sprite, Action? closeCallback, bool useDefaultIconSprite, bool enableBackground, bool charAtRightSide,
        bool showContinueLabel, bool tapAreaContinueText)
    {
        this.closeCallback = closeCallback;
        background.SetActive(enableBackground);
        closeButton.SetActive(enableBackground);

        panel.Width(enableBackground ? 780f : 640f);
        PlaceAtTop(!enableBackground);
        textLabel.SetLocalizedText(text);
        icon.SetActive(sprite is not null || useDefaultIconSprite);

        // The instructor stands on the side that was asked for.
        icon.Object.SiblingIndex = charAtRightSide ? 1 : 0;
        continueLabel.SetActive(showContinueLabel);
        continueLabel.SetLocalizedText(tapAreaContinueText ? "Tutorial/Dialog_Area_Continue" : "Tutorial/Dialog_Continue");
    }

    /// <summary>Without a background the lesson points at a control, and the words stand on the other half of the screen.</summary>
    public void PlaceAtTop(bool atTop) => panel.At(atTop ? Anchor.Top : Anchor.Bottom, 0f, atTop ? 70f : 60f);

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.Clicked += OnCloseClicked;
    }

    protected override void OnDestroy()
    {
        closeButton.Clicked -= OnCloseClicked;
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        // Space and Enter do what a click does.
        if (closeButton.Object.IsActive && (Input.WasPressed(Key.Space) || Input.WasPressed(Key.Enter)))
            OnCloseClicked();
    }

    private void OnCloseClicked()
    {
        Hide();
        closeCallback?.Invoke();
    }
}
