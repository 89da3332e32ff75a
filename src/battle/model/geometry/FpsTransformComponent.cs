/*
 * Holds a trooper's position and view angles and offers two ways to compare them. Equals demands
 * exact values and agrees with GetHashCode, while NearEquals accepts differences up to the
 * declared precision. The object overload throws, so comparisons have to go through the typed
 * methods.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Where a trooper stands and looks. Angles are degrees from 0 to 360: -30 travels as 330.</summary>
public struct FpsTransformComponent(Position position, float yaw, float pitch) : IEquatable<FpsTransformComponent>
{
    /// <summary>
    /// Serves both the Limit attributes and NearEquals, so the tolerance follows the declared
    /// precision when this changes.
    /// </summary>
    private const float AnglePrecision = 0.1f;

    public Position Position = position;
    [Limit(-1f, 360f, AnglePrecision)] public float Yaw = yaw;
    [Limit(-1f, 360f, AnglePrecision)] public float Pitch = pitch;

    /// <summary>
    /// A spawn point gives only a yaw, so the trooper starts with a pitch of 0.
    /// </summary>
    public static FpsTransformComponent CreateTransform(SpawnPointInfo spawnPoint) =>
        new(new Position(spawnPoint.X, spawnPoint.Y, spawnPoint.Z), spawnPoint.Yaw, 0f);

    public readonly bool Equals(FpsTransformComponent other) => Position.Equals(other.Position) && Yaw == other.Yaw && Pitch == other.Pitch;

    public readonly bool NearEquals(FpsTransformComponent other) =>
        Position.NearEquals(other.Position)
        && EcsHelpers.NearEquals(Pitch, other.Pitch, AnglePrecision)
        && EcsHelpers.NearEquals(Yaw, other.Yaw, AnglePrecision);

    public override readonly bool Equals(object? obj) => EcsHelpers.ThrowEquals();

    public override readonly int GetHashCode() => (((Position.GetHashCode() * 397) ^ Yaw.GetHashCode()) * 397) ^ Pitch.GetHashCode();

    public override readonly string ToString() => $"{nameof(FpsTransformComponent)}{(Position, Yaw, Pitch)}";
}
