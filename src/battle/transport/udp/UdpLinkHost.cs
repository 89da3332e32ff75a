/*
 * Runs one LiteNetLib socket as a link host, both for listening and for dialling. The library's
 * events become calls on the observer, raised while Poll runs, so nothing is reported unless
 * somebody polls. Every datagram passes through the shared SealingLayer, where a link's Protect
 * registers keys and a disconnect or Dispose drops them. Bind creates and starts the host; Connect
 * is for a host that has been bound.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LinkEnd = LiteNetLib.DisconnectReason;

namespace Corvane.FieldStrike.Battle.Transport;

internal sealed class UdpLinkHost : ILinkHost
{
    private const int ConnectAttempts = 10;

    // About a megabyte: several times the largest message, and a bound on what one sender can make us reassemble.
    private const int MaxFragments = 1024;

    private readonly SealingLayer sealing = new();
    private readonly NetManager manager;
    private readonly IPAddress address;
    private ILinkObserver? observer;

    private UdpLinkHost(IPAddress address, TimeSpan timeout, string? acceptedKey)
    {
        this.address = address;
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += request => OnRequest(request, acceptedKey);
        events.PeerConnectedEvent += peer => observer?.OnOpened(LinkOf(peer));
        events.NetworkReceiveEvent += (peer, reader, _, _) => observer?.OnFrame(LinkOf(peer), reader.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (peer, info) => OnDisconnected(peer, info.Reason);
        // A timeout of 5 seconds gives a ping every 1000 ms and 10 connection attempts 500 ms
        // apart, so dialling gives up after about the same time as a silent link.
        manager = new NetManager(events, sealing)
        {
            AutoRecycle = true,
            IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6,
            DisconnectTimeout = (int)timeout.TotalMilliseconds,
            PingInterval = (int)timeout.TotalMilliseconds / 5,
            ReconnectDelay = (int)timeout.TotalMilliseconds / ConnectAttempts,
            MaxConnectAttempts = ConnectAttempts,
            MaxFragmentsCount = MaxFragments,
        };
    }

    public IPEndPoint LocalEndPoint => new(address, manager.LocalPort);

    /// <summary>Null if the socket cannot be bound. Without a key the host turns every caller away.</summary>
    public static UdpLinkHost? Bind(IPEndPoint endPoint, TimeSpan timeout, string? acceptedKey)
    {
        SocketLog.Install();
        var host = new UdpLinkHost(endPoint.Address, timeout, acceptedKey);
        // Start takes the IPv4 address first and the IPv6 address second, so the end point goes in
        // the place of its own family.
        var started = host.manager.IPv6Enabled
            ? host.manager.Start(IPAddress.Loopback, endPoint.Address, endPoint.Port)
            : host.manager.Start(endPoint.Address, IPAddress.IPv6Any, endPoint.Port);
        return started ? host : null;
    }

    /// <summary>
    /// True means that the attempt has begun. Its outcome arrives later through Poll, as OnOpened
    /// or OnClosed.
    /// </summary>
    public bool Connect(IPEndPoint server, string key) => manager.Connect(server, key) is not null;

    public void Poll(ILinkObserver linkObserver)
    {
        // Set before polling, because the event handlers run inside PollEvents and read this
        // field.
        observer = linkObserver;
        manager.PollEvents();
    }

    public void Flush()
    {
        if (manager.IsRunning)
        {
            manager.TriggerUpdate();
        }
    }

    public void Dispose()
    {
        // Stopping comes first: the disconnect messages still need the ciphers, and a remote that
        // holds keys drops a plain datagram.
        manager.Stop(sendDisconnectMessages: true);
        sealing.ForgetAll();
    }

    private static void OnRequest(ConnectionRequest request, string? acceptedKey)
    {
        if (acceptedKey is null)
        {
            request.RejectForce();
        }
        else
        {
            request.AcceptIfKey(acceptedKey);
        }
    }

    private void OnDisconnected(NetPeer peer, LinkEnd reason)
    {
        // A later connection from the same address and port must start in plain, so the old keys
        // go now.
        sealing.Forget(peer);
        observer?.OnClosed(LinkOf(peer), reason switch
        {
            LinkEnd.DisconnectPeerCalled => LinkCloseCause.ClosedLocally,
            LinkEnd.RemoteConnectionClose => LinkCloseCause.ClosedByRemote,
            LinkEnd.ConnectionRejected or LinkEnd.InvalidProtocol => LinkCloseCause.Refused,
            _ => LinkCloseCause.TimedOut,
        });
    }

    /// <summary>
    /// The link is made once and kept in the peer's Tag, so the observer gets the same object for
    /// opening, frames and closing.
    /// </summary>
    private UdpLink LinkOf(NetPeer peer) => (UdpLink)(peer.Tag ??= new UdpLink(peer, sealing));

    private sealed class UdpLink(NetPeer peer, SealingLayer sealing) : ILink
    {
        public IPEndPoint RemoteEndPoint { get; } = new(peer.Address, peer.Port);

        public void Send(ReadOnlySpan<byte> frame, bool reliable) => peer.Send(frame, MethodFor(frame.Length, reliable));

        public void Protect(SessionKeys keys) => sealing.Protect(peer, keys);

        public void Close() => peer.Disconnect();

        // Only reliable methods fragment, so an unreliable frame larger than one datagram has to borrow one.
        private DeliveryMethod MethodFor(int size, bool reliable) =>
            reliable ? DeliveryMethod.ReliableOrdered
            : size > peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable) ? DeliveryMethod.ReliableUnordered
            : DeliveryMethod.Unreliable;
    }
}
