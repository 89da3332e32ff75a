/*
 * Describes a map as data: a MapInfoConfig lists one setup per entry for a match type, holding
 * each team's spawn points and, in the domination variant, the zones too. CheatMapsConfig looks
 * such a description up by map name.
 */
namespace Corvane.FieldStrike.Client.App.Maps;

/// <summary>Where a map's troopers start and its zones lie, for each mode.</summary>
public sealed record MapInfoConfig(List<MapModeData> ModesData);

public sealed record MapModeData(MatchType Mode, ModeMapConfig ModeMapConfig);

public record ModeMapConfig(MapSpawnPointsConfig SpawnPointsConfig);

public sealed record DominationModeMapConfig(MapSpawnPointsConfig SpawnPointsConfig, MapZonesConfig ZonesConfig) : ModeMapConfig(SpawnPointsConfig);

public sealed record SpawnPoint(float X, float Y, float Z, float Yaw);

public sealed record TeamSpawnPoints(TeamNo Team, List<SpawnPoint> SpawnPoints);

public sealed class MapSpawnPointsConfig
{
    public List<TeamSpawnPoints> TeamsSpawnPoints { get; } = [];

    /// <summary>Replaces that team's entry, and puts the new one last.</summary>
    public void UpdateTeamSpawns(TeamSpawnPoints teamSpawns)
    {
        // Removing first keeps one entry per team. Updating team A in the list A, B leaves B, A,
        // so a team must be found by its Team value and not by position.
        TeamsSpawnPoints.RemoveAll(entry => entry.Team == teamSpawns.Team);
        TeamsSpawnPoints.Add(teamSpawns);
    }
}

public sealed record ZonePoint(byte Id, float X, float Y, float Z, float Radius);

public sealed class MapZonesConfig
{
    public List<ZonePoint> Zones { get; private set; } = [];

    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list show here.
    /// </summary>
    public void SetZones(List<ZonePoint> zones) => Zones = zones;
}

public sealed record CheatMapConfig(MapName Map, MapInfoConfig MapConfig);

/// <summary>The maps of the debug rooms.</summary>
public sealed record CheatMapsConfig(List<CheatMapConfig>? MapConfigs)
{
    /// <summary>
    /// Null when there is no list as well as when the map has no entry; of duplicates, the first
    /// wins.
    /// </summary>
    public MapInfoConfig? GetMapInfo(MapName map) => MapConfigs?.Find(entry => entry.Map == map)?.MapConfig;
}
