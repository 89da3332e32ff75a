/*
 * Builds the matchmaking page once, in the constructor, and keeps references to the widgets whose
 * content changes later. Setup picks the preloader data for the search and hands it to
 * ShowPreloader, which fills in the picture, the animation holder and the two labels; the timer
 * and the tip are written separately.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.App;

public sealed partial class MatchmakingScreen
{
    private readonly UiImage background;
    private readonly AspectFitter aspectFitter;
    private readonly UiRect preloaderHolder;
    private readonly UiButton backButton;
    private readonly UiText subjectLabel;
    private readonly UiText goalLabel;
    private readonly UiText timerLabel;
    private readonly UiText tipsLabel;

    public MatchmakingScreen()
    {
        background = Picture().Tint(Color.White.WithAlpha(0.035f)).Fill();
        // Off until a preloader brings its ratio; up to then the picture simply fills its box.
        aspectFitter = background.Object.Add(new AspectFitter { Rule = AspectRule.FitInParent, Enabled = false });
        Compose(Page(
            Backdrop(),
            Box(background).Fill(),
            preloaderHolder = Box().Size(400f).At(Anchor.Center, 0f, 96f),
            Column(
                subjectLabel = Title().Font(38f).Centered(),
                goalLabel = Body().Centered()).Gap(6f).Width(720f).At(Anchor.Center, 0f, -104f),
            Header("Matchmaking/Title", out backButton, out _,
                Plate(Icon("ui/timer", 22f).Tint(Theme.Gold), timerLabel = Number().Font(22f).MinWidth(56f)).Height(Theme.ControlHeight))
                .Dock(Edge.Top, Theme.Margin),
            Strip(Icon("ui/info", 26f).Tint(Theme.Friend), tipsLabel = Body().Font(17f).Share())
                .Tint(Theme.Panel).Pad(20, 12).MinHeight(64f).Width(760f).At(Anchor.Bottom, 0f, 40f).Accented(Theme.Friend)));
    }

    private void ShowPreloader(PreloaderData? data)
    {
        // Without data the middle of the page stays empty, while the timer, tip and back button
        // still work.
        if (data is null)
            return;

        background.Sprite = data.PreloaderSprite;
        // A ratio of 0 means that none is given, and the fitter is left as it was.
        if (data.AspectRatio != 0f)
            (aspectFitter.Ratio, aspectFitter.Enabled) = (data.AspectRatio, true);
        data.PreloaderTemplate?.Create(preloaderHolder);
        subjectLabel.SetLocalizedText($"Matchmaking/{data.PreloadIconType}_Title");
        goalLabel.SetLocalizedText($"Matchmaking/{data.PreloadIconType}_Description");
    }
}
