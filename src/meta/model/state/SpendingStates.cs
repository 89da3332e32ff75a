/*
 * Keeps a player's running figures for purchases, play time, currency and upgrade points, which
 * other code has to update.
 */
namespace Corvane.FieldStrike.Meta.Data;

public sealed class IAPStatsState
{
    public int Count { get; set; }
    public double TotalEUR { get; set; }
    /// <summary>
    /// A new record holds 0, which a plain minimum with a positive amount would never raise.
    /// </summary>
    public double MinEUR { get; set; }
    public double MaxEUR { get; set; }
    public DateTime LastAt { get; set; }
}

public sealed class CommonStatsState
{
    public TimeSpan TimeSpent { get; set; }
    public DateTime LastLogin { get; set; }
    public int SpentGold { get; set; }
    public int SpentCash { get; set; }
    public int EarnedGold { get; set; }
    public int EarnedCash { get; set; }
}

/// <summary>Helmets use the armor points.</summary>
public sealed class UpgradePointsState
{
    public int Trooper { get; set; }
    public int Weapon { get; set; }
    public int Armor { get; set; }
}
