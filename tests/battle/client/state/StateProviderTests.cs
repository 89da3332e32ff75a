/*
 * Checks how tick histories cope with gaps. When a later state arrives, the missing ticks are
 * filled by interpolation or with copies of the last state, and late or repeated ticks are
 * refused. The constructor starts the world at tick 10, and the world tests feed it later ticks
 * through Receive and read the filled ones back. Histories hold 128 ticks, which decides when a
 * slot is reused.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;
using static Corvane.FieldStrike.Battle.Tests.Client.Samples;

namespace Corvane.FieldStrike.Battle.Tests.Client;

public sealed class StateProviderTests
{
    private readonly RealtimeConfiguration configuration = new();
    private readonly InterpolatingStateProvider world;

    public StateProviderTests()
    {
        world = new InterpolatingStateProvider(configuration);
        var first = State(10, At(0, yaw: 350));
        // Taken by reference so that the entries land in the stored player. One entry of each kind
        // lets a test see which kinds are carried into filled ticks.
        ref var player = ref first.GameState.Players[0];
        player.Shots.Add(ShotAt(Other));
        player.Damages.Add(Hit());
        player.Heals.Add(default);
        player.Rockets.Add(default);
        player.DeadeyeTargets.Add(default);
        world.Start(10, ref first);
    }

    [Fact]
    public void LostTicksMoveAlongTheShorterArcAndRepeatNoEvents()
    {
        Assert.True(Receive(14, At(4, yaw: 10)));

        var filled = Enumerable.Range(11, 3).Select(tick => world[tick].GameState.Players[0]).ToList();
        // Yaw goes from 350 to 10 across zero, a turn of 20 degrees in four steps of 5, while X
        // grows by 1 per tick.
        Assert.Equal([(1, 355), (2, 0), (3, 5)], filled.Select(player => (player.Transform.Position.X, player.Transform.Yaw)));
        Assert.All(filled, player => Assert.Equal(0, player.Shots.Count + player.Damages.Count + player.Heals.Count + player.Rockets.Count));
        Assert.All(filled, player => Assert.Single(player.DeadeyeTargets));
        Assert.Single(world[10].GameState.Players[0].Shots);
        Assert.Equal([11, 12, 13], Enumerable.Range(10, 5).Where(world.IsInterpolated));
        // Tick 12 was filled in and 14 was received, so a late or repeated state for either is
        // turned away.
        Assert.False(Receive(12, At(50)));
        Assert.False(Receive(14, At(50)));
    }

    /// <summary>A gap is filled from its newest tick down, and its ticks are forgotten together once the newest one's slot is reused.</summary>
    [Fact]
    public void FilledTicksAreForgottenWithTheNewestOfTheirGap()
    {
        Receive(14, At(4));
        // The loop ends at 140. Ticks 139 and 140 have then reused the slots of 11 and 12, yet 11
        // to 13 all count as interpolated until 141 takes the slot of 13.
        for (var tick = 15; tick < 13 + 128; tick++)
        {
            Receive(tick, At(4));
        }

        Assert.Equal([11, 12, 13], Enumerable.Range(10, 5).Where(world.IsInterpolated));
        Assert.True(Receive(13 + 128, At(4)));
        Assert.DoesNotContain(Enumerable.Range(10, 5), world.IsInterpolated);
    }

    /// <summary>
    /// Seen from tick 10, 138 is a whole turn of 128 ahead and takes the slot of 10 itself, so the
    /// gap gets copies. At 200 the window begins at 73, the first filled tick still held.
    /// </summary>
    [Theory]
    [InlineData(14, false, 11)]
    [InlineData(138, true, 11)]
    [InlineData(200, true, 73)]
    public void WithoutInterpolationOrAfterAWholeTurnLostTicksArePlainCopies(int next, bool interpolates, int firstFilled)
    {
        if (!interpolates)
        {
            // The provider was given this same configuration object, so the switch still counts
            // after the world has started.
            configuration.ToggleInterpolateLostTicks();
        }

        Receive(next, At(4));

        Assert.All(Enumerable.Range(firstFilled, next - firstFilled), tick =>
        {
            Assert.Equal((tick, 0), (world[tick].Tick, world[tick].GameState.Players[0].Transform.Position.X));
            Assert.False(world.IsInterpolated(tick));
        });
        Assert.Equal(4, world.GetLastState().GameState.Players[0].Transform.Position.X);
    }

    [Fact]
    public void AHistoryFillsGapsWithThePreviousStateAndRefusesThePast()
    {
        var history = new StateProvider<PlayerState>(128);
        var (first, second) = (Spawned(Me), Spawned(Other));
        Assert.False(history.TryInsert(0, ref first));

        history.Start(1000, ref first);
        Assert.True(history.TryInsert(1005, ref second));
        Assert.False(history.TryInsert(1004, ref second));
        Assert.Equal((Me, Other), (history[1004].Id, history[1005].Id));

        // 1133 is 128 after 1005 and takes its slot. 1005 drops out, but its state is still copied
        // into the gap from 1006 on.
        history.Insert(1133, ref first);
        Assert.Equal((false, Other), (history.ContainsKey(1005), history[1006].Id));
        Assert.Throws<IndexOutOfRangeException>(() => ClientState.Create(history, 1100, 1110)[1111]);
    }

    private static SimulationState State(int tick, FpsTransformComponent transform)
    {
        var state = new SimulationState(tick, 1, GameState.Create(Mode()));
        state.GameState.Players.Add(Spawned(Me) with { Transform = transform });
        return state;
    }

    private bool Receive(int tick, FpsTransformComponent transform)
    {
        var state = State(tick, transform);
        return world.TryInsert(tick, ref state);
    }
}
