using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>Builds a flat-shaded mesh from coloured shapes. It touches no scene, so any thread may use one.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Stack<Pen> saved = new();
    private Pen pen = new() { Transform = Matrix4x4.Identity };

    /// <summary>0..1: how far the following shapes shine by themselves.</summary>
    public float Glow { get => pen.Glow; set => pen.Glow = value; }

    /// <summary>0..1: how strongly the following shapes mirror the sun and the sky.</summary>
    public float Gloss { get => pen.Gloss; set => pen.Gloss = value; }

    /// <summary>0..1: how far the following shapes take the material's <see cref="Material.AccentColor"/>.</summary>
    public float Accent { get => pen.Accent; set => pen.Accent = value; }

    /// <summary>The index into <see cref="SkinnedRenderer.Bones"/> that moves the following shapes.</summary>
    public int Bone { get => pen.Bone; set => pen.Bone = value; }

    public Matrix4x4 Transform => pen.Transform;
    public int VertexCount => vertices.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>Until the scope ends, shapes are scaled, turned and moved so. Its end also restores glow, gloss, accent and bone.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) => At(position, Quaternion.Euler(angles), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 transform)
    {
        saved.Push(pen);
        pen.Transform = transform * pen.Transform;
        pen.IsMirrored = pen.Transform.GetDeterminant() < 0f;
        return new Scope(this);
    }

    /// <summary>Changes the finish until the scope ends.</summary>
    public Scope With(float? glow = null, float? gloss = null, float? accent = null, int? bone = null)
    {
        saved.Push(pen);
        (Glow, Gloss, Accent, Bone) = (glow ?? Glow, gloss ?? Gloss, accent ?? Accent, bone ?? Bone);
        return new Scope(this);
    }

    /// <summary>Draws twice: as it is with side 1, and mirrored in x with side -1.</summary>
    public MeshBuilder Mirrored(Action<int> draw)
    {
        using (With())
            draw(1);
        using (At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            draw(-1);
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, bool twoSided = false) => Face([a, b, c], color, twoSided);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, bool twoSided = false) =>
        Face([a, b, c, d], color, twoSided);

    /// <summary>A flat convex polygon, clockwise when seen from the front.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Color color, bool twoSided = false)
    {
        AddFace(corners, [color], flip: false);
        if (twoSided)
            AddFace(corners, [color], flip: true);
        return this;
    }

    /// <summary>A face with a colour for each corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        AddFace(corners, colors, flip: false);
        return this;
    }

    /// <summary>Copies a finished mesh in. It keeps its colours and finish, and takes the current bone unless told to keep its own.</summary>
    public MeshBuilder Append(Mesh mesh, bool keepBones = false)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(pen.Transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, pen.Transform),
                Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized,
                Bone = keepBones ? vertex.Bone : (byte)pen.Bone,
            });
        }

        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
            AddTriangle(first + source[i], first + source[i + 1], first + source[i + 2], pen.IsMirrored);
        return this;
    }

    /// <summary>
    /// Recolours the vertices added since <see cref="VertexCount"/> was <paramref name="from"/>, by position, normal and colour.
    /// </summary>
    public MeshBuilder Paint(int from, Func<Vector3, Vector3, Color, Color> paint)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[from..])
        {
            var old = Color.FromBytes((byte)vertex.Color, (byte)(vertex.Color >> 8), (byte)(vertex.Color >> 16), (byte)(vertex.Color >> 24));
            vertex.Color = paint(vertex.Position, vertex.Normal, old).Pack();
        }

        return this;
    }

    /// <summary>Rounds the lighting of the vertices added since <paramref name="from"/> over edges flatter than the angle.</summary>
    public MeshBuilder Smooth(int from, float maxAngle = 50f)
    {
        var limit = MathF.Cos(maxAngle * Scalar.DegToRad);
        var normalsAt = vertices.Skip(from).ToLookup(vertex => Vector3.Round(vertex.Position * 2000f), vertex => vertex.Normal);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[from..])
        {
            var sum = Vector3.Zero;
            foreach (var normal in normalsAt[Vector3.Round(vertex.Position * 2000f)])
                sum += Vector3.Dot(normal, vertex.Normal) >= limit ? normal : Vector3.Zero;
            vertex.Normal = sum.Normalized;
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private static byte ToByte(float fraction) => (byte)(Scalar.Clamp01(fraction) * 255f + 0.5f);

    private static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return normal;
    }

    /// <summary>Adds a face of a convex solid, whichever way its corners wind.</summary>
    private void AddFaceAround(Vector3 inside, ReadOnlySpan<Vector3> corners, Color color) =>
        AddFace(corners, [color], flip: Vector3.Dot(AreaNormal(corners), corners[0] - inside) < 0f);

    private void AddFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors, bool flip)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], pen.Transform);

        var area = AreaNormal(placed);
        if (area.LengthSquared() < 1e-18f)
            return;

        flip ^= pen.IsMirrored;
        var first = vertices.Count;
        for (var i = 0; i < placed.Length; i++)
        {
            // A lathe's quad is a triangle where it meets the axis.
            if (placed[i] == placed[(i + 1) % placed.Length])
                continue;

            vertices.Add(new Vertex
            {
                Position = placed[i],
                Normal = Vector3.Normalize(flip ? -area : area),
                Color = colors[i % colors.Length].Pack(),
                Glow = ToByte(pen.Glow),
                Gloss = ToByte(pen.Gloss),
                Accent = ToByte(pen.Accent),
                Bone = (byte)pen.Bone,
            });
        }

        for (var i = first + 2; i < vertices.Count; i++)
            AddTriangle(first, i - 1, i, flip);
    }

    private void AddTriangle(int a, int b, int c, bool flip) => indices.AddRange(flip ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.pen = builder.saved.Pop();
    }

    private record struct Pen(Matrix4x4 Transform, bool IsMirrored, float Glow, float Gloss, float Accent, int Bone);
}
