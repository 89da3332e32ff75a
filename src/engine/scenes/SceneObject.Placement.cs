/*
 * Keeps an object's placement relative to its parent and derives the world matrix and rotation
 * only when they are read. A setter stores the local value and marks the object and its
 * descendants stale. The next read of a world value refreshes the object, and its stale ancestors
 * first. World setters convert into the parent's space and go through the local ones, so they
 * invalidate in the same way.
 */
namespace Corvane.FieldStrike.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// This matrix, worldRotation and placementStamp are caches, valid only while isStale is false;
    /// read them after RefreshPlacement.
    /// </summary>
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private int placementStamp;

    // Invariant: the descendants of a stale object are stale.
    private bool isStale = true;

    /// <summary>Raised at the first move since the world placement was last read. A handler may only take note.</summary>
    internal event Action? PlacementInvalidated;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;

            localPosition = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;

            // Unit length is what lets Conjugate stand in for the inverse elsewhere. A quaternion
            // shorter than about 1e-6 has no usable direction and becomes the identity.
            localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;

            localScale = value;
            InvalidatePlacement();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unturned, unscaled parent at (10, 0, 0), setting (12, 0, 0) stores a local (2,
        // 0, 0). Under a parent scaled flat the inverse is all zeroes, so the local position
        // becomes zero.
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPlacement();
            return worldRotation;
        }
        // Undoes the parent's turn, so that parent times local gives the requested value again.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in degrees; read back as 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless a turned object lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>
    /// The reference points at the cache itself, so its contents change with a later refresh. Copy
    /// the matrix to keep an old placement.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPlacement();
            return ref localToWorld;
        }
    }

    /// <summary>All zeroes while the object is scaled flat.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Changes whenever the object or an ancestor has moved, turned or been scaled. Never 0.</summary>
    public int PlacementStamp
    {
        // Refreshing first is what makes a pending move show up in the stamp. Several moves
        // between two reads raise it by just 1.
        get
        {
            RefreshPlacement();
            return placementStamp;
        }
    }

    public void SetPlacement(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    /// <summary>
    /// Only turns the vector: position and scale are left out, so its length is kept, unlike with
    /// PointToWorld.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>
    /// One zero in b returns the whole of a undivided: (2, 2, 2) by (4, 0, 1) stays (2, 2, 2),
    /// while (6, 6, 6) by (2, 3, 1) gives (3, 2, 6).
    /// </summary>
    private static Vector3 SafeDivide(Vector3 a, Vector3 b) => Vector3.EqualsAny(b, Vector3.Zero) ? a : a / b;

    private void InvalidatePlacement()
    {
        // By the invariant the descendants are stale already, so repeated moves without a read
        // stop here.
        if (isStale)
            return;

        isStale = true;
        // The children are not marked yet, so a handler that read one could get its old placement.
        PlacementInvalidated?.Invoke();
        foreach (var child in children)
            child.InvalidatePlacement();
    }

    private void RefreshPlacement()
    {
        if (!isStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies scale before rotation; the translation is set afterwards and
        // stays unscaled.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        // Vectors are rows here, so the local matrix comes first. Reading Parent.LocalToWorld also
        // refreshes the parent, which the next line relies on when it takes the parent's
        // worldRotation field directly.
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        placementStamp++;
        isStale = false;
    }
}
