using Corvane.FieldStrike.Engine.Tweens;
using Corvane.FieldStrike.Realtime.Data;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>One floating number.</summary>
public sealed class DamageHint : UiComponent, IScreenLabel
{
    /// <summary>A number grows as it shows, so it keeps up with its neighbours quicker than a name.</summary>
    private const float ShiftSharpness = 40f;

    /// <summary>Numbers come after names, and the newest gives way to those already flying.</summary>
    private const float RankAfterNames = 10000f;

    private DamageHintSettings settings = DamageHintSettings.Default;
    private Vector3 initialScale;
    private Routine? showCoroutine;
    private float shift;

    /// <summary>In screen pixels, to keep it on the screen.</summary>
    private float sideways;

    /// <summary>
    /// Screen pixels to one of the label's units where it stands, measured with its footprint: the canvas is scaled by its distance
    /// from the lens, not by its depth, so at the side of the picture a unit is drawn larger than at the middle.
    /// </summary>
    private float pixelsPerUnit;

    private bool isPlaced;
    private float shownSince;
    private Vector3 flyFrom;
    private Vector3 flyTo;
    private float flownSince;

    /// <summary>Measured once for its text: fitting a text is dear, and a number is measured many times a frame.</summary>
    private Vector2 ink;

    // The number flies along its path, and the label inside it steps aside from other troopers' numbers.
    public DamageHint() => Compose(Box(MessageLabel = Number().Font(24f).Centered().Outlined().Size(120f, 32f).At(Anchor.Center)).Size(120f, 32f));

    public event Action<DamageHint>? ShowFinished;

    public UiText MessageLabel { get; }

    /// <summary>The trooper's numbers that this one is among.</summary>
    public DamageHintController? Controller { get; set; }

    public Rect? Footprint
    {
        get
        {
            // A number over a trooper who is not seen is not drawn, and takes no place.
            var seen = Controller?.Shown ?? 1f;
            if (Camera.Main is not { } camera || MessageLabel.Fade * seen <= 0.05f || !Object.IsActive)
                return null;

            // The glyphs stand in the middle of the number, however far the label has stepped aside.
            sideways = 0f;
            var half = new Vector3(ink / 2f + new Vector2(2f), 0f);
            var (low, high) = (camera.WorldToScreen(Object.PointToWorld(-half)), camera.WorldToScreen(Object.PointToWorld(half)));
            if (low.Z <= 0f)
                return null;

            pixelsPerUnit = MathF.Abs(high.Y - low.Y) / (2f * half.Y);

            // A number at the side of the picture is drawn whole on the screen for as long as any of it would be seen.
            var area = Engine.Maths.Rect.Between(Vector2.Min(low.XY, high.XY), Vector2.Max(low.XY, high.XY));
            var (left, right) = (Display.SafeArea.X - area.X, area.Max.X - Display.SafeArea.Max.X);
            var past = left > 0f ? left : right > 0f ? -right : 0f;
            sideways = MathF.Abs(past) < area.Width && area.Width <= Display.SafeArea.Width ? past : 0f;
            return area with { X = area.X + sideways };
        }
    }

    /// <summary>The glyphs at the start scale, in the controller's units.</summary>
    private Vector2 InkSize => ink * initialScale.XY;

    /// <summary>
    /// Where the glyphs of a number will be drawn so many seconds from now, in the controller's units, or null once it has faded.
    /// </summary>
    /// <param name="flown">Seconds of game time since its flight started.</param>
    /// <param name="shown">Seconds of real time since it started to fade and grow, less than none while it waits.</param>
    public static Rect? AreaAt(DamageHintSettings settings, Vector3 from, Vector3 to, Vector2 ink, float flown, float shown)
    {
        var t = shown / settings.ShowingTime;
        if (t > 1f || (t > 0f && settings.FadeCurve.Evaluate(t) <= 0.05f))
            return null;

        var at = Vector3.Lerp(from, to, settings.HintFlyCurve.Evaluate(Scalar.Clamp01(flown / settings.HintFlyDuration))).XY;
        var grown = t > 0f ? Scalar.Lerp(1f, settings.UpScaleMultiplier, settings.ScaleCurve.Evaluate(t)) : 1f;
        var half = ink * grown / 2f;
        return Engine.Maths.Rect.Between(at - half, at + half);
    }

