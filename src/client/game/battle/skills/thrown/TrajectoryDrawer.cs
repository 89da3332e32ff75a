using Corvane.FieldStrike.Client.Art;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Shows where a throw would fly: from its start until it meets something solid, after 16 steps at the earliest and 99 at the latest.
/// Sensors such as the aim assistant's are passed through, or a path would end in front of every enemy.
/// </summary>
public sealed class TrajectoryDrawer(LineRenderer lineRenderer) : Component
{
    public const int MinSteps = 16;
    public const int MaxSteps = 99;

    private const float TimeStep = 1f / 60f;
    private const float ProbeRadius = 0.1f;

    private readonly List<Collider> probe = new(1);

    public static Template<TrajectoryDrawer> Template { get; } = new(nameof(TrajectoryDrawer), root => root.Add(new TrajectoryDrawer(
        root.Add(new LineRenderer
        {
            StartWidth = 0.08f,
            EndWidth = 0.05f,
            Colors = Gradient.Of(Paints.Snow.WithAlpha(0.95f), Paints.Cyan.WithAlpha(0.6f)),
        }))));

    public IReadOnlyList<Vector3> Points => lineRenderer.Points;

    public bool IsShown => Object.IsActiveSelf;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    /// <param name="gravityOverride">The physics' own gravity when absent.</param>
    public void Draw(Vector3 startPosition, Vector3 startVelocity, Vector3? gravityOverride = null)
    {
        var gravity = gravityOverride ?? PhysicsWorld.Gravity;
        var (position, velocity) = (startPosition, startVelocity);
        lineRenderer.Points.Clear();
        for (var i = 0; ; i++)
        {
            velocity += gravity * TimeStep;
            position += velocity * TimeStep;
            lineRenderer.Points.Add(position);
            if (i >= MinSteps && (i >= MaxSteps || PhysicsWorld.OverlapSphere(position, ProbeRadius, LayerMask.All, probe, hitsTriggers: false).Count > 0))
            {
                break;
            }
        }
    }
}
