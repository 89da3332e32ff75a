using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>A square depth texture that shaders compare against.</summary>
internal sealed class DepthBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly bool copiesTexels;

    /// <param name="isSmooth">Whether a look-up blends the four nearest comparisons, or takes the nearest one alone.</param>
    public unsafe DepthBuffer(Gpu gpu, int size, bool isSmooth = true)
    {
        (gl, Size, IsSmooth, copiesTexels) = (gpu.Gl, size, isSmooth, gpu.CopiesTexels);
        Texture = gpu.CreateTexture(isSmooth ? GLEnum.Linear : GLEnum.Nearest, isSmooth ? GLEnum.Linear : GLEnum.Nearest);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }
    public bool IsSmooth { get; }
    public uint Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
    }

    /// <summary>The texels that a box in clip space touches, with two more on each side.</summary>
    public TexelRect TexelsOf(in Bounds clip) =>
        new(Texel(clip.Min.X, -2), Texel(clip.Min.Y, -2), Texel(clip.Max.X, 2), Texel(clip.Max.Y, 2));

    /// <summary>Copies the texels into the same place of a buffer of the same size.</summary>
    /// <param name="isDrawn">
    /// Whether this buffer has just been drawn into: a copy of memory would wait for the rasterizer to finish that, where a blit is
    /// drawn after it by the rasterizer's threads.
    /// </param>
    public void CopyTo(DepthBuffer target, TexelRect texels, bool isDrawn = false)
    {
        var (left, bottom, right, top) = texels;
        if (left >= right || bottom >= top)
            return;

        // A copy of memory; a blit is a draw, with the states that it sets and puts back.
        if (copiesTexels && !isDrawn)
        {
            gl.CopyImageSubData(Texture, CopyImageSubDataTarget.Texture2D, 0, left, bottom, 0, target.Texture,
                CopyImageSubDataTarget.Texture2D, 0, left, bottom, 0, (uint)(right - left), (uint)(top - bottom), 1);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.handle);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteTexture(Texture);
    }

    private int Texel(float clip, int margin) => (int)Math.Clamp((clip * 0.5f + 0.5f) * Size + margin, 0f, Size);
}

/// <summary>Texels from the left and bottom ones to the right and top ones, those two left out.</summary>
internal readonly record struct TexelRect(int Left, int Bottom, int Right, int Top)
{
    public long Area => (long)Math.Max(Right - Left, 0) * Math.Max(Top - Bottom, 0);

    public TexelRect Include(TexelRect other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
