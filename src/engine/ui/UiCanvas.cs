using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>The root of an interface tree, drawn depth first with later siblings on top.</summary>
public sealed class UiCanvas : UiComponent
{
    /// <summary>The canvas is scaled until this much just fits the screen, and grows beyond it along the longer side.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1280f, 720f);

    /// <summary>A higher one is drawn on top and asked first about the pointer.</summary>
    public int Order { get; init; }

    /// <summary>The tree stands in the world and is seen through the main camera, under all screen canvases. It takes no input.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>In the world, the camera to be seen through in place of the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Pixels for each unit; 1 in the world.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>Makes an empty canvas over the whole screen.</summary>
    public static UiCanvas Create(string name = "Canvas", SceneObject? parent = null, int order = 0) =>
        new UiRect(name, parent).Add(new UiCanvas { Order = order });

    /// <summary>Makes an empty canvas in the world, on which a unit is <paramref name="unit"/> metres long.</summary>
    public static UiCanvas CreateInWorld(string name, SceneObject? parent, float unit = 1f) =>
        new UiRect(name, parent) { LocalScale = new Vector3(unit) }.Add(new UiCanvas { IsInWorld = true });

    internal void FitScreen()
    {
        if (IsInWorld)
            return;

        Scale = MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);
        Rect.Resize(Display.Size / Scale);
        Rect.LocalScale = new Vector3(Scale);
        Rect.Position = new Vector3(Display.Size / 2f, 0f);
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable() => UiSystem.Current.Add(this);

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
