/*
 * Presents roster products through the same getters as owned items. The base takes the product as
 * its data as well as its price entries, and each subclass adds the name or class and skills of
 * its kind. Those are read once at construction, while the stats stay live.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>An item for sale.</summary>
public abstract class ProductRosterItem(ArmyItem data, RosterProduct product, RosterProduct? realProduct) : EntityRosterItem(data), IProductItem
{
    /// <summary>
    /// Shared by all products, so it cannot tell two of them apart; ItemName can.
    /// </summary>
    public override int Id => -1;
    public override RosterProduct Product => product;
    public override RosterProduct? RealProduct => realProduct;
}

public sealed class TrooperProductRosterItem(RosterTrooperProduct data)
    : ProductRosterItem(data, data.RosterProduct, data.RealRosterProduct), IProductTrooperItem
{
    /// <summary>
    /// The skills at 0 to 2 must exist, or building the item fails.
    /// </summary>
    public TrooperClass Class { get; } = data.Class;
    public SkillName Skill1 { get; } = data.Skills[0].Name;
    public SkillName Skill2 { get; } = data.Skills[1].Name;
    public SkillName Skill3 { get; } = data.Skills[2].Name;
    /// <summary>
    /// A product carries nothing, so this is its own power.
    /// </summary>
    public int ItemsTotalPower => Power;
}

public sealed class WeaponProductRosterItem(RosterWeaponProduct data)
    : ProductRosterItem(data, data.RosterProduct, data.RealRosterProduct), IProductWeaponItem
{
    public WeaponName Name { get; } = data.Name;
    public WeaponType Type => WeaponType;
}

public sealed class HelmetProductRosterItem(RosterHelmetProduct data)
    : ProductRosterItem(data, data.RosterProduct, data.RealRosterProduct), IProductHelmetItem
{
    public HelmetName Name { get; } = data.Name;
}

public sealed class ArmorProductRosterItem(RosterArmorProduct data)
    : ProductRosterItem(data, data.RosterProduct, data.RealRosterProduct), IProductArmorItem
{
    public ArmorName Name { get; } = data.Name;
}
