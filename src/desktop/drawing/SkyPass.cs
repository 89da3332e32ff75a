namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>Fills with sky what the opaque things have left empty.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private (Sky Sky, Vector3 Sun, Mesh Dome)? built;

    public void Draw(in View view)
    {
        var (sky, sun) = (view.Lighting.Sky, view.Lighting.SunDirection);
        if (built is not { } dome || dome.Sky != sky || dome.Sun != sun)
        {
            if (built is { } old)
                gpu.Meshes.Release(old.Dome);
            built = dome = (sky, sun, SkyDome.Build(sky, sun));
        }

        gpu.SetMaterial(gpu.Shaders.Use("sky", "color"), new Vector4(view.Camera.Far * 0.5f));
        gpu.Apply(DrawState.Solid with { Cull = CullMode.Off, WritesDepth = false });
        gpu.Gl.DepthRange(1d, 1d);
        gpu.Meshes.Draw(dome.Dome);
        gpu.Gl.DepthRange(0d, 1d);
    }
}
