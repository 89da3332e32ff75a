/*
 * Books a finished match into one account and later sells extras on its stored result. Settle
 * spends consumables, computes the results and reward, updates statistics and daily-task records,
 * pays, and keeps the match in the account's short list. GetResults, GrantPremiumDifference and
 * IncreaseReward look it up there by room id, and two flags on each kept match let each extra be
 * granted only once.
 */
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Realtime;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>A finished match in one player's account. The client reports its daily tasks' progress, within the matches booked here.</summary>
public sealed class MatchCommands(AccountGame game)
{
    private const int MatchesKept = 3;
    private const int NotLearning = -1;

    public void Settle(MatchOutcome match, PlayerOutcome own, RoomKind kind)
    {
        // Consumables are taken before the early returns, so a player who left, or whose match
        // does not count, still loses what was used.
        game.Army.RemoveSelectedOffensive(own.UsedOffensives);
        game.Army.RemoveSelectedSupport(own.UsedSupports);
        // A match counts, and pays, only when the player was in it at the end; the first battle, only once.
        if (match.Reason is null || own.HasLeft) return;
        // A repeated tutorial stops here, unpaid and unrecorded; other kinds pass whatever the
        // flag says.
        if (kind == RoomKind.Tutorial && game.Account.IsFirstBattleBooked) return;

        game.Account.IsFirstBattleBooked |= kind == RoomKind.Tutorial;
        game.Player.MatchStats.RegisterMatch();
        var isPremium = game.Player.PremiumData.IsActive;
        var results = MatchResultsTable.For(match, own);
        // Row filled this from the state at entry; the account's state now replaces it, matching
        // the premium choice made for the payment below.
        results.Stats.IsPremium = isPremium;
        results.Reward = new MatchRewards(game).Compute(match, own, kind == RoomKind.Tutorial);
        // Taken before the meter rises further down, so the results show the value the match was
        // played with.
        results.LearningMeter = kind == RoomKind.Ordinary ? NotLearning : game.Account.LearningMeter;

        RecordStatistics(own, results.IsWinner);
        game.Account.UncountedMatches.Book(match, own, results.IsWinner, game.DailyTasks.IsOpen);
        game.Account.LastBattle.Book(match.RoomId, own.Deeds);
        var reward = results.Reward;
        game.ApplyMatchReward(
            reward.MatchCommonReward,
            reward.MatchPremiumReward,
            isPremium ? reward.TeamPremiumReward : reward.TeamCommonReward,
            reward.BoostersReward);

        var learning = game.Content.Learning;
        // Capped at the threshold: with 10 points per match and a threshold of 25, a meter of 20
        // becomes 25. Reaching it ends learning rooms, which OpenRoom gives only below the
        // threshold.
        game.Account.LearningMeter = Math.Min(game.Account.LearningMeter + learning.PointsPerMatch, learning.Threshold);
        var finished = new FinishedMatch { RoomId = match.RoomId, Results = results, IsPremiumGranted = isPremium };
        // Keeps the two newest and adds this one, so a fourth match drops the oldest, and Find
        // then refuses its room id.
        game.Account.Matches = [.. game.Account.Matches.TakeLast(MatchesKept - 1), finished];
    }

    public MatchResultsData GetResults(Guid roomId) => Find(roomId).Results;

    /// <summary>For a player who buys premium on the results screen.</summary>
    public void GrantPremiumDifference(Guid roomId)
    {
        var match = Find(roomId);
        Refusal.Unless(game.Player.PremiumData.IsActive && !match.IsPremiumGranted, "No premium reward is due.");

        // Besides blocking a second grant, this flag makes a later IncreaseReward work from the
        // premium reward.
        match.IsPremiumGranted = true;
        var reward = match.Results.Reward;
        var (premium, common) = (reward.MatchPremiumReward, reward.MatchCommonReward);
        // Only the gap is paid, as the common reward went out in Settle: 150 premium cash against
        // 100 common adds 50.
        Grant(premium.Cash - common.Cash, premium.Gold - common.Gold, premium.Experience - common.Experience);
        var (teamPremium, teamCommon) = (reward.TeamPremiumReward, reward.TeamCommonReward);
        Grant(teamPremium.Cash - teamCommon.Cash, gold: 0, teamPremium.Experience - teamCommon.Experience);
    }

    public void IncreaseReward(Guid roomId)
    {
        var match = Find(roomId);
        Refusal.Unless(!match.IsIncreased, "The reward has been increased already.");

        var config = game.ConfigProvider.MatchConfiguration;
        game.Pay(config.IncreaseRewardPrice);
        match.IsIncreased = true;

        // The increases change the reward they are called on, so they run on a fresh sum and leave
        // the stored results as they were. Each returns the added part, which is all that is
        // granted. Squad and booster rewards are not raised.
        var granted = new MatchReward();
        granted.Add(match.IsPremiumGranted ? match.Results.Reward.MatchPremiumReward : match.Results.Reward.MatchCommonReward);
        Grant(
            granted.IncreaseCash(config.IncreaseCashGoldRewardPercent),
            granted.IncreaseGold(config.IncreaseCashGoldRewardPercent),
            granted.IncreaseExperience(config.IncreaseExperienceRewardPercent));
    }

    private void RecordStatistics(PlayerOutcome own, bool isWinner)
    {
        var stats = game.Player.MatchStats;
        if (isWinner) stats.RegisterWin();
        // A win is also registered as a tutorial win while the account's tutorial is incomplete,
        // whatever the room's kind.
        if (isWinner && !game.Player.Tutorial.IsCompleted()) stats.RegisterTutorialWin();
        stats.RegisterKillsAndDeaths(own.Kills, own.Deaths);
        stats.RegisterMedals(own.Medals);
        stats.RegisterTroopersState(own.TrooperTimes);
        stats.RegisterWeaponsKills(own.WeaponKills);
    }

    private void Grant(int cash, int gold, int experience) =>
        game.ApplyContent(new CashContent(cash), new GoldContent(gold), new ExperienceContent(experience));

    private FinishedMatch Find(Guid roomId) =>
        game.Account.Matches.Find(match => match.RoomId == roomId)
        ?? throw new Refusal("The player has no results from that room.", ApiErrorCode.MatchResultsNotFound);
}
