/*
 * Creates the scene objects for a match's zones, with one subclass for each way a mode fills the
 * map. ZonesManager picks the subclass and calls SpawnZones, which uses SpawnViews for the zones
 * the game lists and Spawn for single objects. SpawnViews records its views in zonesViews, and
 * Dispose destroys just those.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

public abstract class BaseZoneController(ZonesObjectsConfig zonesObjectsConfig, IResourceManager resourceManager) : IDisposable
{
    private readonly List<BaseZoneView> zonesViews = [];

    public abstract void SpawnZones(Room room);

    public virtual void Dispose()
    {
        zonesViews.ForEach(view => view.Object.Destroy());
        // Emptied so that a second Dispose does not destroy the same objects again.
        zonesViews.Clear();
    }

    protected void SpawnViews(ZoneObjectType type, Room room)
    {
        foreach (var zone in room.Game.Zones.Values)
        {
            var view = Spawn<BaseZoneView>(type, new Vector3(zone.ZoneInfo.X, zone.ZoneInfo.Y, zone.ZoneInfo.Z));
            view.Setup(zone, room);
            zonesViews.Add(view);
        }
    }

    /// <summary>
    /// The config must hold an entry for the type that fits T; a null result fails here, at Create.
    /// </summary>
    protected T Spawn<T>(ZoneObjectType type, Vector3 position)
        where T : Component => zonesObjectsConfig.GetZoneObjectOfType<T>(type, resourceManager)!.Create(position, Quaternion.Identity);
}

public sealed class NullZoneController(ZonesObjectsConfig config, IResourceManager resources) : BaseZoneController(config, resources)
{
    public override void SpawnZones(Room room) { }
}

public sealed class DominationZoneController(ZonesObjectsConfig config, IResourceManager resources) : BaseZoneController(config, resources)
{
    public override void SpawnZones(Room room) => SpawnViews(ZoneObjectType.CaptureZone, room);
}

/// <summary>The wagons belong to the map, and go when it is unloaded.</summary>
public sealed class BankZoneController(ZonesObjectsConfig config, IResourceManager resources, BankModeInfo bankModeInfo)
    : BaseZoneController(config, resources)
{
    public override void SpawnZones(Room room)
    {
        SpawnViews(ZoneObjectType.Money, room);
        foreach (var info in new[] { bankModeInfo.FirstTeamWagonInfo, bankModeInfo.SecondTeamWagonInfo })
        {
            // Spawned directly, so the wagon is not in zonesViews and Dispose leaves it alone.
            Spawn<WagonView>(ZoneObjectType.Wagon, new Vector3(info.X, info.Y, info.Z)).Setup(room, info.TeamOwner);
        }
    }
}
