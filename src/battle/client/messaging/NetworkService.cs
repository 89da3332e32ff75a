/*
 * Sends and receives battle messages over one communication channel. Service commands are
 * serialized and queued at once, while simulation commands gather in one serializer, where AddPing
 * opens a tick and from which Send makes a packet. AddPing therefore comes before the commands of
 * its tick. Receive routes each incoming message by its code, and handlers run inside that call.
 */
using Corvane.FieldStrike.Realtime.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Networking;

public sealed class NetworkService(
    ICommunication communication,
    IReadOnlyDictionary<NetworkDataCode, IDataHandler> handlers,
    IRealtimeConfiguration configuration) : INetworkService
{
    /// <summary>
    /// Sent in place of the confirmed tick when DiffState is off.
    /// </summary>
    private const int NoConfirmedTick = -1;

    /// <summary>
    /// Keyed by exact runtime type, so a new command needs its own entry, even if it derives from a
    /// listed one; without it, QueueCommand throws KeyNotFoundException. The serializers are shared
    /// by all instances.
    /// </summary>
    private static readonly Dictionary<Type, (NetworkDataCode Code, IDataSerializer Serializer)> ServiceCommands = new()
    {
        [typeof(JoinRoomCommandData)] = (NetworkDataCode.JoinRoomCommand, new JoinRoomCommandDataSerializer()),
        [typeof(JoinCheatRoomCommandData)] = (NetworkDataCode.JoinCheatRoomCommand, new JoinCheatRoomCommandDataSerializer()),
        [typeof(SpawnTrooperCommandData)] = (NetworkDataCode.SpawnTrooperCommand, new SpawnTrooperCommandDataSerializer()),
        [typeof(RequestBotCommandData)] = (NetworkDataCode.RequestBotCommand, new EmptyServiceCommandDataSerializer()),
        [typeof(SpawnBotTrooperCommandData)] = (NetworkDataCode.SpawnBotTrooperCommand, new SpawnBotTrooperCommandDataSerializer()),
        [typeof(SpawnTutorialBotTrooperCommandData)] =
            (NetworkDataCode.SpawnTutorialBotTrooperCommand, new SpawnTutorialBotTrooperCommandDataSerializer()),
    };

    private readonly SimulationCommandsDataSerializer commandsSerializer = new();

    public void QueueCommand(SimulationCommandData command) => commandsSerializer.Add(command);

    public void QueueCommand(IServiceCommandData command)
    {
        var (code, serializer) = ServiceCommands[command.GetType()];
        // Reliable whatever the configuration says, as this command is queued once and not
        // repeated like a simulation packet.
        communication.QueueData(new NetworkData(code, serializer.Serialize(command)), reliable: true);
    }

    public void Send()
    {
        // The same packet goes out in every frame of a tick, which makes up for losses sooner than the next tick would.
        if (commandsSerializer.HasData)
        {
            var packet = commandsSerializer.Serialize();
            if (packet.Length > LumenConnectionConfiguration.GuarantedMTU)
            {
                // Only warns; the packet is still queued at its full size.
                NetLog.Warning("Will send {SendBytes} commands' bytes to server", packet.Length);
            }

            communication.QueueData(new NetworkData(NetworkDataCode.SimulationCommand, packet), configuration.ReliableCommands);
        }

        communication.Send();
    }

    public void Receive()
    {
        communication.Receive();
        while (communication.HasData())
        {
            var data = communication.GetData();
            if (handlers.TryGetValue(data.Code, out var handler))
            {
                handler.Handle(data);
            }
            else
            {
                NetLog.Log.LogError("Data handler for NetworkDataCode={code} was not found.", data.Code);
            }
        }
    }

    /// <summary>
    /// With ping tick 120 and an accepted tick of 112, unreliable sending passes 112 so that older
    /// commands are repeated, and reliable sending passes 120, as lost ones need no repeat.
    /// </summary>
    public void AddPing(SimulationMetaCommandData pingCommandData, int possiblyStillAcceptedTick) => commandsSerializer.AddPing(
        configuration.DiffState ? pingCommandData : new SimulationMetaCommandData(pingCommandData.Tick, NoConfirmedTick),
        configuration.ReliableCommands ? pingCommandData.Tick : possiblyStillAcceptedTick);
}
