/*
 * Sets up early battles through a list in which each entry carries its own battle number.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>Settings of a player's first battles.</summary>
public sealed class SandboxConfig : EntityWithId
{
    [Key(1)] public bool EnableBattleAnalytics { get; set; }

    /// <summary>
    /// A new record already describes battle 1, as Domination with the Hands icon. Assigning a list
    /// replaces this entry rather than adding to it.
    /// </summary>
    [Key(2)]
    public IList<SandboxData> SandboxDatas { get; set; } =
        [new() { BattleNumber = 1, MatchType = MatchType.Domination, PreloadIconType = PreloadIconType.Hands }];
}

[MessagePackObject]
public sealed class SandboxData
{
    [Key(0)] public int BattleNumber { get; set; }
    [Key(1)] public MatchType MatchType { get; set; }
    [Key(2)] public PreloadIconType PreloadIconType { get; set; }
}
