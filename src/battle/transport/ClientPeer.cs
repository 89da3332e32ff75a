using System.Net;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>The client's end of the transport. Not thread-safe; it can connect again after any ending.</summary>
public sealed class ClientPeer(INetwork network, IClientPeerListener listener) : IDisposable
{
    // The battle connection reads this field by its name.
    private ClientPeerSession? session;

    public int RoundTripTimeMs => session?.Latency.RoundTripTimeMs ?? 0;

    public int RoundTripTimeVariance => session?.Latency.RoundTripTimeVariance ?? 0;

    /// <summary>The running estimate of <see cref="ServerPeer.TimeMs"/>; 0 only while there is none.</summary>
    public int ServerTimeMs => session?.Latency.ServerTimeMs ?? 0;

    /// <summary>False if refused. An accepted request always leads to a status, also when nobody answers.</summary>
    /// <param name="credential">
    /// Shown to the server once the link is private, before any message; what it proves is the server's business.
    /// Empty when not given; a server refuses more than <see cref="RemoteClient.MaxCredentialSize"/> bytes.
    /// </param>
    public bool Connect(string serverAddress, string applicationName, byte[]? credential = null)
    {
        if (session is { HasEnded: false }
            || !IPEndPoint.TryParse(serverAddress, out var server)
            || network.Dial(server, applicationName) is not { } host)
        {
            return false;
        }

        session = new ClientPeerSession(host, network.Clock, listener, credential ?? []);
        return true;
    }

    /// <summary>Call once connected. When it is reported as established, the server's time is known too.</summary>
    public void EstablishEncryption() => session?.EstablishEncryption();

    /// <summary>The status follows in the next <see cref="Receive"/>, whether or not the server is alive.</summary>
    public void Disconnect() => session?.Disconnect();

    /// <summary>Holds a message until <see cref="Send"/>; without a connection it is dropped.</summary>
    public void Queue(byte code, byte[]? payload, bool reliable) => session?.Queue(code, payload, reliable);

    public void Send() => session?.Send();

    public void Receive() => session?.Receive();

    /// <summary>Closes the socket now; a status not yet reported still follows in the next <see cref="Receive"/>.</summary>
    public void Dispose() => session?.Dispose();
}
