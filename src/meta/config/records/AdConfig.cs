/*
 * Carries the tuning of advertising: ad tokens, reward boosts, speed-ups, and the nested settings
 * of forced and unforced ads. AdConfig and AdWithRewardContentConfig inherit key 0, the id, from
 * EntityWithId, so their own keys start at 1, while the two nested classes have no id and start at
 * 0. A key is a member's position in the serialized array, so renumbering one changes the format.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class AdConfig : EntityWithId
{
    [Key(1)] public int TokensBonus { get; set; }
    [Key(2)] public TimeSpan TokensBonusInterval { get; set; }
    [Key(3)] public int TokensForMatchWin { get; set; }
    [Key(4)] public int TokensForMatchLost { get; set; }
    [Key(5)] public Price IncreaseMatchRewardPrice { get; set; } = null!;
    [Key(6)] public double IncreaseCashGoldRewardPercent { get; set; }
    [Key(7)] public double IncreaseExperienceRewardPercent { get; set; }
    [Key(8)] public Price ProgressSpeedUpPrice { get; set; } = null!;
    [Key(9)] public TimeSpan ProgressSpeedUpIntervalMax { get; set; }
    [Key(10)] public ForcedAdConfig ForcedAdConfig { get; set; } = null!;
    [Key(11)] public UnforcedAdConfig UnforcedAdConfig { get; set; } = null!;
    [Key(12)] public float BattleRewardsMultiplier { get; set; }

    /// <summary>A content's position in this list is the index of its allowance.</summary>
    [Key(13)] public IList<AdWithRewardContentConfig> AdWithRewardContent { get; set; } = [];

    /// <summary>
    /// Key 14 belongs to no member, so the keys jump from 13 to 15; closing the gap would shift
    /// both flags.
    /// </summary>
    [Key(15)] public bool AdwellIsOn { get; set; }
    [Key(16)] public bool KilnAdsIsOn { get; set; }
}

/// <summary>
/// Differs from UnforcedAdConfig in holding a chance where that has a plain switch, and in having a
/// separate flag for the reward.
/// </summary>
[MessagePackObject]
public sealed class ForcedAdConfig
{
    [Key(0)] public double IsEnabledChance { get; set; }
    [Key(1)] public AdShowingSettings ShowingSettings { get; set; } = null!;
    [Key(2)] public Price RewardPrice { get; set; } = null!;
    [Key(3)] public bool HasReward { get; set; }
}

[MessagePackObject]
public sealed class UnforcedAdConfig
{
    [Key(0)] public bool IsEnabled { get; set; }
    [Key(1)] public AdShowingSettings ShowingSettings { get; set; } = null!;
    [Key(2)] public Price RewardPrice { get; set; } = null!;
}

public sealed class AdWithRewardContentConfig : EntityWithId
{
    [Key(1)] public IContent Content { get; set; } = null!;

    /// <summary>How often a player may take this content between two renewals of the ad tokens.</summary>
    [Key(2)] public int ForcedAdAllowedAmount { get; set; }
}
