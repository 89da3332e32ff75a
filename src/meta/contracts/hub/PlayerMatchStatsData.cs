/*
 * Holds one player's figures for a match: the common ones sit in the base class, and a sealed
 * subclass adds the counters of a particular mode. MatchResultsData declares its stats as the base
 * type, so a reader must test the runtime type to reach a mode's own figures.
 */
namespace Corvane.FieldStrike.Meta.Contracts;

public class PlayerMatchStatsData
{
    /// <summary>
    /// Null until set, although the type says otherwise.
    /// </summary>
    public string Nickname { get; set; } = null!;
    public TrooperClass TrooperClass { get; set; }
    public WeaponName CurrentWeapon { get; set; }
    public int Kills { get; set; }
    public int Deaths { get; set; }
    public bool IsMVP { get; set; }

    /// <summary>Counted from 1.</summary>
    public int PlayerPositionInLeaderboard { get; set; }

    public string? SocialProfileId { get; set; }
    public string? TeamId { get; set; }
    public int Power { get; set; }
    public bool IsPremium { get; set; }
    public bool IsBoosterCashActive { get; set; }
    public bool IsBoosterExpActive { get; set; }
    public bool IsBoosterGoldActive { get; set; }
}

public sealed class BankPlayerMatchStatsData : PlayerMatchStatsData
{
    public int MoneyDeliver { get; set; }
    public int MoneyCollected { get; set; }
}

public sealed class DeathMatchPlayerMatchStatsData : PlayerMatchStatsData
{
    public int Score { get; set; }
}

public sealed class DominationPlayerMatchStatsData : PlayerMatchStatsData
{
    public int ZoneCapture { get; set; }
}
