/*
 * Places single colliders for the physics tests. Each helper ends in Put, which makes a new scene
 * object around one shape and returns the collider added to it, so a test reaches the object
 * through its collider.
 */
using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Tests.Physics;

internal static class Solids
{
    public static Collider Put(ColliderShape shape, Vector3 center, Vector3 angles = default, int layer = 0) =>
        new SceneObject { Position = center, Angles = angles, Layer = layer }.Add(new Collider(shape));

    /// <summary>
    /// The yaw becomes the Y angle, so these boxes turn only about the vertical axis.
    /// </summary>
    public static Collider Box(Vector3 center, Vector3 size, float yaw = 0f, int layer = 0) =>
        Put(ColliderShape.Box(size), center, new Vector3(0f, yaw, 0f), layer);

    /// <summary>Its top is at height 0.</summary>
    public static Collider Floor(float size = 100f) => Box(new Vector3(0f, -0.05f, 0f), new Vector3(size, 0.1f, size));

    /// <summary>Stands on the floor and rises towards +z.</summary>
    public static Collider Ramp(float x, float fromZ, Vector3 size) =>
        Put(ColliderShape.Ramp(size), new Vector3(x, size.Y / 2f, fromZ + size.Z / 2f));
}
