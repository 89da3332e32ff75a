/*
 * Holds the reason a battle connection ended, for the owner to read; updating it does nothing, so
 * it neither receives nor sends messages.
 */
namespace Corvane.FieldStrike.Realtime;

public enum DisconnectReason
{
    ConnectionTimeout = 0,
    JoinRoomTimeout = 1,
    RoomIsFull = 2,
    ServerConnectionError = 3,
    InGameDisconnect = 4,
    ManualDisconnect = 5,
    GameEnd = 6,
}

/// <summary>The final state; only the controller's owner replaces it.</summary>
public sealed class GameDisconnectedState(DisconnectReason disconnectReason) : IGameState
{
    public DisconnectReason DisconnectReason => disconnectReason;

    public void Update()
    {
    }
}
