namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class BotCSconfig : EntityWithId
{
    [Key(1)] public float DefendTimeMs { get; set; }
    [Key(2)] public float UtilityThreshold { get; set; }

    /// <summary>The fraction of its health below which a bot wants a first-aid kit.</summary>
    [Key(3)] public float HPRemainsHealGap { get; set; }

    /// <summary>For how many seconds a hit counts as recent damage.</summary>
    [Key(4)] public float LastDamageReceivedTime { get; set; }
}
