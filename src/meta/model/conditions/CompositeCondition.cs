/*
 * Joins other conditions by id: each check has the player create the condition for an id and runs
 * it, stopping once the result is settled.
 */
namespace Corvane.FieldStrike.Meta.Entities.Conditions;

[Union(0, typeof(OrCondition))]
[Union(1, typeof(AndCondition))]
public abstract class CompositeCondition(IList<string> inner) : Condition
{
    /// <summary>The ids of other conditions, looked up at every check.</summary>
    [Key(0)] public IList<string> Inner { get; private set; } = inner;
}

public sealed class AndCondition(IList<string> inner) : CompositeCondition(inner)
{
    public AndCondition() : this([]) { }

    /// <summary>
    /// An empty list passes, since no id fails.
    /// </summary>
    public override bool Check(IGameHolder game) => Inner.All(id => game.Player.CreateCondition(id).Check(game));
}

public sealed class OrCondition(IList<string> inner) : CompositeCondition(inner)
{
    public OrCondition() : this([]) { }

    /// <summary>
    /// An empty list fails, since no id passes.
    /// </summary>
    public override bool Check(IGameHolder game) => Inner.Any(id => game.Player.CreateCondition(id).Check(game));
}