    /// <summary>Where this number will be drawn so many seconds from now, in the controller's units.</summary>
    public Rect? AreaIn(float seconds)
    {
        var area = AreaAt(settings, flyFrom, flyTo, InkSize, Clock.Time - flownSince + seconds, Clock.RealTime - shownSince + seconds);
        return area is { } moved ? moved with { Y = moved.Y + shift * Object.LocalScale.Y } : null;
    }

    public object Owner => Object.GetInParents<NetworkCharacter>() ?? (object)this;

    /// <summary>A number starts clear of its trooper's name and other numbers; it stays so when the name is moved onto it.</summary>
    public bool StandsApart => true;

    public float Rank => RankAfterNames + shownSince;

    public float Shift(float pixels, bool jumps)
    {
        // A number shows first where it is clear of the others, and glides from there unless it is to go past something.
        var scale = pixelsPerUnit > 0f ? pixelsPerUnit : ScreenLabels.Pixel * MathF.Max(Object.LocalScale.Y, 0.01f);
        var target = pixels / scale;
        var glides = !jumps && isPlaced && MathF.Abs(target - shift) < MessageLabel.Rect.Height;
        shift = glides ? Scalar.Lerp(shift, target, Scalar.Damp(ShiftSharpness, Clock.RealDelta)) : target;
        isPlaced |= Footprint is not null;
        MessageLabel.Rect.AnchoredPosition = new Vector2(sideways / scale, shift);
        return glides ? shift * scale : pixels;
    }

    /// <summary>The flight starts at once, whatever the delay of <see cref="Show"/>.</summary>
    public void Setup(string text, DamageHintSettings settings, DamageType? damageType, Vector3[] flyPath)
    {
        (MessageLabel.Text, MessageLabel.Fade, this.settings) = (text, 1f, settings);
        ink = MessageLabel.InkArea.Size;
        Object.LocalScale = initialScale = settings.InitScale * (damageType == DamageType.Extra ? settings.ExtraHintScaleFactor : 1f);
        Object.KillTweens();
        Object.TweenLocalPath(flyPath, settings.HintFlyDuration).Eased(settings.HintFlyCurve);
        (flyFrom, flyTo, flownSince) = (Object.LocalPosition, flyPath[^1], Clock.Time);
        (shift, sideways, pixelsPerUnit, isPlaced, shownSince, MessageLabel.Rect.AnchoredPosition) = (0f, 0f, 0f, false, Clock.RealTime, Vector2.Zero);
    }

    protected override void OnEnable() => ScreenLabels.Current.Add(this);

    protected override void OnDisable() => ScreenLabels.Current.Remove(this);

    /// <summary>In real time.</summary>
    public void Show(float delay)
    {
        shownSince = Clock.RealTime + delay;
        showCoroutine?.Stop();
        showCoroutine = StartRoutine(Animate(delay));
    }

    private IEnumerable<Wait> Animate(float delay)
    {
        yield return Wait.RealSeconds(delay);
        for (var elapsed = 0f; elapsed <= settings.ShowingTime; elapsed += Clock.RealDelta)
        {
            var t = elapsed / settings.ShowingTime;
            MessageLabel.Fade = settings.FadeCurve.Evaluate(t);
            Object.LocalScale = initialScale * Scalar.Lerp(1f, settings.UpScaleMultiplier, settings.ScaleCurve.Evaluate(t));
            yield return Wait.Frame;
        }

        (MessageLabel.Fade, Object.LocalScale) = (0f, initialScale);
        ShowFinished?.Invoke(this);
    }
}
