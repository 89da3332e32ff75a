/*
 * Moves a tracer or a trail along a straight path and gives it back to its pool at the end. Move
 * sets the path and enables the component, OnFrame advances it, and arrival disables it again
 * until the next Move. Subclasses decide how progress looks and how the object is returned.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Something that goes from a muzzle to a hit point in a fixed time, however far that is.</summary>
/// <param name="speed">In flights per second.</param>
public abstract class BulletFlight(float speed) : Component
{
    private (Vector3 Start, Vector3 End) path;
    private float progress;

    public virtual void Move(Vector3 start, Vector3 end) => (path, progress, Object.Position, Enabled) = ((start, end), 0f, start, true);

    protected virtual void Show(float progress) { }

    protected abstract void Arrive();

    protected override void OnFrame()
    {
        // Checked before the step, so the object is shown at its end point for one frame. At speed
        // 10 and 0.025 seconds a frame, four steps of 0.25 reach 1 and the fifth frame arrives.
        if (progress >= 1f)
        {
            Enabled = false;
            Arrive();
            return;
        }

        // The last step may overshoot, as from 0.9 to 1.15, so both uses below are clamped.
        progress += Clock.Delta * speed;
        Object.Position = Vector3.LerpClamped(path.Start, path.End, progress);
        Show(Scalar.Clamp01(progress));
    }
}

/// <summary>The glowing bullet itself.</summary>
public sealed class Trace(float traceSpeed = 10f) : BulletFlight(traceSpeed)
{
    protected override void Arrive() => Pools.Return(this);
}

/// <summary>The line that a bullet leaves in the air.</summary>
public sealed class Trail(TrailRenderer renderer, float trailSpeed = 10f) : BulletFlight(trailSpeed)
{
    /// <summary>
    /// Kept from the start because Show overwrites the renderer's widths; scaling those again would
    /// shrink the line further on each frame.
    /// </summary>
    private readonly (float Start, float End) widths = (renderer.StartWidth, renderer.EndWidth);

    public bool FadeOut { get; init; } = true;

    public bool ScaleDown { get; init; } = true;

    public void Reset()
    {
        renderer.Clear();
        Show(0f);
    }

    public override void Move(Vector3 start, Vector3 end)
    {
        base.Move(start, end);
        // The base has just moved the object to the muzzle. Clearing afterwards keeps that jump
        // from being drawn as part of the line.
        renderer.Clear();
    }

    protected override void Show(float progress)
    {
        // A quarter of the way along, a shrinking trail has 0.75 of its width, and a fading one an
        // alpha of 0.75.
        var width = ScaleDown ? 1f - progress : 1f;
        (renderer.StartWidth, renderer.EndWidth) = (widths.Start * width, widths.End * width);
        renderer.Tint = Color.White.WithAlpha(FadeOut ? 1f - progress : 1f);
    }

    /// <summary>
    /// The renderer's duration is passed as a delay, so that the line can die out before the object
    /// is reused.
    /// </summary>
    protected override void Arrive() => Pools.Return(this, renderer.Duration);
}
