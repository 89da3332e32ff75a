namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>Hears a <see cref="ClientPeer"/>, always from inside <see cref="ClientPeer.Receive"/>.</summary>
public interface IClientPeerListener
{
    void OnStatusChanged(PeerStatus status);

    /// <summary>The payload is the listener's to keep. A null payload and an empty one stay apart.</summary>
    void OnMessage(byte code, byte[]? payload);
}

public enum PeerStatus
{
    Connected,
    EncryptionEstablished,
    EncryptionFailed,

    /// <summary>The client asked for it.</summary>
    Disconnected,

    /// <summary>The server fell silent, or never answered.</summary>
    TimedOut,
    ClosedByServer,
    RefusedByServer,
}
