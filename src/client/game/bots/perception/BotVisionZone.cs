namespace Corvane.FieldStrike.Client.Bots;

/// <summary>A band of a bot's vision, out to a distance, and the percent chance that it attacks that far.</summary>
public readonly record struct BotVisionZone(float Distance, int AttackChance)
{
    /// <summary>Equal bands, nearest first.</summary>
    public static BotVisionZone[] Split(float maxDistance, IReadOnlyList<int> chances) =>
        [.. chances.Select((chance, index) => new BotVisionZone(maxDistance / chances.Count * (index + 1), chance))];

    /// <summary>How far a bot attacks after a draw from 0 to 99.</summary>
    public static float Reach(IEnumerable<BotVisionZone> zones, int draw) =>
        zones.Where(zone => zone.AttackChance >= draw).Select(zone => zone.Distance).DefaultIfEmpty().Max();
}
