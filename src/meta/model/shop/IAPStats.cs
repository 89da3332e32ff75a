/*
 * Keeps the count, total, extremes and last time of purchases in IAPStatsState, updated by
 * RegisterPurchase.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>Statistics of the player's real-money purchases.</summary>
public sealed class IAPStats(IAPStatsState state, IDateTimeProvider dateTimeProvider)
{
    public int Count => state.Count;
    public double TotalEUR => state.TotalEUR;
    public double MinEUR => state.MinEUR;
    public double MaxEUR => state.MaxEUR;
    public DateTime LastAt => state.LastAt;

    public void RegisterPurchase(InAppPurchase purchase)
    {
        // The first purchase sets the minimum outright, since an initial 0 would win every
        // Math.Min. Count rises at the end because this test needs the old value.
        state.MinEUR = Count < 1 ? purchase.PriceEUR : Math.Min(MinEUR, purchase.PriceEUR);
        state.MaxEUR = Math.Max(MaxEUR, purchase.PriceEUR);
        state.TotalEUR += purchase.PriceEUR;
        state.LastAt = dateTimeProvider.UtcNow;
        state.Count++;
    }
}
