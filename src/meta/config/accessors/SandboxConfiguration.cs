/*
 * Gives callers the SandboxConfig section of GameConfig, fetched on each call and not cached.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface ISandboxConfiguration
{
    SandboxConfig GetSandboxConfig();
}

public sealed class SandboxConfiguration(GameConfig gameConfig) : ISandboxConfiguration
{
    public SandboxConfig GetSandboxConfig() => gameConfig.SandboxConfig;
}
