using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The pressable face of a HUD button, and the keys that hold it down.</summary>
public sealed class HUDButtonModule : UiComponent
{
    public const float Diameter = 66f;

    private const float SkillIconNotActiveColorAlpha = 0.35f;

    private readonly List<Key> supportedKeys = [];
    private readonly SkillButtonAnimator animator;
    private readonly UiImage glow;
    private readonly UiImage braces;
    private readonly UiImage rim;
    private readonly UiRect keyCaps;
    private readonly UiRect heldKeyCaps;

    /// <param name="key">What is written on its key cap.</param>
    public HUDButtonModule(string key)
    {
        var face = Box(
            glow = Glow(Color.White.WithAlpha(0f)).Fill(-30),
            Back = Shape(HudSprites.ButtonBack, Color.White).Fill(),
            rim = Ring(Theme.Quiet.WithAlpha(0.5f), Diameter, 2f).Named("Rim").Fill(),
            braces = Ring(Color.White, Diameter, 2.5f).Named("Braces").Fill(),
            SkillIcon = Icon(null, 34f).At(Anchor.Center),
            Overlay = Box().Fill());
        Button = Clickable(face, new UIButton()).Fill();
        var feedback = Button.Get<PointerFeedback>()!;
        (feedback.Sound, feedback.ShowsDisabled) = (null, false);

        keyCaps = Row(KeyCap(key), heldKeyCaps = Row().Gap(2f).Hidden()).Gap(2f).At(Anchor.Bottom, 0f, -12f);
        var root = Box(Button.With(keyCaps)).Fill();
        animator = root.Add(new SkillButtonAnimator(this, glow, braces) { Enabled = false });
        Compose(root);
    }

    public event Action? ButtonClick;
    public event Action? ButtonDown;
    public event Action? ButtonUp;

    public UIButton Button { get; }
    public UiImage SkillIcon { get; }
    public UiImage Back { get; }

    /// <summary>Where the other modules lie, over the icon.</summary>
    public UiRect Overlay { get; }

    /// <summary>The face with the key caps below it and the badges at its corners, in screen units.</summary>
    public Rect Footprint
    {
        get
        {
            var shown = Overlay.Children.OfType<UiRect>().Where(badge => badge.IsActiveSelf).Select(badge => badge.WorldArea)
                .Prepend(Rect.WorldArea).Append(keyCaps.IsActiveSelf ? keyCaps.WorldArea : Rect.WorldArea).ToList();
            return Engine.Maths.Rect.Between(
                shown.Select(area => area.Min).Aggregate(Vector2.Min), shown.Select(area => area.Max).Aggregate(Vector2.Max));
        }
    }

    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether it only shows a skill that works by itself: such a face is never pressed.</summary>
    public bool IsPassive { get; private set; }
    public bool IsBlinking => animator.IsBlinking;

    /// <summary>These keys work like a finger: down when pressed, up and click when released.</summary>
    public void SetupKeysSupport(IEnumerable<Key> supportedKeys)
    {
        this.supportedKeys.Clear();
        this.supportedKeys.AddRange(supportedKeys);
        ShowHeldKeys();
    }

    /// <summary>For a skill that no key can use.</summary>
    public void HideKeys() => keyCaps.SetActive(false);

    /// <summary>
    /// For a skill that works by itself: the face shows the skill and takes no press, so it has no key, no rim and no light
    /// under the pointer, like a badge rather than a button. Its back still dims only while the skill can't work.
    /// </summary>
    public void ShowAsPassive()
    {
        IsPassive = true;
        HideKeys();
        rim.SetActive(false);
        braces.SetActive(false);
        Button.Interactable = false;
    }

    public void MakeSemiTransparent(bool isSemiTransparent) => Dim(SkillIcon, isSemiTransparent);

    public void MakeBackSemiTransparent(bool isSemiTransparent) => Dim(Back, isSemiTransparent);

    public void UpdateState(bool isInteractable, bool isBackTransparent)
    {
        Button.Interactable = (IsInteractable = isInteractable) && !IsPassive;
        if (isBackTransparent)
            MakeBackSemiTransparent(!isInteractable);
    }

    public void SkillAvailable(bool isBackTransparent)
    {
        UpdateState(true, isBackTransparent);
        animator.Play(SkillButtonAnimator.Clip.SkillAvailable);
    }

    public void SkillUsed(bool isBackTransparent)
    {
        UpdateState(false, isBackTransparent);
        animator.Play(SkillButtonAnimator.Clip.SkillUse);
    }

    public void SkillBlocked(bool blocked, bool isBackTransparent)
    {
        UpdateState(!blocked, isBackTransparent);
        DisableAnimator();
        glow.SetActive(false);
        braces.SetActive(false);
        MakeSemiTransparent(blocked);
    }

    public void SetBlinking(bool isActive)
    {
        animator.Enabled |= isActive;
        animator.IsBlinking = isActive;
    }

    public void DisableAnimator() => animator.Enabled = false;

    /// <summary>A module that is switched off passes on no press of its button.</summary>
    protected override void OnEnable()
    {
        Button.Clicked += OnButtonClick;
        Button.Down += OnButtonDown;
        Button.Up += OnButtonUp;
    }

    protected override void OnFrame()
    {
        if (!Button.IsUsable)
            return;

        foreach (var key in supportedKeys)
        {
            if (Input.WasPressed(key))
                ButtonDown?.Invoke();
            if (!Input.WasReleased(key))
                continue;

            ButtonUp?.Invoke();
            ButtonClick?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        Button.Clicked -= OnButtonClick;
        Button.Down -= OnButtonDown;
        Button.Up -= OnButtonUp;
        supportedKeys.Clear();
        ShowHeldKeys();
        IsInteractable = true;
    }

    private void OnButtonClick() => ButtonClick?.Invoke();

    private void OnButtonDown() => ButtonDown?.Invoke();

    private void OnButtonUp() => ButtonUp?.Invoke();

    private void ShowHeldKeys()
    {
        heldKeyCaps.DestroyChildren();
        heldKeyCaps.With(supportedKeys.Select(NameOf).Distinct().Select(name => KeyCap(name).Tint(Theme.Quiet)));
        heldKeyCaps.SetActive(supportedKeys.Count > 0);

        static string NameOf(Key key) => key.ToString().Replace("Left", "").Replace("Right", "");
    }

    private static void Dim(UiImage image, bool isDimmed) => image.Color = Color.White.WithAlpha(isDimmed ? SkillIconNotActiveColorAlpha : 1f);
}
