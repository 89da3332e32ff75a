namespace Corvane.FieldStrike.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Going up, the surface faces outwards; start and end at radius 0 to
    /// close it. An arc of less than 360 degrees is centred on +z.
    /// </summary>
    public MeshBuilder Lathe(Vector3 center, ReadOnlySpan<Vector2> profile, Color color, int sides = 10, float arc = 360f)
    {
        // A whole turn starts half a side round, so that a flat face looks forward.
        var start = arc < 360f ? -arc * 0.5f : 180f / sides;
        for (var side = 0; side < sides; side++)
        {
            var (sin0, cos0) = MathF.SinCos((start + arc * side / sides) * Scalar.DegToRad);
            var (sin1, cos1) = MathF.SinCos((start + arc * (side + 1) / sides) * Scalar.DegToRad);
            for (var i = 1; i < profile.Length; i++)
            {
                var (low, high) = (profile[i - 1], profile[i]);
                Quad(Point(low, sin0, cos0), Point(low, sin1, cos1), Point(high, sin1, cos1), Point(high, sin0, cos0), color);
            }
        }

        return this;

        Vector3 Point(Vector2 at, float sin, float cos) => center + new Vector3(at.X * sin, at.Y, at.X * cos);
    }

    /// <summary>An upright cylinder around its centre.</summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float height, Color color, int sides = 10, float bevel = 0f)
    {
        var (y, inner) = (height * 0.5f, radius - bevel);
        return Lathe(
            center, [new(0f, -y), new(inner, -y), new(radius, bevel - y), new(radius, y - bevel), new(inner, y), new(0f, y)], color, sides);
    }

    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, int sides = 10) =>
        Lathe(foot, [Vector2.Zero, new(radius, 0f), new(0f, height)], color, sides);

    /// <summary>A tapered rod between two points, with blunt ends.</summary>
    /// <param name="rounding">How far the ends bulge, as a share of their radius.</param>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 8, float rounding = 0f)
    {
        var length = Vector3.Distance(from, to);
        var (back, front) = (-fromRadius * rounding, length + toRadius * rounding);
        var tip = rounding > 0f ? 0.55f : 0f;
        using (At(from, Quaternion.Between(Vector3.UnitY, to - from)))
        {
            return Lathe(
                Vector3.Zero,
                [new(0f, back), new(fromRadius * tip, back), new(fromRadius, 0f), new(toRadius, length), new(toRadius * tip, front), new(0f, front)],
                color,
                sides);
        }
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 10, int rings = 6) =>
        Ellipsoid(center, new Vector3(radius), color, sides, rings);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 10, int rings = 6)
    {
        using (At(center, Quaternion.Identity, radii))
            return Lathe(Vector3.Zero, Arc(-90f, rings), color, sides);
    }

    /// <summary>The upper half of an ellipsoid, closed underneath.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Color color, int sides = 10, int rings = 3)
    {
        using (At(foot, Quaternion.Identity, radii))
            return Lathe(Vector3.Zero, [Vector2.Zero, .. Arc(0f, rings)], color, sides);
    }

    /// <summary>A lying ring of round section.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Color color, int sides = 16, int section = 6)
    {
        Span<Vector2> profile = stackalloc Vector2[section + 1];
        for (var i = 0; i <= section; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % section) / section);
            profile[i] = new Vector2(radius + cos * thickness, sin * thickness);
        }

        return Lathe(center, profile, color, sides);
    }

    /// <summary>A flat disc or ring that faces up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, float innerRadius = 0f, int sides = 24, float arc = 360f) =>
        Lathe(center, [new(radius, 0f), new(innerRadius, 0f)], color, sides, arc);

    /// <summary>A rough lump; the same seed gives the same one.</summary>
    public MeshBuilder Rock(Vector3 center, Vector3 radii, Color color, int seed, int sides = 6)
    {
        var random = new Random(seed);
        Vector3[][] rings = [Ring(-1f, 0.65f), Ring(-0.2f, 1f), Ring(0.6f, 0.8f), Ring(1f, 0.35f)];
        return Loft(rings, color);

        Vector3[] Ring(float height, float width) =>
        [
            .. Enumerable.Range(0, sides).Select(side =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side + random.Range(-0.2f, 0.2f)) / sides);
                var reach = width * random.Range(0.82f, 1.12f);
                return center + radii * new Vector3(sin * reach, height + random.Range(-0.08f, 0.08f), cos * reach);
            }),
        ];
    }

    /// <summary>The unit circle from a latitude up to the pole.</summary>
    private static Vector2[] Arc(float fromLatitude, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(fromLatitude, 90f, (float)i / steps) * Scalar.DegToRad);
            points[i] = new Vector2(cos < 1e-4f ? 0f : cos, sin);
        }

        return points;
    }
}
