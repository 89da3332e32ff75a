/*
 * Plays the marker of a killed trooper: a skull slides into place, two slanted bars burst open
 * behind it, then bars, name and skull fade out. Init sets the sizes, puts the parts into their
 * start state through Reset and schedules the stages. BurstFakeHealth widens both bars, and the
 * back one hands over to FadeOut, whose skull tween raises Complete at its end. The stages read
 * the target sizes and the root's target from fields, so UpdateScale and UpdateTargets have to run
 * before them, as Init does.
 */
using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A part of a view that is animated in size and in opacity.</summary>
public sealed class RectTransformAndCanvasGroupHolder(ISceneNode part) : ISceneNode
{
    public SceneObject Object => RectTransform;
    public bool IsDestroyed => RectTransform.IsDestroyed;
    /// <summary>
    /// The part's object has to be a UiRect, or this cast throws.
    /// </summary>
    public UiRect RectTransform { get; } = (UiRect)part.Object;
    public UiGroup CanvasGroup { get; } = part.Object.GetOrAdd<UiGroup>();
    public Vector2 DefaultSize { get; private set; }

    /// <summary>
    /// Has to run once the part has its size: DefaultSize is zero until then, and UpdateScale
    /// multiplies it.
    /// </summary>
    public void InitSize() => DefaultSize = RectTransform.SizeDelta;
}

/// <summary>The skull into which the bar of a killed trooper bursts.</summary>
public sealed class DeathMarkerController : UiComponent
{
    private const float FakeFrontHealthScaleDuration = 0.1f;
    private const float FakeBackHealthScaleDuration = 0.2f;
    private const float FrontFakeHealthFadeOutDuration = 0.25f;
    private const float BackFakeHealthFadeOutDuration = 0.4f;
    private const float SkullFadeOutDuration = 1f;
    private const float NicknameFadeOutDuration = 0.6f;
    private const float RootDeltaY = 8f;
    private const float SkullDeltaY = 26f;

    private readonly RectTransformAndCanvasGroupHolder _skull;
    private readonly RectTransformAndCanvasGroupHolder _frontFakeHealth;
    private readonly RectTransformAndCanvasGroupHolder _backFakeHealth;
    private readonly RectTransformAndCanvasGroupHolder _nickName;
    private readonly UiText _nicknameText;
    private readonly UiRect _rootRectTransform;
    private readonly Vector2 _skulDefaultPosition;
    private readonly Vector2 _rootDefaultPosition;
    private Vector2 _rootMoveTarget;
    private Vector2 _frontFakeHealthTargetSize;
    private Vector2 _backFakeHealthTargetSize;

    public DeathMarkerController()
    {
        _backFakeHealth = Part(Solid(Theme.Enemy).Slanted().Size(104f, 14f).At(Anchor.Center));
        _frontFakeHealth = Part(Solid(Color.White).Slanted().Size(80f, 8f).At(Anchor.Center));
        _skull = Part(Icon("ui/skull", 30f).Outlined().At(Anchor.Center).Do(skull => skull.Rect.Pivot = new Vector2(0.5f, 0.2f)));
        _nickName = Part(_nicknameText = Nickname().Font(15f).Centered().Outlined().Size(180f, 20f).At(Anchor.Center, 0f, 32f));
        _rootRectTransform = Box(_backFakeHealth, _frontFakeHealth, _skull, _nickName).At(Anchor.Center, 0f, 16f);
        (_skulDefaultPosition, _rootDefaultPosition) = (_skull.RectTransform.AnchoredPosition, _rootRectTransform.AnchoredPosition);
        Compose(Box(_rootRectTransform));

        static RectTransformAndCanvasGroupHolder Part(ISceneNode part) => new RectTransformAndCanvasGroupHolder(part).Do(held => held.InitSize());
    }

    public event Action<DeathMarkerController>? Complete;

