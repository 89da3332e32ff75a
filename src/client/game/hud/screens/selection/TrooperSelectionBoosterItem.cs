/*
 * Shows one booster of the stock with its count, its duration and a button to start or prolong it.
 * Setup fills in what belongs to the booster, and UpdateActiveState then switches between the two
 * buttons and refreshes the time left. The item activates nothing itself: it raises
 * ActivateButtonClicked, and its subscriber does the work.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class TrooperSelectionBoosterItem : UiComponent
{
    private readonly LocalizedTimer timer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly UiImage icon;
    private readonly UiText countLabel;
    private readonly UiText descriptionLabel;
    private readonly UiRect timeRoot;
    private readonly UiText timeLabel;
    private readonly UiImage activeMark;
    private readonly TextButton prolongButton;
    private readonly TextButton activateButton;
    /// <summary>
    /// One label for each button, the first beside Activate and the second beside Prolong; both
    /// carry the same text.
    /// </summary>
    private readonly UiText[] durationLabels = [Number().Font(14f), Number().Font(14f)];

    public TrooperSelectionBoosterItem() => Compose(Tile(
        Row(
            icon = Picture().Size(54f).With(Badge(out countLabel, Theme.Slate).At(Anchor.BottomRight, -4f)),
            Column(
                descriptionLabel = Body().Font(15f, FontWeight.Bold),
                timeRoot = Row(Icon("ui/timer", 15f).Tint(Theme.Gain), timeLabel = Number().Font(15f).Tint(Theme.Gain)).Gap(4f)).Gap(2f).Share())
            .Gap(12f),
        activateButton = Button("Battle/Boosters_Activate", ButtonColors.Confirm, height: 34f).Beside(durationLabels[0]).OnClick(Activate),
        prolongButton = Button("Battle/Boosters_Prolong", ButtonColors.Info, height: 34f).Beside(durationLabels[1]).OnClick(Activate),
        activeMark = Outline(Theme.Gain)).Pad(10));

    public event Action<TrooperSelectionBoosterItem>? ActivateButtonClicked;

    /// <summary>
    /// Null until the first Setup, so the item must be set up before anyone reads its type to look
    /// up the time left.
    /// </summary>
    public BoosterInfo Info { get; private set; } = null!;

    /// <summary>
    /// Leaves the buttons and the timer as they were, so UpdateActiveState has to follow, above all
    /// for an item that has shown another booster.
    /// </summary>
    public void Setup(BoosterInfo info, int count)
    {
        (Info, icon.Sprite, countLabel.Text) = (info, IconsFactory.Default.SpriteForBooster(info.Id), count.ToString());
        descriptionLabel.SetLocalizedText(LocKeys.Boosters.GetBosterShortDescriptionKey(info.Id));
        foreach (var label in durationLabels)
            label.SetLocalizedText(timer.Convert(info.Time));
    }

    /// <param name="timeLeft">Of the booster's type; null while that is not active.</param>
    public void UpdateActiveState(TimeSpan? timeLeft)
    {
        // The time belongs to the type, so two boosters of one type both look active while either
        // runs. Just one of the two buttons is visible after this.
        timeRoot.SetActive(timeLeft is not null);
        activeMark.SetActive(timeLeft is not null);
        prolongButton.SetActive(timeLeft is not null);
        activateButton.SetActive(timeLeft is null);
        if (timeLeft is { } left)
            timeLabel.SetLocalizedText(timer.Convert(left));
    }

    /// <summary>
    /// Reads the state back from the Prolong button, so it answers for the last UpdateActiveState
    /// and not for this moment.
    /// </summary>
    public bool IsActive() => prolongButton.Object.IsActiveSelf;

    /// <summary>
    /// Both buttons end here, and other code may call it to act as a press.
    /// </summary>
    public void Activate() => ActivateButtonClicked?.Invoke(this);
}
