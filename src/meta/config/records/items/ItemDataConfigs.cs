/*
 * Describes what each trooper class, weapon, helmet and armor is, apart from its levels and
 * prestiges. The three equipment records share an interface, so code can treat them alike, while
 * troopers stand apart with a class in place of a name and a list of skills.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed class TrooperClassConfig : EntityWithId
{
    [Key(1)] public TrooperClass Class { get; set; }
    [Key(2)] public WeaponType WeaponType { get; set; }
    [Key(3)] public Grade Grade { get; set; }
    [Key(4)] public List<SkillName> Skills { get; set; } = [];
    [Key(5)] public bool IsPremium { get; set; }
}

/// <summary>What weapons, helmets and armor have in common, although their keys differ on the wire.</summary>
public interface IEquipmentDataConfig<out TName>
{
    TName Name { get; }
    WeaponType WeaponType { get; }
    Grade Grade { get; }
    bool IsPremium { get; }
}

/// <summary>
/// Weapon type is key 2 and grade key 3 here, but the helmet and armor records have them the other
/// way round. Aligning the order would make existing data decode with the two swapped.
/// </summary>
public sealed class WeaponDataConfig : EntityWithId, IEquipmentDataConfig<WeaponName>
{
    [Key(1)] public WeaponName Name { get; set; }
    [Key(2)] public WeaponType WeaponType { get; set; }
    [Key(3)] public Grade Grade { get; set; }
    [Key(4)] public bool IsPremium { get; set; }
}

public sealed class HelmetDataConfig : EntityWithId, IEquipmentDataConfig<HelmetName>
{
    [Key(1)] public HelmetName Name { get; set; }
    [Key(2)] public Grade Grade { get; set; }
    [Key(3)] public WeaponType WeaponType { get; set; }
    [Key(4)] public bool IsPremium { get; set; }
}

public sealed class ArmorDataConfig : EntityWithId, IEquipmentDataConfig<ArmorName>
{
    [Key(1)] public ArmorName Name { get; set; }
    [Key(2)] public Grade Grade { get; set; }
    [Key(3)] public WeaponType WeaponType { get; set; }
    [Key(4)] public bool IsPremium { get; set; }
}
