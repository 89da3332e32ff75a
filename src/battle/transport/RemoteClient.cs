using System.Net;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>A client as the server sees it.</summary>
public sealed class RemoteClient
{
    /// <summary>The longest credential that a client may show; a longer one costs it the connection.</summary>
    public const int MaxCredentialSize = 256;

    private static readonly TimeSpan HandshakeTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    private readonly ILink link;
    private readonly TimeProvider clock;
    private readonly Outbox outbox;
    private Phase phase;
    private long phaseSince;

    internal RemoteClient(ILink link, TimeProvider clock)
    {
        this.link = link;
        this.clock = clock;
        outbox = new Outbox(link);
        Enter(Phase.AwaitingKey);
    }

    private enum Phase
    {
        AwaitingKey,
        AwaitingConfirmation,
        Open,
        Closing,
        Closed,
    }

    public IPEndPoint EndPoint => link.RemoteEndPoint;

    /// <summary>False from the moment either side starts to end the connection.</summary>
    public bool IsConnected => phase == Phase.Open;

    /// <summary>What the client showed when it confirmed the keys, unchecked; empty when it showed nothing.</summary>
    public ReadOnlyMemory<byte> Credential { get; private set; }

    internal bool WasAnnounced { get; private set; }

    /// <summary>Copies a message of any size and holds it until <see cref="ServerPeer.Send"/>; dropped unless connected.</summary>
    public void Queue(byte code, byte[]? payload, bool reliable)
    {
        if (IsConnected)
        {
            outbox.Add(code, payload, reliable);
        }
    }

    /// <summary>Stops listening to the client now, and disconnects it once the messages already queued have had time to arrive.</summary>
    public void Close()
    {
        if (IsConnected)
        {
            Enter(Phase.Closing);
        }
    }

    /// <summary>Disconnects at once; messages not yet delivered may be lost.</summary>
    public void Disconnect()
    {
        if (phase != Phase.Closed)
        {
            Enter(Phase.Closed);
            link.Close();
        }
    }

    internal bool Drain() => outbox.Drain();

    internal void DisconnectIfOverdue()
    {
        if (!IsConnected && clock.GetElapsedTime(phaseSince) > (phase == Phase.Closing ? Linger : HandshakeTimeout))
        {
            Disconnect();
        }
    }

    internal void OnKeyOffer(ReadOnlySpan<byte> clientKey)
    {
        if (phase != Phase.AwaitingKey)
        {
            return;
        }

        using var exchange = new KeyExchange();
        if (exchange.Agree(clientKey, isClient: false) is not { } keys)
        {
            Disconnect();
            return;
        }

        Enter(Phase.AwaitingConfirmation);
        link.Protect(keys);
        link.Send([(byte)FrameKind.KeyAnswer, .. exchange.PublicKey], reliable: true);
    }

    internal bool TryConfirmKey(ReadOnlySpan<byte> credential)
    {
        if (phase != Phase.AwaitingConfirmation)
        {
            return false;
        }

        if (credential.Length > MaxCredentialSize)
        {
            Disconnect();
            return false;
        }

        Credential = credential.ToArray();
        Enter(Phase.Open);
        WasAnnounced = true;
        return true;
    }

    private void Enter(Phase next)
    {
        phase = next;
        phaseSince = clock.GetTimestamp();
    }
}
