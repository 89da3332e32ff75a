using Corvane.FieldStrike.Battle.Tests.Transport;
using Corvane.FieldStrike.Battle.Transport;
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
