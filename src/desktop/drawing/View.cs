namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>A camera as it is about to be drawn into a picture of some size.</summary>
internal readonly struct View
{
    public View(Camera camera, int width, int height, Quality quality, bool hasSky)
    {
        (Camera, Height, Quality) = (camera, height, quality);
        HasSky = hasSky && camera.Background is null;
        Lighting = camera.Lighting ?? Stage.Active.Lighting;
        ViewProjection = camera.ViewProjection((float)width / height);
        DrawnProjection = camera.IsSplit ? camera.DrawnProjection((float)width / height) : ViewProjection;

        // Where the ground behind the cut is drawn too, what is looked for starts on the near plane.
        Frustum = new Frustum(camera.Cut is not null && camera.GroundBelow is not null ? DrawnProjection : ViewProjection);
        WholeFrustum = camera.IsSplit ? new Frustum(DrawnProjection) : Frustum;
    }

    public Camera Camera { get; }
    public int Height { get; }
    public Quality Quality { get; }
    public bool HasSky { get; }
    public Lighting Lighting { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>What lies in the picture, which starts on the camera's cut (past two faces, on the near plane).</summary>
    public Frustum Frustum { get; }

    /// <summary>What the shaders are given: with a figure drawn whole, the near plane stays, and the rest is cut where it is drawn.</summary>
    public Matrix4x4 DrawnProjection { get; }

    /// <summary>Where what is drawn whole is in the picture.</summary>
    public Frustum WholeFrustum { get; }

    /// <summary>The height in the world of a pixel of the picture at this distance from the camera.</summary>
    public float PixelAt(float distance) =>
        (Camera.OrthographicHeight ?? 2f * distance * MathF.Tan(Camera.FieldOfView * 0.5f * Scalar.DegToRad)) / Height;

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Camera.Object.Position, bounds.ClosestPoint(Camera.Object.Position));
}
