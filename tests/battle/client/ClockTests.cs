using Corvane.FieldStrike.Battle.Tests.Transport;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Networking;
using Corvane.FieldStrike.Realtime.Simulation;
using Microsoft.Extensions.Time.Testing;
using R3;
using Xunit.Abstractions;

namespace Corvane.FieldStrike.Battle.Tests.Client;

public sealed class ClockTests(ITestOutputHelper output)
{
    private static readonly TimeSpan Match = TimeSpan.FromMinutes(5);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    [InlineData(true, 3)]
    public async Task BothClocksStayInTheirBandsForAWholeMatch(bool poorNetwork, int seed)
    {
        using var rig = new BattleRig(TestNetwork.InMemory(poorNetwork ? NetworkConditions.Poor : NetworkConditions.Perfect, seed));
        await rig.Spawn();
        await rig.Network.For(TimeSpan.FromSeconds(3));
        var loop = rig.Room.NetworkSimulation;
        var (worldBuffer, inputBuffer) = (new List<int>(), new List<int>());
        var applied = rig.Room.Game.StateUpdated.ToLiveList();
        rig.EveryTick(() =>
        {
            worldBuffer.Add(loop.WorldStatesBufferSize);
            inputBuffer.Add(rig.Server.InputBufferSize);
        });

        await rig.Network.For(Match);

        var clocks = (TimeManager)loop.TickProvider;
        output.WriteLine($"world {Histogram(worldBuffer)}; input {Histogram(inputBuffer)}; applied {applied.Count}");
        output.WriteLine($"adjustments {clocks.WorldTickerAdjustment} and {clocks.ClientTickerAdjustment} ms");
        Assert.InRange(worldBuffer.Count, 5900, 6010);
        Assert.InRange(applied.Count, poorNetwork ? 5400 : 5990, 6010);
        Assert.True(ShareWithin(worldBuffer, 0, poorNetwork ? 4 : 3) > 0.95);
        Assert.True(ShareWithin(inputBuffer, 1, poorNetwork ? 4 : 2) > 0.9);
        Assert.InRange(clocks.WorldTickerAdjustment, -600, 0);
        Assert.InRange(clocks.ClientTickerAdjustment, 0, 600);

        static double ShareWithin(List<int> sizes, int low, int high) => sizes.Average(size => size >= low && size <= high ? 1 : 0);

        static string Histogram(List<int> sizes) => string.Join(" ", sizes.Order().CountBy(size => size).Select(bin => $"{bin.Key}:{bin.Value}"));
    }

    /// <summary>
    /// A frame that takes seconds between the join request and its answer counts towards the server's delay, so both clocks start
    /// at their limits: the client's commands too early for the server to take them. One more while the first ping is out leaves
    /// the server's time guessed seconds late: the world is shown seconds late and the commands come after their ticks. Both
    /// clocks start again from the newest state, and the same goes on after a stall in the middle of the battle.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4)]
    [InlineData(false, false, 8)]
    [InlineData(false, true, 8)]
    [InlineData(true, false, 5)]
    public async Task AfterStallsAtTheJoinAndInTheBattleBothClocksAreBackInStepWithinSeconds(bool poorNetwork, bool beforeThePong, int stallSeconds)
    {
        var network = () => TestNetwork.InMemory(poorNetwork ? NetworkConditions.Poor : NetworkConditions.Perfect, 1);
        var framesToConnect = 0;
        using (var trial = new BattleRig(network()))
        {
            while (trial.Connection.ConnectionState != ConnectionState.Connected)
            {
                await trial.Network.For(TimeSpan.FromMilliseconds(1));
                framesToConnect++;
            }
        }

        using var rig = new BattleRig(network());
        if (beforeThePong)
        {
            for (var frame = 1; frame < framesToConnect; frame++)
                await rig.Network.For(TimeSpan.FromMilliseconds(1));
            await Stall(rig, stallSeconds);
        }

        await rig.Network.Until(() => rig.Connection.ConnectionState == ConnectionState.Connected);
        await Stall(rig, stallSeconds);
        await rig.Spawn();
        await rig.Network.For(TimeSpan.FromSeconds(5));
        await Stall(rig, stallSeconds);
        await rig.Network.For(TimeSpan.FromSeconds(5));

        var loop = rig.Room.NetworkSimulation;
        var (worldBuffer, lead) = (new List<int>(), new List<int>());
        using var sampling = rig.EveryTick(() =>
        {
            worldBuffer.Add(loop.WorldStatesBufferSize);
            lead.Add(loop.TickProvider.Tick - rig.Server.Tick);
        });
        await rig.Network.For(TimeSpan.FromSeconds(10));

        output.WriteLine($"world buffer {worldBuffer.Min()} to {worldBuffer.Max()}, lead {lead.Min()} to {lead.Max()}");
        Assert.InRange(worldBuffer.Count, 190, 205);
        Assert.All(worldBuffer, size => Assert.InRange(size, 0, poorNetwork ? 8 : 4));
        // Commands come in time for their tick, and well within what the server takes.
        Assert.All(lead, ahead => Assert.InRange(ahead, 1, poorNetwork ? 10 : 5));
    }

