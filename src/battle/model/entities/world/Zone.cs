/*
 * Joins a zone's fixed settings with its state in the current world, which ApplyState can replace.
 * ZoneRef supplies that state by looking it up in the game state on each access.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public interface IZone : IEntity<byte>
{
    ref ZoneState State { get; }
    ZoneInfo ZoneInfo { get; }

    void ApplyState(IRef<ZoneState> zoneStateRef);

    bool IsInside(IPlayer player);
}

public sealed class Zone(IRef<ZoneState> zoneStateRef, ZoneInfo zoneInfo) : IZone
{
    private IRef<ZoneState> zoneStateRef = zoneStateRef;

    public byte Id => State.Id;
    public ref ZoneState State => ref zoneStateRef.Value;
    public ZoneInfo ZoneInfo { get; } = zoneInfo;

    public void ApplyState(IRef<ZoneState> zoneStateRef) => this.zoneStateRef = zoneStateRef;

    /// <summary>
    /// A dead player is never inside. Height is ignored, as only X and Z are compared with the
    /// circle.
    /// </summary>
    public bool IsInside(IPlayer player) => player.IsAlive && player.Transform.IsInside(ZoneInfo.X, ZoneInfo.Z, ZoneInfo.RadiusSqr);
}

/// <summary>
/// The index is the place in the Zones array, which need not equal the zone's Id.
/// </summary>
public readonly struct ZoneRef(IRef<GameState> gameStateRef, byte zoneIndex) : IRef<ZoneState>
{
    public ref ZoneState Value => ref gameStateRef.Value.Zones[zoneIndex];
}
