/*
 * Fixes the top grade and the prestige bounds, which the extension methods test by equality, while
 * the level cap comes from the configuration's records.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

/// <summary>The fixed limits of grade and prestige.</summary>
public static class CommonConfiguration
{
    public const Prestige MaxPrestige = Prestige.Fifth;
    public const Prestige MinPrestige = Prestige.First;
    public const Grade MaxGrade = Grade.Legendary;

    public static bool IsMax(this Grade grade) => grade == MaxGrade;
    public static bool IsMax(this Prestige prestige) => prestige == MaxPrestige;
    public static bool IsMin(this Prestige prestige) => prestige == MinPrestige;

    /// <summary>
    /// A prestige with no record gives ConfigurationException; two records for one prestige make
    /// SingleOrDefault throw InvalidOperationException instead.
    /// </summary>
    public static int GetMaxLevel(IEnumerable<PrestigeConfig> prestigesConfig, Prestige prestige) =>
        prestigesConfig.SingleOrDefault(config => config.Prestige == prestige)?.MaxLevel
        ?? throw new ConfigurationException($"Can't find prestige config for prestige {prestige}");
}
