using System.Net;
using System.Net.Sockets;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>Real sockets. Resends and keep-alives run on background threads in real time, whatever the clock given here.</summary>
public sealed class UdpNetwork(TimeProvider clock) : INetwork
{
    public static UdpNetwork Default { get; } = new(TimeProvider.System);

    public TimeProvider Clock => clock;

    /// <summary>How long a silent link lives, and how long an attempt to connect lasts.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public ILinkHost Listen(IPEndPoint endPoint, string key) =>
        UdpLinkHost.Bind(endPoint, Timeout, key) ?? throw new IOException($"UDP port {endPoint} is not available.");

    public ILinkHost? Dial(IPEndPoint server, string key)
    {
        var host = UdpLinkHost.Bind(new IPEndPoint(LocalAddressFor(server.Address), 0), Timeout, acceptedKey: null);
        if (host is null || host.Connect(server, key))
        {
            return host;
        }

        host.Dispose();
        return null;
    }

    private static IPAddress LocalAddressFor(IPAddress server) => (server.AddressFamily, IPAddress.IsLoopback(server)) switch
    {
        (AddressFamily.InterNetworkV6, true) => IPAddress.IPv6Loopback,
        (AddressFamily.InterNetworkV6, false) => IPAddress.IPv6Any,
        (_, true) => IPAddress.Loopback,
        _ => IPAddress.Any,
    };
}
