/*
 * Carries the parts of a match's pay together, where match and squad come in a common and a
 * premium version and boosters in just one; MatchAddress separately pairs a room with its server.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>What a match pays, with and without premium.</summary>
public sealed class MatchRewardData(
    MatchReward matchCommonReward,
    MatchReward matchPremiumReward,
    MatchTeamReward teamCommonReward,
    MatchTeamReward teamPremiumReward,
    MatchBoostersReward boostersReward)
{
    public MatchReward MatchCommonReward { get; set; } = matchCommonReward;
    public MatchReward MatchPremiumReward { get; set; } = matchPremiumReward;
    public MatchTeamReward TeamCommonReward { get; set; } = teamCommonReward;
    public MatchTeamReward TeamPremiumReward { get; set; } = teamPremiumReward;
    public MatchBoostersReward BoostersReward { get; set; } = boostersReward;
}

public sealed class MatchAddress
{
    public RoomId RoomId { get; set; }
    /// <summary>
    /// No constructor sets it, so it is null until assigned.
    /// </summary>
    public string? ServerAddress { get; set; }
}
