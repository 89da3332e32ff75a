namespace Corvane.FieldStrike.Meta.Configuration.Data.Boosters;

/// <summary>What an active booster adds to a match reward.</summary>
[Union(0, typeof(BoosterReward))]
[Union(1, typeof(BoosterRewardBattleRewardMultiplier))]
[Union(2, typeof(BoosterRewardBattleRewardMedals))]
public interface IBoosterReward;

[MessagePackObject]
[Union(0, typeof(BoosterRewardBattleRewardMultiplier))]
[Union(1, typeof(BoosterRewardBattleRewardMedals))]
public abstract class BoosterReward : IBoosterReward;

/// <summary>Multiplies the match reward: 1.5 adds half of it.</summary>
public sealed class BoosterRewardBattleRewardMultiplier : BoosterReward
{
    [Key(0)] public float Multiplier { get; set; }
}

/// <summary>Pays for the medals of the match, within two bounds.</summary>
public sealed class BoosterRewardBattleRewardMedals : BoosterReward
{
    [Key(0)] public int MinValue { get; set; }
    [Key(1)] public int MaxValue { get; set; }
    [Key(2)] public List<BattleRewardMedalInfo> Medals { get; set; } = null!;
}

[MessagePackObject]
public sealed class BattleRewardMedalInfo
{
    [Key(0)] public MedalName MedalName { get; set; }
    [Key(1)] public int Value { get; set; }
}