    /// <summary>
    /// With a statusBarHideTime of 0.5 the burst starts at 0.4, the root jumps up and the name
    /// appears at 0.5, FadeOut starts at 0.6 and Complete follows at 1.6.
    /// </summary>
    public void Init(string nickname, float statusBarHideTime, float scaleX, float scaleY)
    {
        UpdateScale(scaleX, scaleY);
        UpdateTargets();
        _nicknameText.Text = nickname;
        Reset();

        // The bar's height is read when the callback runs, not when it is scheduled.
        Routine.After(0f, () => _skull.Object.TweenLocalY(_backFakeHealth.Object.LocalPosition.Y - 9f, statusBarHideTime), this);
        Routine.After(0.8f * statusBarHideTime, BurstFakeHealth, this);
        Routine.After(statusBarHideTime, () => (_rootRectTransform.AnchoredPosition, _nickName.CanvasGroup.Alpha) = (_rootMoveTarget, 1f), this);
    }

    /// <summary>
    /// Scales from DefaultSize and not from the current size, so repeated calls do not add up.
    /// Skull and name change at once, while the bars get new targets for the next burst: at a scale
    /// of 0.5 the front bar's 80 by 8 becomes 40 by 4.
    /// </summary>
    public void UpdateScale(float scaleX, float scaleY)
    {
        var scale = new Vector2(scaleX, scaleY);
        (_skull.RectTransform.SizeDelta, _nickName.RectTransform.SizeDelta) = (_skull.DefaultSize * scale, _nickName.DefaultSize * scale);
        (_frontFakeHealthTargetSize, _backFakeHealthTargetSize) = (_frontFakeHealth.DefaultSize * scale, _backFakeHealth.DefaultSize * scale);
    }

    public void UpdateTargets() => _rootMoveTarget = _rootDefaultPosition + Vector2.UnitY * RootDeltaY;

    public void Reset()
    {
        foreach (var part in (ReadOnlySpan<RectTransformAndCanvasGroupHolder>)[_skull, _frontFakeHealth, _backFakeHealth, _nickName])
        {
            // Tweens die before the values are set, or a running one would write over them.
            part.RectTransform.KillTweens();
            part.CanvasGroup.KillTweens();
            // The name stays at zero until the last routine of Init shows it.
            part.CanvasGroup.Alpha = part == _nickName ? 0f : 1f;
        }

        _rootRectTransform.AnchoredPosition = _rootDefaultPosition;
        _skull.RectTransform.AnchoredPosition = _skulDefaultPosition - Vector2.UnitY * SkullDeltaY;
        // The bars keep their unscaled height at zero width, so the burst changes both dimensions
        // on the way to the scaled target.
        _frontFakeHealth.RectTransform.SizeDelta = _frontFakeHealth.DefaultSize with { X = 0f };
        _backFakeHealth.RectTransform.SizeDelta = _backFakeHealth.DefaultSize with { X = 0f };
    }

    private void BurstFakeHealth()
    {
        _frontFakeHealth.RectTransform.TweenSizeDelta(_frontFakeHealthTargetSize, FakeFrontHealthScaleDuration).Eased(Ease.InCubic)
            .OnComplete(() => _frontFakeHealth.CanvasGroup.TweenAlpha(0f, FrontFakeHealthFadeOutDuration));
        // The back bar grows for 0.2 against the front one's 0.1, so its end marks the end of the
        // burst and starts the common fade.
        _backFakeHealth.RectTransform.TweenSizeDelta(_backFakeHealthTargetSize, FakeBackHealthScaleDuration).OnComplete(FadeOut);
    }

    private void FadeOut()
    {
        _backFakeHealth.CanvasGroup.TweenAlpha(0f, BackFakeHealthFadeOutDuration);
        _nickName.CanvasGroup.TweenAlpha(0f, NicknameFadeOutDuration);
        // The skull fades longest, 1 against 0.6 and 0.4, so the other parts are done when
        // Complete is raised.
        _skull.CanvasGroup.TweenAlpha(0f, SkullFadeOutDuration).OnComplete(() => Complete?.Invoke(this));
    }
}
