/*
 * Pairs each service message with its serializer and network code. Reception and GameRoom read
 * requests through the public serializers, while answers leave through the Send overloads, where
 * the type of the data selects the code. They all end in the private Send, which queues the bytes
 * as reliable. A new outgoing message needs both a serializer and an overload here.
 */
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

/// <summary>The service messages' serializers, which keep no state, and the ways to send them.</summary>
internal static class Messages
{
    /// <summary>
    /// Both join messages are read by Reception, before the client has a session.
    /// </summary>
    public static readonly JoinRoomCommandDataSerializer JoinRoom = new();
    public static readonly JoinCheatRoomCommandDataSerializer JoinCheatRoom = new();
    public static readonly SpawnTrooperCommandDataSerializer SpawnTrooper = new();
    public static readonly SpawnBotTrooperCommandDataSerializer SpawnBot = new();
    public static readonly SpawnTutorialBotTrooperCommandDataSerializer SpawnTutorialBot = new();

    private static readonly GameJoinedDataSerializer GameJoined = new();
    private static readonly PlayerAddedToGameDataSerializer PlayerAdded = new();
    private static readonly BotControlTakenDataSerializer BotControlTaken = new();
    private static readonly BotReassignDataSerializer BotReassign = new();
    private static readonly ReleaseBotControlDataSerializer ReleaseBotControl = new();
    private static readonly GameEndedDataSerializer GameEnded = new();

    public static void Send(this RemoteClient client, GameJoinedData data) =>
        client.Send(NetworkDataCode.GameJoined, GameJoined.Serialize(data));

    public static void Send(this RemoteClient client, PlayerAddedToGameData data) =>
        client.Send(NetworkDataCode.PlayerAddedToGame, PlayerAdded.Serialize(data));

    /// <summary>
    /// For a bot that has no trooper yet; its new host is expected to ask for the spawn.
    /// </summary>
    public static void Send(this RemoteClient client, BotControlTakenData data) =>
        client.Send(NetworkDataCode.BotControlTaken, BotControlTaken.Serialize(data));

    /// <summary>
    /// For a bot that already has a trooper. BotHosting requests the spawn itself after sending
    /// this.
    /// </summary>
    public static void Send(this RemoteClient client, BotReassignData data) =>
        client.Send(NetworkDataCode.BotReassign, BotReassign.Serialize(data));

    public static void Send(this RemoteClient client, ReleaseBotControlData data) =>
        client.Send(NetworkDataCode.ReleaseBotControl, ReleaseBotControl.Serialize(data));

    public static void Send(this RemoteClient client, GameEndedData data) =>
        client.Send(NetworkDataCode.GameEnded, GameEnded.Serialize(data));

    /// <summary>Sends the error and ends the connection once it has had time to arrive.</summary>
    public static void Refuse(this RemoteClient client, ClientErrorCode errorCode)
    {
        // The error has to be queued before the close. Its code travels as a single byte, so the
        // values must fit in one.
        client.Send(NetworkDataCode.ServerError, [(byte)errorCode]);
        client.Close();
    }

    /// <summary>
    /// Reliable because nothing repeats these messages. StateFeed queues its states as unreliable,
    /// since a newer one soon replaces a lost one.
    /// </summary>
    private static void Send(this RemoteClient client, NetworkDataCode code, byte[] payload) =>
        client.Queue((byte)code, payload, reliable: true);
}
