/*
 * Keeps three separate balances of upgrade points in UpgradePointsState. PlayerBase tests a
 * balance with HasPoints and then spends or grants through ChangePoints.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public sealed class UpgradePoints(UpgradePointsState state)
{
    public int Trooper { get => state.Trooper; set => state.Trooper = value; }
    public int Weapon { get => state.Weapon; set => state.Weapon = value; }
    public int Armor { get => state.Armor; set => state.Armor = value; }

    /// <summary>
    /// A type without a balance here gives false, whatever the amount.
    /// </summary>
    public bool HasPoints(UpgradePointsType type, int amount) => type switch
    {
        UpgradePointsType.Trooper => Trooper >= amount,
        UpgradePointsType.Weapon => Weapon >= amount,
        UpgradePointsType.Armor => Armor >= amount,
        _ => false,
    };

    /// <summary>
    /// The delta is signed and no lower bound is applied, so a payer calls HasPoints first. With 5
    /// weapon points, a delta of -3 leaves 2.
    /// </summary>
    public void ChangePoints(UpgradePointsType type, int delta)
    {
        if (type == UpgradePointsType.Trooper) Trooper += delta;
        else if (type == UpgradePointsType.Weapon) Weapon += delta;
        else if (type == UpgradePointsType.Armor) Armor += delta;
    }

    /// <summary>The points that an item of this kind is upgraded with. Helmets use the armor points.</summary>
    public (UpgradePointsType Type, int Points) GetWithType(ContentType contentType) => contentType switch
    {
        ContentType.Trooper => (UpgradePointsType.Trooper, Trooper),
        ContentType.Weapon => (UpgradePointsType.Weapon, Weapon),
        _ => (UpgradePointsType.Armor, Armor),
    };
}
