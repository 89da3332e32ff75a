using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Engine.Navigation;

/// <summary>A solid as the planes that enclose it, for cutting with the vertical lines of a grid.</summary>
internal sealed class Polytope
{
    private const int RoundSides = 16;

    private readonly (Vector3 Normal, float Reach, bool IsWalkable)[] planes;

    /// <param name="margin">How far all but the walkable faces move sideways on each axis, so that no wall falls between cells.</param>
    public Polytope(Convex solid, float margin, float slopeLimit)
    {
        var flattest = MathF.Cos(slopeLimit * Scalar.DegToRad);
        Bounds = solid.Bounds.Grow(margin);
        planes = [.. LocalNormals(solid).Select(local =>
        {
            var normal = solid.Rotation * local;
            var isWalkable = normal.Y >= flattest;
            return (normal, solid.Reach(normal) + (isWalkable ? 0f : margin * (MathF.Abs(normal.X) + MathF.Abs(normal.Z))), isWalkable);
        })];
    }

    public Bounds Bounds { get; }

    /// <summary>The heights between which the vertical line through the point lies inside.</summary>
    public bool Cut(float x, float z, out Slab slab)
    {
        slab = new Slab(Bounds.Min.Y, Bounds.Max.Y, false);
        foreach (var (normal, reach, isWalkable) in planes)
        {
            var room = reach - normal.X * x - normal.Z * z;
            if (normal.Y > 1e-4f && room / normal.Y < slab.Top)
                slab = slab with { Top = room / normal.Y, IsWalkable = isWalkable };
            else if (normal.Y < -1e-4f && room / normal.Y > slab.Bottom)
                slab = slab with { Bottom = room / normal.Y };
            else if (MathF.Abs(normal.Y) <= 1e-4f && room < 0f)
                return false;
        }

        return slab.Top >= slab.Bottom;
    }

    private static IEnumerable<Vector3> LocalNormals(Convex solid)
    {
        if (solid.Hull is { FaceNormals.Length: > 0 } hull)
            return hull.FaceNormals.Select(normal => Vector3.Normalize(normal / solid.Extents));

        var sides = solid.IsBox ? 4 : RoundSides;
        float[] pitches = solid.IsBox || solid.IsCylinder ? [0f] : [-55f, -25f, 0f, 25f, 55f];
        var around = pitches.SelectMany(pitch =>
            Enumerable.Range(0, sides).Select(i => Quaternion.Euler(pitch, 360f * i / sides, 0f) * Vector3.Forward));
        return around.Concat([Vector3.Up, Vector3.Down]);
    }
}

/// <summary>A solid stretch of one column of the grid.</summary>
internal readonly record struct Slab(float Bottom, float Top, bool IsWalkable);
