/*
 * Lets code read the settings that the modes share without knowing which mode runs; mode-specific
 * values need the concrete class.
 */
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;

namespace Corvane.FieldStrike.Realtime.Data;

public interface IModeInfo
{
    /// <summary>Both teams together.</summary>
    int MaxPlayers { get; }

    int WinScoreTutor { get; }
    MatchType Mode { get; set; }
    List<EndGameCondition> GameEndConditions { get; set; }
    MapInfo Map { get; set; }
    GameArmorInfo GameArmorInfo { get; set; }
}
