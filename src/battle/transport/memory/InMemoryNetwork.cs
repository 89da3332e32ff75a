using System.Net;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>
/// The twin of <see cref="UdpNetwork"/> without sockets or threads: frames become due as the clock moves, and the same seed
/// gives the same losses and delays. Hosts may be used from different threads.
/// </summary>
public sealed class InMemoryNetwork(TimeProvider clock, int seed = 0) : INetwork
{
    internal const double TimeoutMs = 5000;

    private const int FirstFreePort = 49152;
    private const double ReorderingDelayMs = 100;
    private const double ResendMarginMs = 25;

    private readonly Random random = new(seed);
    private readonly long createdAt = clock.GetTimestamp();
    private readonly Dictionary<int, InMemoryHost> hosts = [];
    private int nextPort = FirstFreePort;

    public TimeProvider Clock => clock;

    /// <summary>May be changed at any time; frames under way keep their fate.</summary>
    public NetworkConditions Conditions { get; set; } = NetworkConditions.Perfect;

    internal Lock Gate { get; } = new();

    internal double NowMs => clock.GetElapsedTime(createdAt).TotalMilliseconds;

    public ILinkHost Listen(IPEndPoint endPoint, string key)
    {
        lock (Gate)
        {
            return hosts.ContainsKey(endPoint.Port) ? throw new IOException($"Port {endPoint} is not available.") : AddHost(endPoint, key);
        }
    }

    public ILinkHost Dial(IPEndPoint server, string key)
    {
        lock (Gate)
        {
            var target = hosts.GetValueOrDefault(server.Port);
            var host = AddHost(new IPEndPoint(IPAddress.Loopback, 0), acceptedKey: null);
            host.Connect(server, target, key);
            return host;
        }
    }

    /// <summary>Pulls the cable: every link that exists now falls silent and times out at both ends.</summary>
    public void CutLinks()
    {
        lock (Gate)
        {
            foreach (var host in hosts.Values)
            {
                host.CutLinks();
            }
        }
    }

    internal void Remove(InMemoryHost host) => hosts.Remove(host.LocalEndPoint.Port);

    internal bool Happens(double probability) => probability > 0 && random.NextDouble() < probability;

    internal double DrawDelayMs()
    {
        var jitterMs = ((random.NextDouble() * 2) - 1) * Conditions.JitterMs;
        return Math.Max(0, (Conditions.RoundTripMs / 2.0) + jitterMs) + (Happens(Conditions.Reordering) ? ReorderingDelayMs : 0);
    }

    internal double DrawDelayWithResendsMs()
    {
        var delayMs = DrawDelayMs();
        while (delayMs < TimeoutMs && Happens(Conditions.Loss))
        {
            delayMs += (2 * Conditions.RoundTripMs) + ResendMarginMs;
        }

        return delayMs;
    }

    private InMemoryHost AddHost(IPEndPoint endPoint, string? acceptedKey)
    {
        var port = endPoint.Port;
        while (port == 0 || hosts.ContainsKey(port))
        {
            port = nextPort++;
        }

        return hosts[port] = new InMemoryHost(this, new IPEndPoint(endPoint.Address, port), acceptedKey);
    }
}
