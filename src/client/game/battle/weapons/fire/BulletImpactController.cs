namespace Corvane.FieldStrike.Client.Battle;

public enum SurfaceType
{
    Trooper = 0,
    Wall = 1,
}

public readonly record struct ImpactInfo(Vector3 Point, Vector3 Normal, SurfaceType SurfaceType);

/// <summary>Finds what a bullet struck, and plays the impact that suits.</summary>
public sealed class BulletImpactController(HitImpactCollection impacts)
{
    private const float ProbeLength = 1f;

    private static readonly LayerMask PlayerMask = GameLayers.Troopers.With(GameLayers.Dead);

    // The aim assistant's colliders are air: a bullet that flies through one strikes what lies behind.
    private static readonly LayerMask ProbeMask = GameLayers.Scenery | PlayerMask;

    private readonly HitImpactCollection impacts = impacts.NotNull(nameof(impacts));

    public static bool GetImpactInfo(Ray ray, out ImpactInfo info)
    {
        var isHit = PhysicsWorld.Raycast(ray, out var hit, ProbeLength, ProbeMask);
        info = isHit
            ? new ImpactInfo(hit.Point, hit.Normal, PlayerMask.Contains(hit.Object.Layer) ? SurfaceType.Trooper : SurfaceType.Wall)
            : default;
        return isHit;
    }

    public void Visualize(Vector3 point, Vector3 direction)
    {
        if (GetImpactInfo(new Ray(point - direction.Normalized * ProbeLength / 2f, direction), out var impact))
        {
            impacts.GetTemplate(impact.SurfaceType).Take(point, Quaternion.Look(impact.Normal)).Play();
        }
    }
}
