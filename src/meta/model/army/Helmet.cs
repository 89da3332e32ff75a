/*
 * Presents a stored helmet state with its configuration as an army item keyed by helmet name;
 * Trooper builds one over the owned state, while FromContent makes a new state from a grant.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public abstract class HelmetBase(HelmetState state, IHelmetConfigurationBase configuration) : ArmyItem<HelmetName>(state, configuration)
{
    private readonly HelmetState _state = state;

    public HelmetName Name => _state.Name;
    public override ContentType Kind => ContentType.Helmet;
    public IHelmetConfigurationBase HelmetConfiguration { get; } = configuration;

    protected override HelmetName Key => Name;
}

public sealed class Helmet(HelmetState state, IHelmetConfigurationBase configuration) : HelmetBase(state, configuration)
{
    public static Helmet FromContent(HelmetContent content, IHelmetConfigurationBase configuration) =>
        new(content.ToState(), configuration);
}
