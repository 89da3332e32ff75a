using SkiaSharp;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Photographs models for the interface. A picture is taken when its sprite is first drawn, on a clear background.</summary>
internal static class PhotoStudio
{
    private const float CameraDistance = 8f;
    private const float Margin = 1.1f;

    // Lifts dark models off the dark panels.
    private static readonly Material Backlit = new() { RimColor = Color.Hex(0xDCEBFF, 0.3f), RimPower = 3f, Brightness = 1.04f };

    /// <param name="stage">Builds the subject, facing -z, and returns the part of the x-y plane to show.</param>
    public static Sprite Shoot(string name, Vector2 size, Func<SceneObject, Bounds> stage) =>
        Sprite.FromImage(name, size, () => Graphics.Device is null ? null : Take(size, stage));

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

    private static SKImage? Take(Vector2 size, Func<SceneObject, Bounds> stage)
    {
        var set = new SceneObject("PhotoStudio") { Layer = LayerMask.UiLayer };
        try
        {
            var frame = stage(set);
            foreach (var renderer in set.GetAllInChildren<MeshRenderer>())
                renderer.Material = Backlit;

            var camera = set.AddChild("Camera", frame.Center with { Z = -CameraDistance }).Add(new Camera
            {
                Enabled = false,
                Subject = set,
                Lighting = Lighting.Studio(),
                OrthographicHeight = MathF.Max(frame.Size.Y, frame.Size.X * size.Y / size.X),
                Far = CameraDistance * 2f,
            });
            return camera.Snapshot((int)size.X, (int)size.Y);
        }
        finally
        {
            set.DestroyNow();
        }
    }
}
