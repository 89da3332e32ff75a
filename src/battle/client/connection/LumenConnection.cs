/*
 * Adapts a ClientPeer to the game's connection interface, with this object as the peer's listener.
 * Connect moves the state to Connecting, and the peer's status callbacks carry it on to Connected
 * or back to Disconnected. With encryption on, the peer's Connected status only starts the
 * encryption, and the state waits for EncryptionEstablished. Incoming messages pass through a
 * queue that the peer's callback fills and the caller drains.
 */
using System.Net;
using System.Text;
using Corvane.FieldStrike.Battle.Transport;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Networking;

public sealed class LumenConnection : IGameplayConnection, IClientPeerListener
{
    private readonly LumenConnectionConfiguration configuration;
    private readonly ClientPeer peer;
    private readonly Queue<NetworkData> received = new();

    /// <param name="network">Real UDP unless given.</param>
    public LumenConnection(LumenConnectionConfiguration configuration, INetwork? network = null)
    {
        network ??= UdpNetwork.Default;
        this.configuration = configuration;
        peer = new ClientPeer(network, this);
        Clock = network.Clock;
    }

    public event Action? OnDisconnected;

    public event Action? OnDisconnectedByServer;

    public TimeProvider Clock { get; }

    public ConnectionState ConnectionState { get; private set; }

    public string ServerAddress => configuration.ServerAddress;

    public int RoundTripTimeMs => peer.RoundTripTimeMs;

    /// <summary>
    /// Reads the latest sample out of the peer's session by field name, so renaming session or
    /// lastRoundTripTimeMs still compiles but breaks this at run time. While there is no session,
    /// the peer's RoundTripTimeMs stands in.
    /// </summary>
    public int LastRoundTripTimeMs => FieldInfoValueProvider<ClientPeer>.GetFieldValue<ClientPeerSession?>(peer, "session") is { } session
        ? FieldInfoValueProvider<LatencyMeter>.GetFieldValue<int>(session.Latency, "lastRoundTripTimeMs")
        : RoundTripTimeMs;

    public int RoundTripTimeVariance => peer.RoundTripTimeVariance;

    public int ServerTimeMs => peer.ServerTimeMs;

    /// <param name="credential">The ticket of the seat that the meta server gave; the room refuses a join without it.</param>
    public static IGameplayConnection CreateDefault(IPEndPoint serverAddress, INetwork? network = null, string? credential = null) =>
        new LumenConnection(
            new("Test", serverAddress.ToString(), ServerPeer.ApplicationName, EstablishEncryption: true) { Credential = credential },
            network);

    public void Connect()
    {
        var credential = configuration.Credential is { } text ? Encoding.UTF8.GetBytes(text) : null;
        // The state is tested first, so a call while connecting or connected never reaches the
        // peer. If the peer returns false, the state stays Disconnected and Connect may be called
        // again.
        if (ConnectionState == ConnectionState.Disconnected && peer.Connect(ServerAddress, configuration.ApplicationName, credential))
        {
            ConnectionState = ConnectionState.Connecting;
        }
    }

    public void Disconnect() => peer.Disconnect();

    public void QueueData(NetworkData data, bool reliable) => peer.Queue((byte)data.Code, data.Data, reliable);

    public void Send() => peer.Send();

    public void Receive() => peer.Receive();

    public bool HasData() => received.Count > 0;

    /// <summary>
    /// Throws InvalidOperationException when the queue is empty, so callers check HasData first.
    /// </summary>
    public NetworkData GetData() => received.Dequeue();

    public void Dispose() => peer.Dispose();

    void IClientPeerListener.OnMessage(byte code, byte[]? payload) => received.Enqueue(new NetworkData((NetworkDataCode)code, payload));

    void IClientPeerListener.OnStatusChanged(PeerStatus status)
    {
        switch (status)
        {
            case PeerStatus.Connected:
                NetLog.Log.OnRealtimeServerConnected(status);
                OnConnected();
                break;
            case PeerStatus.EncryptionEstablished:
                NetLog.Log.OnRealtimeConnectionStatusChanged(status);
                ConnectionState = ConnectionState.Connected;
                break;
            case PeerStatus.EncryptionFailed:
                NetLog.Log.LogError("Failed to establish encryption");
                ConnectionState = ConnectionState.Disconnected;
                break;
            // Any status not named above counts as the end of the connection, so a value added to
            // PeerStatus needs its own case if it means something else.
            default:
                OnEnded(status);
                break;
        }
    }

    private void OnConnected()
    {
        if (configuration.EstablishEncryption)
        {
            // The state stays Connecting here; the EncryptionEstablished or EncryptionFailed
            // status settles it later.
            peer.EstablishEncryption();
        }
        else
        {
            ConnectionState = ConnectionState.Connected;
        }
    }

    /// <summary>
    /// Raises one of the two events: OnDisconnected for PeerStatus.Disconnected,
    /// OnDisconnectedByServer for any other status. Subscribers run before the state changes, so
    /// they still read the old ConnectionState, and an exception from one passes on to the caller
    /// after the state is set.
    /// </summary>
    private void OnEnded(PeerStatus status)
    {
        try
        {
            (status == PeerStatus.Disconnected ? OnDisconnected : OnDisconnectedByServer)?.Invoke();
        }
        finally
        {
            // The status comes only once: a failing subscriber must not leave the battle waiting for it.
            NetLog.Log.OnRealtimeServerDisconnected(status);
            ConnectionState = ConnectionState.Disconnected;
        }
    }
}
