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

public sealed class WagonsPositionsConfig(params WagonData[] wagonDatas)
{
    public static WagonsPositionsConfig Default => field ??= new([.. MapCatalog.All.Select(MapCatalog.Get).Select(Describe)]);

    public WagonPositionData? GetWagonPositionData(string sceneName, TeamNo teamNo)
    {
        var scene = Array.Find(wagonDatas, data => data.SceneName == sceneName);
        if (scene is null)
        {
            EngineLog.Error("Cant find data for scene " + sceneName);
        }

        return scene?.GetPositionDataForTeam(teamNo);
    }

    private static WagonData Describe(MapDefinition map) => new(
        map.SceneName,
        new WagonPositionData(TeamNo.First, Vector3.Up * map.FirstWagon.Yaw),
        new WagonPositionData(TeamNo.Second, Vector3.Up * map.SecondWagon.Yaw));
}
