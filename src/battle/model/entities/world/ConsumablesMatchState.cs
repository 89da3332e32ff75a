/*
 * Keeps count of the consumables that each trooper in a match has left and has used. AddPlayer
 * must run once per trooper before the counts can be looked up, and the skills then report each
 * use on the player's entry.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public sealed class ConsumablesMatchState
{
    private readonly Dictionary<EntityId, ConsumablesPlayerState> playerStats = [];

    public IReadOnlyDictionary<EntityId, ConsumablesPlayerState> PlayerStats => playerStats;

    /// <summary>
    /// Add throws if the trooper is already registered, so a second call cannot reset the counts.
    /// </summary>
    public void AddPlayer(EntityId trooperId, ConsumablesInfo consumablesInfo) =>
        playerStats.Add(trooperId, new ConsumablesPlayerState(consumablesInfo.TotalOffensives, consumablesInfo.TotalSupports));
}

/// <summary>Counts a player's grenades and med kits. Whether one may be used is the skill's decision.</summary>
public sealed class ConsumablesPlayerState(int totalOffensives, int totalSupports)
{
    /// <summary>
    /// The total is what remains, not the starting amount: 3 becomes 2 after one use.
    /// </summary>
    public int TotalOffensives { get; private set; } = totalOffensives;
    public int UsedOffensives { get; private set; }
    public int TotalSupports { get; private set; } = totalSupports;
    public int UsedSupports { get; private set; }

    public void UseOffensive()
    {
        TotalOffensives--;
        UsedOffensives++;
    }

    public void UseSupport()
    {
        TotalSupports--;
        UsedSupports++;
    }

    /// <summary>
    /// Zeroes only the used counts. With 2 left and 1 used, the result is 2 left and 0 used.
    /// </summary>
    public void Clear()
    {
        UsedOffensives = 0;
        UsedSupports = 0;
    }
}
