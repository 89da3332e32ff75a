/*
 * Hands out the tree's MatchConfig list with no copy made, so callers must not change it.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IMatchTypesConfiguration
{
    IList<MatchConfig> GetMatchConfig();
}

public sealed class MatchTypesConfig(GameConfig gameConfig) : IMatchTypesConfiguration
{
    public IList<MatchConfig> GetMatchConfig() => gameConfig.MatchConfig;
}
