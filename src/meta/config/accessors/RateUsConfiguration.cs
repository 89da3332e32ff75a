/*
 * Hands out the RateUsConfig that GameConfig holds, read anew at each call.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IRateUsConfiguration
{
    RateUsConfig GetRateUsConfig();
}

public sealed class RateUsConfiguration(GameConfig gameConfig) : IRateUsConfiguration
{
    public RateUsConfig GetRateUsConfig() => gameConfig.RateUsConfig;
}
