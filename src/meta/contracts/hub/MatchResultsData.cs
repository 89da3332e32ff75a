/*
 * Holds one player's outcome of a match, with the stats, reward and medals that belong to it.
 * Stats, Reward and OtherPlayerStats are null until set despite their non-nullable types, so
 * whoever builds the record must fill them.
 */
namespace Corvane.FieldStrike.Meta.Contracts;

public sealed class MatchResultsData
{
    public bool IsWinner { get; set; }
    public bool IsDraw { get; set; }
    public PlayerMatchStatsData Stats { get; set; } = null!;
    public MatchRewardData Reward { get; set; } = null!;

    /// <summary>The others on the player's own side.</summary>
    public List<PlayerMatchStatsData> OtherPlayerStats { get; set; } = null!;

    /// <summary>Negative for an ordinary match.</summary>
    public int LearningMeter { get; set; }

    public List<MedalStatsData> PlayerMedals { get; set; } = [];
    public MatchType MatchType { get; set; }
}

public sealed class MedalStatsData(MedalName medalName)
{
    public MedalName MedalName { get; set; } = medalName;
    /// <summary>
    /// Starts at 1, so a new entry already counts the medal that it was created for.
    /// </summary>
    public int MedalsAmount { get; set; } = 1;
}
