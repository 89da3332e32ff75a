/*
 * Each new sample makes a new value that takes over the previous one's target as its start, so a
 * chain of them carries a character from sample to sample.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Blends two samples over one tick, with no limit on speed.</summary>
public readonly struct Interpolator
{
    private readonly TransformSample last;
    private readonly TransformSample next;
    private readonly ITickProvider tickProvider;
    private readonly IRealtimeConfiguration realtimeConfiguration;

    public Interpolator(
        Interpolator previous, FpsTransformComponent next, ITickProvider tickProvider, IRealtimeConfiguration realtimeConfiguration)
    {
        AssertUtils.NotNull(tickProvider, nameof(tickProvider));
        (last, this.next) = (previous.next, new TransformSample(next, tickProvider.WorldTick));
        (this.tickProvider, this.realtimeConfiguration) = (tickProvider, realtimeConfiguration);
    }

    /// <summary>
    /// The blend holds only during the tick in which the sample was stamped: at fraction 0.25 the
    /// pose is a quarter of the way. In a later tick, or after a leap of 10 or more on an axis, the
    /// newest pose is returned whole.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation, float Pitch) Interpolate() =>
        realtimeConfiguration.EnableInterpolator
        && tickProvider.WorldTick == next.Tick
        && SpeedInterpolator.AllowLerp(last.Position, next.Position)
            ? last.BlendTo(next, tickProvider.WorldTickFraction)
            : next.Pose;

    public override string ToString() => $"{last} -> {next}";
}
