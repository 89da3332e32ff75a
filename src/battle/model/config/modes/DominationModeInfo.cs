/*
 * Collects the rules of a domination match: the settings shared through IModeInfo, the effort
 * needed to capture a zone, the pace of zone checks and two score factors. The public constructor
 * accepts only a DominationMapInfo, so the zones are of the matching class.
 */
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;

namespace Corvane.FieldStrike.Realtime.Data;

public sealed class DominationModeInfo : IModeInfo
{
    public DominationModeInfo(
        MatchType mode,
        int maxPlayers,
        int winScoreTutor,
        int respawnTime,
        int timeplayersToCapture,
        int checkInterval,
        List<EndGameCondition> gameEndConditions,
        GameArmorInfo gameArmorInfoInfo,
        DominationMapInfo mapInfo,
        float scoresMultiplierForOnePointMap,
        float scoresMultiplierForManyPointsMap)
    {
        Mode = mode;
        MaxPlayers = maxPlayers;
        WinScoreTutor = winScoreTutor;
        RespawnTime = respawnTime;
        TimeplayersToCapture = timeplayersToCapture;
        CheckInterval = checkInterval;
        GameEndConditions = gameEndConditions;
        GameArmorInfo = gameArmorInfoInfo;
        // The static type narrows to MapInfo here; code that needs the concrete map class has to
        // cast.
        Map = mapInfo;
        ScoresMultiplierForOnePointMap = scoresMultiplierForOnePointMap;
        ScoresMultiplierForManyPointsMap = scoresMultiplierForManyPointsMap;
    }

    /// <summary>
    /// Leaves the map, armour and end conditions null, and the numbers at zero, until they are set.
    /// </summary>
    private DominationModeInfo()
    {
    }

    public int MaxPlayers { get; private set; }
    public int WinScoreTutor { get; }
    public MatchType Mode { get; set; }
    public List<EndGameCondition> GameEndConditions { get; set; } = null!;
    public int RespawnTime { get; private set; }

    /// <summary>The progress at which a zone is captured.</summary>
    public int TimeplayersToCapture { get; private set; }

    /// <summary>Ticks between two checks of the zones.</summary>
    public int CheckInterval { get; private set; }

    public GameArmorInfo GameArmorInfo { get; set; } = null!;
    public MapInfo Map { get; set; } = null!;
    /// <summary>
    /// One factor is for maps with a single zone, the next for maps with several; both are stored,
    /// and the choice is left to the reader of these settings.
    /// </summary>
    public float ScoresMultiplierForOnePointMap { get; private set; }
    public float ScoresMultiplierForManyPointsMap { get; private set; }
}
