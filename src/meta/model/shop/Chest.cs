/*
 * Lets a player open a chest for a price or after a waiting time, and draws its rewards from a
 * weighted list. Chest.Open fixes the sequence of paying and drawing, while the subclasses supply
 * CanOpen and Pay: BuyableChest uses the player's balances, FreeChest the player's free-reward
 * time. The draw takes its randomness from the seed alone, so the same seed and reward list give
 * the same result.
 */
namespace Corvane.FieldStrike.Meta.Entities.Chest;

public enum ChestType
{
    None = 0,
    AdsChest = 1,
    FreeChest = 2,
    CashChest = 3,
    GoldChest = 4,
}

[Union(0, typeof(Chest))]
[Union(1, typeof(FreeChest))]
[Union(2, typeof(BuyableChest))]
public interface IChest
{
    ChestType Type { get; }
    int RewardsAmount { get; }
    List<WeightedReward> Rewards { get; }

    bool CanOpen(PlayerBase player);

    /// <summary>Pays and draws; the caller checks <see cref="CanOpen"/> first and grants the result.</summary>
    IReadOnlyList<IContent> Open(PlayerBase player, int seed);
}

[MessagePackObject]
[Union(0, typeof(FreeChest))]
[Union(1, typeof(BuyableChest))]
public abstract class Chest : IChest
{
    [Key(2)] public int RewardsAmount { get; set; }
    [Key(3)] public List<WeightedReward> Rewards { get; set; } = [];
    [Key(4)] public virtual ChestType Type { get; set; }

    public abstract bool CanOpen(PlayerBase player);

    public IReadOnlyList<IContent> Open(PlayerBase player, int seed)
    {
        // A seeded Random is the subtractive generator in every version of the runtime, so the server draws the same.
        var random = new Random(seed);
        // Paying comes before drawing, so a payment that throws yields no rewards.
        Pay(player);
        // The draws share one Random in sequence, and the list is filled at once; a lazy result
        // would draw different rewards if it were enumerated again.
        return Rewards.Count == 0 ? [] : [.. Enumerable.Range(0, RewardsAmount).Select(_ => MetaUtils.GetItem(Rewards, random)!.Content)];
    }

    protected abstract void Pay(PlayerBase player);
}

public sealed class BuyableChest : Chest
{
    [Key(5)] public Price Price { get; set; } = null!;

    /// <summary>Follows the price, whatever was stored.</summary>
    public override ChestType Type => Price?.Type switch
    {
        PriceType.Gold => ChestType.GoldChest,
        PriceType.Cash => ChestType.CashChest,
        PriceType.AdToken => ChestType.AdsChest,
        _ => ChestType.None,
    };

    public override bool CanOpen(PlayerBase player) => player.CanPayPrice(Price);

    protected override void Pay(PlayerBase player) => player.PayPrice(Price);
}

public sealed class FreeChest : Chest
{
    public FreeChest() => Type = ChestType.FreeChest;

    [Key(5)] public TimeSpan RepeatingRewardInterval { get; set; }

    public override bool CanOpen(PlayerBase player) => player.CanGetFreeReward();

    /// <summary>
    /// The wait runs from the opening: with an interval of 4 hours, a chest opened at 10:00 is free
    /// again at 14:00.
    /// </summary>
    protected override void Pay(PlayerBase player) => player.UpdateFreeRewardTime(RepeatingRewardInterval);
}
