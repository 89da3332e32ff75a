using Corvane.FieldStrike.Realtime.Networking;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>
/// Steers the two tick clocks: the world clock keeps a small cushion of received states, and the client clock keeps a small
/// cushion of commands waiting on the server. A clock that has lost the server for good, as after a long stall, starts again
/// from the newest state received, as at the join.
/// </summary>
public sealed class TimeManager(
    Ticker clientTicker,
    Ticker worldTicker,
    IRttProvider rttProvider,
    IStateProvider<SimulationState> stateProvider,
    IRealtimeConfiguration realtimeConfig,
    Random? random = null) : ITickProvider
{
    private const int RandomJumpTicks = 100000;

    // How long a clock may stay beyond steering, while states keep coming, before both start again: long enough to let the
    // states and round trips held up by a stall come in, and short enough that a player whose commands all come too early or too
    // late for the server is soon back in the battle.
    private const int LostMillisecondsBeforeResynchronisation = 2000;
    private const int FreshTicksBeforeResynchronisation = 20;

    private readonly Telemetry inputBufferSizeOnServerTelemetry = new();
    private readonly Telemetry worldStatesBufferSizeTelemetry = new();

    private int worldDelta;
    private int clientDelta;
    private (long AtMs, int LastReceivedWorldTick)? lostSince;

    // After a resynchronisation the states already on their way tell of commands stamped by the old client clock.
    private int heardFromTheResynchronisedClientAt = int.MinValue;
    private bool wereTooFarApart;

    // The newest client tick handed out: its commands are on their way, and no tick up to it may be handed out again.
    private int newestClientTick = int.MinValue;

    public int Tick => clientTicker.Current;

    public int WorldTick => worldTicker.Current;

    public float WorldTickFraction => worldTicker.Fraction;

    public bool WorldTicked { get; private set; }

    public int LastUsedWorldTick { get; set; }

    public double TargetInputBufferSizeOnServer { get; private set; }

    public double TargetWorldStatesBufferSize { get; private set; }

    public double InputBufferSizeOnServerMean => inputBufferSizeOnServerTelemetry.Mean;

    public double InputBufferSizeOnServerVariance => inputBufferSizeOnServerTelemetry.Variance;

    public double WorldStatesBufferSizeMean => worldStatesBufferSizeTelemetry.Mean;

    public double WorldStatesBufferSizeVariance => worldStatesBufferSizeTelemetry.Variance;

    public int ClientTickerAdjustment => clientTicker.Adjustment;

    public int WorldTickerAdjustment => worldTicker.Adjustment;

    private int LastReceivedWorldTick => stateProvider.LastTick;

    private int InputBufferSizeOnServer => stateProvider.GetLastState().ServerInputBufferSize;

    private float ActualWorldStatesBufferSize => LastReceivedWorldTick - worldTicker.ActualCurrent;

    public float ElapsedWorldTicks(float tick) => worldTicker.ElapsedTicks(tick);

    /// <param name="serverTimeStamp">When the start tick began, on the server's clock.</param>
    public void Start(int startWorldTick, int serverTimeStamp)
    {
        var serverDelayMs = EstimateServerDelay(serverTimeStamp);

        // The clocks lead and trail the server by the way there and back. The time that the join's answer waited here, in a slow
        // frame before it was read or while the battle was built on it, counts towards how far the server has gone but not towards
        // that lead, or the clocks start seconds apart, where their adjustments cannot reach.
        var wayThereMs = Math.Min(serverDelayMs, (rttProvider.LastRoundTripTimeMs / 2) + realtimeConfig.TickIntervalMs);
        var offset = TimeUtils.CalculateInitialTickersOffset(
            wayThereMs, realtimeConfig.TickIntervalMs, realtimeConfig.MaximumTickerSkewInTicks);
        worldTicker.Start(startWorldTick, serverDelayMs, -offset);
        clientTicker.Start(startWorldTick, serverDelayMs, offset);
        SaveLastUsedWorldTick();
    }

    /// <summary>Adjusts and advances both clocks; once per frame.</summary>
    public (bool WorldTicked, bool ClientTicked) UpdateTicks()
    {
        worldStatesBufferSizeTelemetry.Update(ActualWorldStatesBufferSize);
        AdjustWorldTick();
        var worldTicks = worldTicker.Tick();

        if (LastReceivedWorldTick >= heardFromTheResynchronisedClientAt)
        {
            inputBufferSizeOnServerTelemetry.Update(InputBufferSizeOnServer);
            AdjustSimulationTick();
        }
        else
        {
            clientDelta = 0;
        }

        var clientTicks = clientTicker.Tick();

        if (Tick < newestClientTick)
        {
            // Only the debug panel turns the client clock back, onto ticks whose commands have gone.
            return Resynchronise();
        }

        if (Tick >= WorldTick + realtimeConfig.StatesBufferSize)
        {
            // Nothing of the battle can be predicted or shown this far apart: start again at once, with what has come in. A client
            // clock that was flung far ahead waits there, and the frame does nothing until the clocks are near enough again.
            if (!wereTooFarApart)
            {
                SimulationLog.Log.LogWarning(
                    "Client buffer tick({tick}) is further than {size} from World buffer tick({wTick}).", Tick, realtimeConfig.StatesBufferSize, WorldTick);
            }

            var resynchronised = Resynchronise(log: !wereTooFarApart);
            wereTooFarApart = Tick >= WorldTick + realtimeConfig.StatesBufferSize;
            if (wereTooFarApart)
            {
                WorldTicked = false;
                return (false, false);
            }

            return resynchronised;
        }

        wereTooFarApart = false;

        if (!IsSteerable())
        {
            lostSince ??= (clientTicker.UnadjustedMilliseconds, LastReceivedWorldTick);
            if (clientTicker.UnadjustedMilliseconds - lostSince.Value.AtMs >= LostMillisecondsBeforeResynchronisation
                && LastReceivedWorldTick - lostSince.Value.LastReceivedWorldTick >= FreshTicksBeforeResynchronisation)
            {
                return Resynchronise();
            }
        }
        else
        {
            lostSince = null;
        }

        if (Tick < WorldTick)
        {
            SimulationLog.Log.LogWarning(
                "World tick({wTick}) cannot be further than client tick({tick}). Skipping world update", WorldTick, Tick);
        }

        WorldTicked = worldTicks > 0 && Tick >= WorldTick;
        return (WorldTicked, HandOut(clientTicks > 0));
    }

    public void SaveLastUsedWorldTick() => LastUsedWorldTick = WorldTick;

    /// <summary>
    /// Both clocks start again from the newest state received, placed as a join places them with half the round trip as the
    /// server's delay, with no adjustment and fresh measurements. A client clock that is ahead of its place waits for it, since
    /// commands once sent are not taken back; behind, it jumps to it.
    /// </summary>
    private (bool WorldTicked, bool ClientTicked) Resynchronise(bool log = true)
    {
        var (worldTick, tick) = (WorldTick, Tick);
        var anchor = LastReceivedWorldTick;
        // A round trip that was held up by the stall itself would fling the client clock ahead again.
        var serverDelayMs = Math.Min(rttProvider.LastRoundTripTimeMs, rttProvider.RoundTripTimeMs) / 2;
        var offset = TimeUtils.CalculateInitialTickersOffset(
            serverDelayMs, realtimeConfig.TickIntervalMs, realtimeConfig.MaximumTickerSkewInTicks);
        // The world clock may go back to the newest state: nothing after it can have been shown.
        worldTicker.Reset(anchor);
        worldTicker.Restart(anchor, serverDelayMs - (offset * realtimeConfig.TickIntervalMs));
        if (Tick < newestClientTick)
        {
            clientTicker.Reset(newestClientTick);
        }

        clientTicker.Restart(anchor, serverDelayMs + (offset * realtimeConfig.TickIntervalMs));
        worldTicker.Tick();
        clientTicker.Tick();
        worldStatesBufferSizeTelemetry.Reset();
        inputBufferSizeOnServerTelemetry.Reset();
        (worldDelta, clientDelta, lostSince, heardFromTheResynchronisedClientAt) = (0, 0, null, Tick);
        if (log)
        {
            SimulationLog.Log.LogWarning(
                "Tick clocks resynchronised to the newest world tick({lastTick}): world tick {oldWTick} -> {wTick}, client tick {oldTick} -> {tick}",
                anchor, worldTick, WorldTick, tick, Tick);
        }

        WorldTicked = WorldTick != worldTick && WorldTick <= Tick;
        return (WorldTicked, HandOut(Tick != tick));
    }

    private bool HandOut(bool clientTicked)
    {
        if (!clientTicked || Tick <= newestClientTick)
        {
            return false;
        }

        newestClientTick = Tick;
        return true;
    }

    /// <summary>
    /// Whether both clocks are where their adjustments can still bring them into their bands: near the newest state, and not held
    /// at the adjustment's limit while their buffers still want more of it.
    /// </summary>
    private bool IsSteerable() =>
        IsValidWorldTick() && IsValidSimulationTick(rttProvider.LastRoundTripTimeMs)
        && !IsHeldAtLimit(worldTicker.Adjustment, worldDelta) && !IsHeldAtLimit(clientTicker.Adjustment, clientDelta);

    private bool IsHeldAtLimit(int adjustment, int delta) =>
        Math.Abs(adjustment) >= realtimeConfig.MaximumTickerSkewInMilliseconds && delta != 0 && Math.Sign(delta) == Math.Sign(adjustment);

    /// <summary>Breaks the world clock on purpose, for the debug panel.</summary>
    public void RandomizeWorldTick() => Randomize(worldTicker);

    /// <summary>Breaks the client clock on purpose, for the debug panel.</summary>
    public void RandomizeSimulationTick() => Randomize(clientTicker);

    private void Randomize(Ticker ticker) => ticker.Reset(ticker.Current + (random ?? Random.Shared).Next(-RandomJumpTicks, RandomJumpTicks));

    private int EstimateServerDelay(int serverTimeStamp)
    {
        var serverTimeMs = rttProvider.ServerTimeMs;
        if (serverTimeMs != 0)
        {
            return unchecked(serverTimeMs - serverTimeStamp);
        }

        var rtt = rttProvider.LastRoundTripTimeMs;
        NetLog.Warning("Server time is unavailable. Using LastRtt / 2. Rtt = {rtt}", rtt);
        return rtt / 2;
    }

    private void AdjustWorldTick()
    {
        worldDelta = 0;
        if (!IsValidWorldTick())
        {
            return;
        }

        worldDelta = TimeUtils.CalculateWorldStopwatchAdjustment(
            realtimeConfig.TickIntervalMs, ActualWorldStatesBufferSize, WorldStatesBufferSizeMean, WorldStatesBufferSizeVariance,
            realtimeConfig.MaximumTickerSkewInMilliseconds, out var stats);
        worldTicker.Adjust(worldDelta);
        TargetWorldStatesBufferSize = stats.Target;
    }

    private void AdjustSimulationTick()
    {
        var rtt = rttProvider.LastRoundTripTimeMs;
        clientDelta = 0;
        if (!IsValidSimulationTick(rtt))
        {
            return;
        }

        clientDelta = TimeUtils.CalculateClientStopwatchAdjustment(
            rtt, realtimeConfig.TickIntervalMs, InputBufferSizeOnServer, InputBufferSizeOnServerMean, InputBufferSizeOnServerVariance,
            realtimeConfig.MaximumTickerSkewInMilliseconds, out var stats);
        clientTicker.Adjust(clientDelta);
        TargetInputBufferSizeOnServer = stats.Target;
    }

    private bool IsValidWorldTick() => IsNearLastReceived(WorldTick);

    private bool IsValidSimulationTick(int rtt) => IsNearLastReceived(clientTicker.ActualCurrent - (rtt / realtimeConfig.TickIntervalMs));

    private bool IsNearLastReceived(float tick) => Math.Abs(tick - LastReceivedWorldTick) < realtimeConfig.MaximumTickerSkewInTicks;
}
