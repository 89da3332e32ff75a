namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Counts a crosshair that is merely near an enemy as on it, so that the barrels keep spinning.</summary>
public sealed class WeaponRaycasterWarmupFirearm : WeaponRaycasterFirearm
{
    private static readonly LayerMask AimingLayerMask = LayerMask.Of(GameLayers.EnemyAimAssistTarget);

    public override bool Test(Ray ray, float distance, out Vector3 target) =>
        base.Test(ray, distance, out target)
        || (PhysicsWorld.Raycast(MoveRayToShotOrigin(ray), out var hit, distance, RaycastLayerMask | AimingLayerMask)
            && hit.Object.GetInParents<AimAssistantTarget>() is { } near
            && IsTarget(near.BodyCollider.Object.Layer));
}
