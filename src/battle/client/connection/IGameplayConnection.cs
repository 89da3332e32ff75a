namespace Corvane.FieldStrike.Realtime.Networking;

public enum ConnectionState
{
    Disconnected = 0,
    Connecting = 1,
    Connected = 2,
}

/// <summary>One real-time message, in either direction.</summary>
public sealed record NetworkData(NetworkDataCode Code, byte[]? Data);

public interface IConnection
{
    ConnectionState ConnectionState { get; }

    string ServerAddress { get; }

    void Connect();

    /// <summary>The state changes only in a later <see cref="ICommunication.Receive"/>.</summary>
    void Disconnect();
}

public interface IRttProvider
{
    int RoundTripTimeMs { get; }

    int LastRoundTripTimeMs { get; }

    int RoundTripTimeVariance { get; }

    /// <summary>The estimate of the server's clock; 0 while there is none.</summary>
    int ServerTimeMs { get; }
}

public interface ICommunication : IRttProvider
{
    /// <summary>Nothing leaves before <see cref="Send"/>.</summary>
    void QueueData(NetworkData data, bool reliable);

    void Send();

    /// <summary>Takes in status changes, and queues the messages that have arrived for <see cref="GetData"/>.</summary>
    void Receive();

    bool HasData();

    NetworkData GetData();
}

/// <summary>The connection to a battle server. Whoever creates one disposes it, which closes its socket.</summary>
public interface IGameplayConnection : IConnection, ICommunication, IDisposable
{
    event Action OnDisconnected;

    event Action OnDisconnectedByServer;

    /// <summary>The clock beneath <see cref="IRttProvider.ServerTimeMs"/>. The battle's ticks and time-outs run on it too.</summary>
    TimeProvider Clock { get; }
}
