/*
 * Configures the tutorial: a switch, the version of its sequences, and the first battle with the
 * player's class and the bots met there.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class TutorialConfig : EntityWithId
{
    [Key(1)] public bool IsOn { get; set; }
    [Key(2)] public TutorialSequenceVersionType SequencesVersion { get; set; }
    [Key(3)] public TutorialFirstBattleConfig FirstBattleConfig { get; set; } = null!;
}

/// <summary>
/// One bot comes first and a list of them second. A new record has no first bot (null) but an empty
/// second list, so only the latter can be enumerated unset.
/// </summary>
[MessagePackObject]
public sealed class TutorialFirstBattleConfig
{
    [Key(0)] public TrooperClass PlayerTrooperClass { get; set; }
    [Key(1)] public TutorialBotConfig FirstBot { get; set; } = null!;
    [Key(2)] public IList<TutorialBotConfig> SecondBots { get; set; } = [];
}

[MessagePackObject]
public sealed class TutorialBotConfig
{
    [Key(0)] public TrooperClass TrooperClass { get; set; }
    [Key(1)] public WeaponName WeaponName { get; set; }
    [Key(2)] public string Nickname { get; set; } = null!;
    [Key(3)] public int Health { get; set; }
    [Key(4)] public int Armor { get; set; }
}
