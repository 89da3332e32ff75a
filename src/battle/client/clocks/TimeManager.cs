using Corvane.FieldStrike.Realtime.Networking;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>
/// Steers the two tick clocks: the world clock keeps a small cushion of received states, and the client clock keeps a small
/// cushion of commands waiting on the server.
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

    private readonly Telemetry inputBufferSizeOnServerTelemetry = new();
    private readonly Telemetry worldStatesBufferSizeTelemetry = new();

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
        var offset = TimeUtils.CalculateInitialTickersOffset(
            serverDelayMs, realtimeConfig.TickIntervalMs, realtimeConfig.MaximumTickerSkewInTicks);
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

        inputBufferSizeOnServerTelemetry.Update(InputBufferSizeOnServer);
        AdjustSimulationTick();
        var clientTicks = clientTicker.Tick();

        if (Tick >= WorldTick + realtimeConfig.StatesBufferSize)
        {
            Throw.Argument($"Client buffer tick({Tick}) is further than {realtimeConfig.StatesBufferSize} from World buffer tick({WorldTick}).");
        }

        if (Tick < WorldTick)
        {
            SimulationLog.Log.LogWarning(
                "World tick({wTick}) cannot be further than client tick({tick}). Skipping world update", WorldTick, Tick);
        }

        WorldTicked = worldTicks > 0 && Tick >= WorldTick;
        return (WorldTicked, clientTicks > 0);
    }

    public void SaveLastUsedWorldTick() => LastUsedWorldTick = WorldTick;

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
        if (!IsValidWorldTick())
        {
            return;
        }

        worldTicker.Adjust(TimeUtils.CalculateWorldStopwatchAdjustment(
            realtimeConfig.TickIntervalMs, ActualWorldStatesBufferSize, WorldStatesBufferSizeMean, WorldStatesBufferSizeVariance,
            realtimeConfig.MaximumTickerSkewInMilliseconds, out var stats));
        TargetWorldStatesBufferSize = stats.Target;
    }

    private void AdjustSimulationTick()
    {
        var rtt = rttProvider.LastRoundTripTimeMs;
        if (!IsValidSimulationTick(rtt))
        {
            return;
        }

        clientTicker.Adjust(TimeUtils.CalculateClientStopwatchAdjustment(
            rtt, realtimeConfig.TickIntervalMs, InputBufferSizeOnServer, InputBufferSizeOnServerMean, InputBufferSizeOnServerVariance,
            realtimeConfig.MaximumTickerSkewInMilliseconds, out var stats));
        TargetInputBufferSizeOnServer = stats.Target;
    }

    private bool IsValidWorldTick() => IsNearLastReceived(WorldTick);

    private bool IsValidSimulationTick(int rtt) => IsNearLastReceived(clientTicker.ActualCurrent - (rtt / realtimeConfig.TickIntervalMs));

    private bool IsNearLastReceived(float tick) => Math.Abs(tick - LastReceivedWorldTick) < realtimeConfig.MaximumTickerSkewInTicks;
}
