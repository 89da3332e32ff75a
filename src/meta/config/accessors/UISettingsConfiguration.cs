/*
 * Hands out the UISettingsConfig section of GameConfig, read on each call and not cached.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IUISettingsConfiguration
{
    UISettingsConfig GetUISettingsConfig();
}

public sealed class UISettingsConfiguration(GameConfig gameConfig) : IUISettingsConfiguration
{
    public UISettingsConfig GetUISettingsConfig() => gameConfig.UISettingsConfig;
}
