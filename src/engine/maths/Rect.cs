/*
 * Stores the bottom left corner and the size, and derives the other corner and both tests from
 * them.
 */
namespace Corvane.FieldStrike.Engine.Maths;

/// <summary>A rectangle with y up: <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size * 0.5f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// Left and bottom edges are inside, right and top are not, so neighbours never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>
    /// Strict on both axes: rectangles that only touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.GreaterThanAll(Max, other.Min);
}
