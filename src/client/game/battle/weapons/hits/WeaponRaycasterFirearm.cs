namespace Corvane.FieldStrike.Client.Battle;

public class WeaponRaycasterFirearm : WeaponRaycaster
{
    /// <summary>A dispersion is the radius of the spread at this distance.</summary>
    private const float DispersionDistance = 100f;

    public bool Test(float distance, out Vector3 target) => Test(CrosshairRay, distance, out target);

    /// <summary>Whether the first thing along the ray is a target. The point is where the ray ends either way.</summary>
    public virtual bool Test(Ray ray, float distance, out Vector3 target)
    {
        AssertUtils.IsValidArg(distance > 0f, nameof(distance));
        AssertUtils.IsValidArg(ray.Direction != Vector3.Zero, nameof(ray));

        ray = MoveRayToShotOrigin(ray);
        var isHit = PhysicsWorld.Raycast(ray, out var hit, distance, RaycastLayerMask);
        target = ray.At(isHit ? hit.Distance : distance);
        return isHit && IsTarget(hit.Object.Layer);
    }

    public void Shoot(float distance, float dispersion, int fraction, float fractionDispersion, List<ClientShotInfo> results) =>
        Shoot(CrosshairRay, distance, dispersion, fraction, fractionDispersion, results);

    /// <summary>Appends one record for each pellet. The first is the main shot, and the others spread around it.</summary>
    public void Shoot(Ray ray, float distance, float dispersion, int fraction, float fractionDispersion, List<ClientShotInfo> results)
    {
        AssertUtils.NotNull(results, nameof(results));
        AssertUtils.IsValidArg(dispersion >= 0f, nameof(dispersion));
        AssertUtils.IsValidArg(distance > 0f, nameof(distance));
        AssertUtils.IsValidArg(fraction > 0, nameof(fraction));

        var main = GetRandomizedRay(ray, dispersion);
        for (var pellet = 0; pellet < fraction; pellet++)
        {
            results.Add(CalculateShotInfo(MoveRayToShotOrigin(pellet == 0 ? main : GetRandomizedRay(main, fractionDispersion)), distance));
        }
    }

    /// <summary>Starts the ray level with the muzzle, so that nothing between the camera and the trooper is hit.</summary>
    public Ray MoveRayToShotOrigin(Ray ray) =>
        new(ray.At(Vector3.Dot(ShotOriginTransfrom.Position - ray.Origin, ray.Direction)), ray.Direction);

    public Ray GetRandomizedRay(Ray ray, float dispersion)
    {
        var offset = Chance.Shared.InCircle() * dispersion;
        var vertical = Vector3.Cross(Object.Right, ray.Direction);
        var horizontal = Vector3.Cross(ray.Direction, vertical);
        return new Ray(ray.Origin, ray.Direction * DispersionDistance + horizontal * offset.X + vertical * offset.Y);
    }

    public ClientShotInfo CalculateShotInfo(Ray ray, float distance)
    {
        if (!PhysicsWorld.Raycast(ray, out var hit, distance, RaycastLayerMask))
        {
            return new ClientShotInfo(null, ray.At(distance), ray.Direction, false, false);
        }

        var target = IsTarget(hit.Object.Layer) ? hit.Object.GetInParents<NetworkCharacter>() : null;
        return new ClientShotInfo(target, hit.Point, ray.Direction, hit.Object.Tag == GameTags.Head, hit.Object.Tag == GameTags.Shield);
    }
}
