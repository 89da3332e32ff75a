namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Watches how a figure really moves. The blend's speeds are shares of a top speed that differs between troopers, and nobody
/// reports the jumps of other players, so the pace of the legs and the time in the air are measured here.
/// </summary>
internal sealed class GaitMeter(SceneObject figure, AnimationMachine animator)
{
    // Metres a second. No slope or stair lifts a runner as fast as a jump does.
    private const float TakeOffSpeed = 4.2f;
    private const float TeleportSpeed = 45f;
    private const float LongestHover = 0.3f;

    private static readonly ParameterId SpeedX = "SpeedX";
    private static readonly ParameterId SpeedZ = "SpeedZ";
    private static readonly ParameterId Pace = TrooperGraphs.PaceParameter;
    private static readonly ParameterId Airborne = TrooperGraphs.AirborneParameter;
    private static readonly ParameterId Showcase = TrooperGraphs.ShowcaseParameter;

    private Vector3? lastPosition;
    private float airLeft;
    private bool isFalling;

    /// <summary>Smoothed, in the figure's own space.</summary>
    public Vector3 Velocity { get; private set; }

    public void Measure(float seconds)
    {
        if (seconds <= 0f)
            return;
        var velocity = figure.DirectionToLocal(figure.Position - (lastPosition ?? figure.Position)) / (seconds * figure.LocalScale.Y);
        lastPosition = figure.Position;
        if (velocity.Length() > TeleportSpeed || animator.GetBool(Showcase))
            velocity = Vector3.Zero;
        Velocity = Vector3.Lerp(Velocity, velocity, Scalar.Damp(14f, seconds));

        var blend = new Vector3(animator.GetFloat(SpeedX), 0f, animator.GetFloat(SpeedZ));
        var clipSpeed = MathF.Min(blend.Length(), 1f) * LegClips.GroundSpeed(blend.Normalized);
        var groundSpeed = Velocity.Flat.Length();
        animator.SetFloat(Pace, clipSpeed > 0.5f && groundSpeed > 0.5f ? Math.Clamp(groundSpeed / clipSpeed, 0.6f, 1.7f) : 1f);
        animator.SetBool(Airborne, IsInAir(seconds));
    }

    private bool IsInAir(float seconds)
    {
        var climb = MathF.Abs(Velocity.Y);
        if (climb > (airLeft > 0f ? TakeOffSpeed / 2f : TakeOffSpeed))
            (airLeft, isFalling) = (LongestHover, Velocity.Y < 0f);
        else
            airLeft = isFalling ? 0f : airLeft - seconds;
        return airLeft > 0f;
    }
}
