namespace Corvane.FieldStrike.Realtime.Entities;

public interface IClientGame : IGame
{
    IModeInfo ModeInfo { get; }

    /// <summary>The remote players only. Read it anew each tick instead of keeping it.</summary>
    IReadOnlyDictionary<EntityId, RemotePlayer> Players { get; }

    /// <summary>Absent before the first spawn, and a new object after each respawn.</summary>
    ClientPlayer? LocalPlayer { get; }

    IReadOnlyDictionary<byte, IZone> Zones { get; }
}
