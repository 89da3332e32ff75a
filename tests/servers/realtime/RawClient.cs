using System.Text;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

/// <summary>A connection that sends whatever bytes it is given.</summary>
internal sealed class RawClient : IClientPeerListener, IDisposable
{
    private readonly Arena arena;
    private readonly ClientPeer peer;
    private bool isEncrypted;

    public RawClient(Arena arena, string ticket = "")
    {
        this.arena = arena;
        peer = new ClientPeer(arena.Network, this);
        peer.Connect(arena.Server.LocalEndPoint.ToString(), ServerPeer.ApplicationName, Encoding.UTF8.GetBytes(ticket));
        arena.RunUntil(() =>
        {
            peer.Receive();
            peer.Send();
            return isEncrypted;
        });
    }

    public List<NetworkDataCode> Heard { get; } = [];

    public void Send(NetworkDataCode code, byte[] payload)
    {
        peer.Queue((byte)code, payload, reliable: true);
        peer.Send();
        arena.Server.Pump();
        peer.Receive();
    }

    public void OnStatusChanged(PeerStatus status)
    {
        if (status == PeerStatus.Connected) peer.EstablishEncryption();
        isEncrypted |= status == PeerStatus.EncryptionEstablished;
    }

    public void OnMessage(byte code, byte[]? payload) => Heard.Add((NetworkDataCode)code);

    public void Dispose() => peer.Dispose();
}
