/*
 * Builds the chests for each range of player levels. The same chests repeat in each band, and only
 * the cash factor handed to the reading of prices and rewards differs. ChestEntry makes a free
 * chest or one to buy, depending on whether it has a price, and then fills it with weighted
 * rewards.
 */
using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.Content.Economy;

/// <param name="Bands">The factor on cash from each player level on.</param>
internal sealed record ChestSheet(Dictionary<int, double> Bands, Dictionary<ChestType, ChestEntry> Chests)
{
    public List<ChestLevelConfig> ToConfig(Goods goods, int topLevel)
    {
        // Sorted because a band ends just before the next one starts: starts of 1, 10 and 20 with
        // a topLevel of 50 give 1 to 9, 10 to 19 and 20 to 50.
        var starts = Bands.Keys.Order().ToList();
        return
        [
            .. starts.Select((start, index) => new ChestLevelConfig
            {
                Id = $"chests_{start:000}",
                MinLevel = start,
                MaxLevel = index + 1 < starts.Count ? starts[index + 1] - 1 : topLevel,
                Chests = Chests.ToDictionary(chest => chest.Key, chest => chest.Value.ToChest(chest.Key, goods, Bands[start])),
            }),
        ];
    }
}

/// <param name="Every">How often a chest without a price can be opened.</param>
internal sealed record ChestEntry(int Draws, YamlValue Rewards, YamlValue? Price = null, TimeSpan? Every = null)
{
    public IChest ToChest(ChestType type, Goods goods, double cashFactor)
    {
        // Every is required without a price and is not read when there is one.
        Chest chest = Price is null
            ? new FreeChest { RepeatingRewardInterval = Every ?? throw Rewards.Error($"{type} needs 'price' or 'every'.") }
            : new BuyableChest { Price = Goods.ReadPrice(Price, cashFactor) };
        // The type comes from the chest that was just made, so this catches an entry whose price
        // does not suit its key.
        if (chest.Type != type) throw (Price ?? Rewards).Error($"this price makes a {chest.Type}, not a {type}.");

        chest.RewardsAmount = Draws;
        foreach (var (reward, weight) in Rewards.Entries)
        {
            var content = goods.ReadContent(reward, cashFactor);
            if (content is IUniqueContent) throw reward.Error("a chest cannot hold a trooper or equipment.");
            chest.Rewards.Add(new WeightedReward { Content = content, Weight = weight.AsInt() });
        }

        return chest;
    }
}
