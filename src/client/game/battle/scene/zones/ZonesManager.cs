/*
 * Picks the zone controller for the match's mode and passes spawning and disposal on to it.
 * Initialize must run before SpawnZones, which has no controller to call until then. Dispose may
 * come earlier, as it skips an absent controller.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Shows the zones of one battle's mode.</summary>
public sealed class ZonesManager(ZonesObjectsConfig zonesObjectsConfig, IResourceManager resourceManager) : IDisposable
{
    private Room room = null!;

    /// <summary>Absent until the match has started.</summary>
    private BaseZoneController? activeZoneController;

    public void Initialize(Room room)
    {
        this.room = room;
        // DeathMatch gets a controller that spawns nothing, so SpawnZones needs no special case; a
        // mode not listed throws.
        activeZoneController = room.Game.ModeInfo.Mode switch
        {
            MatchType.Domination => new DominationZoneController(zonesObjectsConfig, resourceManager),
            MatchType.Bank => new BankZoneController(zonesObjectsConfig, resourceManager, (BankModeInfo)room.Game.ModeInfo),
            MatchType.DeathMatch => new NullZoneController(zonesObjectsConfig, resourceManager),
            _ => throw Except.ArgumentOutOfRange(nameof(room)),
        };
    }

    public void SpawnZones() => activeZoneController!.SpawnZones(room);

    public void Dispose() => activeZoneController?.Dispose();
}
