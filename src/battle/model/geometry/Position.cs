/*
 * Stores a point as three floats with a declared range and precision for each axis. Implicit
 * conversions let it stand in for a Vector3, so vector maths can be done there and the result
 * assigned back. Equality is exact, and NearEquals allows each axis its own tolerance.
 */
using System.Numerics;
using Limits = Corvane.FieldStrike.Realtime.Constants.Limits;

namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>A point of the playable volume, in metres; Y is up.</summary>
public struct Position(float x, float y, float z) : IEquatable<Position>
{
    [Limit(Limits.XMin, Limits.XMax, Limits.XPrecision)] public float X = x;
    [Limit(Limits.YMin, Limits.YMax, Limits.YPrecision)] public float Y = y;
    [Limit(Limits.ZMin, Limits.ZMax, Limits.ZPrecision)] public float Z = z;

    public static implicit operator Position(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Position((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Vector3(Position position) => new(position.X, position.Y, position.Z);

    /// <summary>
    /// Shifts all three axes by the same amount: &lt;1, 2, 3&gt; + 2 gives &lt;3, 4, 5&gt;.
    /// </summary>
    public static Position operator +(Position position, int offset) => new(position.X + offset, position.Y + offset, position.Z + offset);

    public readonly bool Equals(Position other) => X == other.X && Y == other.Y && Z == other.Z;

    /// <summary>
    /// The axes are checked one by one, so this tests a box around the point and not a distance.
    /// </summary>
    public readonly bool NearEquals(Position other) =>
        EcsHelpers.NearEquals(X, other.X, Limits.XPrecision)
        && EcsHelpers.NearEquals(Y, other.Y, Limits.YPrecision)
        && EcsHelpers.NearEquals(Z, other.Z, Limits.ZPrecision);

    /// <summary>
    /// Collections with the default comparer use the typed Equals through IEquatable and do not
    /// reach this.
    /// </summary>
    public override readonly bool Equals(object? obj) => EcsHelpers.ThrowEquals();

    public override readonly int GetHashCode() => ((Vector3)this).GetHashCode();

    /// <summary>
    /// The invariant culture keeps the decimal separator a point, which sets it apart from the
    /// commas between the axes.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"<{X}, {Y}, {Z}>");
}