    /// <summary>
    /// The battle is built in the frame that hears the join's answer, before the clocks start; on a slow machine that may take
    /// seconds. The clocks still start where the server takes the client's commands from the first tick on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASlowFrameThatHearsTheJoinsAnswerLeavesTheClientClockInStepFromItsFirstTick(bool poorNetwork)
    {
        using var rig = new BattleRig(TestNetwork.InMemory(poorNetwork ? NetworkConditions.Poor : NetworkConditions.Perfect, 2));
        rig.Controller.StateChanged += state =>
        {
            if (state is GameRunningState)
                ((FakeTimeProvider)rig.Network.Network.Clock).Advance(TimeSpan.FromSeconds(4));
        };
        await rig.Join();
        var lead = new List<int>();
        using var sampling = rig.EveryTick(() => lead.Add(rig.Room.NetworkSimulation.TickProvider.Tick - rig.Server.Tick));

        await rig.Network.For(TimeSpan.FromSeconds(5));

        output.WriteLine($"lead {string.Join(' ', lead.Take(20))}");
        Assert.All(lead, ahead => Assert.InRange(ahead, 1, poorNetwork ? 10 : 6));
    }

    [Theory]
    [InlineData(100, 5)]
    [InlineData(-500, 3)]
    [InlineData(4000, 63)]
    public void TheInitialOffsetFollowsTheDelayWithinLimits(int delayMs, int expected) =>
        Assert.Equal(expected, TimeUtils.CalculateInitialTickersOffset(delayMs, 50, 63));

    [Theory]
    [InlineData(1f, 0.5, 0, 0)]
    [InlineData(0f, 0.5, 0, 3)]
    [InlineData(3f, 3.5, 0, -7)]
    [InlineData(4f, 4, 0.5, 0)]
    [InlineData(5f, 4, 0.5, -7)]
    public void TheClientClockIsNudgedOnlyOutsideItsBand(float size, double mean, double variance, int expectedMs) =>
        Assert.Equal(expectedMs, TimeUtils.CalculateClientStopwatchAdjustment(100, 50, size, mean, variance, 3150, out _));

    [Theory]
    [InlineData(0.1f, 0, 0, 0)]
    [InlineData(2f, 3, 0, 0)]
    [InlineData(2.1f, 3, 0, 100)]
    [InlineData(0f, 0.5, 0, -25)]
    [InlineData(3f, 3, 0.5, 0)]
    [InlineData(62f, 90, 0, 3150)]
    public void TheWorldClockIsNudgedOnlyOutsideItsBand(float size, double mean, double variance, int expectedMs) =>
        Assert.Equal(expectedMs, TimeUtils.CalculateWorldStopwatchAdjustment(50, size, mean, variance, 3150, out _));

