namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>Hears a <see cref="ServerPeer"/>, always from inside <see cref="ServerPeer.Receive"/>. Its methods must not throw.</summary>
public interface IServerPeerListener
{
    /// <summary>The client has established encryption; nothing is heard of those that do not.</summary>
    void OnConnected(RemoteClient client);

    /// <summary>The payload is the listener's to keep, and is whatever the client chose to send.</summary>
    void OnMessage(RemoteClient client, byte code, byte[]? payload);

    /// <summary>Once for every connected client, whichever side ended it.</summary>
    void OnDisconnected(RemoteClient client);
}
