/*
 * Presents a stored weapon state with its configuration as an army item keyed by weapon name.
 * Trooper passes in a clone when the owned weapon's prestige is above its own, because it then
 * lowers the item's prestige and level.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public abstract class WeaponBase(WeaponState state, IWeaponConfigurationBase configuration) : ArmyItem<WeaponName>(state, configuration)
{
    private readonly WeaponState _state = state;

    public WeaponName Name => _state.Name;
    public WeaponType Type => WeaponType;
    public override ContentType Kind => ContentType.Weapon;
    public IWeaponConfigurationBase WeaponConfiguration { get; } = configuration;

    protected override WeaponName Key => Name;
}

public sealed class Weapon(WeaponState state, IWeaponConfigurationBase configuration) : WeaponBase(state, configuration)
{
    public static Weapon FromContent(WeaponContent content, IWeaponConfigurationBase configuration) =>
        new(content.ToState(), configuration);
}
