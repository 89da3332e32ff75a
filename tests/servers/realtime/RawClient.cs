/*
 * Connects to the server as a bare peer so that a test can send it any code with any payload. The
 * constructor does not return until runUntil, driving the server while the callback exchanges
 * packets, has seen encryption come up, so Send starts from an encrypted connection. The peer
 * reports back through OnStatusChanged and OnMessage, which fill the state that tests read.
 */
using System.Net;
using System.Text;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

/// <summary>A connection that sends whatever bytes it is given.</summary>
internal sealed class RawClient : IClientPeerListener, IDisposable
{
    private readonly Action pumpServer;
    private readonly ClientPeer peer;
    private bool isEncrypted;

    public RawClient(Arena arena, string ticket = "")
        : this(arena.Network, arena.Server.LocalEndPoint, condition => arena.RunUntil(condition), arena.Server.Pump, ticket)
    {
    }

    /// <param name="runUntil">Runs the server and the clock until the condition holds.</param>
    public RawClient(INetwork network, IPEndPoint server, Action<Func<bool>> runUntil, Action pumpServer, string ticket = "")
    {
        this.pumpServer = pumpServer;
        peer = new ClientPeer(network, this);
        peer.Connect(server.ToString(), ServerPeer.ApplicationName, Encoding.UTF8.GetBytes(ticket));
        runUntil(() =>
        {
            peer.Receive();
            peer.Send();
            return isEncrypted;
        });
    }

    public bool IsConnected { get; private set; }

    public List<NetworkDataCode> Heard { get; } = [];

    public void Send(NetworkDataCode code, byte[] payload)
    {
        peer.Queue((byte)code, payload, reliable: true);
        // The server has to be pumped between the peer's Send and Receive, or its answer would not
        // yet be in Heard when this method returns.
        peer.Send();
        pumpServer();
        peer.Receive();
    }

    public void OnStatusChanged(PeerStatus status)
    {
        IsConnected = status is PeerStatus.Connected or PeerStatus.EncryptionEstablished;
        if (status == PeerStatus.Connected) peer.EstablishEncryption();
        // Once set, this stays set: a later status can clear IsConnected but not this flag.
        isEncrypted |= status == PeerStatus.EncryptionEstablished;
    }

    public void OnMessage(byte code, byte[]? payload) => Heard.Add((NetworkDataCode)code);

    public void Dispose() => peer.Dispose();
}
