/*
 * Gives transport tests one way to let time pass, on real UDP or on the in-memory network. Until
 * and For repeat Step, which moves time by a 60th of a second and then runs Pump. Elapsed time is
 * read from the network's own clock, so virtual seconds pass without real waiting.
 */
using Corvane.FieldStrike.Battle.Transport;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.FieldStrike.Battle.Tests.Transport;

/// <summary>Either medium, with the way to let time pass on it.</summary>
internal sealed class TestNetwork
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Null when the network runs on real time; Step then waits instead of advancing a clock.
    /// </summary>
    private readonly FakeTimeProvider? virtualClock;

    private TestNetwork(INetwork network)
    {
        Network = network;
        virtualClock = network.Clock as FakeTimeProvider;
    }

    public INetwork Network { get; }

    /// <summary>
    /// Throws InvalidCastException on a UDP network.
    /// </summary>
    public InMemoryNetwork Twin => (InMemoryNetwork)Network;

    /// <summary>What runs in every frame.</summary>
    public Action? Pump { get; set; }

    public static TestNetwork Create(bool udp) => udp ? Udp(TimeSpan.FromSeconds(30)) : InMemory(NetworkConditions.Perfect);

    public static TestNetwork Udp(TimeSpan timeout) => new(new UdpNetwork(TimeProvider.System) { Timeout = timeout });

    public static TestNetwork InMemory(NetworkConditions conditions, int seed = 1) =>
        new(new InMemoryNetwork(new FakeTimeProvider(), seed) { Conditions = conditions });

    /// <summary>
    /// The condition is tested before the first step, so one that already holds costs no frame.
    /// After 60 seconds on the network's clock the test fails.
    /// </summary>
    public async Task Until(Func<bool> condition)
    {
        var start = Network.Clock.GetTimestamp();
        while (!condition())
        {
            Assert.True(Network.Clock.GetElapsedTime(start) < Patience, "The condition never held.");
            await Step();
        }
    }

    /// <summary>
    /// Moves in whole frames, so it can run slightly past the given time.
    /// </summary>
    public async Task For(TimeSpan time)
    {
        var start = Network.Clock.GetTimestamp();
        while (Network.Clock.GetElapsedTime(start) < time)
        {
            await Step();
        }
    }

    private async Task Step()
    {
        if (virtualClock is null)
        {
            await Task.Delay(Frame);
        }

        virtualClock?.Advance(Frame);
        Pump?.Invoke();
    }
}
