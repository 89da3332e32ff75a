using Newtonsoft.Json;

namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>The grenades and med kits that a player brings into a match.</summary>
public sealed class ConsumablesInfo(int offensives, int supports)
{
    // The keys are the constructor's parameter names, through which a reader fills the record.
    [JsonProperty("offensives")] public int TotalOffensives { get; private set; } = offensives;
    [JsonProperty("supports")] public int TotalSupports { get; private set; } = supports;
}
