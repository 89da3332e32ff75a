/*
 * Hands out the tree's BotsFearConfig whole and leaves the reading of its values to the caller.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IBotsFearConfiguration
{
    BotsFearConfig GetBotsFearConfig();
}

public sealed class BotsFearConfigHandler(GameConfig gameConfig) : IBotsFearConfiguration
{
    public BotsFearConfig GetBotsFearConfig() => gameConfig.BotsFearConfig;
}
