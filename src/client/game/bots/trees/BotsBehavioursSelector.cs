/*
 * Maps each match type to a builder that makes a fresh behaviour tree for the bot it is given, so
 * no two calls share a tree's state.
 */
using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Builds the tasks for one life of a bot.</summary>
public delegate BehaviourTask BotTreeBuilder(BotCharacter bot);

public sealed record BehaviourData(MatchType MatchType, BotTreeBuilder? BehaviorTree);

/// <summary>Which tree the bots run in which mode.</summary>
public sealed class BotsBehavioursSelector(params BehaviourData[] behaviourDatas)
{
    public static BotsBehavioursSelector Default { get; } = new(
        new(MatchType.Domination, bot => new DominationTree(bot).Build()),
        new(MatchType.Bank, bot => new BankTree(bot).Build()),
        new(MatchType.DeathMatch, bot => new DeathMatchTree(bot).Build()));

    /// <summary>
    /// Takes the first entry for the mode. A mode with no entry and an entry without a builder end
    /// alike: an error is logged and the caller gets null.
    /// </summary>
    public BotTreeBuilder? GetBehaviour(MatchType matchType)
    {
        var tree = Array.Find(behaviourDatas, data => data.MatchType == matchType)?.BehaviorTree;
        if (tree is null)
        {
            EngineLog.Error($"Behaviour is null for this match type {matchType}");
        }

        return tree;
    }
}
