/*
 * Runs the client's side of one connection by polling: Receive lets the host report openings,
 * frames and closings through the ILinkObserver methods, and those change the state that the
 * public methods read. After the link opens, EstablishEncryption sends a key offer, the answer
 * yields the session keys, and the first pong accepted after that reports encryption as
 * established. Failures and closings go through End, which records a status and closes the link;
 * Receive then disposes the session and tells the listener once.
 */
namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>One connection of a <see cref="ClientPeer"/>, from the first attempt to the status that ends it.</summary>
internal sealed class ClientPeerSession : ILinkObserver, IDisposable
{
    private static readonly TimeSpan EncryptionTimeout = TimeSpan.FromSeconds(5);

    private readonly ILinkHost host;
    private readonly TimeProvider clock;
    private readonly IClientPeerListener listener;
    private readonly byte[] credential;
    private readonly OrderedInbox inbox;
    private ILink? link;
    private Outbox? outbox;
    private KeyExchange? keyExchange;
    /// <summary>
    /// Set from the key offer until the first accepted pong, so the time limit covers the whole
    /// handshake and not just the key answer.
    /// </summary>
    private long? encryptingSince;
    private PeerStatus? ending;

    public ClientPeerSession(ILinkHost host, TimeProvider clock, IClientPeerListener listener, byte[] credential)
    {
        this.host = host;
        this.clock = clock;
        this.listener = listener;
        this.credential = credential;
        inbox = new OrderedInbox(message => listener.OnMessage(message.Code, message.Payload));
        Latency = new LatencyMeter(clock);
    }

    public LatencyMeter Latency { get; }

    public bool HasEnded { get; private set; }

    public void EstablishEncryption()
    {
        if (link is null || encryptingSince is not null)
        {
            return;
        }

        encryptingSince = clock.GetTimestamp();
        keyExchange = new KeyExchange();
        link.Send([(byte)FrameKind.KeyOffer, .. keyExchange.PublicKey], reliable: true);
        host.Flush();
    }

    /// <summary>
    /// Before the link opens and after End there is no outbox, and the message is silently dropped.
    /// </summary>
    public void Queue(byte code, byte[]? payload, bool reliable) => outbox?.Add(code, payload, reliable);

    public void Send()
    {
        if (outbox?.Drain() == true)
        {
            host.Flush();
        }
    }

    public void Receive()
    {
        if (HasEnded)
        {
            return;
        }

        // Once an end is recorded, as by Disconnect between two calls, nothing more is polled and
        // this call goes straight to reporting it.
        if (ending is null)
        {
            host.Poll(this);
        }

        if (encryptingSince is { } since && clock.GetElapsedTime(since) > EncryptionTimeout)
        {
            End(PeerStatus.EncryptionFailed);
        }

        if (ending is { } status)
        {
            Dispose();
            // Set before the listener is told, so a Receive made from inside its callback returns
            // at once.
            HasEnded = true;
            listener.OnStatusChanged(status);
        }
        else if (link is not null && keyExchange is null && Latency.PingIfDue(link))
        {
            // Pings pause while a key exchange is pending, because OnFrame ignores pongs until it
            // is over.
            host.Flush();
        }
    }

    public void Disconnect() => End(PeerStatus.Disconnected);

    public void Dispose()
    {
        Disconnect();
        keyExchange?.Dispose();
        host.Dispose();
    }

    void ILinkObserver.OnOpened(ILink opened)
    {
        link = opened;
        outbox = new Outbox(opened);
        listener.OnStatusChanged(PeerStatus.Connected);
    }

    void ILinkObserver.OnFrame(ILink source, ReadOnlySpan<byte> frame)
    {
        // One poll may deliver several frames, so those behind the one that made the listener
        // disconnect must be dropped here.
        if (ending is not null || frame.IsEmpty)
        {
            return;
        }

        switch ((FrameKind)frame[0])
        {
            case FrameKind.KeyAnswer when keyExchange is not null:
                OnKeyAnswer(source, keyExchange, frame[1..]);
                break;
            case FrameKind.Pong when keyExchange is null:
                OnPong(frame);
                break;
            case FrameKind.Message when keyExchange is null && MessageFrame.Read(frame) is { } message:
                inbox.Add(message);
                break;
        }
    }

    void ILinkObserver.OnClosed(ILink closed, LinkCloseCause cause) => End(cause switch
    {
        LinkCloseCause.ClosedLocally => PeerStatus.Disconnected,
        LinkCloseCause.ClosedByRemote => PeerStatus.ClosedByServer,
        LinkCloseCause.Refused => PeerStatus.RefusedByServer,
        _ => PeerStatus.TimedOut,
    });

    private void OnKeyAnswer(ILink source, KeyExchange exchange, ReadOnlySpan<byte> serverKey)
    {
        var keys = exchange.Agree(serverKey, isClient: true);
        exchange.Dispose();
        // Clearing this lets pings, pongs and messages through again.
        keyExchange = null;
        if (keys is null)
        {
            End(PeerStatus.EncryptionFailed);
            return;
        }

        // Sealed, as every frame from here on is, so that nobody on the way reads the credential.
        source.Protect(keys);
        source.Send([(byte)FrameKind.KeyConfirmed, .. credential], reliable: true);
        host.Flush();
    }

    // A sealed pong proves that both ends hold the same keys, and brings the server's time before anyone asks for it.
    private void OnPong(ReadOnlySpan<byte> pong)
    {
        Latency.OnPong(pong);
        if (encryptingSince is not null && Latency.HasSample)
        {
            encryptingSince = null;
            listener.OnStatusChanged(PeerStatus.EncryptionEstablished);
        }
    }

    private void End(PeerStatus status)
    {
        // The first cause wins: a server's close stays ClosedByServer although Dispose later calls
        // End with Disconnected.
        ending ??= status;
        link?.Close();
        link = null;
        outbox = null;
    }
}
