/*
 * Answers how a team's wagon is turned and shifted in a given scene. A lookup finds the scene's
 * data first, then the team's entry within it. The data comes either from a fixed array or, by
 * default, from map definitions described on demand.
 */
using Corvane.FieldStrike.Content.Maps;

namespace Corvane.FieldStrike.Client.Battle;

/// <param name="ZPosition">Shifts the model along its length, so that its bay lies over the wagon's point.</param>
public sealed record WagonPositionData(TeamNo TeamNo, Vector3 Rotation, float ZPosition = -1.15f);

public sealed record WagonData(string SceneName, params WagonPositionData[] WagonPositionDatas)
{
    public WagonPositionData? GetPositionDataForTeam(TeamNo teamNo)
    {
        var position = Array.Find(WagonPositionDatas, data => data.TeamNo == teamNo);
        if (position is null)
        {
            EngineLog.Error($"Cant find positions for team {teamNo}");
        }

        return position;
    }
}

public sealed class WagonsPositionsConfig
{
    /// <summary>
    /// Holding a function rather than an array lets the default instance read a map when it is
    /// asked for, not all maps at the start.
    /// </summary>
    private readonly Func<string, WagonData?> find;

    public WagonsPositionsConfig(params WagonData[] wagonDatas) => find = name => Array.Find(wagonDatas, data => data.SceneName == name);

    private WagonsPositionsConfig(Func<string, WagonData?> find) => this.find = find;

    /// <summary>Each map's, from its file; a battle reads only its own map's, which its load has read already.</summary>
    public static WagonsPositionsConfig Default => field ??= new(name =>
        Enum.TryParse<MapName>(name, out var map) && MapCatalog.All.Contains(map) ? Describe(MapCatalog.Get(map)) : null);

    /// <summary>
    /// Null means that the scene or the team is missing; each case logs its own error, so one
    /// failed call logs once.
    /// </summary>
    public WagonPositionData? GetWagonPositionData(string sceneName, TeamNo teamNo)
    {
        var scene = find(sceneName);
        if (scene is null)
        {
            EngineLog.Error("Cant find data for scene " + sceneName);
        }

        return scene?.GetPositionDataForTeam(teamNo);
    }

    /// <summary>
    /// Yaw becomes a turn about the up axis: 90 gives (0, 90, 0). ZPosition keeps its default of
    /// -1.15 for both teams.
    /// </summary>
    private static WagonData Describe(MapDefinition map) => new(
        map.SceneName,
        new WagonPositionData(TeamNo.First, Vector3.Up * map.FirstWagon.Yaw),
        new WagonPositionData(TeamNo.Second, Vector3.Up * map.SecondWagon.Yaw));
}
