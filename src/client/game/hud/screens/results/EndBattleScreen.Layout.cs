/*
 * Builds the widget tree of the results screen and keeps the parts that are switched later. The
 * team page and the personal page fill the same space and are shown in turn by the two tab
 * buttons, with the verdict banner, the medals and a waiting spinner beside them. Most of what
 * depends on the results starts hidden: the cards, the rewards button and the content of the
 * personal page appear only when the results are shown.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed partial class EndBattleScreen
{
    private const int CellCount = 5;
    /// <summary>
    /// The tabs start 14 below the top bar and are 38 high, so they end at 52; the personal page
    /// begins 14 below that.
    /// </summary>
    private const int ViewTop = Theme.TopBarHeight + 66;

    /// <summary>
    /// Result rows are paired with these cells in order, and a cell that gets no row stays hidden.
    /// Each cell must be its own object, since each takes its own place in the row.
    /// </summary>
    private readonly ResultTrooperCell[] resultCells = [.. Enumerable.Range(0, CellCount).Select(_ => new ResultTrooperCell())];
    private readonly PersonalResultsView personalResults = new();
    private readonly MedalsViewController medalsViewController = new();
    private readonly UiRect winnerRoot;
    private readonly UiText winnerLabel;
    private readonly UiImage winnerShine;
    private readonly UiRect statsView;
    private readonly UiRect personalView;
    private readonly TextButton statsViewButton;
    private readonly TextButton personalViewButton;
    private readonly UiImage spinner;
    private readonly UiImage hintBubble;
    private readonly UiImage hideViewRoot;

    public EndBattleScreen()
    {
        winnerRoot = Box(
            winnerShine = Glow(Color.White).Size(760f, 190f).At(Anchor.Center),
            winnerLabel = Title().Font(58f).Centered().Shadowed().Fill()).Size(460f, 76f).At(Anchor.Top, 0f, Theme.TopBarHeight + 6f).PoppingIn();
        statsView = Page(
            Row(resultCells).Gap(10f).Justify(Align.Center).Across(Align.End).At(Anchor.Center, 0f, -32f),
            hintBubble = Bubble(Label(LocKeys.BotDisconnected).Font(16f)).At(Anchor.Bottom, 0f, 28f).FadingIn().Hidden(),
            RewardsButton = Corner("AfterBattle/Rewards", nameof(RewardsButton)).OnClick(ShowPersonalView),
            OkButton = Corner("Common/Ok", nameof(OkButton)).OnClick(Close)).Named("StatsView");
        // The page and its content are switched separately: the tab can be opened while the
        // results are still awaited, and personalResults stays hidden until ShowResults fills it.
        personalView = Page(personalResults.Fill(new Insets(Theme.Margin, ViewTop, Theme.Margin, Theme.Margin)).Hidden()).Named("PersonalView");
        personalResults.PremiumRewards.ActivatePremiumButton.Clicked += () => ShopScreenManager.TryShowShop(ShopCategory.Premium);

        Compose(Page(
            Dim(0.62f),
            spinner = Spinner(64f).At(Anchor.Center),
            winnerRoot,
            statsView,
            personalView,
            Row(
                statsViewButton = Button("AfterBattle/Tab_Team", null, "ui/team", 38f).Named("StatsViewButton").OnClick(ShowStatsView),
                personalViewButton = Button("AfterBattle/Tab_Personal", null, "ui/profile", 38f).Named("PersonalViewButton").OnClick(ShowPersonalView))
                .Gap(2f).At(Anchor.TopLeft, Theme.Margin, Theme.TopBarHeight + 14f),
            medalsViewController.At(Anchor.Top, 290f, 100f),
            hideViewRoot = Backdrop().Named("HideView").With(Spinner(64f).At(Anchor.Center)),
            ProfileBar));

        // Both buttons made here share one corner and start hidden, so whoever shows one should
        // see that the other is off.
        static TextButton Corner(string key, string name) =>
            MainButton(key, 64f).Named(name).Width(LobbyProfileBar.FightWidth).At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Hidden();
    }

    public LobbyProfileBar ProfileBar { get; } = new(ProfileBarParts.Counters | ProfileBarParts.Back | ProfileBarParts.Fight);
    public TextButton RewardsButton { get; }

    /// <summary>The frames of the team's cards that are shown.</summary>
    public IEnumerable<UiRect> ShownCards => resultCells.Where(cell => cell.Object.IsActive).Select(cell => cell.Rect);

    /// <summary>Shown by the tutorial only.</summary>
    public TextButton OkButton { get; }
}
