using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>
/// Closes the surface under a shape while enabled. Switching takes milliseconds, and moving is not followed: it is for
/// set pieces.
/// </summary>
public sealed class NavigationObstacle(ColliderShape shape, Vector3 center = default) : Component
{
    internal Convex Solid => shape.Place(Object.PointToWorld(center), Object.Rotation, Object.WorldScale);

    protected override void OnEnable() => PerHost<NavigationSystem>.Instance.SetObstacle(this, true);

    protected override void OnDisable() => PerHost<NavigationSystem>.Instance.SetObstacle(this, false);
}
