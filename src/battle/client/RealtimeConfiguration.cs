namespace Corvane.FieldStrike.Realtime;

public interface IRealtimeConfiguration
{
    int TickIntervalMs { get; }

    /// <summary>How many ticks every tick-indexed buffer holds.</summary>
    int StatesBufferSize { get; }

    /// <summary>Whether remote troopers are smoothed between ticks.</summary>
    bool EnableInterpolator { get; }

    /// <summary>Whether troopers keep moving through the ticks whose states were lost.</summary>
    bool InterpolateLostTicks { get; }

    bool ReliableCommands { get; }

    /// <summary>Whether received states are confirmed, so that the server can send differences against them.</summary>
    bool DiffState { get; }

    int MaximumTickerSkewInTicks { get; }

    int MaximumTickerSkewInMilliseconds { get; }
}

public sealed class RealtimeConfiguration : IRealtimeConfiguration
{
    public int TickIntervalMs => 50;

    public int StatesBufferSize => 128;

    public bool EnableInterpolator { get; private set; } = true;

    public bool InterpolateLostTicks { get; private set; } = true;

    public bool ReliableCommands => false;

    public bool DiffState => true;

    public int MaximumTickerSkewInTicks => 63;

    public int MaximumTickerSkewInMilliseconds => MaximumTickerSkewInTicks * TickIntervalMs;

    public void ToggleInterpolator() => EnableInterpolator = !EnableInterpolator;

    public void ToggleInterpolateLostTicks() => InterpolateLostTicks = !InterpolateLostTicks;
}
