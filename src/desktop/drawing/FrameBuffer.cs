/*
 * Wraps an OpenGL framebuffer that callers bind, draw into, copy and read in the same way whatever
 * backs it. OfWindow leaves Handle at 0, which is the window's own framebuffer; the public
 * constructor makes one whose colour is a texture, or a renderbuffer when samples are asked for. A
 * multisampled one has no Texture and has to be resolved with CopyTo before its picture can be
 * sampled or read. Sizes are fixed for life, so Fit swaps in a new object when they change.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>Something to draw into: the window, a texture, or a multisampled buffer that is resolved by copying it.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> renderBuffers = [];

    public FrameBuffer(Gpu gpu, int width, int height, int samples = 0, bool hasDepth = true)
        : this(gpu.Gl, width, height)
    {
        // Keeps the number asked for, not the usable one, because Fit compares with the request: 8
        // samples where the card allows 4 are stored as 4, yet the next Fit for 8 still keeps the
        // buffer.
        Samples = samples;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        var usable = (uint)Math.Min(samples, gpu.MaxSamples);
        if (samples > 0)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, usable);
        }
        else
        {
            Texture = gpu.CreateTexture();
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (hasDepth)
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, usable);
    }

    private FrameBuffer(GL gl, int width, int height) => (this.gl, Width, Height) = (gl, width, height);

    public uint Handle { get; }
    public uint Texture { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    public static FrameBuffer OfWindow(Gpu gpu, int width, int height) => new(gpu.Gl, width, height);

    /// <summary>Keeps the buffer if it fits, else replaces it.</summary>
    public static FrameBuffer Fit(ref FrameBuffer? buffer, Gpu gpu, int width, int height, int samples = 0, bool hasDepth = true)
    {
        if (buffer is not null && (buffer.Width, buffer.Height, buffer.Samples) == (width, height, samples))
            return buffer;

        // The old buffer is deleted here, so a reference to it must not be held across calls.
        buffer?.Dispose();
        return buffer = new FrameBuffer(gpu, width, height, samples, hasDepth);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(FrameBuffer target)
    {
        // Sizes must be equal when this buffer is multisampled, since OpenGL does not resolve and
        // stretch in one blit.
        var filter = (Width, Height) == (target.Width, target.Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, target.Width, target.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    public SKImage Read(SKAlphaType alpha)
    {
        Bind();
        var pixels = new uint[Width * Height];
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        // The rows come bottom first: reversing all and then each turns the picture over.
        Array.Reverse(pixels);
        // Two rows read as 1 2 and 3 4 are now 4 3 and 2 1; this makes them 3 4 and 1 2, top row
        // first.
        for (var row = 0; row < Height; row++)
            pixels.AsSpan(row * Width, Width).Reverse();
        fixed (uint* first = pixels)
            return SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, alpha), (nint)first);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(Texture);
        renderBuffers.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so Handle must be bound before the call. With 0
    /// samples the storage is single-sampled.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        renderBuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderBuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderBuffers[^1]);
    }
}
