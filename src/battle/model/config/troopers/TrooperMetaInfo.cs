/*
 * Holds the descriptive side of a trooper and its equipped items. TrooperInfo reads class, weapon
 * type and premium status from here instead of keeping its own. Its Copy method shares this record
 * between copies, so a change made through a setter shows in all of them.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>What the roster shows of a trooper.</summary>
public sealed class TrooperMetaInfo
{
    public TrooperClass Class { get; set; }
    public WeaponType WeaponType { get; set; }
    public bool IsPremium { get; set; }
    public Grade Grade { get; set; }
    public Prestige Prestige { get; set; }
    public int PrestigeLevel { get; set; }
    public int Level { get; set; }
    public int MaxLevel { get; set; }
    public int Attack { get; set; }
    public int Health { get; set; }
    public int Armor { get; set; }
    public double Movement { get; set; }
    /// <summary>
    /// TrooperInfo.CalcPower adds armor power to this and multiplies by weapon power: 100, 50 and
    /// 20 give 20 * (100 + 50) = 3000.
    /// </summary>
    public int Power { get; set; }
    public int MaxPotentialPower { get; set; }
    /// <summary>
    /// Must be set before TrooperInfo.CalcPower runs, which reads both item powers through it.
    /// </summary>
    public ItemsMetaInfo ItemsInfo { get; set; } = null!;
}

/// <summary>The equipped weapon and armor; the ids are those of the army items.</summary>
public sealed class ItemsMetaInfo
{
    public ItemsMetaInfo(
        WeaponName weaponName,
        int weaponPower,
        int weaponId,
        int weaponLevel,
        ArmorName armorName,
        int armorPower,
        int armorId,
        int armorLevel)
    {
        WeaponName = weaponName;
        WeaponPower = weaponPower;
        WeaponId = weaponId;
        WeaponLevel = weaponLevel;
        ArmorName = armorName;
        ArmorPower = armorPower;
        ArmorId = armorId;
        ArmorLevel = armorLevel;
    }

    private ItemsMetaInfo()
    {
    }

    public WeaponName WeaponName { get; private set; }
    public int WeaponPower { get; private set; }
    public int WeaponId { get; private set; }
    public int WeaponLevel { get; private set; }
    public ArmorName ArmorName { get; private set; }
    public int ArmorPower { get; private set; }
    public int ArmorId { get; private set; }
    public int ArmorLevel { get; private set; }
}
