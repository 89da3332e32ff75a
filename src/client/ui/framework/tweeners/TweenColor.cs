/*
 * Blends from BeginColor to EndColor at each factor the base Tweener passes in, writing through
 * CurrentColor. FindColorTarget keeps at most one of the three references, and both reading and
 * writing depend on it.
 */
namespace Corvane.FieldStrike.UI.Animation;

/// <summary>
/// Animates the colour of its target's <see cref="IColorTween"/>, else of its graphic, else of its renderer's shared material.
/// </summary>
public sealed class TweenColor : Tweener
{
    private IColorTween? objectColor;
    private Graphic? graphic;
    private Material? material;

    public event Action? OnColorChanged;

    /// <summary>Which channels are written.</summary>
    public (bool R, bool G, bool B, bool A) UseChanelMask { get; set; } = (true, true, true, true);

    public Color BeginColor { get; set; } = Color.White.WithAlpha(0f);
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Null stands for the tweener's own object.</summary>
    public SceneObject? Target
    {
        get => field ?? Object;
        set
        {
            field = value;
            // Forced, because the references found on the previous target would otherwise stay in
            // use.
            FindColorTarget(force: true);
        }
    }

    public override string TargetName => Target!.Name;
    public bool IsReferenceSetUp => objectColor is not null || graphic is not null || material is not null;
    public bool IsOnlyAlphaTween => UseChanelMask == (false, false, false, true);

    public Color CurrentColor
    {
        get
        {
            FindColorTarget(force: false);
            return objectColor?.Color ?? graphic?.Color ?? material?.Color ?? Color.Black;
        }
        set
        {
            // Reading CurrentColor first also finds the target. Channels that are masked out keep
            // their old value: with only alpha enabled, old (1, 0, 0, 1) and new (0, 0, 0, 0.5)
            // give (1, 0, 0, 0.5).
            var (old, mask) = (CurrentColor, UseChanelMask);
            var color = new Color(mask.R ? value.R : old.R, mask.G ? value.G : old.G, mask.B ? value.B : old.B, mask.A ? value.A : old.A);
            objectColor?.Color = color;
            graphic?.Color = color;
            material?.Color = color;
            OnColorChanged?.Invoke();
        }
    }

    public static TweenColor SetColor(SceneObject go, Color color, float duration)
    {
        var tween = InitGo<TweenColor>(go, duration);
        // Must come before the colours are set, since the start is whatever colour the object
        // shows now.
        tween.FindColorTarget(force: true);
        (tween.BeginColor, tween.EndColor) = (tween.CurrentColor, color);
        tween.Play();
        return tween;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FindColorTarget(force: false);
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished) => CurrentColor = Color.Lerp(BeginColor, EndColor, factor);

    private void FindColorTarget(bool force)
    {
        // As long as nothing has been found, each access to CurrentColor searches again, so a
        // component added later is still picked up.
        if (Target is not { } target || (IsReferenceSetUp && !force))
            return;

        objectColor = target.Get<IColorTween>();
        // Each later lookup runs only if the earlier ones failed, which keeps the setter from
        // colouring two things.
        graphic = objectColor is null ? target.Get<Graphic>() : null;
        var renderer = objectColor is null && graphic is null ? target.Get<Renderer>() : null;
        material = renderer?.Materials.FirstOrDefault();
        if (renderer is not null && material is null)
            EngineLog.Warning("Wrong material!");
    }
}
