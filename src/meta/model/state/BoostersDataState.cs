/*
 * Stores the boosters in stock, the running timers and the activated boosters.
 */
namespace Corvane.FieldStrike.Meta.Data;

public sealed class BoostersDataState
{
    /// <summary>How many of each booster id are in stock.</summary>
    public Dictionary<string, int> Storage { get; set; } = [];

    /// <summary>
    /// Keyed by type, so a type has at most one timer, whereas ActivatedBoosters can list an id
    /// repeatedly.
    /// </summary>
    public Dictionary<BoosterType, SimpleTimerState> Active { get; set; } = [];
    public List<ActivatedBoosterState> ActivatedBoosters { get; set; } = [];
    public string LastAddedBoosterId { get; set; } = "";
}

public sealed class ActivatedBoosterState
{
    public string Id { get; set; } = null!;
    public SimpleTimerState Time { get; set; } = null!;
}
