/*
 * Adapts a TrooperInfo to the interface of the lobby's cards, so that a roster can list the
 * troopers of a match. It stores no values of its own: each property reads the record, or its
 * MetaInfo, when asked. What it has no value for is answered with a constant.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A trooper of the match's own records, as the lobby's cards see one.</summary>
public sealed class TrooperInfoRosterItem(TrooperInfo info) : IBattleTrooperItem
{
    /// <summary>
    /// The same for each item of this type, so it cannot tell two troopers apart.
    /// </summary>
    public int Id => -1;
    public RosterProduct? Product => null;
    public RosterProduct? RealProduct => null;
    public string ItemName => LocKeys.GetTrooperNameKey(Class);
    public TrooperClass Class => info.Class;
    public WeaponType WeaponType => info.WeaponType;
    public bool IsPremium => info.IsPremium;
    public int ResetCooldown => info.ResetCooldown;
    public int Level => Meta.Level;
    public int PrestigeLevel => Meta.PrestigeLevel;
    public int MaxLevel => Meta.MaxLevel;
    public int Power => Meta.Power;
    public int MaxPower => Meta.MaxPotentialPower;
    public Grade Grade => Meta.Grade;
    public Prestige Prestige => Meta.Prestige;
    public float Attack => Meta.Attack;
    public float Health => Meta.Health;
    public float Armor => Meta.Armor;
    public float Movement => (float)Meta.Movement;
    public SkillName Skill1 => info.Skill1.Name;
    public SkillName Skill2 => info.Skill2.Name;
    public SkillName Skill3 => info.Skill3.Name;
    public WeaponName? WeaponName => Meta.ItemsInfo.WeaponName;
    public int WeaponPower => Meta.ItemsInfo.WeaponPower;
    public int WeaponId => Meta.ItemsInfo.WeaponId;
    /// <summary>
    /// Helmets are reported as absent: no name, and zero for power and id.
    /// </summary>
    public HelmetName? HelmetName => null;
    public int HelmetPower => 0;
    public int HelmetId => 0;
    public ArmorName? ArmorName => Meta.ItemsInfo.ArmorName;
    public int ArmorPower => Meta.ItemsInfo.ArmorPower;
    public int ArmorId => Meta.ItemsInfo.ArmorId;
    /// <summary>
    /// Adds up from the trooper's, armour's and weapon's power; the helmet has no part in it.
    /// </summary>
    public int ItemsTotalPower => TrooperInfo.CalcPower(Power, ArmorPower, WeaponPower, forRoster: true);

    private TrooperMetaInfo Meta => info.MetaInfo;
}
