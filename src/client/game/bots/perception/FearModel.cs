namespace Corvane.FieldStrike.Client.Bots;

/// <summary>A trooper near a bot, with its health as a share from 0 to 1.</summary>
public readonly record struct Bystander(bool IsAlly, WeaponType WeaponType, float Health);

/// <summary>How bots of one weapon type weigh the troopers around them.</summary>
public sealed record FearModel(BotsFearConfig Config, BotsFearBehaviour Behaviour, BotFearGrade Grade)
{
    private enum Kind
    {
        Ignored,
        Ally,
        Counter,
        Weak,
        Regular,
    }

    /// <summary>Null when a setting is missing: such a bot is never afraid.</summary>
    public static FearModel? For(WeaponType weaponType, BotsFearConfig? config, BotsFearDatas? datas) =>
        config?.FearBehaviours.FirstOrDefault(entry => entry.WeaponClass == weaponType) is { } behaviour
        && datas?.GetGradeByType(weaponType) is { } grade
            ? new FearModel(config, behaviour, grade)
            : null;

    public float WeightOf(WeaponType enemyWeapon) => KindOf(enemyWeapon) is var kind and not Kind.Ignored ? WeightsOf(kind).Each : 1f;

    /// <summary>The chance of taking fright at one check. It grows with the threat and the bot's wounds, and fades as its life goes on.</summary>
    public float PercentChance(IEnumerable<Bystander> around, float ownHealth, float secondsAlive)
    {
        var balance = around.GroupBy(other => other.IsAlly ? Kind.Ally : KindOf(other.WeaponType)).Sum(Pressure);
        var threat = MathF.Max(0f, balance * (2f - MathF.Pow(ownHealth, 1.2f))) * Config.ModBase;
        var fear = MathF.Pow(threat, Config.BasePow - threat * Config.ModPow);
        var warming = MathF.Min(Config.MaxWarming, Config.WarmingPerSec * secondsAlive);
        return fear * Config.AllMode * MathF.Pow(Config.MaxWarming - warming / Config.MaxWarming, Config.WarmingMod);
    }

    private float Pressure(IGrouping<Kind, Bystander> group)
    {
        var (each, exponent) = WeightsOf(group.Key);
        return group.Sum(other => other.Health * 100f) * each * MathF.Pow(group.Count(), exponent);
    }

    private Kind KindOf(WeaponType enemyWeapon) =>
        enemyWeapon == Grade.CounterClass ? Kind.Counter
        : enemyWeapon == Grade.WeakClass ? Kind.Weak
        : Grade.CommonClasses.Contains(enemyWeapon) ? Kind.Regular
        : Kind.Ignored;

    private (float Each, float GroupExponent) WeightsOf(Kind kind) => kind switch
    {
        Kind.Ally => (-Behaviour.AllyWeight, Behaviour.AllyGroupWeight),
        Kind.Counter => (Behaviour.EnemyCounterWeight, Behaviour.EnemyCounterGroupWeight),
        Kind.Weak => (Behaviour.EnemyWeakWeight, Behaviour.EnemyWeakGroupWeight),
        Kind.Regular => (Behaviour.EnemyRegularWeight, Behaviour.EnemyRegularGroupWeight),
        _ => (0f, 0f),
    };
}
