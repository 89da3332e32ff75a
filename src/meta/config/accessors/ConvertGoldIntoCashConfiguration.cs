/*
 * Hands out the tree's ConvertGoldIntoCashConfig; no conversion is done here, so the caller works
 * out the cash from the record.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IConvertGoldIntoCashConfiguration
{
    ConvertGoldIntoCashConfig GetConvertGoldIntoCashConfig();
}

public sealed class ConvertGoldIntoCashConfiguration(GameConfig gameConfig) : IConvertGoldIntoCashConfiguration
{
    public ConvertGoldIntoCashConfig GetConvertGoldIntoCashConfig() => gameConfig.ConvertGoldIntoCashConfig;
}
