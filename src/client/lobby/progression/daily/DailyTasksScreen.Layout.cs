/*
 * Builds the screen's fixed widget tree once, in the constructor, and keeps references to the
 * parts that change later. The track, its dots and the milestones' root start empty; the other
 * half of the class fills them from the task data after Setup. Both halves share TrackWidth and
 * the positions map, which place dots, label and milestones on one horizontal scale.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class DailyTasksScreen
{
    /// <summary>The length of the milestones' track, in its own units.</summary>
    private const float TrackWidth = 1000f;

    private readonly UiButton spaceCloseButton;
    private readonly LobbyProfileBar profileBar;
    private readonly UiText tasksResetTimeLeftLabel;
    /// <summary>
    /// Parent of the milestone widgets, which are destroyed and created anew at each update.
    /// </summary>
    private readonly UiRect mainRewardItemsRoot;
    private readonly UiImage mainRewardsProgressBarBackground;
    private readonly UiImage mainRewardsProgressBarFill;
    private readonly UiRect mainRewardsProgressDotsRoot;
    private readonly UiImage mainRewardsProgressLabelRoot;
    private readonly UiText mainRewardsProgressLabel;
    private readonly ScrollView tasksScroll;
    private readonly UiButton calendarButton;
    private readonly UiImage calendarNewIcon;
    /// <summary>
    /// Maps a number of finished tasks to an offset from the track's middle. It is empty until the
    /// first CreateMainRewards, which replaces the whole dictionary.
    /// </summary>
    private Dictionary<int, float> positions = [];

    public DailyTasksScreen()
    {
        // The fill starts with no width, and its right anchor is moved later as a fraction of this
        // bar. Dots and the progress label are children of the bar, so their offsets are measured
        // from its middle.
        mainRewardsProgressBarBackground = Solid(Theme.Well).Rounded(6f).Size(TrackWidth, 12f).At(Anchor.Bottom, 0f, 34f).With(
            mainRewardsProgressBarFill = Solid(Theme.Gold).Rounded(6f).Passive().Span(0f, 0f, 0f, 1f),
            mainRewardsProgressDotsRoot = Box().Fill().Named("Dots"),
            mainRewardsProgressLabelRoot = Plate(mainRewardsProgressLabel = Number().Font(17f)).Tint(Theme.Night).Pad(10, 2)
                .At(Anchor.Center, 0f, -24f).Named("ProgressLabel"));
        // This box must be as wide as the bar and centred like it; otherwise the same offset would
        // put a milestone and its dot in different places.
        mainRewardItemsRoot = Box().Size(TrackWidth, 110f).At(Anchor.Top, 0f, 12f).Named("MainRewards");
        var track = Panel(Box(mainRewardItemsRoot, mainRewardsProgressBarBackground).Size(TrackWidth, 190f)).Pad(16, 8).Justify(Align.Center);
        tasksScroll = ScrollColumn().Named("Tasks");
        tasksScroll.Content.Gap(10f);
        calendarButton = Clickable(Panel(
            Icon("ui/calendar", 46f).Tint(Theme.Gold),
            Heading("DailyTasks/Calendar").Font(18f).Centered(),
            Note("DailyTasks/CalendarHint").Centered(),
            calendarNewIcon = Mark().Hidden()).Tint(Theme.Raised).Across(Align.Center).Gap(6f).Pad(16, 14)).Named("CalendarButton");
        // The width and the last padding come from the profile bar's own fight constants, so the
        // column follows if those sizes change.
        var side = Column(
            Panel(
                Caption("DailyTasks/ResetIn"),
                Row(Icon("ui/timer", 20f).Tint(Theme.Quiet), tasksResetTimeLeftLabel = Number().Font(22f)).Gap(8f)).Gap(4f),
            calendarButton).Gap(12f).Width(LobbyProfileBar.FightWidth).Pad(0, 0, 0, (int)LobbyProfileBar.FightHeight + 12);
        // Layers run from back to front: the close area lies over the backdrop but under the
        // content and the profile bar, whose buttons must get their own clicks.
        Compose(Page(
            Backdrop(),
            spaceCloseButton = HitArea().Named("SpaceCloseButton"),
            Column(
                Row(Title("DailyTasks/Title").Font(30f)).Height(40f),
                track,
                Row(Panel(tasksScroll.GrowY()).Pad(12, 12, 4, 12).Share().Across(Align.Stretch), side).Gap(12f).GrowY()).Gap(10f)
                .Fill(new Insets((int)Theme.BesideTabs.Left, (int)Theme.BesideTabs.Top - 6, Theme.Margin, Theme.Margin)),
            profileBar = new LobbyProfileBar(ProfileBarParts.Currencies | ProfileBarParts.Fight)));
    }

    public LobbyProfileBar ProfileBar => profileBar;
    public UiImage MainRewardsProgressBarFill => mainRewardsProgressBarFill;
    public UiText MainRewardsProgressLabel => mainRewardsProgressLabel;
    public UiImage MainRewardsProgressLabelRoot => mainRewardsProgressLabelRoot;
    public UiButton CalendarButton => calendarButton;
    public UiImage CalendarNewIcon => calendarNewIcon;

    /// <summary>
    /// Makes the dot without placing it; the caller sets the position. Size tells a milestone from
    /// an ordinary step, colour a reached one from the rest.
    /// </summary>
    private static UiImage Dot(bool isBig, bool isReached) =>
        Disc(isReached ? Theme.Gold : Theme.Slate, isBig ? 22f : 12f).Named(isBig ? "DotBig" : "DotSmall");
}
