/*
 * Describes grants of troopers, weapons, helmets and armor: each class adds its identifying name
 * or class to the shared grade, prestige and level. ToState turns a grant into a new item state,
 * the form that FromContent of Trooper, Weapon and Helmet wraps.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public sealed class TrooperContent(bool isMain, TrooperClass trooperClass, Grade grade, Prestige prestige, int level, int prestigeLevel)
    : ArmyItemContent(isMain, grade, prestige, level, prestigeLevel)
{
    public TrooperContent() : this(false, default, default, default, 0, 0) { }

    /// <summary>
    /// Fills key 1, between IsMain at 0 and the base class's keys 2 to 5.
    /// </summary>
    [Key(1)] public TrooperClass Class { get; private set; } = trooperClass;
    public override ContentType Type => ContentType.Trooper;

    /// <summary>
    /// Each call makes a separate state, so changing it leaves the grant as it was. IsMain and
    /// PrestigeLevel are not carried over.
    /// </summary>
    public TrooperState ToState() => new() { Class = Class, Grade = Grade, Prestige = Prestige, Level = Level };
}

public sealed class WeaponContent(bool isMain, WeaponName name, Grade grade, Prestige prestige, int level, int prestigeLevel)
    : ArmyItemContent(isMain, grade, prestige, level, prestigeLevel)
{
    public WeaponContent() : this(false, default, default, default, 0, 0) { }

    [Key(1)] public WeaponName Name { get; private set; } = name;
    public override ContentType Type => ContentType.Weapon;

    public WeaponState ToState() => new() { Name = Name, Grade = Grade, Prestige = Prestige, Level = Level };
}

public sealed class HelmetContent(bool isMain, HelmetName name, Grade grade, Prestige prestige, int level, int prestigeLevel)
    : ArmyItemContent(isMain, grade, prestige, level, prestigeLevel)
{
    public HelmetContent() : this(false, default, default, default, 0, 0) { }

    [Key(1)] public HelmetName Name { get; private set; } = name;
    /// <summary>
    /// The daily reward calendar tests this value to keep helmets out of its step to the next
    /// prestige.
    /// </summary>
    public override ContentType Type => ContentType.Helmet;

    public HelmetState ToState() => new() { Name = Name, Grade = Grade, Prestige = Prestige, Level = Level };
}

public sealed class ArmorContent(bool isMain, ArmorName name, Grade grade, Prestige prestige, int level, int prestigeLevel)
    : ArmyItemContent(isMain, grade, prestige, level, prestigeLevel)
{
    public ArmorContent() : this(false, default, default, default, 0, 0) { }

    [Key(1)] public ArmorName Name { get; private set; } = name;
    public override ContentType Type => ContentType.Armor;

    public ArmorState ToState() => new() { Name = Name, Grade = Grade, Prestige = Prestige, Level = Level };
}
