namespace Corvane.FieldStrike.Client.Battle;

// Notes that a map's author may leave in its scene. The server is told these places by the map's file, and the client reads none.

public sealed class Spawner : Component
{
    public IReadOnlyList<SpawnerTeamPoints> Teams { get; init; } = [];
}

public sealed class SpawnerTeamPoints : Component
{
    public IReadOnlyList<SceneObject> SpawnPoints { get; init; } = [];

    public TeamNo Team { get; init; }
}

public sealed class ZoneConfig : Component
{
    public IReadOnlyList<SceneObject> DominationZones { get; init; } = [];

    public ITemplate<BaseZoneView>? ZoneTemplate { get; init; }

    public float Radius { get; init; } = 2f;
}

/// <summary>A trigger at the edge of a map. Touching it does nothing.</summary>
public sealed class MapBorder : Component;
