using Corvane.FieldStrike.Engine.Rendering;
using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Shows live 3D inside a rectangle: whatever stands under <see cref="Set"/>, in metres, on a clear background.</summary>
public sealed class ModelView : Graphic
{
    /// <summary>Far below every map, so that no collider of a model is in a battle's way.</summary>
    private static readonly Vector3 Backstage = new(0f, -300f, 0f);

    private readonly RenderTarget target = new(1, 1);

    public ModelView()
    {
        Set = new SceneObject("Model view") { Layer = LayerMask.UiLayer, LocalPosition = Backstage };
        Set.KeepAcrossLoads();
        Set.SetActive(false);
        Camera = Set.AddChild("Camera").Add(new Camera { Target = target, Subject = Set, Lighting = Lighting.Studio(), FieldOfView = 22f });
        Frame(Vector3.UnitY, 2.3f);
    }

    /// <summary>The parent of the models and effects. It is active while the view is, and dies with it.</summary>
    public SceneObject Set { get; }

    public Camera Camera { get; }

    /// <summary>Puts a model on the set, turned towards the camera.</summary>
    public T Show<T>(T model, float yaw = 180f)
        where T : ISceneNode
    {
        model.Object.SetParent(Set);
        model.Object.SetLayerDeep(LayerMask.UiLayer);
        (model.Object.LocalPosition, model.Object.LocalAngles) = (Vector3.Zero, new Vector3(0f, yaw, 0f));
        return model;
    }

    /// <summary>Destroys everything on the set.</summary>
    public void Clear()
    {
        foreach (var child in Set.Children.Where(child => child != Camera.Object).ToArray())
            child.DestroyNow();
    }

    /// <summary>Looks at a point of the set so that <paramref name="height"/> metres fill the rectangle's height.</summary>
    public void Frame(Vector3 center, float height, float pitch = 6f)
    {
        var distance = height / 2f / MathF.Tan(Camera.FieldOfView / 2f * Scalar.DegToRad);
        Camera.Object.LocalAngles = new Vector3(pitch, 0f, 0f);
        Camera.Object.LocalPosition = center - Camera.Object.Forward * distance;
    }

    protected internal override bool IsLive => true;

    protected internal override Rect Prepare(UiPainter painter) => Rect.Area;

    protected internal override void Draw(UiPainter painter)
    {
        var area = Rect.Area;
        if (target.Image is { } image)
        {
            var into = SKRect.Create(area.X, -area.Max.Y, area.Width, area.Height);
            painter.Surface.DrawImage(image, into, new SKSamplingOptions(SKFilterMode.Linear), painter.PaintOf(Color));
        }
    }

    protected override void OnEnable() => Set.SetActive(true);

    protected override void OnDisable() => Set.SetActive(false);

    protected override void OnLateFrame()
    {
        var pixels = Vector2.Round(Rect.Area.Size * (Rect.Canvas?.Scale ?? 1f));
        (target.Width, target.Height) = ((int)pixels.X, (int)pixels.Y);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Set.DestroyNow();
    }
}
