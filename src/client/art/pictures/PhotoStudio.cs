using SkiaSharp;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Photographs models for the interface. A picture is taken when its sprite is first drawn, on a clear background, and kept on disk
/// for the next starts.
/// </summary>
internal static class PhotoStudio
{
    private const float CameraDistance = 8f;
    private const float Margin = 1.1f;

    // Lifts dark models off the dark panels.
    public static readonly Material Backlit = new() { RimColor = Color.Hex(0xDCEBFF, 0.3f), RimPower = 3f, Emission = 0.08f };

    /// <param name="stage">Builds the subject, facing -z, and returns the part of the x-y plane to show.</param>
    public static Sprite Shoot(string name, Vector2 size, Func<SceneObject, Bounds> stage) =>
        Sprite.FromImage(name, size, () => Kept(name, size, () => Take(size, set => Frame(set, stage(set), size))));

    /// <summary>The whole of a mesh that faces +z, turned to the camera and then by the angles.</summary>
    public static Sprite Shoot(string name, Vector2 size, Vector3 angles, Func<Mesh> model) => Shoot(name, size, set =>
    {
        var mesh = model();
        var turn = Quaternion.Euler(-angles.X, 0f, angles.Z) * Quaternion.Euler(0f, 180f + angles.Y, 0f);
        set.AddChild("Subject").AddMesh(mesh).Object.LocalRotation = turn;

        var bounds = Bounds.Empty;
        foreach (var vertex in mesh.Vertices)
            bounds = bounds.Include(turn * vertex.Position);
        return Bounds.Around(bounds.Center, bounds.Size * Margin);
    });

    /// <summary>A whole scene, out of focus, hazy in its middle and darker towards its corners.</summary>
    /// <param name="stage">Builds the scene and its camera.</param>
    public static Sprite ShootScenery(string name, Vector2 size, Func<SceneObject, Camera> stage) =>
        Sprite.FromImage(name, size, () => Kept(name, size / 2f, () => Soften(size / 2f, stage)));

    /// <summary>Rendered at the first showing after a change of the program or of the driver, and read from disk at the others.</summary>
    private static SKImage? Kept(string name, Vector2 size, Func<SKImage?> take)
    {
        var cache = PictureCache.ForThisProgram();
        if (cache?.Find(name, (int)size.X, (int)size.Y) is { } kept)
            return kept;

        var taken = take();
        if (taken is not null)
            cache?.Keep(name, taken);
        return taken;
    }

    private static SKImage? Soften(Vector2 size, Func<SceneObject, Camera> stage)
    {
        using var sharp = Take(size, stage);
        if (sharp is null)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(sharp.Width, sharp.Height));
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(1.1f, 1.1f, SKShaderTileMode.Clamp) };
        using var vignette = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(sharp.Width / 2f, sharp.Height / 2f), sharp.Width * 0.6f,
                [0x307FB8FF, 0x00243858, 0xB80B1018], [0f, 0.4f, 1f], SKShaderTileMode.Clamp),
        };
        surface.Canvas.DrawImage(sharp, 0f, 0f, SKSamplingOptions.Default, blur);
        surface.Canvas.DrawPaint(vignette);
        return surface.Snapshot();
    }

    private static Camera Frame(SceneObject set, Bounds frame, Vector2 size)
    {
        foreach (var renderer in set.GetAllInChildren<MeshRenderer>())
            renderer.Material = Backlit;

        return set.AddChild("Camera", frame.Center with { Z = -CameraDistance }).Add(new Camera
        {
            Lighting = Lighting.Studio(),
            OrthographicHeight = MathF.Max(frame.Size.Y, frame.Size.X * size.Y / size.X),
            Far = CameraDistance * 2f,
        });
    }

    private static SKImage? Take(Vector2 size, Func<SceneObject, Camera> stage)
    {
        if (Graphics.Device is null)
            return null;

        var set = new SceneObject("PhotoStudio") { Layer = LayerMask.UiLayer };
        try
        {
            var camera = stage(set);
            (camera.Enabled, camera.Subject) = (false, set);
            return camera.Snapshot((int)size.X, (int)size.Y);
        }
        finally
        {
            set.DestroyNow();
        }
    }
}
