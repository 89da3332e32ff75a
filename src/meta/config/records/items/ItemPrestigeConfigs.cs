namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>The highest cumulative level that an item of any kind may reach at one prestige.</summary>
public sealed class PrestigeConfig : EntityWithId
{
    [Key(1)] public Prestige Prestige { get; set; }
    [Key(2)] public int MaxLevel { get; set; }
}

/// <summary>The cost of reaching one prestige, and the prestige's share of the stats.</summary>
public abstract class ItemPrestigeConfig : EntityWithId
{
    [Key(2)] public Prestige Prestige { get; set; }
    [Key(3)] public Price InstantPrice { get; set; } = null!;
    [Key(4)] public ItemStats Stats { get; set; } = null!;
}

public sealed class TrooperPrestigeConfig : ItemPrestigeConfig
{
    [Key(1)] public TrooperClass Class { get; set; }

    /// <summary>Respawn cooldown in milliseconds.</summary>
    [Key(5)] public int CooldownTime { get; set; }
}

public sealed class WeaponPrestigeConfig : ItemPrestigeConfig
{
    [Key(1)] public WeaponName Name { get; set; }
}

public sealed class HelmetPrestigeConfig : ItemPrestigeConfig
{
    [Key(1)] public HelmetName Name { get; set; }
}

public sealed class ArmorPrestigeConfig : ItemPrestigeConfig
{
    [Key(1)] public ArmorName Name { get; set; }
}
