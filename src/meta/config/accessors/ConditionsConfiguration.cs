/*
 * Finds a condition in the tree by its id.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IConditionsConfiguration
{
    ICondition GetCondition(string id);
}

public sealed class ConditionsConfiguration(GameConfig gameConfig) : IConditionsConfiguration
{
    /// <summary>
    /// A missing record and a record whose Condition is null give the same ConfigurationException;
    /// a duplicate id makes SingleOrDefault throw InvalidOperationException.
    /// </summary>
    public ICondition GetCondition(string id) =>
        gameConfig.ConditionsConfig.SingleOrDefault(config => config.Id == id)?.Condition
        ?? throw new ConfigurationException("Can't find condition with id " + id);
}
