/*
 * Builds one config for each level from 1 to Count, reading the experience, cash and gold curves
 * at level - 1, so that level 1 sits at step 0.
 */
namespace Corvane.FieldStrike.Content.Economy;

/// <param name="Supplies">What a level-up gives beside cash and gold.</param>
/// <param name="Extras">What certain levels give in place of the supplies.</param>
internal sealed record PlayerLevels(
    int Count,
    Curve Experience,
    Curve Cash,
    Curve Gold,
    int AdTokensLimit,
    Dictionary<OfferGroup, int> Offers,
    List<IContent> Supplies,
    Dictionary<int, List<IContent>> Extras)
{
    /// <summary>
    /// Level 1 has an empty reward but still an ad reward. An entry in Extras replaces the whole
    /// Supplies list for its level, while cash and gold are still paid.
    /// </summary>
    public List<PlayerLevelConfig> ToConfig() =>
    [
        .. Enumerable.Range(1, Count).Select(level => new PlayerLevelConfig
        {
            Id = $"player_level_{level:000}",
            Level = level,
            ExperienceInLevel = Experience.At(level - 1),
            AdTokensLimit = AdTokensLimit,
            OfferTokensLimit = Offers,
            Reward = level == 1
                ? []
                : [new CashContent(Cash.At(level - 1)), new GoldContent(Gold.At(level - 1)), .. Extras.GetValueOrDefault(level, Supplies)],
            ForcedAdReward = [new CashContent(Cash.At(level - 1, factor: 0.25))],
        }),
    ];
}
