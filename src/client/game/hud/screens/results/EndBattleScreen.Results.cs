/*
 * Asks the server for the match results, credits them and fills the screen. FetchResults retries
 * until RequestResults gives an answer, looks up the social data of each player, and passes both
 * to HandleResults. That credits the match unless the screen was returned to, and touches widgets
 * only while the screen is still open. ShowResults keeps the results in shownResults, so that
 * ShowRewards can run again when the player buys something in the meantime.
 */
using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Realtime.Data;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Hud;

public sealed partial class EndBattleScreen
{
    public const int GetMatchResultsNumberOfAttempts = 10;
    public const int GetMatchResultsRequestIntervalMs = 2000;

    private const float RateUsDelay = 2f;

    private MatchResultsData? shownResults;

    public bool IsMatchResultHandled { get; private set; }

    /// <summary>The player may leave while the results are on their way; they are then credited, but nothing is shown.</summary>
    private bool IsOpen => this.IsAlive() && !Object.IsDoomed;

    /// <summary>
    /// Survives the closing of the screen: it runs on after the player has left, so each use of a
    /// widget after an await must first check that the widget still exists.
    /// </summary>
    private async Task FetchResults()
    {
        // Ten failed attempts, each followed by a 2 second wait, make 20 seconds of waiting
        // besides the requests themselves. After that the spinner goes and IsMatchResultHandled
        // stays false.
        for (var attempt = 0; attempt < GetMatchResultsNumberOfAttempts; attempt++)
        {
            if (await RequestResults() is { } results)
            {
                // Holds an entry for the player and for each other row, with null where no profile
                // was found, so ShowResults can index it without a check.
                var socialData = new Dictionary<PlayerMatchStatsData, PlayerData?>();
                foreach (var row in results.OtherPlayerStats.Prepend(results.Stats))
                    socialData[row] = await FindPlayer(row.SocialProfileId);
                HandleResults(results, socialData);
                return;
            }

            await Frames.Delay(GetMatchResultsRequestIntervalMs / 1000f);
            // From the first failure on, the player is offered a way out instead of being held
            // until the last attempt.
            if (attempt == 0 && IsOpen)
                ProfileBar.BackBar.SetActive(true);
        }

        spinner.OrNull()?.SetActive(false);
    }

    /// <summary>
    /// Refusals and exceptions are both logged and end as null, so the caller has a single case to
    /// retry.
    /// </summary>
    private async Task<MatchResultsData?> RequestResults()
    {
        try
        {
            var answer = await MetaGame.GameHubClient.GetMatchResults(match.RoomId);
            if (answer.IsOk)
                return answer.Ok.Data;

            WarnOfFailure(answer.Error?.Message, answer.Error?.Code);
        }
        catch (Exception exception)
        {
            WarnOfFailure(exception.Message, exception.GetType().Name);
        }

        return null;

        static void WarnOfFailure(string? message, object? code) => NetLog.Log.LogWarning("Get match results error. Reason: {0} : {1}", message, code);
    }

    /// <summary>
    /// A missing id or a failed lookup gives null, so one unreachable profile does not cost the
    /// player the whole results page.
    /// </summary>
    private async Task<PlayerData?> FindPlayer(string? profileId)
    {
        try
        {
            return string.IsNullOrEmpty(profileId) ? null : (await SocialManager.FindPlayer(profileId)).Data;
        }
        catch (Exception exception)
        {
            SocialLog.Log.LogWarning("Looking up {profileId} failed: {message}", profileId, exception.Message);
            return null;
        }
    }

    private void HandleResults(MatchResultsData results, Dictionary<PlayerMatchStatsData, PlayerData?> socialData)
    {
        // Crediting does not depend on IsOpen, because a player who has left is still owed the
        // reward. It does depend on playerBackCase, or each return to the screen would count the
        // match again.
        if (!playerBackCase)
            Credit(results);
        if (!playerBackCase && IsOpen)
            Announce(results);
        if (IsOpen)
            ShowResults(results, socialData);

        Main.GetGameState().Forget();
        // Set last, so a reader who sees true knows that crediting and display have already run.
        IsMatchResultHandled = true;
    }

    private void Credit(MatchResultsData results)
    {
        var (stats, reward) = (results.Stats, results.Reward);
        AnalyticsManager.Instance.SendPlayerBattleFinish(results);
        AnalyticsManager.Instance.SendTrooperAnalytics();
        AnalyticsManager.Instance.FreezeActivatedBoosters(false);

        AddProgress(DailyTaskName.FinishWithKills, stats.Kills);
        AddProgress(DailyTaskName.GetFirstToThirdPlace, stats.PlayerPositionInLeaderboard);
        AddProgress(DailyTaskName.Battles, 1);
        if (stats is DominationPlayerMatchStatsData domination)
            AddProgress(DailyTaskName.DominationModeCaptureZone, domination.ZoneCapture);

        // A win counts towards the win statistics and the win task; until the tutorial is
        // completed it is registered as a tutorial win too.
        if (results.IsWinner)
        {
            MetaGame.Player.MatchStats.RegisterWin();
            if (!TutorialManager.IsTutorialCompleted())
                MetaGame.Player.MatchStats.RegisterTutorialWin();
            AddProgress(DailyTaskName.WinBattles, 1);
        }

        // The squad's share follows the premium flag recorded with the match, not the player's
        // status at this moment, which may have changed since.
        var teamShare = stats.IsPremium ? reward.TeamPremiumReward : reward.TeamCommonReward;
        MetaGame.ApplyMatchReward(reward.MatchCommonReward, reward.MatchPremiumReward, teamShare, reward.BoostersReward);

        void AddProgress(DailyTaskName task, int amount) => MetaGame.DailyTasks.AddDailyTaskProgress(task, amount).Forget();
    }

