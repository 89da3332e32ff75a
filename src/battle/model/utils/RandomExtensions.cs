/*
 * Draws numbers and yes-or-no results from a Random that the caller supplies, advancing it by each
 * draw.
 */
namespace Corvane.FieldStrike.Utils;

public static class RandomExtensions
{
    /// <summary>From <paramref name="minValue"/> up to, but not including, <paramref name="maxValue"/>.</summary>
    public static int Range(this Random random, int minValue, int maxValue) => random.Next(minValue, maxValue);

    public static double Range(this Random random, double minValue, double maxValue) =>
        (maxValue - minValue) * random.NextDouble() + minValue;

    /// <summary>
    /// NextDouble stays below 1, so a chance of 1 always succeeds and a chance of 0 never does.
    /// </summary>
    public static bool CheckChance(this Random random, double chance) => random.NextDouble() < chance;

    /// <summary>
    /// The draw is 0 to 99, so 25 succeeds on 25 of 100 outcomes.
    /// </summary>
    public static bool CheckChanceInPercents(this Random random, int chance) => random.Next(0, 100) < chance;

    public static bool CheckBool(this Random random) => random.Next(0, 2) == 0;
}
