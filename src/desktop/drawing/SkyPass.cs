using Silk.NET.OpenGL;

namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>Fills with sky what the opaque things have left empty.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private (Sky Sky, Vector3 Sun, Mesh Dome, Color? Floor)? built;

    /// <summary>
    /// The colour to clear a picture with before the sky is drawn into it: the dome leaves out what lies under the horizon when that is
    /// one colour all over.
    /// </summary>
    public Color? Floor(in View view) => Dome(view).Floor;

    public void Draw(in View view)
    {
        var dome = Dome(view).Dome;
        gpu.SetMaterial(gpu.Shaders.Use("sky", "color"), new Vector4(view.Camera.Far * 0.5f));
        gpu.Apply(DrawState.Solid with { Cull = CullMode.Off, WritesDepth = false });
        gpu.Gl.DepthRange(1d, 1d);

        // A picture that starts on a wall's face has that face for its near plane, and where it looks back over the wall, away from
        // the face, the dome lies behind it: the sky is drawn there all the same, as it is past the wall's top.
        gpu.Switch(EnableCap.DepthClamp, true);
        gpu.Meshes.Draw(dome);
        gpu.Switch(EnableCap.DepthClamp, false);
        gpu.Gl.DepthRange(0d, 1d);
    }

    private (Sky Sky, Vector3 Sun, Mesh Dome, Color? Floor) Dome(in View view)
    {
        var (sky, sun) = (view.Lighting.Sky, view.Lighting.SunDirection);
        if (built is { } dome && dome.Sky == sky && dome.Sun == sun)
            return dome;

        if (built is { } old)
            gpu.Meshes.Release(old.Dome);
        var mesh = SkyDome.Build(sky, sun, out var floor);
        built = dome = (sky, sun, mesh, floor);
        return dome;
    }
}