    /// <summary>
    /// The debug panel's jolts. A client clock flung 128 or more ticks ahead of the world waits, doing nothing in its frames, until
    /// the server has caught up with the ticks that it already sent; one flung behind jumps back to the server. A world clock
    /// flung either way goes back to the newest state. None fails a frame.
    /// </summary>
    [Theory]
    [InlineData(false, 500)]
    [InlineData(false, -500)]
    [InlineData(true, 500)]
    [InlineData(true, -500)]
    public void AClockFlungFarFromTheServerStartsAgainFromTheNewestState(bool world, int jump)
    {
        var clock = new FakeTimeProvider();
        var began = clock.GetTimestamp();
        var configuration = new RealtimeConfiguration();
        var states = new InterpolatingStateProvider(configuration);
        var first = new SimulationState(0, 0, GameState.Create(Samples.Mode()));
        states.Start(0, ref first);
        var clocks = new TimeManager(
            new Ticker(new AdjustableStopwatch(3150, clock), 50), new Ticker(new AdjustableStopwatch(3150, clock), 50), new QuietLine(),
            states, configuration, new Jolt(jump));
        clocks.Start(0, 0);
        var (serverTick, newestSent, lead) = (0, 0, new List<int>());

        for (var frame = 0; frame < 60 * 60; frame++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(1000.0 / 60));
            while (clock.GetElapsedTime(began).TotalMilliseconds >= (serverTick + 1) * 50.0)
            {
                serverTick++;
                var state = new SimulationState(serverTick, Math.Clamp(newestSent - serverTick, -1, 128), GameState.Create(Samples.Mode()));
                states.Insert(serverTick, ref state);
            }

            if (frame == 10 * 60 && world)
                clocks.RandomizeWorldTick();
            else if (frame == 10 * 60)
                clocks.RandomizeSimulationTick();
            var (_, clientTicked) = clocks.UpdateTicks();
            if (clientTicked)
            {
                Assert.True(clocks.Tick > newestSent, $"Tick {clocks.Tick} came again after {newestSent}.");
                Assert.True(clocks.Tick < clocks.WorldTick + configuration.StatesBufferSize);
                newestSent = Math.Max(newestSent, clocks.Tick);
            }

            if (frame >= 55 * 60)
                lead.Add(clocks.Tick - serverTick);
        }

        Assert.All(lead, ahead => Assert.InRange(ahead, 1, 5));
        Assert.InRange(states.LastTick - clocks.WorldTick, 0, 4);
    }

    private sealed class QuietLine : IRttProvider
    {
        public int RoundTripTimeMs => 0;

        public int LastRoundTripTimeMs => 0;

        public int RoundTripTimeVariance => 0;

        public int ServerTimeMs => 0;
    }

    private sealed class Jolt(int ticks) : Random
    {
        public override int Next(int minValue, int maxValue) => ticks;
    }

    /// <summary>The client's frames stop while the server and the line go on.</summary>
    private static async Task Stall(BattleRig rig, int seconds)
    {
        rig.IsClientFrozen = true;
        await rig.Network.For(TimeSpan.FromSeconds(seconds));
        rig.IsClientFrozen = false;
    }

    [Fact]
    public void ATickerKeepsItsRemainderNeverFallsAndIsAdjustedWithinItsLimit()
    {
        var clock = new FakeTimeProvider();
        var ticker = new Ticker(new AdjustableStopwatch(3150, clock), 50);
        ticker.Start(10, serverDelayMs: 100, initialOffset: 5);
        Assert.Equal(7, ticker.Tick());

        clock.Advance(TimeSpan.FromMilliseconds(149));
        Assert.Equal((2, 0.98f), (ticker.Tick(), ticker.Fraction));

        ticker.Adjust(-2000);
        ticker.Adjust(-2000);
        Assert.Equal((0, 19, -3150), (ticker.Tick(), ticker.Current, ticker.Adjustment));
    }
}
