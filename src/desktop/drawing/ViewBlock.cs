/*
 * Packs one view's camera, shadow and light values into two matrices and eight vectors for the
 * shaders. Of reads them from the View and the shadow projection, squares the light colours
 * through Linear, and uses spare fourth components for scalars. The layout is sequential, so the
 * order and types of the fields must change together with the shader's own declaration.
 */
using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>What all shaders know of the camera and the light. Mirrors view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct ViewBlock(
    Matrix4x4 ViewProjection,
    Matrix4x4 WorldToShadow,
    Vector4 Eye,
    Vector4 SunDirection,
    Vector4 SunLight,
    Vector4 SkyLight,
    Vector4 GroundLight,
    Vector4 Fog,
    Vector4 Cut,
    Vector4 SecondCut)
{
    /// <summary>A plane that no point lies behind, for a picture that is not cut.</summary>
    private static readonly Vector4 NoCut = new(0f, 0f, 0f, 1e6f);

    public static ViewBlock Of(View view, ShadowProjection shadows, int shadowMapSize)
    {
        var (camera, lighting) = (view.Camera, view.Lighting);
        // The height seen at distance 1 in perspective, or the fixed orthographic height. Divided
        // by the pixel rows it becomes Eye.W: 60 degrees over 1080 rows gives 1.1547 / 1080, about
        // 0.00107.
        var pictureHeight = camera.OrthographicHeight ?? 2f * MathF.Tan(camera.FieldOfView * 0.5f * Scalar.DegToRad);
        // Scaled below from shadow texels to world units: at High, a span of 40 over 2048 texels
        // gives 2.2 * 40 / 2048 + 0.002, about 0.045.
        var texelsOffSurface = view.Quality == Quality.High ? 2.2f : 1.3f;
        return new ViewBlock(
            view.DrawnProjection,
            shadows.Matrix,
            new Vector4(camera.Object.Position, pictureHeight / view.Height),
            new Vector4(lighting.SunDirection, texelsOffSurface * shadows.Span / shadowMapSize + 0.002f),
            new Vector4(Linear(lighting.SunColor) * lighting.SunIntensity, 1f / shadowMapSize),
            new Vector4(Linear(lighting.SkyLight), Clock.Time),
            new Vector4(Linear(lighting.GroundLight), camera.Cut is not null && camera.GroundBelow is { } ground ? ground : -1e6f),
            new Vector4(lighting.FogColor.ToVector3(), lighting.FogDensity),
            camera.Cut is { } cut ? new Vector4(cut.Normal, cut.D) : NoCut,
            camera.SecondCut is { } second ? new Vector4(second.Normal, second.D) : NoCut);
    }

    /// <summary>
    /// Squaring stands in for gamma decoding: 0.5 becomes 0.25, while 0 and 1 stay; alpha is
    /// dropped.
    /// </summary>
    public static Vector3 Linear(Color color) => color.ToVector3() * color.ToVector3();
}
