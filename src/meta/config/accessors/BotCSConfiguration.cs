/*
 * Hands out the tree's BotCSconfig as it is, with no check or copy.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IBotCSconfigurtion
{
    BotCSconfig GetBotCSconfig();
}

public sealed class BotCSConfiguration(GameConfig gameConfig) : IBotCSconfigurtion
{
    public BotCSconfig GetBotCSconfig() => gameConfig.BotCSconfig;
}
