/*
 * Does box arithmetic on a lowest and a highest corner, returning new values and never changing a
 * box. A box is usually built by folding points or other boxes into Empty with Include. The
 * constructor does not sort the corners, so callers must pass them in order.
 */
namespace Corvane.FieldStrike.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point gives that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => (Max - Min) * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Include(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Include(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// The margin applies on both sides: 1 takes a size of 2 to 4.
    /// </summary>
    public Bounds Grow(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The box around this one once it has been moved by the matrix.</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        // The size of Empty overflows to minus infinity, which a zero in the matrix would turn
        // into NaN.
        if (IsEmpty)
            return this;

        var half = Extents;
        // Sums how far each moved half axis reaches, so the eight corners need no transforming.
        // Half extents (2, 1, 1) turned 90 degrees about Z give (1, 2, 1).
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }
}
