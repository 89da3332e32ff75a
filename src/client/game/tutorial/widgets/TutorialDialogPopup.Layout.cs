using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tutorials;

public sealed partial class TutorialDialogPopup
{
    private readonly UiImage background;
    private readonly UiImage panel;
    private readonly UiImage icon;
    private readonly UiText continueLabel;
    private readonly UiText textLabel;
    private readonly UiButton closeButton;

    public TutorialDialogPopup()
    {
        var page = Page(
            background = Dim(0.5f).Named("Background"),
            closeButton = HitArea().Named("CloseButton"),
            panel = Panel(
                    Row(
                        icon = Disc(Theme.Raised, 112f).Named("Icon").With(Icon("ui/bot", 72f).Tint(Theme.Gold).At(Anchor.Center)),
                        Column(
                            textLabel = Body().Font(21f).Named("Text").GrowX(),
                            continueLabel = Caption().Tint(Theme.Gold).Named("Continue")).Gap(14f).GrowX()).Gap(22f).Across(Align.Center))
                .Tint(Theme.Night.WithAlpha(0.95f)).Bordered(Theme.Slate).Pad(26, 20).Passive().Width(780f).At(Anchor.Bottom, 0f, 60f));
        page.Add<FreePointer>();
        Compose(page);
    }
}
