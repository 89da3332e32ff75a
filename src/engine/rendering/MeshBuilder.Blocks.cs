namespace Corvane.FieldStrike.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles, or of 44 with a bevel.</summary>
    /// <param name="taper">Scales the top face in x and z.</param>
    /// <param name="lean">Shifts the top face in x and z.</param>
    /// <param name="faces">The flat faces to draw; a bevel's strips and corners are drawn whatever this leaves out.</param>
    public MeshBuilder Box(
        Vector3 center, Vector3 size, Color color, float bevel = 0f, Vector2? taper = null, Vector2 lean = default,
        BoxFaces faces = BoxFaces.All)
    {
        var half = Vector3.Abs(size) * 0.5f;
        bevel = MathF.Min(bevel, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inside = Shape(Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var (n, du, dv) = (Vector3.Zero.WithElement(axis, 1f), Vector3.Zero.WithElement(u, 1f), Vector3.Zero.WithElement(v, 1f));
            for (var side = -1; side <= 1; side += 2)
            {
                var s = n * side;
                if (((int)faces >> (axis * 2 + (side + 1) / 2) & 1) != 0)
                {
                    AddFaceAround(
                        inside, [On(axis, s - du - dv), On(axis, s + du - dv), On(axis, s + du + dv), On(axis, s - du + dv)], color);
                }

                for (var edge = -1; edge <= 1 && bevel > 0f; edge += 2)
                {
                    var e = s + du * edge;
                    AddFaceAround(inside, [On(axis, e - dv), On(axis, e + dv), On(u, e + dv), On(u, e - dv)], color);
                }
            }
        }

        for (var i = 0; i < 8 && bevel > 0f; i++)
        {
            var corner = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            AddFaceAround(inside, [On(0, corner), On(1, corner), On(2, corner)], color);
        }

        return this;

        // The bevel splits each corner into three points, one on the face of each axis.
        Vector3 On(int axis, Vector3 corner) => Shape(corner * (half - new Vector3(bevel).WithElement(axis, 0f)));

        Vector3 Shape(Vector3 point)
        {
            var height = half.Y > 0f ? point.Y / half.Y * 0.5f + 0.5f : 0f;
            var scale = Vector2.Lerp(Vector2.One, taper ?? Vector2.One, height);
            return center + new Vector3(point.X * scale.X + lean.X * height, point.Y, point.Z * scale.Y + lean.Y * height);
        }
    }

    /// <summary>A corner of a box's top face, where <see cref="Box"/> puts it: <paramref name="side"/> is -1 or 1 in x and in z.</summary>
    public static Vector3 BoxTop(Vector3 center, Vector3 size, Vector2 taper, Vector2 side)
    {
        var half = Vector3.Abs(size) * 0.5f;
        var scale = Vector2.Lerp(Vector2.One, taper, 1f);
        return center + new Vector3(side.X * half.X * scale.X, half.Y, side.Y * half.Z * scale.Y);
    }

    /// <summary>A box from one point to another; <paramref name="section"/> is its width and height.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Color color, float bevel = 0f)
    {
        using (At((from + to) * 0.5f, Quaternion.Look(to - from)))
            return Box(Vector3.Zero, new Vector3(section, Vector3.Distance(from, to)), color, bevel);
    }

    /// <summary>A ramp that rises towards +z.</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, Color color) =>
        Box(center, size, color, taper: new Vector2(1f, 0f), lean: new Vector2(0f, size.Z * 0.5f));

    /// <summary>An outline in x and y, convex or not and wound either way, given a thickness along z.</summary>
    public MeshBuilder Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float depth, Color color, float bevel = 0f)
    {
        var rim = Outlines.CounterClockwise(outline);
        bevel = MathF.Min(bevel, depth * 0.45f);
        var cap = bevel > 0f ? Outlines.Inset(rim, bevel) : rim;
        var z = depth * 0.5f;
        Vector3[][] rings = bevel > 0f
            ? [Ring(cap, -z), Ring(rim, bevel - z), Ring(rim, z - bevel), Ring(cap, z)]
            : [Ring(rim, -z), Ring(rim, z)];
        Stitch(rings, color);
        foreach (var (a, b, c) in Outlines.Triangulate(rim))
        {
            Triangle(rings[^1][a], rings[^1][b], rings[^1][c], color);
            Triangle(rings[0][a], rings[0][c], rings[0][b], color);
        }

        return this;

        Vector3[] Ring(Vector2[] points, float at) => Array.ConvertAll(points, point => center + new Vector3(point, at));
    }

    /// <summary>A closed solid through convex cross-sections that have equally many points, all wound the same way.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, Color color)
    {
        var outward = Vector3.Dot(AreaNormal(sections[0]) + AreaNormal(sections[1]), Middle(sections[1]) - Middle(sections[0])) >= 0f;
        Vector3[][] rings = [.. outward ? sections : sections.Reverse()];
        Stitch(rings, color);
        AddFace(rings[0], [color], flip: true);
        AddFace(rings[^1], [color], flip: false);
        return this;

        static Vector3 Middle(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;
    }

    private void Stitch(Vector3[][] rings, Color color)
    {
        for (var r = 1; r < rings.Length; r++)
        {
            var (low, high) = (rings[r - 1], rings[r]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                Quad(low[i], low[next], high[next], high[i], color);
            }
        }
    }
}

/// <summary>The flat faces of a box, by the axis that each faces along.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Sides = Left | Right | Back | Front,
    All = Sides | Bottom | Top,
}
