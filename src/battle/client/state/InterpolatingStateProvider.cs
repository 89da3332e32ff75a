/*
 * Keeps the server's world states in a ring and closes the holes left by lost ticks. Start must
 * come first, since a gap is filled from the state at LastTick. TryInsert then releases the slot
 * it is about to reuse, stores the new state, has FillGap write clones for the missing ticks that
 * fit, and moves LastTick on at the end. Ticks whose transforms were blended are also queued in
 * interpolatedStates, which IsInterpolated searches.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>
/// The ring of the server's world states. It takes only a state newer than all it holds, makes up the ticks in between,
/// and owns the states that it has taken.
/// </summary>
public sealed class InterpolatingStateProvider(IRealtimeConfiguration realtimeConfiguration) : IInterpolatingStateProvider<SimulationState>
{
    private const float FullTurn = 360f;

    private readonly Queue<int> interpolatedStates = new(realtimeConfiguration.StatesBufferSize);
    private readonly CyclicSequenceBuffer<SimulationState> buffer = new(realtimeConfiguration.StatesBufferSize);

    public int LastTick { get; private set; }

    public ref SimulationState this[int tick] => ref buffer[tick];

    public void Start(int startWorldTick, ref SimulationState initState)
    {
        LastTick = startWorldTick;
        buffer.Insert(startWorldTick, ref initState);
    }

    /// <summary>
    /// False also for a lost tick that was filled with a plain copy, because FillGap queues just
    /// the blended ones.
    /// </summary>
    public bool IsInterpolated(int tick) => interpolatedStates.Contains(tick);

    public ref SimulationState GetLastState() => ref buffer[LastTick];

    public bool ContainsKey(int tick) => buffer.ContainsKey(tick);

    public void Insert(int tick, ref SimulationState state) => TryInsert(tick, ref state);

    public bool TryInsert(int tick, ref SimulationState state)
    {
        if (tick <= LastTick)
        {
            SimulationLog.Log.LogWarning(
                "Skipping the new state in the interpolating state buffer. Next tick {tick} is less then last tick {lastTick}.", tick, LastTick);
            return false;
        }

        // With a ring of 4, tick 10 drops the marks up to 6. FillGap queues a gap from its newest
        // tick down, so once the first mark has expired the rest of that gap goes with it.
        while (interpolatedStates.TryPeek(out var oldest) && oldest <= tick - buffer.Size)
        {
            interpolatedStates.Dequeue();
        }

        // Copied first, because after a long gap the previous state's own slot is among those released.
        var filler = tick > LastTick + 1 ? WithoutOneTickEvents(GetLastState()) : default;
        SafeDispose(tick);
        if (!buffer.TryInsert(tick, ref state))
        {
            SimulationLog.Log.LogWarning("The tick {tick} was not inserted in the state buffer. Invalid next tick number.", tick);
            return false;
        }

        FillGap(tick, filler, state);
        filler.GameState.Dispose();
        LastTick = tick;
        return true;
    }

    // What happened in the last received tick did not happen again in each lost one.
    private static SimulationState WithoutOneTickEvents(in SimulationState state)
    {
        var copy = state.CloneWithNewTick(state.Tick);
        foreach (ref var player in copy.GameState.Players)
        {
            player.Shots.Clear();
            player.Rockets.Clear();
            player.Damages.Clear();
            player.Heals.Clear();
        }

        return copy;
    }

    /// <summary>
    /// Players are paired by id, as a join or a leave can shift their positions. One missing from
    /// the next state keeps its last transform, and one found only there is not added.
    /// </summary>
    private static void LerpStatesTransform(in GameState filled, in GameState next, float ratio)
    {
        foreach (ref var player in filled.Players)
        {
            foreach (ref var later in next.Players)
            {
                if (later.Id == player.Id)
                {
                    player.Transform = Lerp(player.Transform, later.Transform, ratio);
                    break;
                }
            }
        }
    }

    private static FpsTransformComponent Lerp(FpsTransformComponent from, FpsTransformComponent to, float ratio)
    {
        var position = new Position(
            Lerp(from.Position.X, to.Position.X, ratio),
            Lerp(from.Position.Y, to.Position.Y, ratio),
            Lerp(from.Position.Z, to.Position.Z, ratio));
        return new FpsTransformComponent(position, LerpAngle(from.Yaw, to.Yaw, ratio), LerpAngle(from.Pitch, to.Pitch, ratio));
    }

    private static float Lerp(float from, float to, float ratio) => from + (ratio * (to - from));

    /// <summary>
    /// Turns the short way round. From 10 to 350 at ratio 0.75, the difference of 340 becomes -20,
    /// which gives 10 - 15 = -5, returned as 355.
    /// </summary>
    private static float LerpAngle(float from, float to, float ratio)
    {
        var angle = (from + (ratio * MathF.IEEERemainder(to - from, FullTurn))) % FullTurn;
        return angle < 0 ? angle + FullTurn : angle;
    }

    /// <summary>
    /// The new tick must be stored already: the lower numbers then fall inside the window, and
    /// inserting them empties no other slot.
    /// </summary>
    private void FillGap(int nextTick, in SimulationState filler, in SimulationState next)
    {
        // LastTick has lost its slot when the new tick is a whole ring or more ahead; the gap then
        // gets unblended copies.
        var interpolates = realtimeConfiguration.InterpolateLostTicks && buffer.ContainsKey(LastTick);
        var floor = TickGap.FloorOf(nextTick, LastTick, buffer.Size);
        for (var tick = nextTick - 1; tick > floor; tick--)
        {
            var filled = filler.CloneWithNewTick(tick);
            if (interpolates)
            {
                // Between 10 and 14, tick 11 gets 0.25. This needs LastTick to be still the tick
                // before the gap.
                LerpStatesTransform(filled.GameState, next.GameState, (float)(tick - LastTick) / (nextTick - LastTick));
                interpolatedStates.Enqueue(tick);
            }

            SafeDispose(tick);
            buffer.Insert(tick, ref filled);
        }
    }

    /// <summary>
    /// Inserting a number changes the slot bookkeeping but clears no element, so the old occupant
    /// can still be reached here until it is overwritten.
    /// </summary>
    private void SafeDispose(int tick)
    {
        buffer.TryGetItemInPlace(tick, out var occupant);
        occupant.GameState.Dispose();
    }
}
