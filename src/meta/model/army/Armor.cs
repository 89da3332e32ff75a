/*
 * Presents an armor record as an ArmyItem keyed by its name, which the base class uses to look up
 * prices, stats and weapon type.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public abstract class ArmorBase(ArmorState state, IArmorConfigurationBase configuration) : ArmyItem<ArmorName>(state, configuration)
{
    private readonly ArmorState _state = state;

    public ArmorName Name => _state.Name;
    public override ContentType Kind => ContentType.Armor;
    public IArmorConfigurationBase ArmorConfiguration { get; } = configuration;

    protected override ArmorName Key => Name;
}

public sealed class Armor(ArmorState state, IArmorConfigurationBase configuration) : ArmorBase(state, configuration)
{
    /// <summary>
    /// The result belongs to no army; ApplyContent is what lists a record and gives it an id.
    /// </summary>
    public static Armor FromContent(ArmorContent content, IArmorConfigurationBase configuration) => new(content.ToState(), configuration);
}
