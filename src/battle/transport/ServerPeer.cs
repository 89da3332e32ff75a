using System.Net;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>
/// The server's end of the transport. Not thread-safe. Pings are answered in <see cref="Receive"/>, so the time between two
/// calls counts towards every client's round trip.
/// </summary>
public sealed class ServerPeer : ILinkObserver, IDisposable
{
    /// <summary>The key that a client presents when it connects.</summary>
    public const string ApplicationName = "FieldStrike";

    private readonly TimeProvider clock;
    private readonly IServerPeerListener listener;
    private readonly ILinkHost host;
    private readonly long startedAt;
    private readonly Dictionary<ILink, RemoteClient> clients = [];
    private bool hasAnswered;

    /// <exception cref="IOException">The port is taken.</exception>
    public ServerPeer(INetwork network, IPEndPoint endPoint, IServerPeerListener listener)
    {
        this.listener = listener;
        clock = network.Clock;
        host = network.Listen(endPoint, ApplicationName);
        startedAt = clock.GetTimestamp();
    }

    /// <summary>The address listened on, with the port that was chosen.</summary>
    public IPEndPoint LocalEndPoint => host.LocalEndPoint;

    /// <summary>The clock that clients estimate, in milliseconds. It wraps, so compare two readings by their difference.</summary>
    public int TimeMs => unchecked((int)(long)clock.GetElapsedTime(startedAt).TotalMilliseconds + 1);

    public void Receive()
    {
        foreach (var client in clients.Values)
        {
            client.DisconnectIfOverdue();
        }

        hasAnswered = false;
        host.Poll(this);
        if (hasAnswered)
        {
            host.Flush();
        }
    }

    /// <summary>Sends what was queued for every client.</summary>
    public void Send()
    {
        var any = false;
        foreach (var client in clients.Values)
        {
            any |= client.Drain();
        }

        if (any)
        {
            host.Flush();
        }
    }

    /// <summary>Disconnects everyone, without telling the listener.</summary>
    public void Dispose() => host.Dispose();

    void ILinkObserver.OnOpened(ILink link) => clients[link] = new RemoteClient(link, clock);

    void ILinkObserver.OnFrame(ILink link, ReadOnlySpan<byte> frame)
    {
        if (frame.IsEmpty || !clients.TryGetValue(link, out var client))
        {
            return;
        }

        switch ((FrameKind)frame[0])
        {
            case FrameKind.KeyOffer:
                client.OnKeyOffer(frame[1..]);
                hasAnswered = true;
                break;
            case FrameKind.KeyConfirmed when client.TryConfirmKey(frame[1..]):
                listener.OnConnected(client);
                break;
            case FrameKind.Ping:
                LatencyMeter.Answer(link, frame, TimeMs);
                hasAnswered = true;
                break;
            case FrameKind.Message when client.IsConnected && MessageFrame.Read(frame) is { } message:
                listener.OnMessage(client, message.Code, message.Payload);
                break;
        }
    }

    void ILinkObserver.OnClosed(ILink link, LinkCloseCause cause)
    {
        if (!clients.Remove(link, out var client))
        {
            return;
        }

        client.Disconnect();
        if (client.WasAnnounced)
        {
            listener.OnDisconnected(client);
        }
    }
}
