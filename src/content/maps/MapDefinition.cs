using System.Numerics;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Content.Maps;

/// <summary>One map file: what the server needs to run a match on it and what the client needs to build it.</summary>
public sealed class MapDefinition
{
    public required MapName Name { get; init; }

    /// <summary>The playable ground, centred on the origin: its width along x and its length along z.</summary>
    public required Vector2 Size { get; init; }

    public required IReadOnlyList<MapSpot> FirstSpawns { get; init; }
    public required IReadOnlyList<MapSpot> SecondSpawns { get; init; }
    public required IReadOnlyList<MapArea> CaptureZones { get; init; }
    public required IReadOnlyList<MapArea> MoneyZones { get; init; }

    /// <summary>What a money zone holds when it opens.</summary>
    public required int MoneyOnPoint { get; init; }

    public required MapSpot FirstWagon { get; init; }
    public required MapSpot SecondWagon { get; init; }
    public required float WagonRadius { get; init; }
    public required MapSpot TutorialPlayer { get; init; }
    public required MapSpot TutorialBot { get; init; }
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    /// <summary>The first is the view behind the trooper selection; the rest are sights for the gallery.</summary>
    public required IReadOnlyList<MapView> Views { get; init; }

    public required MapAtmosphere Atmosphere { get; init; }
    public required IReadOnlyList<PropPlacement> Props { get; init; }

    public string SceneName => Name.ToString();

    public IReadOnlyList<MapSpot> Spawns(TeamNo team) => team == TeamNo.First ? FirstSpawns : SecondSpawns;

    public MapSpot Wagon(TeamNo team) => team == TeamNo.First ? FirstWagon : SecondWagon;

    public DominationMapInfo ToDominationInfo() =>
        new(Teams(), Number(CaptureZones, (id, at, r) => new DominationZoneInfo(id, at.X, at.Y, at.Z, r)), Camera(), Bot(), Player());

    /// <summary>Nothing is captured in this mode, but bots roam from zone to zone.</summary>
    public DeathMatchMapInfo ToDeathMatchInfo() =>
        new(Teams(), Number(CaptureZones, (id, at, r) => new DeathMatchZoneInfo(id, at.X, at.Y, at.Z, r)), Camera(), Bot(), Player());

    public BankMapInfo ToBankInfo() =>
        new(Teams(), Number(MoneyZones, (id, at, r) => new BankZoneInfo(id, at.X, at.Y, at.Z, r, MoneyOnPoint)), Camera(), Bot(), Player());

    public BankWagonInfo ToWagonInfo(TeamNo team)
    {
        var at = Wagon(team).Position;
        return new BankWagonInfo(team, at.X, at.Y, at.Z, WagonRadius);
    }

    private static T[] Number<T>(IReadOnlyList<MapArea> areas, Func<byte, Vector3, float, T> make) =>
        [.. areas.Select((area, index) => make((byte)(index + 1), area.Center, area.Radius))];

    private static SpawnPointInfo ToInfo(MapSpot spot) => new(spot.Position.X, spot.Position.Y, spot.Position.Z, spot.Yaw);

    private TeamInfo[] Teams() => [new(TeamNo.First, [.. FirstSpawns.Select(ToInfo)]), new(TeamNo.Second, [.. SecondSpawns.Select(ToInfo)])];

    private SpawnPointInfo Bot() => ToInfo(TutorialBot);

    private SpawnPointInfo Player() => ToInfo(TutorialPlayer);

    private InitialCameraPointInfo Camera()
    {
        var (at, pitch, yaw) = Views[0];
        return new InitialCameraPointInfo(at.X, at.Y, at.Z, pitch, yaw, 0f);
    }
}
