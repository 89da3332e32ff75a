/*
 * Joins a ClientPeer and a ServerPeer over one TestNetwork and records statuses and messages for
 * the tests to inspect. The constructor hooks both peers into the network's pump, so nothing moves
 * until a test steps the network through Until or For. Encryption starts from the Connected
 * callback, unless Encrypts is switched off.
 */
using System.Net;
using Corvane.FieldStrike.Battle.Transport;

namespace Corvane.FieldStrike.Battle.Tests.Transport;

/// <summary>A client and a server that write down what they hear.</summary>
internal sealed class PeerPair : IClientPeerListener, IServerPeerListener, IDisposable
{
    private readonly TestNetwork network;

    public PeerPair(TestNetwork network)
    {
        this.network = network;
        // Port 0 lets the system pick a free one; Server.LocalEndPoint tells which.
        Server = new ServerPeer(network.Network, new IPEndPoint(IPAddress.Loopback, 0), this);
        Client = new ClientPeer(network.Network, this);
        // Sending comes before receiving on both sides, so without delay a request and its answer
        // can pass within one frame.
        network.Pump += () =>
        {
            Client.Send();
            Server.Receive();
            Server.Send();
            Client.Receive();
        };
    }

    public ServerPeer Server { get; }

    public ClientPeer Client { get; }

    public RemoteClient? Remote { get; private set; }

    public bool Encrypts { get; init; } = true;

    public List<PeerStatus> Statuses { get; } = [];

    public List<(byte Code, byte[]? Payload)> AtClient { get; } = [];

    public List<(byte Code, byte[]? Payload)> AtServer { get; } = [];

    public async Task Connect(IPEndPoint? through = null, byte[]? credential = null)
    {
        // An EncryptionEstablished left from an earlier connection would end the wait below too
        // soon. Remote is awaited as well, because the two sides learn of the connection
        // separately.
        Statuses.Clear();
        Assert.True(Client.Connect((through ?? Server.LocalEndPoint).ToString(), ServerPeer.ApplicationName, credential));
        await network.Until(() => Statuses.Contains(PeerStatus.EncryptionEstablished) && Remote is not null);
    }

    public void OnStatusChanged(PeerStatus status)
    {
        Statuses.Add(status);
        if (status == PeerStatus.Connected && Encrypts)
        {
            Client.EstablishEncryption();
        }
    }

    public void OnMessage(byte code, byte[]? payload) => AtClient.Add((code, payload));

    public void OnConnected(RemoteClient client) => Remote = client;

    public void OnMessage(RemoteClient client, byte code, byte[]? payload) => AtServer.Add((code, payload));

    public void OnDisconnected(RemoteClient client) => Remote = null;

    public void Dispose()
    {
        Client.Dispose();
        Server.Dispose();
    }
}
