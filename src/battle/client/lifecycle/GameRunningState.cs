/*
 * Drives the room each frame and watches for the three ways out: the game's end, an error from the
 * room, and a lost connection. The first two arrive as callbacks, the last is seen by polling in
 * Update.
 */
using Corvane.FieldStrike.Realtime.Networking;
using R3;

namespace Corvane.FieldStrike.Realtime;

public sealed class GameRunningState : IGameState
{
    private readonly GameStateController stateController;
    private readonly IDisposable gameEndedSubscription;

    public GameRunningState(GameStateController stateController, Room room)
    {
        this.stateController = stateController.NotNull(nameof(stateController));
        Room = room.NotNull(nameof(room));
        gameEndedSubscription = room.GameEnded.Subscribe(_ => stateController.SetCurrentState(new GameEndedState(stateController, room)));
        room.Error += OnError;
    }

    public Room Room { get; }

    public void Update()
    {
        if (Room.Connection.ConnectionState != ConnectionState.Disconnected)
        {
            Room.Update();
            return;
        }

        // A requested disconnect also shows up as a lost connection, so this flag is what tells it
        // from a failure.
        var reason = Room.ManualDisconnectRequested ? DisconnectReason.ManualDisconnect : DisconnectReason.InGameDisconnect;
        stateController.SetCurrentState(new GameDisconnectedState(reason));
        gameEndedSubscription.Dispose();
    }

    private void OnError(ClientErrorCode errorCode)
    {
        // Detached first, so a second error cannot set the state again.
        Room.Error -= OnError;
        stateController.SetCurrentState(new GameDisconnectedState(DisconnectReason.ServerConnectionError));
    }
}
