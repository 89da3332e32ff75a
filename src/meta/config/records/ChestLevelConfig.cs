namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>The chests on offer to players within a band of levels, both ends included.</summary>
public sealed class ChestLevelConfig : EntityWithId
{
    [Key(1)] public int MinLevel { get; set; }
    [Key(2)] public int MaxLevel { get; set; }
    [Key(3)] public IDictionary<ChestType, IChest> Chests { get; set; } = new Dictionary<ChestType, IChest>();
}
