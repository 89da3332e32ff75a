/*
 * Tracks every connection from its arrival until it ends. A new client waits in waitingSince; its
 * first message must be a join, which finds the room that expects the player and moves the client
 * to joined. Later messages go straight to that room. DropIdlers has to be called regularly to
 * clear out those who never join.
 */
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

/// <summary>Leads each connection to its room. A message that cannot be served costs its sender the connection.</summary>
internal sealed class Reception(List<GameRoom> rooms, Func<int> timeMs, ILogger logger) : IServerPeerListener
{
    private readonly Dictionary<RemoteClient, int> waitingSince = [];
    private readonly Dictionary<RemoteClient, (GameRoom Room, Session Session)> joined = [];

    public void OnConnected(RemoteClient client) => waitingSince[client] = timeMs();

    public void OnMessage(RemoteClient client, byte code, byte[]? payload)
    {
        try
        {
            if (joined.TryGetValue(client, out var seat)) seat.Room.Receive(seat.Session, (NetworkDataCode)code, payload ?? []);
            else Join(client, (NetworkDataCode)code, payload ?? []);
        }
        catch (Exception error)
        {
            // Errors other than a ServerException, such as a payload that cannot be read, are
            // reported as CommandNotSupported.
            var errorCode = (error as ServerException)?.ErrorCode ?? ClientErrorCode.CommandNotSupported;
            logger.LogWarning(
                "Message {code} from {client} is refused with {error}: {reason}", code, client.EndPoint, errorCode, error.Message);
            client.Refuse(errorCode);
        }
    }

    public void OnDisconnected(RemoteClient client)
    {
        // The client may be in either table. The room is not told here: it notices on its next
        // Advance that the client is no longer connected.
        waitingSince.Remove(client);
        joined.Remove(client);
    }

    /// <summary>Disconnects those who came and never asked to join.</summary>
    public void DropIdlers()
    {
        foreach (var (client, since) in waitingSince)
        {
            if (timeMs() - since <= Constants.ToMilliseconds(Constants.PlayerJoinedTimeout)) continue;
            // Removing entries during the enumeration is allowed for a Dictionary in modern .NET;
            // adding them is not.
            waitingSince.Remove(client);
            client.Disconnect();
        }
    }

    private void Join(RemoteClient client, NetworkDataCode code, byte[] payload)
    {
        // The "is var join" test always succeeds and only gives the message a name, so that it is
        // read once. An ordinary join carries no team, which the room accepts without cheats.
        var (playerId, team) = code switch
        {
            NetworkDataCode.JoinRoomCommand => (Messages.JoinRoom.Deserialize(payload).PlayerId, (TeamNo?)null),
            NetworkDataCode.JoinCheatRoomCommand when Messages.JoinCheatRoom.Deserialize(payload) is var join => (join.PlayerId, join.Team),
            _ => throw new ServerException(ClientErrorCode.CommandNotSupported, "A client must join first"),
        };

        var room = rooms.Find(candidate => candidate.Expects(playerId))
            ?? throw new ServerException(ClientErrorCode.RoomKickedPlayer, "No room expects this player");
        // If the room refuses, Join throws before anything is stored, and the client still counts
        // as waiting.
        joined[client] = (room, room.Join(client, playerId, team, timeMs()));
        waitingSince.Remove(client);
    }
}
