/*
 * Offers level-ups and prestige-ups by id, class or name, with checks that return false for an
 * item the army does not own. A step looks the item up, checks it again, throws on failure and
 * otherwise lets the view change the live record. No price is taken here. Prestige-ups by class or
 * name pass an extra gate for equipment, while those by id, which the upgrade queue uses, do not.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public abstract partial class ArmyBase
{
    /// <summary>
    /// Level and prestige steps exclude each other: below its cap an item can only level up, at the
    /// cap only prestige up, and at the cap of the top prestige neither.
    /// </summary>
    public bool CanLevelUpItem(int id) => CanLevelUp(FindItem(id));
    public bool CanLevelUpTrooper(TrooperClass trooperClass) => CanLevelUp(FindTrooper(trooperClass));
    public bool CanLevelUpWeapon(WeaponName weaponName) => CanLevelUp(FindWeapon(weaponName));
    public bool CanLevelUpHelmet(HelmetName helmetName) => CanLevelUp(FindHelmet(helmetName));
    public bool CanLevelUpArmor(ArmorName armorName) => CanLevelUp(FindArmor(armorName));

    public void LevelUpItem(int id) => LevelUp(FindItem(id), $"item with id {id}");
    public void LevelUpTrooper(TrooperClass trooperClass) => LevelUp(FindTrooper(trooperClass), "trooper");
    public void LevelUpWeapon(WeaponName weaponName) => LevelUp(FindWeapon(weaponName), "weapon");
    public void LevelUpHelmet(HelmetName helmetName) => LevelUp(FindHelmet(helmetName), "helmet");
    public void LevelUpArmor(ArmorName armorName) => LevelUp(FindArmor(armorName), "armor");

    /// <summary>The item's own rule only, without the gate of <see cref="CanPrestigeUp"/>.</summary>
    public bool CanPrestigeUpItem(int id) => FindItem(id)?.CanPrestigeUp() ?? false;

    /// <summary>
    /// A trooper passes the equipment gate unconditionally, so its own rule alone decides.
    /// </summary>
    public bool CanPrestigeUpTrooper(TrooperClass trooperClass) => CanPrestigeUp(FindTrooper(trooperClass));

    // Any trooper of the item's weapon type opens the gate, so the class that a caller names does not matter.
    public bool CanPrestigeUpWeapon(WeaponName weaponName, TrooperClass? trooperClass = null) => CanPrestigeUp(FindWeapon(weaponName));
    public bool CanPrestigeUpHelmet(HelmetName helmetName, TrooperClass? trooperClass = null) => CanPrestigeUp(FindHelmet(helmetName));
    public bool CanPrestigeUpArmor(ArmorName armorName, TrooperClass? trooperClass = null) => CanPrestigeUp(FindArmor(armorName));

    /// <summary>
    /// Does not ask for a stronger trooper, so a queued weapon can finish a prestige-up where
    /// PrestigeUpWeapon would throw.
    /// </summary>
    public void PrestigeUpItem(int id)
    {
        if (!CanPrestigeUpItem(id)) Throw.InvalidOperation($"Can't prestige up item with id {id} now.");
        FindItem(id)!.PrestigeUp();
    }

    public void PrestigeUpTrooper(TrooperClass trooperClass) => PrestigeUp(FindTrooper(trooperClass), "trooper");
    /// <summary>
    /// Throws while the best trooper of this weapon type is only level with the weapon's prestige;
    /// that trooper has to be strictly higher.
    /// </summary>
    public void PrestigeUpWeapon(WeaponName weaponName) => PrestigeUp(FindWeapon(weaponName), "weapon");
    public void PrestigeUpHelmet(HelmetName helmetName) => PrestigeUp(FindHelmet(helmetName), "helmet");
    public void PrestigeUpArmor(ArmorName armorName) => PrestigeUp(FindArmor(armorName), "armor");

    /// <summary>Equipment never climbs above the prestige of the best trooper of its weapon type.</summary>
    public bool CanPrestigeUp(ArmyItem? item) =>
        item is not null
        && item.CanPrestigeUp()
        && (item is TrooperBase || Troopers.Any(trooper => trooper.WeaponType == item.WeaponType && trooper.Prestige > item.Prestige));

    private static bool CanLevelUp(ArmyItem? item) => item?.CanLevelUp() ?? false;

    private static void LevelUp(ArmyItem? item, string what)
    {
        if (!CanLevelUp(item)) Throw.InvalidOperation($"Can't level up {what} now.");
        // The check is false for null, so the item exists here.
        item!.LevelUp();
    }

    private void PrestigeUp(ArmyItem? item, string what)
    {
        if (!CanPrestigeUp(item)) Throw.InvalidOperation($"Can't prestige up {what} now.");
        item!.PrestigeUp();
    }
}
