using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>Uploads a mesh when it is first drawn, and frees it once it has gone undrawn for a while.</summary>
internal sealed unsafe class MeshCache(GL gl)
{
    private const int FramesKept = 1800;

    /// <summary>
    /// A software rasterizer starts on what it has been handed only at a flush. Handing it the frame in parts lets its threads draw
    /// one part while this thread issues the next, instead of waiting for the whole frame and then waiting for them.
    /// </summary>
    private const int TrianglesPerFlush = 4096;

    private readonly Dictionary<(Mesh Mesh, bool IsWelded), Upload> uploads = [];

    /// <summary>The indices of the runs of one draw, gathered.</summary>
    private readonly uint gatheredIndices = gl.GenBuffer();
    private int[] gathered = new int[4096];
    private int gatheredCapacity;
    private int frame;
    private int unflushed;

    public void Draw(Mesh mesh, bool welded = false)
    {
        if (mesh.TriangleCount == 0)
            return;
        if (!uploads.TryGetValue((mesh, welded), out var upload))
            uploads[(mesh, welded)] = upload = Create(welded ? mesh.Weld() : mesh);

        upload.LastDrawn = frame;
        gl.BindVertexArray(upload.Layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
        Drew(mesh.TriangleCount);
    }

    /// <summary>
    /// Draws only the given runs of the mesh's indices, each a first index and a count, in one call; all of it if none. The runs'
    /// indices are gathered and handed over as one list: a software rasterizer takes each part of a multiple draw as a draw of its own,
    /// and a frame has a couple of thousand runs.
    /// </summary>
    public void Draw(Mesh mesh, ReadOnlySpan<(int First, int Count)> runs)
    {
        if (runs.IsEmpty)
        {
            Draw(mesh);
            return;
        }

        if (!uploads.TryGetValue((mesh, false), out var upload))
            uploads[(mesh, false)] = upload = Create(mesh);

        upload.LastDrawn = frame;
        var indices = 0;
        foreach (var run in runs)
            indices += run.Count;
        if (gathered.Length < indices)
            gathered = new int[Math.Max(indices, gathered.Length * 2)];

        var source = mesh.Indices;
        var at = 0;
        foreach (var (first, count) in runs)
        {
            source.Slice(first, count).CopyTo(gathered.AsSpan(at));
            at += count;
        }

        // The element buffer belongs to the layout, which is given its own back once the runs are drawn.
        gl.BindVertexArray(upload.Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gatheredIndices);
        if (gatheredCapacity < indices)
        {
            gatheredCapacity = gathered.Length;
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(gatheredCapacity * sizeof(int)), null, BufferUsageARB.StreamDraw);
        }

        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, new ReadOnlySpan<int>(gathered, 0, indices));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, null);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        Drew(indices / 3);
    }

    private void Drew(int triangles)
    {
        unflushed += triangles;
        if (unflushed >= TrianglesPerFlush)
        {
            unflushed = 0;
            gl.Flush();
        }
    }

    public void Release(Mesh mesh)
    {
        Release((mesh, false));
        Release((mesh, true));
    }

    public void EndFrame()
    {
        if (++frame % 256 != 0)
            return;

        foreach (var (key, upload) in uploads)
        {
            if (frame - upload.LastDrawn > FramesKept)
                Release(key);
        }
    }

    public void Clear()
    {
        foreach (var key in uploads.Keys)
            Release(key);
    }

    private void Release((Mesh, bool) key)
    {
        if (!uploads.Remove(key, out var upload))
            return;

        gl.DeleteVertexArray(upload.Layout);
        gl.DeleteBuffer(upload.Vertices);
        gl.DeleteBuffer(upload.Indices);
    }

    private Upload Create(Mesh mesh)
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        VertexLayout.Describe(gl, sizeof(Vertex), floats: [3, 3], byteQuads: 2);
        return upload;
    }

    private sealed record Upload(uint Layout, uint Vertices, uint Indices)
    {
        public int LastDrawn { get; set; }
    }
}
