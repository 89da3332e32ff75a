/*
 * Describes armor and helmets as items whose stats come in two parts. GrowingStats scales power
 * and armor or health by a strength that the caller works out from grade, prestige and level,
 * while FixedStats holds what stays the same throughout, such as regeneration.
 */
namespace Corvane.FieldStrike.Content.Army;

internal sealed record ArmorSheet(
    ArmorName Name,
    WeaponType Type,
    Grade Grade,
    int Armor,
    float Regen,
    TimeSpan RegenInterval,
    TimeSpan RegenDelay,
    bool Premium = false) : ItemSheet(Type, Grade, Premium)
{
    private const int BasePower = 50;

    public override ContentType Kind => ContentType.Armor;
    public override string Id => Name.ToString();
    public override string NameKey => $"Items/Armor_{Name}";

    /// <summary>
    /// ItemRows adds these to prestige rows only, so regeneration counts once when a prestige's and
    /// a level's stats are summed. Times become whole milliseconds, 1.5 seconds giving 1500, and
    /// any fraction is dropped.
    /// </summary>
    public override ItemStats FixedStats =>
        new(regen: Regen, regenIntervalMs: (int)RegenInterval.TotalMilliseconds, regenDelayMs: (int)RegenDelay.TotalMilliseconds);

    public override ItemStats GrowingStats(double strength) => new(Scale(BasePower, strength), armor: Scale(Armor, strength));

    public override ArmyItemContent ToContent() => new ArmorContent(false, Name, Grade, Prestige.First, 1, 1);
}

internal sealed record HelmetSheet(HelmetName Name, WeaponType Type, Grade Grade, int Health, bool Premium = false)
    : ItemSheet(Type, Grade, Premium)
{
    private const int BasePower = 50;

    public override ContentType Kind => ContentType.Helmet;
    public override string Id => Name.ToString();
    public override string NameKey => $"Items/Helmet_{Name}";

    public override ItemStats GrowingStats(double strength) => new(Scale(BasePower, strength), health: Scale(Health, strength));

    public override ArmyItemContent ToContent() => new HelmetContent(false, Name, Grade, Prestige.First, 1, 1);
}
