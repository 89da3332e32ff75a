/*
 * Draws one shot from the muzzle to a point that is already known. The trail and the tracer are
 * optional, come from their templates and fly on their own after Attack returns. The impact is
 * played at once by BulletImpactController, which looks for a surface around the point.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Draws an attack that ends at a point of the world.</summary>
public interface IAttackVisualizer
{
    void Attack(Vector3 point, Action<Vector3>? onHit);
}

/// <summary>Draws a bullet: its trail, its tracer and its impact.</summary>
public sealed class BulletController(SceneObject trailStartPoint, HitImpactCollection impacts) : Component, IAttackVisualizer
{
    private readonly BulletImpactController impactController = new(impacts);
    private SceneObject? otherTrailStartPoint;

    /// <summary>The muzzle.</summary>
    public SceneObject TrailStartPoint => trailStartPoint;

    public ITemplate<Trail>? Trail { get; init; }

    public ITemplate<Trace>? Trace { get; init; }

    public Vector3 TraceSize { get; init; } = Vector3.One;

    public void SetTrailStartPoint(SceneObject point) => otherTrailStartPoint = point;

    public void Attack(Vector3 point, Action<Vector3>? onHit)
    {
        var start = (otherTrailStartPoint ?? trailStartPoint).Position;
        if (Trail?.Take(start, Quaternion.Identity) is { } trail)
        {
            // A used trail comes back with the width and opacity that its last flight ended on, so
            // it is restored before it moves.
            trail.Reset();
            trail.Move(start, point);
            onHit?.Invoke(point);
        }

        if (Trace?.Take(start, Quaternion.Look(point - start)) is { } trace)
        {
            // Weapons with different sizes share the tracer template, so a reused one may still
            // have another weapon's scale.
            trace.Object.LocalScale = TraceSize;
            trace.Move(start, point);
            onHit?.Invoke(point);
        }

        // The probe is 1 long and centred on the point, so it reaches 0.5 to either side. A shot
        // that ended in empty air finds nothing there and shows no impact.
        impactController.Visualize(point, point - start);
    }
}
