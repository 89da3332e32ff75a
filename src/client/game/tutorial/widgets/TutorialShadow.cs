using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Dims the screen round an opening over one control. The dim layer is four strips round the opening, so a press inside it
/// reaches the control beneath unless a click callback claims it.
/// </summary>
public sealed class TutorialShadow : UiComponent
{
    private const float Reach = 4000f;
    private const float DefaultShadowAlpha = 0.72f;

    private readonly UiRect root;
    private readonly UiImage cutoutImage;
    private readonly UiImage[] background;
    private readonly UiButton button;
    private readonly UiRect holdFire;
    private Action? clickCallback;

    public TutorialShadow()
    {
        background =
        [
            Strip(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(-Reach, -Reach), new Vector2(0f, Reach)),
            Strip(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, -Reach), new Vector2(Reach, Reach)),
            Strip(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, -Reach), Vector2.Zero),
            Strip(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0f, Reach)),
        ];
        root = Box([.. background,
            cutoutImage = Outline(Theme.Gold, 3f, 14f).Passive().Named("Cutout").Fill(),
            button = HitArea().Named("CutoutButton"),
            holdFire = Space(0f).Named("HoldFire")]).Named(nameof(TutorialShadow));
        holdFire.Add<HoldFire>();
        root.IgnoresLayout = true;
        Compose(root);

        static UiImage Strip(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax) =>
            Solid(Theme.Night.WithAlpha(DefaultShadowAlpha)).Named("Background").Do(strip =>
            {
                strip.Rect.IgnoresLayout = true;
                (strip.Rect.AnchorMin, strip.Rect.AnchorMax) = (anchorMin, anchorMax);
                strip.Rect.SetOffsets(offsetMin, offsetMax);
            });
    }

    /// <summary>Whether the dim layer swallows presses outside the opening.</summary>
    public bool BlocksOther => background[0].BlocksPointer;

    public bool IsDimmed => background[0].Object.IsActiveSelf && background[0].Alpha > 0f;

    public bool HasButton => button.Object.IsActiveSelf;

    public UiRect Frame => root;

    public void Setup(Vector3 pos, Vector3 size, bool raycastTarget, Action? clickCallback, bool withShadow, Vector2? offset, Vector2? sizeDelta,
        CutoutShape cutoutSprite, bool isTransparent)
    {
        SetPosAndSize(pos, size, offset, sizeDelta);
        cutoutImage.SetActive(cutoutSprite != CutoutShape.None);
        cutoutImage.Color = cutoutSprite == CutoutShape.ActiveSkill ? Theme.Friend : Theme.Gold;
        foreach (var strip in background)
        {
            strip.BlocksPointer = raycastTarget;
            strip.SetActive(withShadow);
            strip.Alpha = isTransparent ? 0f : DefaultShadowAlpha;
        }

        EnableShadow(withShadow);
        this.clickCallback = clickCallback;
        button.SetActive(clickCallback is not null);
    }

    /// <summary>Has the outline checked as a widget over the screen: it may lie on what the opening shows, but on nothing half in it.</summary>
    public void MarkOutline()
    {
        if (cutoutImage.Rect.Get<Overlay>() is null)
            cutoutImage.Rect.Add(new Overlay { Target = root });
    }

    public void SetPosAndSize(Vector3 pos, Vector3 size, Vector2? offset = null, Vector2? sizeDelta = null)
    {
        (root.AnchorMin, root.AnchorMax, root.Pivot) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        root.AnchoredPosition = new Vector2(pos.X, pos.Y) + (offset ?? Vector2.Zero);
        root.SizeDelta = new Vector2(size.X, size.Y) + (sizeDelta ?? Vector2.Zero);
        cutoutImage.Object.SetActive(cutoutImage.Object.IsActiveSelf && root.SizeDelta != Vector2.Zero);
    }

    /// <summary>A dim layer that swallows presses round the opening also keeps the gun quiet: the mouse's button means the lesson.</summary>
    public void EnableShadow(bool enable)
    {
        foreach (var strip in background)
            strip.SetActive(enable);
        holdFire.SetActive(enable && BlocksOther);
    }

    public void AnimateShadowAlpha(float targetValue, float time)
    {
        foreach (var strip in background)
            strip.CrossFade(targetValue / DefaultShadowAlpha, time);
    }

    protected override void OnEnable() => button.Clicked += OnClick;

    protected override void OnDisable() => button.Clicked -= OnClick;

    private void OnClick() => clickCallback?.Invoke();
}

/// <summary>The outline drawn round an opening.</summary>
public enum CutoutShape
{
    None,
    Default,
    MoveStick,
    ActiveSkill,
}
