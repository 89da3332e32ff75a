/*
 * Reads the boosters with their prices and turns them into a config that gives each listed booster
 * type a reward, a multiplier or, for Gold, medals.
 */
using Corvane.FieldStrike.Meta.Configuration.Data.Boosters;

namespace Corvane.FieldStrike.Content.Economy;

internal sealed record BoosterSheet(
    List<BoosterInfo> Boosters,
    Dictionary<BoosterType, float> Multipliers,
    BoosterRewardBattleRewardMedals GoldForMedals)
{
    public static BoosterSheet Read(YamlValue file) => YamlBinder.Plain.With(value => Goods.ReadPrice(value)).Read<BoosterSheet>(file);

    public BoostersConfig ToConfig()
    {
        var config = new BoostersConfig { Id = "boosters", Boosters = Boosters };
        foreach (var (type, multiplier) in Multipliers)
            config.BoostersReward[type] = new BoosterRewardBattleRewardMultiplier { Multiplier = multiplier };
        // Set after the loop, so it replaces any multiplier listed for Gold.
        config.BoostersReward[BoosterType.Gold] = GoldForMedals;
        return config;
    }
}
