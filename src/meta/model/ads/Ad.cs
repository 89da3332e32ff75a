/*
 * Keeps a player's ad tokens and rewarded-ad allowances in the AdState it is given. A confirmed
 * view raises WatchBalance by 1 and a token payment lowers it by 1, whatever the amount, and
 * CanWatch refuses payments once the balance has sunk to the limit. Allowances must be set before
 * an index is checked or consumed.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>Ad tokens, and the allowances of rewarded ads.</summary>
public sealed class Ad(AdState state, int adTokensLimit)
{
    /// <summary>How far payments in tokens may run ahead of confirmed views.</summary>
    private const int WatchBalanceLimit = -10;

    private readonly AdState _state = state.NotNull(nameof(state));

    public bool IsForcedEnabled { get => _state.IsForcedEnabled; set => _state.IsForcedEnabled = value; }

    /// <summary>
    /// Without a stored dictionary this gives an empty one, which is enough for Count, but indexing
    /// it throws KeyNotFoundException.
    /// </summary>
    private Dictionary<int, int> Allowances => _state.ForcedAdWithRewardAllowedAmount ?? [];

    public void ConfirmWatch() => _state.WatchBalance++;
    /// <summary>
    /// With a limit of 5, adding 3 to 4 leaves 5. A balance already above the limit is cut down to
    /// it.
    /// </summary>
    public void AddTokens(int amount) => _state.Tokens = Math.Min(_state.Tokens + amount, adTokensLimit);
    /// <summary>
    /// At -9 one more payment passes and brings the balance to -10, where payments stop until a
    /// view is confirmed.
    /// </summary>
    public bool CanWatch() => _state.WatchBalance > WatchBalanceLimit;
    public bool HasTokens(int amount) => _state.Tokens >= amount;
    public bool CanConsumeTokens(int amount) => CanWatch() && HasTokens(amount);

    public void ConsumeTokens(int amount)
    {
        if (!CanConsumeTokens(amount)) Throw.InvalidOperation("Can't consume ad tokens.");

        _state.Tokens -= amount;
        _state.WatchBalance--;
    }

    public void ResetForcedAdWithRewardAllowedAmount(Dictionary<int, int> allowances) =>
        _state.ForcedAdWithRewardAllowedAmount = allowances;
    public bool IsForcedAdWithRewardInitialized() => Allowances.Count > 0;
    public bool CanConsumeForcedAdWithReward(int index) => Allowances[index] > 0;
    /// <summary>
    /// Stops at 0 without throwing, unlike ConsumeTokens, so callers check
    /// CanConsumeForcedAdWithReward first.
    /// </summary>
    public void ConsumeForcedAdWithReward(int index) => Allowances[index] = Math.Max(0, Allowances[index] - 1);

    // Forced and unforced ads draw on the same allowance.
    public bool CanConsumeUnforcedAdWithReward(int index) => CanConsumeForcedAdWithReward(index);
    public void ConsumeUnforcedAdWithReward(int index) => ConsumeForcedAdWithReward(index);
}
