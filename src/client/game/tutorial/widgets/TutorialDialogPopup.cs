namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>A word from the squad's instructor. With its background, a click anywhere closes it.</summary>
public sealed partial class TutorialDialogPopup : BaseScreen
{
    /// <summary>The width of the words that come with a control pointed at, rather than with a dimmed screen.</summary>
    public const float PointingWidth = 640f;

    /// <summary>The nearest the box comes to the top or bottom of the screen.</summary>
    private const float EdgeInset = 8f;

    private Action? closeCallback;
    private bool hasPortrait = true;
    private bool hasContinueLabel;
    private ElementsData elements;

    public override bool ClosesOnBackKey => false;

    public string Text => textLabel.Text;

    public bool HasBackground => background.Object.IsActiveSelf;

    public UiRect Portrait => icon.Rect;

    public UiRect Words => textLabel.Rect;

    /// <summary>The box of the words, which a lesson keeps clear of what it does not point at.</summary>
    public UiRect Panel => panel.Rect;

    public void Setup(string text, Sprite? sprite, Action? closeCallback, bool useDefaultIconSprite, bool enableBackground, bool charAtRightSide,
        bool showContinueLabel, bool tapAreaContinueText)
    {
        this.closeCallback = closeCallback;
        background.SetActive(enableBackground);
        closeButton.SetActive(enableBackground);
        textLabel.SetLocalizedText(text);
        (hasPortrait, elements, hasContinueLabel) = (sprite is not null || useDefaultIconSprite, charAtRightSide ? elementsDataRight : elementsDataLeft, showContinueLabel);

        // The words stand at the top: below them lie the trooper and the bars along the screen's foot that the lessons go on to show.
        PlaceAtTop(true);
        continueLabel.SetActive(showContinueLabel);
        continueLabel.SetLocalizedText(tapAreaContinueText ? "Tutorial/Dialog_Area_Continue" : "Tutorial/Dialog_Continue");
    }

    /// <summary>
    /// The portrait goes to the asked side, and the words keep the insets of that side and of the continue label. A compact box has
    /// no portrait and takes only the height of its words.
    /// </summary>
    private void PlaceElements(bool compact)
    {
        icon.SetActive(hasPortrait && !compact);
        var data = compact ? elementsDataCompact : elements;
        var rect = icon.Rect;
        var side = data == elementsDataRight ? 1f : 0f;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (rect.AnchorMin with { X = side }, rect.AnchorMax with { X = side }, new Vector2(0.5f, 0.5f));
        rect.AnchoredPosition = rect.AnchoredPosition with { X = data.IconPosX };
        var vertical = hasContinueLabel ? textOffsetWithContinueLabel : textOffsetWithoutContinueLabel;
        textColumn.Pad((int)data.TextOffsetLeft, (int)vertical.X, (int)data.TextOffsetRight, (int)vertical.Y);
        textColumn.MinHeight(compact ? 0f : IconSize + 40f);
    }

    /// <summary>Without a background the lesson points at a control, and the words stand on the other half of the screen.</summary>
    public void PlaceAtTop(bool atTop) => Place(atTop, Vector2.Zero);

    /// <param name="shift">Sideways from the middle, and further in from the edge.</param>
    /// <param name="width">Narrower than usual, to make room beside it.</param>
    /// <param name="compact">Without the portrait, for a place where only a low box fits.</param>
    public void Place(bool atTop, Vector2 shift, float width = PointingWidth, bool compact = false)
    {
        PlaceElements(compact);
        panel.Width(width).At(atTop ? Anchor.Top : Anchor.Bottom, shift.X, MathF.Max(EdgeInset, (atTop ? 70f : 60f) + shift.Y));
    }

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
