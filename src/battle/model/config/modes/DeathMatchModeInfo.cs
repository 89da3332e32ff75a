/*
 * Collects the rules of a death match: the settings shared through IModeInfo, plus the scores for
 * a kill and an assist and a factor for bots. The public constructor takes a DeathMatchMapInfo, so
 * the zones are of the matching class, and stores it as a plain MapInfo.
 */
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;

namespace Corvane.FieldStrike.Realtime.Data;

public sealed class DeathMatchModeInfo : IModeInfo
{
    public DeathMatchModeInfo(
        MatchType mode,
        int maxPlayers,
        int winScoreTutor,
        int respawnTime,
        List<EndGameCondition> gameEndConditions,
        GameArmorInfo gameArmorInfoInfo,
        DeathMatchMapInfo mapInfo,
        int scoresForKill,
        int scoresForAssist,
        float scoreMultiplyForBot)
    {
        Mode = mode;
        MaxPlayers = maxPlayers;
        WinScoreTutor = winScoreTutor;
        RespawnTime = respawnTime;
        GameEndConditions = gameEndConditions;
        GameArmorInfo = gameArmorInfoInfo;
        Map = mapInfo;
        ScoresForKill = scoresForKill;
        ScoresForAssist = scoresForAssist;
        ScoreMultiplyForBot = scoreMultiplyForBot;
    }

    /// <summary>
    /// Skips the constructor that demands a matching map; references stay null and numbers zero
    /// until set.
    /// </summary>
    private DeathMatchModeInfo()
    {
    }

    public int MaxPlayers { get; private set; }
    public int WinScoreTutor { get; private set; }
    public MatchType Mode { get; set; }
    public List<EndGameCondition> GameEndConditions { get; set; } = null!;
    public int RespawnTime { get; private set; }
    public GameArmorInfo GameArmorInfo { get; set; } = null!;
    public MapInfo Map { get; set; } = null!;
    public int ScoresForKill { get; private set; }
    public int ScoresForAssist { get; private set; }
    /// <summary>
    /// May be a fraction, so its product with an integer score can need rounding: 5 times 0.5 is
    /// 2.5.
    /// </summary>
    public float ScoreMultiplyForBot { get; private set; }
}
