namespace Corvane.FieldStrike.Meta.Configuration;

/// <summary>The curve that turns the threat around a bot into its chance of fleeing.</summary>
public sealed class BotsFearConfig : EntityWithId
{
    /// <summary>Milliseconds between two checks of one bot.</summary>
    [Key(1)] public float FearCheckFrequency { get; set; }

    [Key(2)] public float ModBase { get; set; }
    [Key(3)] public float ModPow { get; set; }
    [Key(4)] public float BasePow { get; set; }
    [Key(5)] public float AllMode { get; set; }
    [Key(6)] public float WarmingPerSec { get; set; }
    [Key(7)] public float MaxWarming { get; set; }
    [Key(8)] public float WarmingMod { get; set; }
    [Key(9)] public IList<BotsFearBehaviour> FearBehaviours { get; set; } = null!;
}

/// <summary>How bots of one weapon type weigh those around them. Times are in milliseconds; group weights are exponents.</summary>
public sealed class BotsFearBehaviour : EntityWithId
{
    [Key(1)] public WeaponType WeaponClass { get; set; }
    [Key(2)] public float FearCheckRadius { get; set; }
    [Key(3)] public float FearCooldown { get; set; }
    [Key(4)] public float FearDuration { get; set; }
    [Key(5)] public float EnemyCounterWeight { get; set; }
    [Key(6)] public float EnemyRegularWeight { get; set; }
    [Key(7)] public float EnemyWeakWeight { get; set; }
    [Key(8)] public float EnemyCounterGroupWeight { get; set; }
    [Key(9)] public float EnemyRegularGroupWeight { get; set; }
    [Key(10)] public float EnemyWeakGroupWeight { get; set; }
    [Key(11)] public float AllyWeight { get; set; }
    [Key(12)] public float AllyGroupWeight { get; set; }
}
