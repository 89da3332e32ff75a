/*
 * Drains the connection after the game's end: each frame receives through the room's network
 * service but sends nothing, until the closed connection is reported as GameEnd rather than as a
 * failure.
 */
using Corvane.FieldStrike.Realtime.Networking;

namespace Corvane.FieldStrike.Realtime;

/// <summary>The server has ended the game: keeps receiving until the connection is gone.</summary>
public sealed class GameEndedState(GameStateController stateController, Room room) : IGameState
{
    private readonly GameStateController stateController = stateController.NotNull(nameof(stateController));
    /// <summary>
    /// Checks room before the next initializer uses it, as field initializers run in textual order.
    /// </summary>
    private readonly IGameplayConnection connection = room.NotNull(nameof(room)).Connection;
    private readonly INetworkService networkService = room.NetworkService;

    public void Update()
    {
        networkService.Receive();
        if (connection.ConnectionState == ConnectionState.Disconnected)
        {
            stateController.SetCurrentState(new GameDisconnectedState(DisconnectReason.GameEnd));
        }
    }
}
