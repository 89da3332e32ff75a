/*
 * Blurs and greys a finished picture, each step a draw of three vertices that samples one buffer
 * and writes another. A blur leaves its result in a reduced buffer kept between calls, which then
 * stands in for the source in the grayscale pass or the plain copy to the target.
 */
using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>Blur and grayscale over a finished 3D picture.</summary>
internal sealed class ScreenEffects(Gpu gpu) : IDisposable
{
    /// <summary>
    /// One and Zero make each pass overwrite what its target held.
    /// </summary>
    private static readonly DrawState Replace = new(CullMode.Off, BlendFactor.One, BlendFactor.Zero, false, DepthTest.Always);

    /// <summary>
    /// A core profile needs a vertex array bound even for a draw without attributes.
    /// </summary>
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private FrameBuffer? small;
    private FrameBuffer? halfBlurred;

    public static bool AreOn(Camera camera) => camera.Blur is not null || camera.Grayscale > 0f;

    public void Apply(Camera camera, FrameBuffer source, FrameBuffer target)
    {
        if (camera.Blur is { } blur)
            source = Blur(source, blur);

        if (camera.Grayscale > 0f)
            Pass("grayscale", source, target, new Vector2(Scalar.Clamp01(camera.Grayscale)));
        else
            source.CopyTo(target);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(noVertices);
        small?.Dispose();
        halfBlurred?.Dispose();
    }

    private FrameBuffer Blur(FrameBuffer source, ScreenBlur blur)
    {
        // 1920x1080 at Downsample 2 gives 480x270; the floor of 1 keeps a small picture from
        // shifting down to nothing.
        var (width, height) = (Math.Max(source.Width >> blur.Downsample, 1), Math.Max(source.Height >> blur.Downsample, 1));
        var picture = FrameBuffer.Fit(ref small, gpu, width, height, hasDepth: false);
        var between = FrameBuffer.Fit(ref halfBlurred, gpu, width, height, hasDepth: false);
        source.CopyTo(picture);
        for (var i = 0; i < blur.Iterations; i++)
        {
            // In reduced pixels, widening each round: Size 8 at Downsample 2 gives 2, 3, 4.
            var reach = blur.Size / (1 << blur.Downsample) + i;
            Pass("blur", picture, between, new Vector2(0f, reach / height));
            // Ending back in picture keeps the result there, even after zero rounds.
            Pass("blur", between, picture, new Vector2(reach / width, 0f));
        }

        return picture;
    }

    private void Pass(string shader, FrameBuffer source, FrameBuffer target, Vector2 parameter)
    {
        target.Bind();
        gpu.Apply(Replace);
        gpu.SetMaterial(gpu.Shaders.Use("screen", shader), new Vector4(parameter, 0f, 0f));
        gpu.Gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
