using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>Draws billboards, lines and trails.</summary>
internal sealed unsafe class QuadPass : IDisposable
{
    private const int QuadsPerDraw = 4096;

    /// <summary>
    /// How far from the lens, in metres, a quad is whole: nearer, it fades out, and it is gone at the near plane. A snowflake or a
    /// flame that drifts right up to the lens would otherwise cover half the picture.
    /// </summary>
    private const float FadeReach = 1f;

    /// <summary>
    /// Further out, a quad fades by its size too: one whose narrower side is a few centimetres, such as a snowflake, is whole only beyond
    /// that side times <see cref="ReachPerSize"/>, and gone at half that, or it would show as a large disc a pace from the lens; a big
    /// one, such as a blast's puff, fades within this much, past the trooper's gun, so that it never walls off the picture.
    /// </summary>
    private const float MostReach = 2.2f;

    private const float ReachPerSize = 17f;

    private readonly Gpu gpu;
    private readonly List<FlatVertex> corners = [];
    private readonly Dictionary<QuadShape, uint> masks = [];
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public QuadPass(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        int[] twoTriangles = [0, 1, 2, 0, 2, 3];
        ushort[] pattern = [.. Enumerable.Range(0, QuadsPerDraw * 6).Select(i => (ushort)(i / 6 * 4 + twoTriangles[i % 6]))];
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, pattern, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        VertexLayout.Describe(gl, sizeof(FlatVertex), floats: [3, 2], byteQuads: 1);
    }

    /// <param name="isClipped">See <see cref="DrawItem.IsClipped"/>.</param>
    /// <param name="isClippedBeside">See <see cref="DrawItem.IsClippedBeside"/>.</param>
    public void Draw(FlatRenderer renderer, Material material, Camera camera, bool isClipped, bool isClippedBeside = false)
    {
        var gl = gpu.Gl;
        corners.Clear();
        renderer.Emit(corners, camera.Viewpoint);
        if (camera.OrthographicHeight is null)
            FadeBySize(camera.Viewpoint);

        // Without perspective nothing comes nearer the lens than anything else.
        var fadesFrom = camera.OrthographicHeight is null ? camera.Near : 0f;
        var fadesTo = camera.OrthographicHeight is null ? Math.Max(FadeReach, camera.Near) : 0f;
        gpu.Apply((material.State.Blends ? material.State : DrawState.Transparent) with { Cull = CullMode.Off, WritesDepth = false });
        gpu.SetMaterial(gpu.Shaders.Use("quad", "quad", isClipped ? Features.Clipped : Features.None), material.Color.ToVector4(),
            new Vector4(material.TakesFog ? 1f : 0f, fadesFrom, fadesTo, 0f));
        gpu.Switch(EnableCap.ClipDistance0, isClipped);
        gpu.Switch(EnableCap.ClipDistance1, isClippedBeside);
        gl.BindTexture(TextureTarget.Texture2D, MaskOf(renderer.Shape));
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        for (var first = 0; first < corners.Count; first += QuadsPerDraw * 4)
        {
            var part = CollectionsMarshal.AsSpan(corners).Slice(first, Math.Min(QuadsPerDraw * 4, corners.Count - first));
            gl.BufferData<FlatVertex>(BufferTargetARB.ArrayBuffer, part, BufferUsageARB.StreamDraw);
            gl.DrawElements(PrimitiveType.Triangles, (uint)part.Length / 4 * 6, DrawElementsType.UnsignedShort, null);
        }

        gpu.Switch(EnableCap.ClipDistance0, false);
        gpu.Switch(EnableCap.ClipDistance1, false);
    }

    /// <summary>Fades each quad, four corners at a time, as far as its size and its depth at the middle say.</summary>
    private void FadeBySize(in Viewpoint view)
    {
        var all = CollectionsMarshal.AsSpan(corners);
        for (var first = 0; first + 4 <= all.Length; first += 4)
        {
            var quad = all.Slice(first, 4);
            var depth = Vector3.Dot((quad[0].Position + quad[2].Position) * 0.5f - view.Position, view.Forward);
            if (depth >= MostReach)
                continue;

            var size = MathF.Min(Vector3.Distance(quad[0].Position, quad[1].Position), Vector3.Distance(quad[1].Position, quad[2].Position));
            var reach = MathF.Min(size * ReachPerSize, MostReach);
            if (reach <= FadeReach || depth >= reach)
                continue;

            var kept = Scalar.SmoothStep((depth - reach * 0.5f) / (reach * 0.5f));
            foreach (ref var corner in quad)
                corner = corner with { Color = corner.Color & 0x00FFFFFFu | (uint)((corner.Color >> 24) * kept + 0.5f) << 24 };
        }
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffers([vertices, indices]);
        gpu.Gl.DeleteTextures([.. masks.Values]);
    }

    private uint MaskOf(QuadShape shape)
    {
        if (masks.TryGetValue(shape, out var texture))
            return texture;

        const uint Side = QuadShape.Resolution;
        masks[shape] = texture = gpu.CreateTexture(GLEnum.LinearMipmapNearest);
        gpu.Gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0, PixelFormat.Red, PixelType.UnsignedByte, shape.Mask);
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);

        // Coarser levels would smear a thin ribbon's bright core away.
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 3);
        return texture;
    }
}
