using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>See <see cref="Maths.Color.Pack"/>.</summary>
    public uint Color;

    public byte Glow;
    public byte Gloss;
    public byte Accent;
    public byte Bone;
}

/// <summary>Immutable vertex-coloured triangles, clockwise when seen from the front. Made by a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Include(vertex.Position);
        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>The box around the vertices of each bone.</summary>
    internal Bounds[] BoneBounds => field ??= MeasureBones();

    /// <summary>
    /// The same shape with coinciding corners joined and their normals averaged: a quarter of the work for shadows, and an outline
    /// without cracks.
    /// </summary>
    public Mesh Weld()
    {
        Dictionary<(Vector3, byte), int> seen = [];
        List<Vertex> joined = [];
        var remap = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            ref var index =
                ref CollectionsMarshal.GetValueRefOrAddDefault(seen, (Vector3.Round(vertex.Position * 2000f), vertex.Bone), out var known);
            if (known)
            {
                CollectionsMarshal.AsSpan(joined)[index].Normal += vertex.Normal;
            }
            else
            {
                index = joined.Count;
                joined.Add(vertex);
            }

            remap[i] = index;
        }

        return new Mesh([.. joined.Select(vertex => vertex with { Normal =
            vertex.Normal.Normalized })], Array.ConvertAll(indices, i => remap[i]));
    }

    private Bounds[] MeasureBones()
    {
        var bounds = new Bounds[vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Bone) + 1];
        Array.Fill(bounds, Bounds.Empty);
        foreach (var vertex in vertices)
            bounds[vertex.Bone] = bounds[vertex.Bone].Include(vertex.Position);
        return bounds;
    }
}
