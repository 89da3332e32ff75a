/*
 * Identifies the options of a premium account from 1 up, so 0 names none.
 */
namespace Corvane.FieldStrike;

public enum PremiumAccountOption
{
    BattleRewardExp = 1,
    BattleRewardGold = 2,
    BattleRewardCash = 3,
    BattleCooldownRespawnMultiplier = 4,
    BattleRewardTeamMember = 5,
    BattleRewardTeamMemberWithPremium = 6,
    ItemUpgradeSecondQueue = 7,
}
