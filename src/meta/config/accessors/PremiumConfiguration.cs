/*
 * Exposes the premium account section of GameConfig. The lists and both option queries are
 * forwarded to PremiumConfig on each call with nothing cached here, so how an unconfigured option
 * is treated is decided there and not in this class.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IPremiumConfiguration
{
    IList<PremiumAccountOptionConfig> Options { get; }
    IList<TimeSpan> ProlongRemindersTimeBeforeEnd { get; }
    bool IsOptionEnabled(PremiumAccountOption option);
    float GetOptionValue(PremiumAccountOption option);
}

public sealed class PremiumConfiguration(GameConfig gameConfig) : IPremiumConfiguration
{
    public IList<PremiumAccountOptionConfig> Options => gameConfig.PremiumConfig.Options;
    public IList<TimeSpan> ProlongRemindersTimeBeforeEnd => gameConfig.PremiumConfig.ProlongRemindersTimeBeforeEnd;

    public bool IsOptionEnabled(PremiumAccountOption option) => gameConfig.PremiumConfig.IsOptionEnabled(option);
    public float GetOptionValue(PremiumAccountOption option) => gameConfig.PremiumConfig.GetOptionValue(option);
}
