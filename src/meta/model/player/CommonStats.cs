/*
 * Exposes the player's playing time, last login and currency totals by passing reads and writes
 * straight to CommonStatsState. PlayerBase raises the spent totals in PayPrice and the earned ones
 * in ApplyContent.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public sealed class CommonStats(CommonStatsState state)
{
    public TimeSpan TimeSpent { get => state.TimeSpent; set => state.TimeSpent = value; }
    public DateTime LastLogin { get => state.LastLogin; set => state.LastLogin = value; }
    public int SpentGold { get => state.SpentGold; set => state.SpentGold = value; }
    public int SpentCash { get => state.SpentCash; set => state.SpentCash = value; }
    public int EarnedGold { get => state.EarnedGold; set => state.EarnedGold = value; }
    public int EarnedCash { get => state.EarnedCash; set => state.EarnedCash = value; }
}
