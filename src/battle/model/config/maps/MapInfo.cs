/*
 * Holds the fixed layout of a battle map: the teams with their spawns, the zones, the first camera
 * point and two tutorial spawns. Each derived map accepts only its own mode's zone class and hands
 * the array to the base constructor, so code that knows just MapInfo can still read the zones as
 * plain ZoneInfo.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public class MapInfo
{
    public MapInfo(
        TeamInfo[] teams,
        ZoneInfo[] zones,
        InitialCameraPointInfo initialCameraPoint,
        SpawnPointInfo tutorialBotSpawnPoint,
        SpawnPointInfo tutorialPlayerSpawnPoint)
    {
        Teams = teams;
        Zones = zones;
        InitialCameraPoint = initialCameraPoint;
        TutorialBotSpawnPoint = tutorialBotSpawnPoint;
        TutorialPlayerSpawnPoint = tutorialPlayerSpawnPoint;
    }

    /// <summary>
    /// Reachable only from inside the class or by reflection; the reference properties stay null
    /// until their private setters run.
    /// </summary>
    private MapInfo()
    {
    }

    /// <summary>The first team, then the second.</summary>
    public TeamInfo[] Teams { get; private set; } = null!;

    /// <summary>In the order of the zone states; no two share an id.</summary>
    public ZoneInfo[] Zones { get; private set; } = null!;

    public InitialCameraPointInfo InitialCameraPoint { get; private set; } = null!;
    public SpawnPointInfo TutorialBotSpawnPoint { get; private set; } = null!;
    public SpawnPointInfo TutorialPlayerSpawnPoint { get; private set; } = null!;
}

/// <summary>
/// The zones go up by array covariance: Zones still refers to a DominationZoneInfo[], and storing
/// another zone class in it throws ArrayTypeMismatchException.
/// </summary>
public sealed class DominationMapInfo(
    TeamInfo[] teams,
    DominationZoneInfo[] zones,
    InitialCameraPointInfo initialCameraPoint,
    SpawnPointInfo tutorialBotSpawnPoint,
    SpawnPointInfo tutorialPlayerSpawnPoint) : MapInfo(teams, zones, initialCameraPoint, tutorialBotSpawnPoint, tutorialPlayerSpawnPoint);

public sealed class DeathMatchMapInfo(
    TeamInfo[] teams,
    DeathMatchZoneInfo[] zones,
    InitialCameraPointInfo initialCameraPoint,
    SpawnPointInfo tutorialBotSpawnPoint,
    SpawnPointInfo tutorialPlayerSpawnPoint) : MapInfo(teams, zones, initialCameraPoint, tutorialBotSpawnPoint, tutorialPlayerSpawnPoint);

public sealed class BankMapInfo(
    TeamInfo[] teams,
    BankZoneInfo[] zones,
    InitialCameraPointInfo initialCameraPoint,
    SpawnPointInfo tutorialBotSpawnPoint,
    SpawnPointInfo tutorialPlayerSpawnPoint) : MapInfo(teams, zones, initialCameraPoint, tutorialBotSpawnPoint, tutorialPlayerSpawnPoint)
{
    /// <summary>
    /// Hides the base property rather than overriding it: read through BankMapInfo the zones have
    /// MoneyOnPoint, read through MapInfo they do not. Both start on the same array but are
    /// separate properties, so replacing one array would leave the other property on the old one.
    /// </summary>
    public new BankZoneInfo[] Zones { get; private set; } = zones;
}
