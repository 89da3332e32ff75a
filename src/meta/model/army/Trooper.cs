namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>One of a trooper's skills, at the trooper's prestige.</summary>
public sealed record Skill(SkillName Name, Prestige Prestige);

public abstract class TrooperBase(TrooperState state, ITrooperConfigurationBase configuration)
    : ArmyItem<TrooperClass>(state, configuration)
{
    public TrooperClass Class => State.Class;
    public override ContentType Kind => ContentType.Trooper;
    public IReadOnlyList<Skill> Skills => [.. TrooperConfiguration.GetSkills(Class).Select(name => new Skill(name, Prestige))];
    public ITrooperConfigurationBase TrooperConfiguration { get; } = configuration;

    protected TrooperState State { get; } = state;
    protected override TrooperClass Key => Class;
}

/// <param name="armyState">Where its equipment is found; null for a trooper that is not owned.</param>
public sealed class Trooper(
    ArmyStateBase? armyState,
    TrooperState state,
    ITrooperConfigurationBase trooperConfiguration,
    IWeaponConfigurationBase weaponConfiguration,
    IHelmetConfigurationBase helmetConfiguration,
    IArmorConfigurationBase armorConfiguration) : TrooperBase(state, trooperConfiguration)
{
    /// <summary>The weapon as it counts in this trooper's hands: at no higher a prestige than the trooper's.</summary>
    public Weapon? CurrentWeapon => armyState?.Weapons.Find(weapon => weapon.Name == State.CurrentWeapon) is { } owned
        ? AtOwnPrestige(new Weapon(owned.Prestige > Prestige ? owned.Clone() : owned, weaponConfiguration))
        : null;

    /// <summary>The armor, limited in the same way as the weapon.</summary>
    public Armor? CurrentArmor => armyState?.Armors.Find(armor => armor.Name == State.CurrentArmor) is { } owned
        ? AtOwnPrestige(new Armor(owned.Prestige > Prestige ? owned.Clone() : owned, armorConfiguration))
        : null;

    public Helmet? CurrentHelmet =>
        armyState?.Helmets.Find(helmet => helmet.Name == State.CurrentHelmet) is { } owned ? new Helmet(owned, helmetConfiguration) : null;

    public static Trooper FromContent(
        TrooperContent content,
        ITrooperConfigurationBase troopersConfiguration,
        IWeaponConfigurationBase weaponsConfiguration,
        IHelmetConfigurationBase helmetsConfiguration,
        IArmorConfigurationBase armorsConfiguration) =>
        new(null, content.ToState(), troopersConfiguration, weaponsConfiguration, helmetsConfiguration, armorsConfiguration);

    /// <summary>Adds the worn armor's value to the trooper's own.</summary>
    public float? GetFullArmor(float? trooperArmor) => trooperArmor + (CurrentArmor?.Stats.Armor ?? 0);

    private T AtOwnPrestige<T>(T item) where T : ArmyItem
    {
        (item.Prestige, item.Level) = item.GetDowngradedPrestigeAndLevel(Prestige);
        return item;
    }
}
