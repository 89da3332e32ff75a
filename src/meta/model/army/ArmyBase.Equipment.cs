/*
 * Decides which owned weapon, helmet and armor a trooper may carry, and records the choice. Each
 * CanEquip check needs trooper and item to be in the army with the same weapon type, and the item
 * not to be the one already carried. The matching Equip method repeats that check, throws when it
 * fails and then writes the item's name into the trooper's record. Only the name is stored, so
 * upgrading an item needs no change to its carrier.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public abstract partial class ArmyBase
{
    /// <summary>
    /// For a trooper who is not owned, Fits is already false, so the null-conditional read of the
    /// record never decides the result.
    /// </summary>
    public bool CanEquipWeapon(TrooperClass trooperClass, WeaponName weaponName) =>
        Fits(trooperClass, FindWeapon(weaponName)) && FindRecord(trooperClass)?.CurrentWeapon != weaponName;

    public bool CanEquipHelmet(TrooperClass trooperClass, HelmetName helmetName) =>
        Fits(trooperClass, FindHelmet(helmetName)) && FindRecord(trooperClass)?.CurrentHelmet != helmetName;

    public bool CanEquipArmor(TrooperClass trooperClass, ArmorName armorName) =>
        Fits(trooperClass, FindArmor(armorName)) && FindRecord(trooperClass)?.CurrentArmor != armorName;

    public void EquipWeapon(TrooperClass trooperClass, WeaponName weaponName)
    {
        if (!CanEquipWeapon(trooperClass, weaponName)) Throw.InvalidOperation("Provided trooper can't equip this weapon.");
        FindRecord(trooperClass)!.CurrentWeapon = weaponName;
    }

    public void EquipHelmet(TrooperClass trooperClass, HelmetName helmetName)
    {
        if (!CanEquipHelmet(trooperClass, helmetName)) Throw.InvalidOperation("Provided trooper can't equip this helmet.");
        FindRecord(trooperClass)!.CurrentHelmet = helmetName;
    }

    public void EquipArmor(TrooperClass trooperClass, ArmorName armorName)
    {
        if (!CanEquipArmor(trooperClass, armorName)) Throw.InvalidOperation("Provided trooper can't equip this armor.");
        FindRecord(trooperClass)!.CurrentArmor = armorName;
    }

    /// <summary>
    /// Applies a prestige limit that CanEquipWeapon does not have, so a weapon missing here may
    /// still be equippable. The list is new but holds the live records.
    /// </summary>
    public List<WeaponState> GetTrooperAvailableWeapons(TrooperClass trooperClass, Prestige trooperPrestige) =>
        State.Weapons.FindAll(weapon => weapon.Prestige <= trooperPrestige && Fits(trooperClass, View(weapon)));

    public bool HasTrooperAnyWeapons(TrooperClass trooperClass, Prestige trooperPrestige) =>
        GetTrooperAvailableWeapons(trooperClass, trooperPrestige).Count > 0;

    public bool HasTrooperWeaponEquipped(TrooperClass trooperClass) => GetTrooperWeapon(trooperClass) is not null;
    public bool HasTrooperHelmetEquipped(TrooperClass trooperClass) => FindRecord(trooperClass)?.CurrentHelmet is not null;
    public bool HasTrooperArmorEquipped(TrooperClass trooperClass) => FindRecord(trooperClass)?.CurrentArmor is not null;
    public WeaponName? GetTrooperWeapon(TrooperClass trooperClass) => FindRecord(trooperClass)?.CurrentWeapon;

    /// <summary>
    /// Without a class, the first carrier in list order is returned. There may be several, since
    /// equipping a weapon does not take it from another trooper.
    /// </summary>
    public TrooperState? GetTrooperWithWeapon(WeaponName weaponName, TrooperClass? trooperClass = null) =>
        State.Troopers.Find(trooper => trooper.CurrentWeapon == weaponName && (trooperClass is null || trooper.Class == trooperClass));

    // Prestige plays no part: a trooper may carry a higher item, which then counts at the trooper's prestige.
    private bool Fits(TrooperClass trooperClass, ArmyItem? item) =>
        item is not null && FindTrooper(trooperClass)?.WeaponType == item.WeaponType;
}