    private void Announce(MatchResultsData results)
    {
        // Only the MVP medal and those for the first three places are announced here; the personal
        // page lists them all.
        medalsViewController.AddNewMedals(results.PlayerMedals
            .Where(medal => medal.MedalName is MedalName.MVP or MedalName.FirstPlace or MedalName.SecondPlace or MedalName.ThirdPlace)
            .Select(medal => new Medal(medal.MedalName)));

        // The delay is tied to this screen. If no popup is shown, nobody else owns the presenter,
        // so its disposal is left to the closing of the screen.
        var rateUs = new RateUsPopupPresenter(Main, results.Stats, results.IsWinner);
        Routine.After(RateUsDelay, AskForRating, this);

        // A presenter whose popup is shown belongs to that popup.
        void AskForRating()
        {
            if (!rateUs.TryToShowRateUsPopup())
                OnClose(rateUs.Dispose);
        }
    }

    private void ShowResults(MatchResultsData results, Dictionary<PlayerMatchStatsData, PlayerData?> socialData)
    {
        (shownResults, localPlayerTeamId) = (results, results.Stats.TeamId);
        // The room's scores may lag the servers' last ones by a tick or two, and it is the servers' verdict that is paid.
        SetWinnerLabel(results.IsDraw ? Result.Draw : results.IsWinner ? Result.Win : Result.Lose);
        spinner.SetActive(false);
        RewardsButton.SetActive(true);

        // The player comes first and the others follow by rising kills: others with 7, 2 and 4
        // give the player, 2, 4, 7. Zip stops at the shorter side, so neither spare rows nor spare
        // cells fail.
        var rows = results.OtherPlayerStats.OrderBy(row => row.Kills).Prepend(results.Stats);
        foreach (var (index, (row, cell)) in rows.Zip(resultCells).Index())
        {
            cell.SetActive(true);
            cell.Setup(results.MatchType, ResourceManager, TrooperCreator, row, index, socialData[row], localPlayerTeamId, results.LearningMeter >= 0);
        }

        personalResults.SetActive(true);
        personalResults.ShowMedals(results.PlayerMedals);
        personalResults.ShowTrooperStats(results.MatchType, results.Stats, ResourceManager, TrooperCreator);
        personalResults.ShowDailyTasks(MetaGame.DailyTasks);
        ShowRewards(results);

        if (playerBackCase)
            ShowPersonalView();
        else
            ShowStatsView();
    }

    /// <summary>
    /// A purchase may finish before the results are in; there is nothing to redraw then, and
    /// ShowResults will read the new premium status itself.
    /// </summary>
    private void OnProductAcquired()
    {
        if (shownResults is not null)
            ShowRewards(shownResults);
    }

    private void ShowRewards(MatchResultsData results)
    {
        // An empty team id means no squad. Without that check, players who have no squad would
        // match each other by their equal ids.
        var (stats, player) = (results.Stats, MetaGame.Player);
        var isPremiumTeamMember =
            !string.IsNullOrEmpty(stats.TeamId) && results.OtherPlayerStats.Exists(other => other.IsPremium && other.TeamId == stats.TeamId);
        var rewardsData = new RewardsData(results.Reward, stats.TeamId, stats.IsPremium || player.PremiumData.IsActive, isPremiumTeamMember);
        personalResults.ShowRewards(rewardsData, player.SocialData.TeamRewardPercents);

        // The shop is a screen of its own, so premium bought for this match is mostly found here on the way back from it.
        if (!rewardsData.IsPremiumActive || stats.IsPremium || match.IsPremiumRewardClaimed)
            return;

        // Set before the request goes out, so another purchase event cannot send it twice. The
        // flag lives on the match parameters and not on the screen, so it holds for as long as
        // those are reused.
        match.IsPremiumRewardClaimed = true;
        MetaGame.GameHubClient.ActivateMatchPremiumReward(match.RoomId).Forget();
    }

    /// <param name="TeamId">The player's squad, if any.</param>
    /// <param name="IsPremiumTeamMember">Another member of that squad has premium.</param>
    public sealed record RewardsData(MatchRewardData Reward, string? TeamId, bool IsPremiumActive, bool IsPremiumTeamMember);
}
