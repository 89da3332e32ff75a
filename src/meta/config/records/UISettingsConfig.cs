/*
 * Sets how long lobby cards stay before they switch, and which special cards there are.
 */
using Corvane.FieldStrike.Meta.Configuration.Data.UISettings;

namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>How the lobby rotates its cards. Times are in seconds.</summary>
public sealed class UISettingsConfig : EntityWithId
{
    [Key(1)] public float LobbyOfferBannerSwitchTime { get; set; }
    [Key(2)] public float RosterOfferSwitchTime { get; set; }
    [Key(3)] public float RosterSpecialCardSwitchTime { get; set; }
    [Key(4)] public List<SpecialCardConfig> SpecialCardConfigs { get; set; } = null!;
}

/// <summary>
/// Pairs a grade with its weight in a draw; SpecialCardConfig holds a list of these, one list per
/// roster type.
/// </summary>
[MessagePackObject]
public sealed class GradeWeight : IWeighted
{
    [Key(0)] public Grade Grade { get; set; }
    [Key(1)] public int Weight { get; set; }
}
