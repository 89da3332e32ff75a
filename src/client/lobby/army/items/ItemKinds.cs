/*
 * Splits roster items along two axes: the kind, such as trooper or weapon, and whether the item is
 * owned or for sale. The combined interfaces at the end add no members and join one of each, so a
 * card can ask for exactly the pair it needs.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public interface ITrooperItem : ILobbyRosterItem
{
    TrooperClass Class { get; }
    WeaponType WeaponType { get; }
    float Attack { get; }
    float Health { get; }
    float Armor { get; }
    float Movement { get; }
    SkillName Skill1 { get; }
    SkillName Skill2 { get; }
    SkillName Skill3 { get; }

    /// <summary>The power of the trooper together with what it carries.</summary>
    int ItemsTotalPower { get; }
}

/// <summary>A trooper with its equipment. The power and the id of what it does not carry are 0.</summary>
public interface IBattleTrooperItem : ITrooperItem
{
    /// <summary>
    /// Null when the slot is empty, which tells an empty slot from an item whose power happens to
    /// be 0.
    /// </summary>
    WeaponName? WeaponName { get; }
    int WeaponPower { get; }
    int WeaponId { get; }
    HelmetName? HelmetName { get; }
    int HelmetPower { get; }
    int HelmetId { get; }
    ArmorName? ArmorName { get; }
    int ArmorPower { get; }
    int ArmorId { get; }
    int ResetCooldown { get; }
}

public interface IWeaponItem : ILobbyRosterItem
{
    WeaponName Name { get; }
    /// <summary>
    /// WeaponRosterItem and WeaponProductRosterItem both return their WeaponType here.
    /// </summary>
    WeaponType Type { get; }
    float Attack { get; }
    float Distance { get; }
    float Capacity { get; }
    float Reload { get; }
}

public interface IHelmetItem : ILobbyRosterItem
{
    HelmetName Name { get; }
    WeaponType WeaponType { get; }
    float Health { get; }
    float Armor { get; }
    float Movement { get; }
}

public interface IArmorItem : ILobbyRosterItem
{
    ArmorName Name { get; }
    WeaponType WeaponType { get; }
    float Health { get; }
    float Armor { get; }
    float Regen { get; }
    int RegenIntervalMs { get; }
    float Movement { get; }
}

/// <summary>
/// WeaponType comes in from both parents, so reading it through this type is ambiguous to the
/// compiler; go through ITrooperItem or IArmyItem. The same holds for owned helmets and armors.
/// </summary>
public interface IArmyTrooperItem : IBattleTrooperItem, IArmyItem;

public interface IArmyWeaponItem : IWeaponItem, IArmyItem;

public interface IArmyHelmetItem : IHelmetItem, IArmyItem;

public interface IArmyArmorItem : IArmorItem, IArmyItem;

public interface IProductTrooperItem : ITrooperItem, IProductItem;

public interface IProductWeaponItem : IWeaponItem, IProductItem;

public interface IProductHelmetItem : IHelmetItem, IProductItem;

public interface IProductArmorItem : IArmorItem, IProductItem;
