/*
 * Update shifts the newest sample into the start of the blend, and Interpolate, called with the
 * frame's time, moves the drawn position after that blend. The drawn position and its speed are
 * kept between calls, so a late or uneven sample shows as a change of pace and not as a leap.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Moves a remote character towards the server's newest sample at a limited, smoothed speed.</summary>
public sealed class SpeedInterpolator
{
    /// <summary>A sample this far away on any axis is jumped to.</summary>
    public const float MaxLerpDistance = 10f;
    public const float MaxAcceleration = 1.33f;
    public const float MaxSkillAcceleration = 5f;
    public const float MaxVelocityLinear = 5f;

    private const float VelocityBlend = 0.6f;

    private readonly ITickProvider tickProvider;
    private readonly IRealtimeConfiguration realtimeConfiguration;
    private readonly IRemotePlayer model;
    private TransformSample last;
    private TransformSample next;
    private Vector3 currentPosition;
    private float currentVelocityLinear;

    public SpeedInterpolator(ITickProvider tickProvider, IRealtimeConfiguration realtimeConfiguration, IRemotePlayer model)
    {
        AssertUtils.NotNull(tickProvider, nameof(tickProvider));
        (this.tickProvider, this.realtimeConfiguration, this.model) = (tickProvider, realtimeConfiguration, model);
        last = next = new TransformSample(model.Transform, 0);
        currentPosition = next.Position;
    }

    public bool SpeedSkillActive => model.Effects.Dash.IsDashing || model.Effects.Jump.IsJumping;

    /// <summary>
    /// This comes to 5 * 1.33 = 6.65 normally and 5 * 5 = 25 during a dash or jump.
    /// </summary>
    public float MaxVelocity => MaxVelocityLinear * (SpeedSkillActive ? MaxSkillAcceleration : MaxAcceleration);

    /// <summary>
    /// The limit holds for each axis alone: a gap of (9, 9, 9) is still blended, while exactly 10
    /// on one axis is not.
    /// </summary>
    public static bool AllowLerp(Vector3 a, Vector3 b) => Vector3.LessThanAll(Vector3.Abs(a - b), new Vector3(MaxLerpDistance));

    public void Update(FpsTransformComponent nextTransform) =>
        (last, next) = (next, new TransformSample(nextTransform, tickProvider.WorldTick));

    public (Vector3 Position, Quaternion Rotation, float Pitch) Interpolate(float deltaTime)
    {
        var hasArrived = Vector3.Distance(currentPosition, next.Position) < 1e-5f;
        if (hasArrived || !AllowLerp(currentPosition, next.Position) || !realtimeConfiguration.EnableInterpolator)
        {
            currentPosition = next.Position;
            // The start moves too, or the next frame's blend would pull the character back towards
            // the old sample.
            last = last with { Position = next.Position };
            return next.Pose;
        }

        // Negative when the world clock was set back.
        var elapsed = tickProvider.ElapsedWorldTicks(next.Tick);
        // The blend is treated as finished, so the target is the newest sample itself.
        if (elapsed < 0f)
        {
            (last, elapsed) = (last with { Position = next.Position }, 1f);
        }

        var target = last.BlendTo(next, elapsed);
        var step = target.Position - currentPosition;
        if (deltaTime > 0f)
        {
            var needed = step.Length() / deltaTime;
            // The speed closes 60 percent of the gap to the allowed speed in each call: from rest,
            // with 10 needed and 6.65 allowed, it is 3.99 and then about 5.59. The outer minimum
            // keeps the step from passing the target.
            currentVelocityLinear = MathF.Min(needed, float.Lerp(currentVelocityLinear, MathF.Min(needed, MaxVelocity), VelocityBlend));
            currentPosition += step.Limited(currentVelocityLinear * deltaTime);
        }

        // Only the position is limited in speed; rotation and pitch follow the blend directly.
        return (currentPosition, target.Rotation, target.Pitch);
    }

    public override string ToString() => $"{last} -> {next}";
}
