/*
 * Holds a trooper's numbers at level 1 and splits them into two sets of stats: speed, which stays
 * fixed, and power, health and armor, which are multiplied by the strength passed in and rounded.
 */
namespace Corvane.FieldStrike.Content.Army;

/// <param name="Price">Read by the shop.</param>
/// <param name="StorePrice">In euros, for a trooper that the store sells too.</param>
internal sealed record TrooperSheet(
    TrooperClass Name,
    WeaponType Type,
    Grade Grade,
    int Level,
    YamlValue Price,
    int Health,
    int Armor,
    double Speed,
    WeaponName Weapon,
    SkillName[] Skills,
    bool Premium = false,
    double? StorePrice = null) : ItemSheet(Type, Grade, Premium)
{
    private const int BasePower = 100;

    public override ContentType Kind => ContentType.Trooper;
    public override string Id => Name.ToString();
    public override string NameKey => $"SoldierClasses/Character_Name_{Name}";
    public override ItemStats FixedStats => new(movement: Speed);

    /// <summary>
    /// Strength 1 gives the sheet's own numbers. Halves round to the even neighbour: at 1.5, a
    /// Health of 101 makes 151.5 and so 152.
    /// </summary>
    public override ItemStats GrowingStats(double strength) =>
        new(Scale(BasePower, strength), health: Scale(Health, strength), armor: Scale(Armor, strength));

    public override ArmyItemContent ToContent() => new TrooperContent(false, Name, Grade, Prestige.First, 1, 1);
}
