/*
 * Builds a match's mode record from the mode's own rules, the values that all modes share and a
 * map. Read binds the file and then tries Create on each mode, so that a bad rule fails at
 * loading. Later calls to Create choose the map and the duration themselves, and ToConfig lists
 * the modes for the game's config.
 */
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;

namespace Corvane.FieldStrike.Content.Battle;

/// <summary>The modes' file. A mode's record is made of its rules and a map.</summary>
internal sealed record ModeSheet(
    int MaxPlayers,
    TimeSpan Duration,
    GameArmorInfo Armor,
    LearningSettings Learning,
    TutorialMode Tutorial,
    Dictionary<MatchType, ModeEntry> Modes)
{
    public static ModeSheet Read(YamlValue file)
    {
        var sheet = YamlBinder.Plain.Read<ModeSheet>(file);
        // The keys of a dictionary cannot repeat, so a smaller count means that a mode is missing.
        if (sheet.Modes.Count != Enum.GetValues<MatchType>().Length) throw file["modes"].Error("expected every mode.");
        // The records are dropped, as only their errors matter here. The tutorial map therefore
        // has to supply the map info of each mode.
        foreach (var mode in sheet.Modes.Keys) sheet.Create(mode, MapName.Tutorial, sheet.Duration);
        return sheet;
    }

    /// <summary>
    /// The number in an id is the mode's place in the dictionary, starting at 1, so putting a mode
    /// before others shifts their ids.
    /// </summary>
    public List<MatchConfig> ToConfig() =>
    [
        .. Modes.Select((mode, index) =>
            new MatchConfig { Id = $"mode_{index + 1}", Mode = mode.Key, StartLevel = mode.Value.StartLevel, GameType = GameType.PvP }),
    ];

    public IModeInfo Create(MatchType mode, MapName mapName, TimeSpan duration)
    {
        var (entry, map) = (Modes[mode], MapCatalog.Get(mapName));
        List<EndGameCondition> ends =
        [
            new TeamScoreGameEndCondition { WinScore = entry.WinScore },
            new TimeGameEndCondition { GameDurationMs = (int)duration.TotalMilliseconds },
        ];
        // Whatever is neither Domination nor DeathMatch is built as a bank mode, with a wagon for
        // each team.
        return mode switch
        {
            MatchType.Domination => Bind<DominationModeInfo>(map.ToDominationInfo()),
            MatchType.DeathMatch => Bind<DeathMatchModeInfo>(map.ToDeathMatchInfo()),
            _ => Bind<BankModeInfo>(
                map.ToBankInfo(),
                ("firstTeamWagonInfo", map.ToWagonInfo(TeamNo.First)),
                ("secondTeamWagonInfo", map.ToWagonInfo(TeamNo.Second))),
        };

        T Bind<T>(MapInfo mapInfo, params (string, object)[] more) => BattleBinder.Instance.Read<T>(
            entry.Rules,
            [
                ("mode", mode), ("maxPlayers", MaxPlayers), ("winScoreTutor", entry.LearningScore), ("respawnTime", 0),
                ("gameEndConditions", ends), ("gameArmorInfoInfo", Armor), ("mapInfo", mapInfo), .. more,
            ]);
    }
}

/// <summary>
/// Rules stays unbound because its fields depend on the record type, which Create picks by mode.
/// </summary>
internal sealed record ModeEntry(int StartLevel, int WinScore, int LearningScore, YamlValue Rules);

internal sealed record TutorialMode(MatchType Mode, TimeSpan Duration);
