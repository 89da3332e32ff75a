/*
 * Forwards each read to the one ArmyItem it was given, so a change to the model shows at the next
 * read. RosterItem builds on it for what is owned and ProductRosterItem for what is sold. The two
 * differ in Id and in the product properties.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What owned items and items for sale read alike from their entity. Nothing is cached, so an item is never out of date.</summary>
public abstract class EntityRosterItem(ArmyItem data) : ILobbyRosterItem
{
    public abstract int Id { get; }
    /// <summary>
    /// Null stands for owned. The sort in MetaGameExtensions puts items with a product behind those
    /// without.
    /// </summary>
    public virtual RosterProduct? Product => null;
    public virtual RosterProduct? RealProduct => null;

    public string ItemName => LocKeys.GetArmyItemNameKey(data);
    public WeaponType WeaponType => data.WeaponType;
    public Grade Grade => data.Grade;
    public Prestige Prestige => data.Prestige;
    public bool IsPremium => data.IsPremium;
    public int Level => data.Level;
    public int PrestigeLevel => data.PrestigeLevel;
    public int MaxLevel => data.MaxLevel;
    public int MaxPrestigeLevel => data.MaxPrestigeLevel;
    public int MaxPrestigeMaxLevel => data.MaxPrestigeMaxLevel;
    public Prestige MaxPrestige => data.MaxPrestige;
    public int MaxPower => data.MaxPotentialPower;

    public ItemStats Stats => data.Stats;
    public ItemStats PrestigeMaxStats => data.PrestigeMaxStats;
    public ItemStats MaxStats => data.MaxStats;

    /// <summary>
    /// These getters fetch Stats anew, so reads before and after a level-up can differ.
    /// </summary>
    public int Power => Stats.Power;
    public float Attack => Stats.Attack;
    public float Health => Stats.Health;
    public float Armor => Stats.Armor;
    public float Movement => (float)Stats.Movement;
    public float Distance => Stats.Distance;
    public float Capacity => Stats.Capacity;
    public float Reload => (float)Stats.Reload;
    public float Regen => Stats.Regen;
    public int RegenIntervalMs => Stats.RegenIntervalMs;
}
