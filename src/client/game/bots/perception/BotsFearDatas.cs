using static Corvane.FieldStrike.WeaponType;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Which weapons a bot with a given one fears most, least, and as usual.</summary>
public sealed record BotFearGrade(WeaponType BotWeaponType, WeaponType CounterClass, WeaponType WeakClass, WeaponType[] CommonClasses);

public sealed class BotsFearDatas(params BotFearGrade[] botFearGrades)
{
    /// <summary>Fear is about those who are near, so each type dreads the one that wins at close quarters.</summary>
    public static BotsFearDatas Default { get; } = new(
        new(Melee, CounterClass: Shotgun, WeakClass: Sniper, [Melee, AR, MG, RocketLauncher]),
        new(Shotgun, CounterClass: MG, WeakClass: Sniper, [Melee, Shotgun, AR, RocketLauncher]),
        new(AR, CounterClass: Shotgun, WeakClass: Sniper, [Melee, AR, MG, RocketLauncher]),
        new(MG, CounterClass: Melee, WeakClass: AR, [Shotgun, MG, Sniper, RocketLauncher]),
        new(Sniper, CounterClass: Melee, WeakClass: Sniper, [Shotgun, AR, MG, RocketLauncher]),
        new(RocketLauncher, CounterClass: Melee, WeakClass: Sniper, [Shotgun, AR, MG, RocketLauncher]));

    public IReadOnlyList<BotFearGrade> BotFearGrades => botFearGrades;

    public BotFearGrade? GetGradeByType(WeaponType weaponType) => Array.Find(botFearGrades, grade => grade.BotWeaponType == weaponType);
}
