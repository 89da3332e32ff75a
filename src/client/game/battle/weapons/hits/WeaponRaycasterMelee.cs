namespace Corvane.FieldStrike.Client.Battle;

public sealed class WeaponRaycasterMelee : WeaponRaycaster
{
    /// <summary>A blow within this many degrees of straight behind is critical.</summary>
    private const float BackHitAngle = 30f;

    private readonly List<Collider> overlaps = [];

    /// <summary>
    /// True when a target is in the box before the muzzle; it is added to the results only if it is not behind cover.
    /// The sizes are half extents, so the box reaches twice the distance.
    /// </summary>
    public bool MeleeHit(List<ClientShotInfo> results, float hitWidth, float hitHeight, float hitDistance)
    {
        var (muzzle, direction) = (ShotOriginTransfrom.Position, CrosshairRay.Direction);
        var halfSize = new Vector3(hitWidth, hitHeight, hitDistance);
        PhysicsWorld.OverlapBox(muzzle + direction * hitDistance, halfSize, Object.Rotation, TargetLayerMask, buffer: overlaps);
        if (overlaps is not [var found, ..])
        {
            return false;
        }

        if (PhysicsWorld.Raycast(new Ray(muzzle, found.Object.Position - muzzle), out var hit, mask: RaycastLayerMask)
            && IsTarget(hit.Object.Layer))
        {
            var isFromBehind = Vector3.Angle(hit.Object.PointToLocal(hit.Point).Flat, Vector3.Back) < BackHitAngle;
            var target = found.GetInParents<NetworkCharacter>();
            results.Add(new ClientShotInfo(target, hit.Point, direction, isFromBehind, hit.Object.Tag == GameTags.Shield));
        }

        return true;
    }
}
