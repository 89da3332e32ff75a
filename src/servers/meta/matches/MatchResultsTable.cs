/*
 * Builds the results screen's data for one player from a match outcome, without touching the
 * account. For fills the player's own row, up to four teammates' rows and the medal counts, and
 * uses Row for each line of the table. MatchCommands.Settle then adds the reward and learning
 * meter and stores the whole.
 */
using Corvane.FieldStrike.Servers.Realtime;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>A match as one player's results screen shows it.</summary>
internal static class MatchResultsTable
{
    private const int MaxOtherRows = 4;

    /// <summary>
    /// Other rows hold teammates still present at the end, best place first; opponents are not
    /// listed. Medals are grouped by name, so three of one kind become one entry with amount 3.
    /// </summary>
    public static MatchResultsData For(MatchOutcome match, PlayerOutcome own) => new()
    {
        MatchType = match.MatchType,
        IsWinner = match.IsWonBy(own),
        IsDraw = match.Winner == TeamNo.None,
        Stats = Row(match.MatchType, own),
        OtherPlayerStats =
        [
            .. match.Players.Where(other => other != own && other.Team == own.Team && !other.HasLeft)
                .OrderBy(other => other.Place).Take(MaxOtherRows).Select(other => Row(match.MatchType, other)),
        ],
        PlayerMedals =
            [.. own.Medals.CountBy(medal => medal.MedalName).Select(kind => new MedalStatsData(kind.Key) { MedalsAmount = kind.Value })],
    };

    private static PlayerMatchStatsData Row(MatchType mode, PlayerOutcome player)
    {
        // The declared base type is what lets the arms differ in class. Any mode but Bank and
        // Domination gets the score row.
        PlayerMatchStatsData row = mode switch
        {
            MatchType.Bank => new BankPlayerMatchStatsData { MoneyCollected = player.MoneyCollected, MoneyDeliver = player.MoneyDelivered },
            MatchType.Domination => new DominationPlayerMatchStatsData { ZoneCapture = player.ZonesCaptured },
            _ => new DeathMatchPlayerMatchStatsData { Score = player.Score },
        };

        var info = player.Info;
        row.Nickname = info.Nickname;
        row.TrooperClass = player.TrooperClass;
        row.CurrentWeapon = player.Weapon;
        row.Kills = player.Kills;
        row.Deaths = player.Deaths;
        row.IsMVP = player.IsMvp;
        row.PlayerPositionInLeaderboard = player.Place;
        row.SocialProfileId = player.IsBot ? "" : info.SocialProfileId;
        row.TeamId = info.TeamId ?? "";
        row.Power = info.Power;
        row.IsPremium = info.IsPremium;
        // Boosters show as active if they ran at entry or the client claimed them. This affects
        // display only, as MatchRewards ignores claims when paying.
        row.IsBoosterCashActive = info.IsBoosterCashActive || player.ClaimedBoosters.Contains(BoosterType.Cash);
        row.IsBoosterExpActive = info.IsBoosterExpActive || player.ClaimedBoosters.Contains(BoosterType.Exp);
        row.IsBoosterGoldActive = info.IsBoosterGoldActive || player.ClaimedBoosters.Contains(BoosterType.Gold);
        return row;
    }
}
