namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>
/// Looks along its object's z axis. Of the enabled cameras without a <see cref="Target"/>, <see cref="Main"/> fills the screen.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The screen camera of the highest priority, and of those the one enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in DrawList.Current.Cameras)
            {
                if (camera.Target is null && camera.Sees != LayerMask.None && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            }

            return main;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55f;

    /// <summary>When set, there is no perspective and the picture is this many metres high.</summary>
    public float? OrthographicHeight { get; set; }

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 700f;

    /// <summary>
    /// When set, with perspective and the camera on its back, the picture shows only what lies in front of this plane of the world
    /// (where <see cref="Plane.DotCoordinate"/> is not negative): it takes the place of the near plane, so that a camera standing
    /// behind a wall sees what lies on the wall's front. Rays from the picture start on it.
    /// </summary>
    public Plane? ClipPlane { get; set; }

    /// <summary>
    /// When set with <see cref="ClipPlane"/>, the picture also shows only what lies in front of this plane: a camera standing behind
    /// both walls of a corner sees only what lies in front of both faces. Rays from the picture start where they have come out of
    /// both.
    /// </summary>
    public Plane? SecondClipPlane { get; set; }

    /// <summary>
    /// With a <see cref="Cut"/>, what faces up lower than this height of the world is drawn behind the clip planes too: the lower
    /// corners of a picture that starts past a wall's face may look down onto the ground behind the wall before they come out of it,
    /// and would show nothing there. Null: nothing is drawn behind them.
    /// </summary>
    public float? GroundBelow { get; set; }

    /// <summary>
    /// When set, this object and its descendants, the figure that the camera follows and what it carries, are cut only by the near
    /// plane wherever <see cref="ClipPlane"/> cuts the rest of the picture: the picture may start on a plane past what is drawn on a
    /// wall's face, which the figure's back stands behind.
    /// </summary>
    public SceneObject? Whole { get; set; }

    /// <summary>By default all but the UI layer, on which models for off-screen cameras are kept.</summary>
    public LayerMask Sees { get; set; } = LayerMask.All.Without(LayerMask.UiLayer);

    /// <summary>When set, the camera sees this object and its descendants, on whatever layer, and nothing else.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>Replaces the active scene's lighting.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>Replaces the sky. An off-screen picture without one is transparent.</summary>
    public Color? Background { get; set; }

    public RenderTarget? Target { get; set; }

    /// <summary>Screen camera only; lies under the interface, and hides the interface that stands in the world it shows.</summary>
    public ScreenBlur? Blur { get; set; }

    /// <summary>0..1; screen camera only.</summary>
    public float Grayscale { get; set; }

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;
    public Viewpoint Viewpoint => new(Object.Position, Object.Right, Object.Up, Object.Forward);

    /// <summary>The clip plane where it cuts the picture: with perspective, and with the camera behind it.</summary>
    public Plane? Cut => ClipPlane is { } plane && OrthographicHeight is null && Plane.DotCoordinate(plane, Object.Position) < 0f
        ? plane
        : null;

    /// <summary>The second clip plane where it cuts the picture too: with a <see cref="Cut"/>, and with the camera behind it.</summary>
    public Plane? SecondCut => Cut is not null && SecondClipPlane is { } plane && Plane.DotCoordinate(plane, Object.Position) < 0f
        ? plane
        : null;

    /// <summary>World to clip space, with depth from -1 to 1; with a <see cref="Cut"/>, the picture starts on it.</summary>
    public Matrix4x4 ViewProjection(float aspect) => Cut is { } cut ? Oblique(Uncut(aspect), cut, aspect) : Uncut(aspect);

    /// <summary>
    /// World to clip space as every draw of the picture shares it: while the cut leaves out what is drawn whole (<see cref="Whole"/>),
    /// it starts on the near plane, and each draw is cut where <see cref="CutFor(Renderer?, Material)"/> says.
    /// </summary>
    public Matrix4x4 DrawnProjection(float aspect) => IsSplit ? Uncut(aspect) : ViewProjection(aspect);

    /// <summary>Whether the picture starts on the cut for some draws and on the near plane for others.</summary>
    public bool IsSplit => Cut is not null && Whole is not null;

    /// <summary>Whether the renderer belongs to what is drawn whole.</summary>
    public bool IsWhole(Renderer renderer) => Whole is { } whole && renderer.Object.IsUnder(whole);

    private Matrix4x4 Uncut(float aspect)
    {
        var view = Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));
        var projection = OrthographicHeight is { } height
            ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Math.Clamp(FieldOfView, 1f, 170f) * Scalar.DegToRad, aspect, Near, Far);
        return view * projection * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });
    }

    /// <summary>The plane on which the picture starts for what is drawn with the material: past its <see cref="Material.WallReach"/>.</summary>
    public Plane? CutFor(Material material) => Cut is { } cut && material.WallReach > 0f ? cut with { D = cut.D - material.WallReach } : Cut;

    /// <summary>As <see cref="CutFor(Material)"/>, for what the renderer draws with it, or merged scenery without one: none if it is drawn whole.</summary>
    public Plane? CutFor(Renderer? renderer, Material material) => renderer is not null && IsWhole(renderer) ? null : CutFor(material);

    /// <summary>As <see cref="CutFor(Renderer?, Material)"/>, for the second clip plane.</summary>
    public Plane? SecondCutFor(Renderer? renderer, Material material) => renderer is not null && IsWhole(renderer)
        ? null
        : SecondCut is { } cut && material.WallReach > 0f ? cut with { D = cut.D - material.WallReach } : SecondCut;

    /// <summary>Whether the point lies on the back of a clip plane, where nothing is drawn.</summary>
    public bool IsCutAway(Vector3 point) =>
        Cut is { } cut && Plane.DotCoordinate(cut, point) < 0f || SecondCut is { } second && Plane.DotCoordinate(second, point) < 0f;

    /// <summary>Where the line of sight from the lens to the point comes out of the clip planes, the last of them, or the lens itself.</summary>
    public Vector3 SightFrom(Vector3 point)
    {
        var lens = Object.Position;
        if (Cut is not { } cut)
            return lens;

        var share = 0f;
        foreach (var plane in (ReadOnlySpan<Plane?>)[cut, SecondCut])
        {
            if (plane is not { } each)
                continue;

            var (behind, ahead) = (Plane.DotCoordinate(each, lens), Plane.DotCoordinate(each, point));
            share = ahead <= 0f ? 1f : MathF.Max(share, behind / (behind - ahead));
        }

        return Vector3.Lerp(lens, point, share);
    }

    /// <summary>x and y run from 0 to 1 from the bottom left; z is the depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Object.DirectionToLocal(point - Object.Position);
        return new Vector3(local.XY / SizeAt(local.Z == 0f ? 1e-6f : local.Z) + new Vector2(0.5f), local.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    public Vector3 ViewportToWorld(Vector2 point, float depth) =>
        Object.Position + Object.DirectionToWorld(new Vector3((point - new Vector2(0.5f)) * SizeAt(depth), depth));

    /// <summary>Starts on the near plane, or where it comes out of the clip plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(point, Near);
        var ray = new Ray(origin, ViewportToWorld(point, Near + 100f) - origin);
        if (Cut is not { } cut)
            return ray;

        var along = 0f;
        foreach (var plane in (ReadOnlySpan<Plane?>)[cut, SecondCut])
        {
            if (plane is { } each && Plane.DotCoordinate(each, origin) is var behind && behind < 0f
                && Plane.DotNormal(each, ray.Direction) is var rate && rate > 0f)
                along = MathF.Max(along, -behind / rate);
        }

        return along > 0f ? new Ray(ray.At(along), ray.Direction) : ray;
    }

    public bool CanSee(Renderer renderer) => Subject is null ? Sees.Contains(renderer.Object.Layer) : renderer.Object.IsUnder(Subject);

    /// <summary>Draws one picture now, even while disabled. Null on a host that does not draw. The caller disposes it.</summary>
    public SkiaSharp.SKImage? Snapshot(int width, int height) => Graphics.Device?.Snapshot(this, width, height);

    protected override void OnEnable() => DrawList.Current.Cameras.Add(this);

    protected override void OnDisable() => DrawList.Current.Cameras.Remove(this);

    /// <summary>
    /// Puts the near plane of a perspective picture on the clip plane. The far plane is tilted with it and passes through the far
    /// corner of the view that lies farthest along the plane's normal, so that it still takes in everything that the view reached.
    /// </summary>
    private Matrix4x4 Oblique(in Matrix4x4 matrix, Plane cut, float aspect)
    {
        // In the matrix's columns: clip x, y, z and w as functions of a point of the world.
        var clip = new Vector4(cut.Normal, cut.D);
        var w = new Vector4(matrix.M14, matrix.M24, matrix.M34, matrix.M44);
        var tan = MathF.Tan(Math.Clamp(FieldOfView, 1f, 170f) * 0.5f * Scalar.DegToRad);
        var (across, upwards) = (MathF.Sign(Vector3.Dot(cut.Normal, Object.Right)), MathF.Sign(Vector3.Dot(cut.Normal, Object.Up)));
        var corner = Object.Position + (Object.Forward + Object.Right * (across * tan * aspect) + Object.Up * (upwards * tan)) * Far;
        var reach = Vector4.Dot(clip, new Vector4(corner, 1f));
        if (reach <= 0f)
            return matrix;

        var z = clip * (2f * Vector4.Dot(w, new Vector4(corner, 1f)) / reach) - w;
        return matrix with { M13 = z.X, M23 = z.Y, M33 = z.Z, M43 = z.W };
    }

    private Vector2 SizeAt(float depth) =>
        new Vector2(Aspect, 1f) * (OrthographicHeight ?? 2f * depth * MathF.Tan(FieldOfView * 0.5f * Scalar.DegToRad));
}

/// <param name="Downsample">The picture is halved so many times first.</param>
/// <param name="Size">The reach of a pass, in pixels of the full picture.</param>
public sealed record ScreenBlur(int Downsample = 1, int Iterations = 1, float Size = 3f);
