/*
 * Lists the boosters with price, type and duration, and maps each booster type to its reward.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class BoostersConfig : EntityWithId
{
    [Key(1)] public IDictionary<BoosterType, IBoosterReward> BoostersReward { get; set; } = new Dictionary<BoosterType, IBoosterReward>();
    [Key(2)] public List<BoosterInfo> Boosters { get; set; } = [];

    /// <summary>
    /// Scans the list and returns the first booster with this id, compared case-sensitively, or
    /// null if there is none.
    /// </summary>
    public BoosterInfo? GetBoosterInfo(string id) => Boosters.Find(booster => booster.Id == id);
}

[MessagePackObject]
public sealed class BoosterInfo
{
    [Key(0)] public string Id { get; set; } = null!;
    [Key(1)] public Price Price { get; set; } = null!;
    [Key(2)] public BoosterType Type { get; set; }
    [Key(3)] public TimeSpan Time { get; set; }
}
