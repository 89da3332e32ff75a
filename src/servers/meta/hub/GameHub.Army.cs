/*
 * Lets a connected player equip troopers and upgrade their troopers, weapons, helmets and armor.
 * Equip calls go straight to the account's army, while the upgrade calls look the item up by its
 * class or name and hand it to the shared upgrade rules, which charge the price and change the
 * item. Lookup, checks, payment and change run inside one account change made by Apply. The caller
 * gets no new state pushed afterwards, so a client has to apply the same effect itself.
 */
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

public sealed partial class GameHub
{
    public Task EquipWeapon(TrooperClass tropperToEquip, WeaponName weaponToEquip) =>
        Apply(game => game.Army.EquipWeapon(tropperToEquip, weaponToEquip));

    public Task EquipHelmet(TrooperClass tropperToEquip, HelmetName helmetToEquip) =>
        Apply(game => game.Army.EquipHelmet(tropperToEquip, helmetToEquip));

    public Task EquipArmor(TrooperClass tropperToEquip, ArmorName armorToEquip) =>
        Apply(game => game.Army.EquipArmor(tropperToEquip, armorToEquip));

    /// <summary>
    /// An item that the player does not own is looked up as null, and the upgrade rules refuse it.
    /// The same refusal meets an item at its maximum level or one whose last level is already
    /// queued.
    /// </summary>
    public Task LevelUpTrooperInstant(TrooperClass trooperClass) =>
        Apply(game => game.Upgrades.LevelUpInstant(game.Army.FindTrooper(trooperClass)));

    /// <summary>
    /// The points are taken from the kind that matches the item, not from the general resources
    /// that the other upgrades charge.
    /// </summary>
    public Task LevelUpTrooperWithUpgradePoints(TrooperClass trooperClass) =>
        Apply(game => game.Upgrades.LevelUpWithUpgradePoints(game.Army.FindTrooper(trooperClass)));

    /// <summary>
    /// Paying here only starts a timed upgrade; the level comes when that progress is finished,
    /// completed or sped up. The price also counts towards the daily task for starting upgrades.
    /// </summary>
    public Task LevelUpTrooperRegular(TrooperClass trooperClass) =>
        Apply(game => game.Upgrades.LevelUpRegular(game.Army.FindTrooper(trooperClass)));

    public Task PrestigeUpTrooperInstant(TrooperClass trooperClass) =>
        Apply(game => game.Upgrades.PrestigeUpInstant(game.Army.FindTrooper(trooperClass)));

    /// <summary>
    /// Prestiges the item up if it can, and levels it up otherwise. The price is asked for before
    /// the item changes, because it belongs to the step about to be taken.
    /// </summary>
    public Task InstantUpgradeTrooper(TrooperClass trooperClass) =>
        Apply(game => game.Upgrades.InstantUpgrade(game.Army.FindTrooper(trooperClass)));

    public Task LevelUpWeaponInstant(WeaponName name) => Apply(game => game.Upgrades.LevelUpInstant(game.Army.FindWeapon(name)));
    public Task LevelUpWeaponWithUpgradePoints(WeaponName name) =>
        Apply(game => game.Upgrades.LevelUpWithUpgradePoints(game.Army.FindWeapon(name)));

    public Task LevelUpWeaponRegular(WeaponName name) => Apply(game => game.Upgrades.LevelUpRegular(game.Army.FindWeapon(name)));
    public Task PrestigeUpWeaponInstant(WeaponName name) => Apply(game => game.Upgrades.PrestigeUpInstant(game.Army.FindWeapon(name)));
    public Task InstantUpgradeWeapon(WeaponName name) => Apply(game => game.Upgrades.InstantUpgrade(game.Army.FindWeapon(name)));

    public Task LevelUpHelmetInstant(HelmetName name) => Apply(game => game.Upgrades.LevelUpInstant(game.Army.FindHelmet(name)));
    public Task LevelUpHelmetWithUpgradePoints(HelmetName name) =>
        Apply(game => game.Upgrades.LevelUpWithUpgradePoints(game.Army.FindHelmet(name)));

    public Task LevelUpHelmetRegular(HelmetName name) => Apply(game => game.Upgrades.LevelUpRegular(game.Army.FindHelmet(name)));
    public Task PrestigeUpHelmetInstant(HelmetName name) => Apply(game => game.Upgrades.PrestigeUpInstant(game.Army.FindHelmet(name)));
    public Task InstantUpgradeHelmet(HelmetName name) => Apply(game => game.Upgrades.InstantUpgrade(game.Army.FindHelmet(name)));

    public Task LevelUpArmorInstant(ArmorName name) => Apply(game => game.Upgrades.LevelUpInstant(game.Army.FindArmor(name)));
    public Task LevelUpArmorWithUpgradePoints(ArmorName name) =>
        Apply(game => game.Upgrades.LevelUpWithUpgradePoints(game.Army.FindArmor(name)));

    public Task LevelUpArmorRegular(ArmorName name) => Apply(game => game.Upgrades.LevelUpRegular(game.Army.FindArmor(name)));
    public Task PrestigeUpArmorInstant(ArmorName name) => Apply(game => game.Upgrades.PrestigeUpInstant(game.Army.FindArmor(name)));
    public Task InstantUpgradeArmor(ArmorName name) => Apply(game => game.Upgrades.InstantUpgrade(game.Army.FindArmor(name)));

    /// <summary>
    /// Reports that a timer has run out. It does nothing if the upgrade is already gone, and is
    /// refused while more time remains than the timer tolerance allows.
    /// </summary>
    public Task SyncArmyItemProgress(int itemId) => Apply(game => game.Upgrades.Sync(itemId));
    /// <summary>
    /// Unlike a sync, completing and speeding up are refused when the item has no upgrade running,
    /// so nothing is charged for one that has just ended.
    /// </summary>
    public Task CompleteArmyItemProgress(int itemId) => Apply(game => game.Upgrades.Complete(itemId));
    public Task SpeedUpArmyItemProgress(int itemId) => Apply(game => game.Upgrades.SpeedUp(itemId));
}
