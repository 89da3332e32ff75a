using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tutorials;

public sealed partial class TutorialDialogPopup
{
    private const float IconSize = 112f;

    private readonly UiImage background;
    private readonly UiImage panel;
    private readonly UiImage icon;
    private readonly UiRect textColumn;
    private readonly UiText continueLabel;
    private readonly UiText textLabel;
    private readonly UiButton closeButton;

    // The instructor stands 26 units in from the panel's edge; the words keep clear of the portrait on that side.
    private readonly ElementsData elementsDataLeft = new(TextOffsetLeft: 160f, TextOffsetRight: 30f, IconPosX: 82f);
    private readonly ElementsData elementsDataRight = new(TextOffsetLeft: 30f, TextOffsetRight: 160f, IconPosX: -82f);
    private readonly ElementsData elementsDataCompact = new(TextOffsetLeft: 28f, TextOffsetRight: 28f, IconPosX: 82f);

    // x: inset from the top, y: inset from the bottom of the words.
    private readonly Vector2 textOffsetWithContinueLabel = new(20f, 18f);
    private readonly Vector2 textOffsetWithoutContinueLabel = new(28f, 28f);

    public TutorialDialogPopup()
    {
        var page = Page(
            background = Dim(0.5f).Named("Background"),
            closeButton = HitArea().Named("CloseButton"),
            panel = Panel(
                    icon = Disc(Theme.Raised, IconSize).Named("Icon").With(Icon("ui/bot", 72f).Tint(Theme.Gold).At(Anchor.Center)).At(Anchor.Left),
                    textColumn = Column(
                        textLabel = Body().Font(21f).Named("Text").GrowX(),
                        continueLabel = Caption().Tint(Theme.Gold).Named("Continue")).Gap(14f).Justify(Align.Center).GrowX())
                .Tint(Theme.Night.WithAlpha(0.95f)).Bordered(Theme.Slate).Pad(0).Passive().Width(780f).At(Anchor.Bottom, 0f, 60f));
        panel.Object.Add<Overlay>();
        elements = elementsDataLeft;
        page.Add<FreePointer>();
        Compose(page);
    }
}

/// <summary>Where the portrait and the words go when the instructor stands on one side, in UI units.</summary>
public sealed record ElementsData(float TextOffsetLeft, float TextOffsetRight, float IconPosX);
