/*
 * Holds one record per item and level, with a subclass for each kind of item that adds only the
 * item's identity.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>The cost of reaching one cumulative level from the one below, and the level's share of the stats.</summary>
public abstract class ItemLevelConfig : EntityWithId
{
    /// <summary>
    /// Keys start at 2 because the id has 0 and each subclass puts its item at 1. A weapon's record
    /// thus runs 0 Id, 1 Name, 2 Level, up to 7 Stats, and a further member here would need 8.
    /// </summary>
    [Key(2)] public int Level { get; set; }
    [Key(3)] public Price InstantPrice { get; set; } = null!;
    [Key(4)] public Price UpgradePointsPrice { get; set; } = null!;
    [Key(5)] public Price RegularPrice { get; set; } = null!;
    [Key(6)] public TimeSpan RegularDuration { get; set; }
    [Key(7)] public ItemStats Stats { get; set; } = null!;
}

public sealed class TrooperLevelConfig : ItemLevelConfig
{
    [Key(1)] public TrooperClass Class { get; set; }
}

public sealed class WeaponLevelConfig : ItemLevelConfig
{
    [Key(1)] public WeaponName Name { get; set; }
}

public sealed class HelmetLevelConfig : ItemLevelConfig
{
    [Key(1)] public HelmetName Name { get; set; }
}

public sealed class ArmorLevelConfig : ItemLevelConfig
{
    [Key(1)] public ArmorName Name { get; set; }
}
