/*
 * Holds one hidden line for each supported mode and reveals the one that fits a player's record.
 * The mode and the type of the record must agree before a value is taken, and the line is then
 * looked up by mode. Supporting another mode takes both a line in the array and a case in the
 * switch.
 */
using Microsoft.Extensions.Logging;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>
/// Keeps the value text beside the row that contains it, so the figure can be set without searching
/// the row's children.
/// </summary>
public sealed record MatchTypeStatsComponents(MatchType MatchType, UiRect MatchTypeObject, UiText MatchTypeStatsText);

/// <summary>The one figure of a player's results that belongs to the match's mode.</summary>
public sealed class MatchTypeStatsController : UiComponent
{
    private readonly MatchTypeStatsComponents[] components =
    [
        Line(MatchType.Domination, "ui/flag", "AfterBattle/Stat_Zones"),
        Line(MatchType.Bank, "ui/money-bag", "AfterBattle/Stat_Money"),
        Line(MatchType.DeathMatch, "ui/star", "AfterBattle/Stat_Score"),
    ];

    public MatchTypeStatsController() => Compose(Column(components.Select(line => line.MatchTypeObject)).Gap(0f));

    /// <summary>False, and nothing shown, when the record is not of that mode.</summary>
    public bool TryToSetUpMatchStatsComponents(MatchType matchType, PlayerMatchStatsData stats)
    {
        // Null stands for a mismatch only, such as a Bank match with a DeathMatch record. A score
        // of 0 is a value like any other and is shown.
        int? value = (matchType, stats) switch
        {
            (MatchType.Domination, DominationPlayerMatchStatsData domination) => domination.ZoneCapture,
            (MatchType.Bank, BankPlayerMatchStatsData bank) => bank.MoneyDeliver,
            (MatchType.DeathMatch, DeathMatchPlayerMatchStatsData deathMatch) => deathMatch.Score,
            _ => null,
        };
        // The null check comes first, so a mismatch returns quietly and does not reach the lookup,
        // which logs an error for an unknown mode.
        if (value is null || GetMatchTypeComponents(matchType) is not { } line)
            return false;

        // Lines are only ever turned on here, so keep one instance to one mode.
        line.MatchTypeObject.SetActive(true);
        line.MatchTypeStatsText.Text = $"{value}";
        return true;
    }

    public MatchTypeStatsComponents? GetMatchTypeComponents(MatchType matchType)
    {
        var found = Array.Find(components, line => line.MatchType == matchType);
        if (found is null)
            GameLog.Log.LogError("Components for this match type {0} does not exist", matchType);
        return found;
    }

    private static MatchTypeStatsComponents Line(MatchType matchType, string icon, string key)
    {
        var value = Number();
        return new MatchTypeStatsComponents(matchType, StatsView.Line(icon, key, value).Hidden(), value);
    }
}
