/*
 * Lays out the personal results page and fills it section by section: the trooper and his figures,
 * medals, rewards and daily tasks. Each Show method can be called by itself, and ShowRewards is
 * called again when a purchase changes the premium status. The daily task cards are sized by
 * FitDailyTasks, which runs after the list is filled and whenever the row changes its size.
 * LeaveCornerToFight changes that size by giving the Fight button's corner to the tasks or taking
 * it back.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The player's own page of the results. Its bottom right corner is left to the Fight button, when there is one.</summary>
public sealed class PersonalResultsView : UiComponent
{
    private const float TrooperScale = 0.8f;

    private readonly ResultModelView trooperRoot = new();
    private readonly StatsView statsView = new();
    private readonly MatchTypeStatsController matchTypeStatsController = new();
    private readonly UiText trooperNameLabel;
    private readonly ScrollView medalsScroll;
    private readonly UiText noMedalsTitle;
    private readonly ScrollView dailyTasksScroll;
    private readonly UiRect dailyTasksCompletedTitle;
    /// <summary>
    /// An empty spacer as wide as the Fight button. While it is active it keeps the task row clear
    /// of the button, which belongs to the profile bar.
    /// </summary>
    private readonly UiRect fightCorner;

    public PersonalResultsView()
    {
        Compose(Column(
            Row(
                Panel(
                    trooperNameLabel = Title().Font(26f).Centered(),
                    Box(Glow(Theme.Friend.WithAlpha(0.3f)).Fill(), trooperRoot.Fill()).GrowY(),
                    Column(statsView, matchTypeStatsController).Gap(0f)).Gap(2f).Pad(22, 12).Width(330f),
                Column(
                    Row(CommonRewards.Share(), PremiumRewards.Share()).Across(Align.Stretch).Gap(12f).GrowY(),
                    Panel(
                        Section("AfterBattle/Medals"),
                        medalsScroll = ScrollRow(),
                        noMedalsTitle = Note("AfterBattle/NoMedals").Centered().Fill(new Insets(16, 30, 16, 0))).Gap(4f).Pad(16, 10).Height(150f))
                    .Gap(12f).Share()).Across(Align.Stretch).Gap(12f).GrowY(),
            Row(
                Panel(
                    dailyTasksScroll = ScrollRow(),
                    dailyTasksCompletedTitle = Row(Icon("ui/check", 28f).Tint(Theme.Gain), Heading("AfterBattle/DailyTasks_Completed")).CenterAll().Fill())
                    .Pad(8).Share(),
                fightCorner = Space(LobbyProfileBar.FightWidth).Height(0f)).Across(Align.Stretch).Gap(12f).Height(LobbyProfileBar.FightHeight)).Gap(12f));
        // Toggling fightCorner or resizing the window changes the row's width, and the cards must
        // then be shared out anew.
        dailyTasksScroll.Rect.SizeChanged += FitDailyTasks;
    }

    public CommonRewardsView CommonRewards { get; } = new();
    public PremiumRewardsView PremiumRewards { get; } = new();

    public void ShowTrooperStats(MatchType matchType, PlayerMatchStatsData stats, IResourceManager resourceManager, TrooperCreator trooperCreator)
    {
        trooperRoot.Show(stats, resourceManager, trooperCreator, TrooperScale);
        trooperNameLabel.SetLocalizedText(LocKeys.GetTrooperNameKey(stats.TrooperClass));
        statsView.Setup(stats.Kills, stats.Deaths, isFormatted: true);
        // The result is ignored on purpose of layout: without a matching record the mode's line
        // simply stays hidden.
        matchTypeStatsController.TryToSetUpMatchStatsComponents(matchType, stats);
    }

    public void ShowMedals(List<MedalStatsData> medals)
    {
        // Old items are removed first, so showing the medals again does not double them.
        medalsScroll.Content.DestroyChildren();
        noMedalsTitle.SetActive(medals.Count == 0);
        foreach (var medal in medals.OrderBy(medal => MedalsDataFactory.Default.GetOrder(medal.MedalName)))
            medalsScroll.Content.With(new EndBattleScreenMedalItemView().Do(item => item.Setup(medal.MedalName, medal.MedalsAmount)));
    }

    /// <param name="teamRewardPercents">What a squad would have added.</param>
    public void ShowRewards(EndBattleScreen.RewardsData data, int teamRewardPercents)
    {
        // An empty team id counts as no squad, just as in EndBattleScreen.ShowRewards.
        var (reward, isPremium, isInTeam) = (data.Reward, data.IsPremiumActive, !string.IsNullOrEmpty(data.TeamId));
        CommonRewards.Show(reward.MatchCommonReward, isEarned: !isPremium);
        PremiumRewards.Show(reward.MatchPremiumReward, isEarned: isPremium);
        PremiumRewards.ActivatePremiumRoot.SetActive(!isPremium);
        // The offer to join a squad goes only to a player who has neither premium nor a squad;
        // null stands for no offer.
        CommonRewards.ShowTeamOffer(isPremium || isInTeam ? null : teamRewardPercents);

        // Boosters and the squad's reward appear only on the panel the player is really paid from.
        // A premium player in a squad gets them on PremiumRewards with TeamPremiumReward; without
        // premium they go to CommonRewards with TeamCommonReward.
        RewardsPanel earned = isPremium ? PremiumRewards : CommonRewards;
        earned.ShowBoosters(reward.BoostersReward);
        if (isInTeam)
            earned.ShowTeamReward(isPremium ? reward.TeamPremiumReward : reward.TeamCommonReward, data.IsPremiumTeamMember);
    }

    public void ShowDailyTasks(DailyTasksCollection dailyTasks)
    {
        // The "or" belongs to the type pattern, so the reward check applies to both types. A
        // finished task stays listed until its reward has been received.
        var open = dailyTasks.GetTasksWithConfigs()
            .Where(task => !task.State.IsRewardReceived && task.Config.Type is DailyTaskType.Core or DailyTaskType.Mode).ToList();
        dailyTasksCompletedTitle.SetActive(open.Count == 0);
        dailyTasksScroll.SetActive(open.Count > 0);

        dailyTasksScroll.Content.DestroyChildren();
        // The heading goes in first to stand at the left of the cards. It is added even when no
        // task is open, but the whole list is hidden then.
        dailyTasksScroll.Content.With(new EndBattleScreenDailyTaskItemView().Do(header => header.SetupHeader()));
        foreach (var (state, config) in open)
        {
            var item = new EndBattleScreenDailyTaskItemView();
            item.Setup(config.Task, state.WeaponType, state.Progress, config.Counts[state.Difficulty]);
            dailyTasksScroll.Content.With(item);
        }

        // Called directly because new cards have their default width, and the row's own size may
        // not have changed to raise the event.
        FitDailyTasks();
    }

    /// <summary>Before the lessons have shown the Fight button, the daily tasks take its corner as well.</summary>
    public void LeaveCornerToFight(bool isFightShown) => fightCorner.SetActive(isFightShown);

    /// <summary>
    /// The task cards share the row, so that every one of them reads whole beside the heading. Where the row is too narrow even for the
    /// narrowest cards, those that fit stay whole and half of the next one shows, plainly more to scroll to.
    /// </summary>
    private void FitDailyTasks()
    {
        // The heading is an item of the same class, so it must be left out or it would be resized
        // as a card.
        var cards = dailyTasksScroll.Content.GetAllInChildren<EndBattleScreenDailyTaskItemView>()
            .Where(item => !item.IsHeader).ToList();
        // What is left for the cards after the heading and the gap behind it. It can be zero or
        // less before the first layout; the size event brings another try.
        var room = dailyTasksScroll.Rect.Width - EndBattleScreenDailyTaskItemView.HeaderWidth - Theme.Gap;
        if (cards.Count == 0 || room <= 0f)
            return;

        // With a room of 600 and a gap of 10, three cards get (600 - 20) / 3, rounded down to 193.
        var width = (room - Theme.Gap * (cards.Count - 1)) / cards.Count;
        if (width < EndBattleScreenDailyTaskItemView.NarrowestWidth)
        {
            // Counts the cards that fit whole at 150 with half a card to spare, but at least one.
            // With the same room and five cards an even share would be 112, so whole is 525 / 160,
            // rounded down to 3, and the width is 570 / 3.5, about 162.
            var whole = MathF.Max(MathF.Floor((room - EndBattleScreenDailyTaskItemView.NarrowestWidth / 2f) / (EndBattleScreenDailyTaskItemView.NarrowestWidth + Theme.Gap)), 1f);
            width = MathF.Max((room - Theme.Gap * whole) / (whole + 0.5f), EndBattleScreenDailyTaskItemView.NarrowestWidth);
        }

        // A single card would otherwise stretch over the whole room. Rounding down keeps the sum
        // of the widths from exceeding the row.
        width = MathF.Floor(MathF.Min(width, EndBattleScreenDailyTaskItemView.CommonWidth));
        foreach (var card in cards)
            card.Width(width);
    }

    /// <summary>
    /// Lays out at once, so that the positions are set against the lists' present sizes, and clears
    /// the velocity, or a list still gliding from a swipe would move off its start again.
    /// </summary>
    public void RewindLists()
    {
        Rect.LayOutNow();
        foreach (var list in (ReadOnlySpan<ScrollView>)[medalsScroll, dailyTasksScroll])
            (list.Velocity, list.HorizontalPosition) = (Vector2.Zero, 0f);
    }
}
