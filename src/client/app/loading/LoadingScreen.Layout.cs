/*
 * Builds the start-up screen's widgets once, in the constructor, and keeps references to the two
 * that change later: the bar, which follows the progress, and the stage label, which is rewritten
 * when a part begins.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.App;

public sealed partial class LoadingScreen
{
    private readonly SimpleProgressBar progressBar;
    private readonly UiText stageLabel;

    /// <summary>The picture in the middle, the first that the game shows.</summary>
    internal const string EmblemIcon = "ui/crosshair";

    /// <summary>
    /// The two readonly fields are assigned inside the layout expression, which C# allows only in a
    /// constructor, so these assignments can't move into a helper such as Emblem.
    /// </summary>
    public LoadingScreen() => Compose(Page(
        Backdrop(),
        Glow(Theme.Friend.WithAlpha(0.22f)).Size(900f, 520f).At(Anchor.Center, 0f, 60f),
        Column(
            Emblem(),
            Row(Number("FIELD").Font(84f), Number("STRIKE").Font(84f).Tint(Theme.Gold)).Gap(2f),
            Row(Rule(), Caption("Loading/Motto").Font(18f), Rule()).Gap(16f)).Gap(4f).Across(Align.Center).At(Anchor.Center, 0f, 60f),
        Column(
            stageLabel = Caption().Font(15f).Centered(),
            progressBar = new SimpleProgressBar(Theme.Gold, 14f)).Gap(12f).Width(620f).At(Anchor.Bottom, 0f, 72f)));

    private static UiRect Emblem() => Box(
        Disc(Theme.Panel, 132f).At(Anchor.Center),
        Ring(Theme.Gold, 132f, 4f).At(Anchor.Center),
        Icon(EmblemIcon, 92f).Tint(Theme.Gold).At(Anchor.Center)).Size(144f);

    private static UiImage Rule() => Solid(Theme.Gold).Slanted().Size(70f, 4f);

    /// <summary>
    /// The clamp keeps the key within the existing stages: part 3 gives "Loading/Stage3", part 7
    /// would give "Loading/Stage5".
    /// </summary>
    private void ShowStage() => stageLabel.SetLocalizedText($"Loading/Stage{Math.Clamp(CurrentPart, 1, PARTS_NUMBER)}");
}
