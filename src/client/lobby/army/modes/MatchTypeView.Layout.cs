/*
 * Builds the card of one match mode: art on top, a header row with icon and name below, and
 * overlays for lock, selection and tutorial hint. The constructor keeps the changing parts in
 * fields for the rest of the class to update. A click on the face runs Toggle, and the round
 * button runs ShowInfo.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class MatchTypeView
{
    private readonly UiImage wash;
    private readonly UiImage currentMoveView;
    /// <summary>
    /// Holds the wash, glow, picture and ring as one group.
    /// </summary>
    private readonly UiGroup art;
    private readonly UiRect selectionFrame;
    private readonly UiImage modeIcon;
    private readonly UiImage lockSpriteHeader;
    private readonly UiImage lockCardObject;
    private readonly UiText availableLevelText;
    private readonly UiText headerText;
    private readonly UiImage tutorialHint;

    public MatchTypeView()
    {
        // Later children lie over earlier ones where they fill the card. The lock cover ends 72
        // above the bottom, which is the height of the header row, so the mode's name stays
        // uncovered; change both numbers together.
        var face = AsColumn(Solid(Theme.Night).Rounded()).Gap(0f).With(
            Box(
                wash = Solid(Color.White).Passive().Rounded().Fill(),
                Glow(Color.White.WithAlpha(0.22f)).Fill(10),
                currentMoveView = Picture().Fill(new Insets(0, 10, 0, 0)),
                Ring(Color.White.WithAlpha(0.5f), 38f, 2.5f).At(Anchor.TopLeft, 14f, 14f)).Grow().Grouped(out art),
            Row(
                modeIcon = Icon(size: 34f),
                lockSpriteHeader = Icon("ui/lock", 28f).Tint(Theme.Quiet),
                headerText = Heading().Font(24f).GrowX()).Gap(12f).Pad(20, 0).Height(72f),
            lockCardObject = Panel(
                Icon("ui/lock", 48f),
                Row(Heading("Lobby/UnlocksAtLevel").Font(18f), availableLevelText = Number().Font(24f).Tint(Theme.Gold)))
                .Tint(Theme.Night.WithAlpha(0.7f)).CenterAll().Fill(new Insets(0, 0, 0, 72)),
            Outline(Theme.Line, 1f),
            selectionFrame = Page(
                Outline(Theme.Gold, 4f, 9f).Fill(-4),
                Disc(Theme.Gold, 40f).At(Anchor.TopLeft, 13f, 13f).With(Icon("ui/check", 26f).Tint(Theme.Ink).At(Anchor.Center))),
            tutorialHint = Icon("ui/hand", 64f).Shadowed().At(Anchor.Center).Hidden());
        SelectionButton = Clickable(face).Named(nameof(SelectionButton)).Fill().OnClick(Toggle);
        // Relies on Clickable having attached a PointerFeedback; without one this throws.
        SelectionButton.Get<PointerFeedback>()!.ShowsDisabled = false;
        // The info button is a sibling of the selection button, not part of its face, and has its
        // own handler.
        Compose(Box(SelectionButton, RoundButton("ui/info", 40f).Named("InfoButton").At(Anchor.TopRight, 13f, 13f).OnClick(ShowInfo))
            .Size(360f, 480f));
    }

    /// <summary>
    /// Each card comes from a new call of the constructor; the selector screen creates them into
    /// its row.
    /// </summary>
    public static UiTemplate<MatchTypeView> Template { get; } = new(() => new MatchTypeView());

    public UiButton SelectionButton { get; }

    /// <summary>
    /// A mode without its own arm gets the Friend color, so a new one works without a change here.
    /// </summary>
    private static Color ColorOf(MatchType mode) => mode switch
    {
        MatchType.Bank => Theme.Gain,
        MatchType.DeathMatch => Theme.Enemy,
        _ => Theme.Friend,
    };
}
