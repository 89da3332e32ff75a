/*
 * Tests compare squared distances with a squared radius, which saves a square root. With radius 5,
 * pass 25: a point 3 and 4 away along the axes gives 9 + 16 = 25 and is therefore outside.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>Point-in-volume tests around a centre o. A point on the boundary is outside.</summary>
public static class FpsTransformComponentExtensions
{
    public static bool IsInside(this in FpsTransformComponent transform, float oX, float oZ, float radiusSqr) =>
        Square(oX - transform.Position.X) + Square(oZ - transform.Position.Z) < radiusSqr;

    /// <summary>
    /// The height counts both up and down from oY: with oY 10 and height 2, Y must lie strictly
    /// between 8 and 12.
    /// </summary>
    public static bool IsInsideCylinder(
        this in FpsTransformComponent transform, float oX, float oY, float oZ, float radiusSqr, float height) =>
        transform.IsInside(oX, oZ, radiusSqr) && MathF.Abs(oY - transform.Position.Y) < height;

    public static bool IsInsideSphere(this in FpsTransformComponent transform, float oX, float oY, float oZ, float radiusSqr) =>
        Square(oX - transform.Position.X) + Square(oY - transform.Position.Y) + Square(oZ - transform.Position.Z) < radiusSqr;

    /// <summary>
    /// Taking a double makes the squares and their sum double, though the differences are still
    /// computed as float.
    /// </summary>
    private static double Square(double value) => value * value;
}
