using Corvane.FieldStrike.Meta.Configuration.Data.Boosters;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Realtime;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Works out what a match pays from the content's base reward: with premium, with a squad and with boosters.</summary>
internal sealed class MatchRewards(AccountGame game)
{
    public MatchRewardData Compute(MatchOutcome match, PlayerOutcome own, bool isTutorial)
    {
        var isWinner = match.IsWonBy(own);
        var common = new MatchReward(0, 0, 0, isWinner ? game.Config.AdConfig.TokensForMatchWin : game.Config.AdConfig.TokensForMatchLost);
        common.Add(
            game.Content.GetMatchReward(new(game.Player.Level, isWinner, match.Winner == TeamNo.None, own.Place, own.Kills, isTutorial)));

        var premium = new MatchReward();
        premium.Add(common);
        premium.IncreaseCash(PremiumShare(PremiumAccountOption.BattleRewardCash));
        premium.IncreaseGold(PremiumShare(PremiumAccountOption.BattleRewardGold));
        premium.IncreaseExperience(PremiumShare(PremiumAccountOption.BattleRewardExp));

        var squadShare = match.Players.Where(other => IsSquadMate(own, other)).Sum(SquadShare);
        var boosters = new MatchBoostersReward(
            Boost(BoosterType.Cash, own.Info.IsBoosterCashActive, common.Cash, own),
            Boost(BoosterType.Exp, own.Info.IsBoosterExpActive, common.Experience, own),
            Boost(BoosterType.Gold, own.Info.IsBoosterGoldActive, common.Gold, own));
        return new MatchRewardData(common, premium, SquadReward(common, squadShare), SquadReward(premium, squadShare), boosters);
    }

    // The squad's id rides on each seat from the search on; a mate counts only from the same side, only if still there at the end,
    // and only where both troopers took the field at all.
    private static bool IsSquadMate(PlayerOutcome own, PlayerOutcome other) =>
        other != own && !other.HasLeft && own.HasTakenTheField && other.HasTakenTheField && other.Team == own.Team
        && !string.IsNullOrEmpty(own.Info.TeamId) && other.Info.TeamId == own.Info.TeamId;

    private static int Part(int amount, double share) => (int)Math.Round(amount * share);

    private static MatchTeamReward SquadReward(MatchReward reward, float share) =>
        new(Part(reward.Cash, share), Part(reward.Experience, share));

    private float? Option(PremiumAccountOption option) =>
        game.Config.PremiumConfig.IsOptionEnabled(option) ? game.Config.PremiumConfig.GetOptionValue(option) : null;

    private float PremiumShare(PremiumAccountOption multiplier) => Math.Max(0, (Option(multiplier) ?? 1) - 1);

    private float SquadShare(PlayerOutcome mate) =>
        (mate.Info.IsPremium ? Option(PremiumAccountOption.BattleRewardTeamMemberWithPremium) : null)
        ?? Option(PremiumAccountOption.BattleRewardTeamMember)
        ?? 0;

    // A booster counts if the account had it running at the start or at the end; what the battle client claims does not.
    private int Boost(BoosterType type, bool wasActiveAtStart, int amount, PlayerOutcome own)
    {
        if (!wasActiveAtStart && !game.Player.BoostersData.IsActive(type)) return 0;

        game.Config.BoostersConfig.BoostersReward.TryGetValue(type, out var rule);
        return rule switch
        {
            BoosterRewardBattleRewardMultiplier multiplier => Part(amount, Math.Max(0, multiplier.Multiplier - 1)),
            BoosterRewardBattleRewardMedals medals => Math.Clamp(
                medals.Medals.Sum(info => info.Value * own.Medals.Count(medal => medal.MedalName == info.MedalName)),
                medals.MinValue,
                medals.MaxValue),
            _ => 0,
        };
    }
}
