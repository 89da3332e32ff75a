/*
 * Plays the life of one medal: picture and title drop in, a glint crosses the picture, and after a
 * delay the title and then the picture fade away. Init has to come first, since it supplies the
 * settings that the animations read and clears what an earlier showing left; PlayAppearAnimation
 * then starts the show and its timer. MoveRight shifts the medal along while that timer runs on,
 * whereas MoveOut cancels the timer and ends the show itself. Either ending raises OnHide with
 * this view.
 */
using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>One medal on the screen, measured at 1080p. Its parts are scaled rather than resized, so that nothing is drawn anew.</summary>
public sealed class MedalView : UiComponent
{
    public const float PictureSize = 116f;
    private const float LabelY = -84f;
    private const float FirstMoveFactor = 1.25f;
    private const float HighlightSlowness = 1.75f;

    private static readonly Vector2 HighlightStartPosition = new(-40f, 40f);
    private static readonly Vector2 TargetHighlightPosition = new(40f, -40f);

    private readonly UiImage medalImage;
    private readonly UiGroup imageCanvasGroup;
    private readonly UiText medalName;
    private readonly UiGroup labelCanvasGroup;
    private readonly UiImage highlight;
    private MedalsAnimationSettings settings = new();
    private Routine? disappearCoroutine;
    private Tween? labelAppearFadeAnimation;
    /// <summary>
    /// Set by the first MoveRight and cleared by Init. It limits the shrink to one time and lets
    /// OnLateFrame realign the parts during a move.
    /// </summary>
    private bool moveRightSizeAlreadyApplied;

    public MedalView()
    {
        Compose(Box(
            medalImage = Icon(null, PictureSize).At(Anchor.Center).Grouped(out imageCanvasGroup)
                .With(highlight = Glow(Color.White).Size(90f).At(Anchor.Center)),
            medalName = Heading().Font(30f).Centered().Outlined(2f).Size(290f, 40f).At(Anchor.Center, 0f, LabelY).Grouped(out labelCanvasGroup)));

        // A medal stands at the top of the picture, where the marks of the zones and the names over the troopers often are.
        medalImage.Object.Add<LabelCover>();
        medalName.Object.Add<LabelCover>();
    }

    public event Action<MedalView>? OnHide;

    private float Duration => settings.AllAnimationDuration;

    /// <summary>
    /// Tweens hang on the root, the two parts, their groups and the highlight separately, so each
    /// is killed; one left running would go on changing the next medal shown.
    /// </summary>
    public void Init(Sprite? sprite, string medalDescription, string soundName, MedalsAnimationSettings medalsAnimationSettings)
    {
        StopRoutines();
        foreach (var part in (ReadOnlySpan<ISceneNode>)[Object, medalImage.Object, medalName.Object, imageCanvasGroup, labelCanvasGroup, highlight])
            part.KillTweens();

        (settings, medalImage.Sprite, medalName.Text) = (medalsAnimationSettings, sprite, medalDescription);
        (Object.LocalPosition, moveRightSizeAlreadyApplied, highlight.Alpha) = (Vector3.Zero, false, 0f);
        medalImage.Scaled(1f);
        medalName.Scaled(1f);
        // Comes after the scales are back at 1, because the offsets are worked out from the
        // picture's scale: here 0 for the picture and -84 for the title.
        CenterParts();
        AudioController.Instance?.PostUIEvent(soundName);
    }

    public void PlayAppearAnimation()
    {
        medalImage.Scaled(settings.StartMedalSize);
        medalName.Scaled(settings.StartLabelSize);
        imageCanvasGroup.Alpha = labelCanvasGroup.Alpha = 0f;

        Land(medalImage.Object, settings.EndMedalAppearScale, settings.EndMedalPostApperScale, settings.EndMedalLastApperScale, 0f);
        Land(medalName.Object, settings.EndLabelAppearScale, settings.EndLabelPostApperScale, settings.EndLabelLastApperScale, Duration);
        // Waits one Duration, as the title's landing does, so the title arrives once the picture's
        // first drop is over.
        labelAppearFadeAnimation = Fade(labelCanvasGroup, settings.EndLabelAppearAlpha).Delayed(Duration);
        var fadeIn = Fade(imageCanvasGroup, settings.EndMedalAppearAlpha).OnComplete(Shine);
        if (settings.MedalApperFadeCurve is { } curve)
            fadeIn.Eased(curve);

        // Counted from the start of the appearance, not from its end.
        disappearCoroutine = Routine.After(settings.DelayBeforeDisappear, PlayDissappearAnimation, this);
    }

    public void PlayDissappearAnimation()
    {
        Scale(medalName.Object, settings.EndLabelDisappearScale, Duration);
        // The picture starts to go only when the title's fade completes, so the two stages take
        // two Durations, and OnHide depends on both fades reaching their end.
        Fade(labelCanvasGroup, settings.EndLabelDisappearAlpha).OnComplete(() =>
        {
            Scale(medalImage.Object, settings.EndMedalDisappearScale, Duration);
            Fade(imageCanvasGroup, settings.EndMedalDisappearAlpha).OnComplete(() => OnHide?.Invoke(this));
        });
    }

    /// <summary>The first move also shrinks the medal and brings its title back in full, and goes a little further.</summary>
    public void MoveRight()
    {
        var distance = settings.DistanceBetweenMedals;
        if (!moveRightSizeAlreadyApplied)
        {
            moveRightSizeAlreadyApplied = true;
            Shrink(settings.MoveRightMainScale);

            // Only the fade-in gives way: a title that is fading out runs on, since its end leads to the medal's.
            labelAppearFadeAnimation?.Kill();
            Fade(labelCanvasGroup, 1f);
            distance *= FirstMoveFactor;
        }

        Object.KillTweens();
        Object.TweenLocalX(Object.LocalPosition.X + distance, Duration);
    }

    public void MoveOut()
    {
        // Without this the timed disappearance could start during the move and run its own fades
        // on the same groups.
        disappearCoroutine?.Stop();
        Object.KillTweens();
        var end = Object.LocalPosition + new Vector3(settings.DistanceBetweenMedals, settings.MoveOutUpDistance, 0f);
        Object.TweenLocalPosition(end, Duration).OnComplete(() => OnHide?.Invoke(this));
        Fade(imageCanvasGroup, settings.MoveOutMedalEndAlpha);
        Fade(labelCanvasGroup, settings.MoveOutLabelEndAlpha);
        Shrink(settings.MoveOutEndScale);
    }

    protected override void OnLateFrame()
    {
        // The move and the picture's shrink both last one Duration, so the parts are realigned
        // while the scale changes.
        if (moveRightSizeAlreadyApplied && Tween.IsRunningOn(Object))
            CenterParts();
    }

    private static Tween Scale(SceneObject part, float scale, float seconds) => part.TweenScale(scale, seconds).Eased(Ease.Linear);

    private Tween Fade(UiGroup group, float alpha) => group.TweenAlpha(alpha, Duration).Eased(Ease.Linear);

    /// <summary>Drops a part onto the screen, from where it rebounds and settles.</summary>
    private void Land(SceneObject part, float impact, float rebound, float rest, float delay) => Tween.Sequence(part).Pause(delay)
        .Then(Scale(part, impact, Duration))
        .Then(Scale(part, rebound, Duration / settings.PostAppearAnimationSpeedMultiplier))
        .Then(Scale(part, rest, Duration / settings.LastAppearAnimationSpeedMultiplier));

    /// <summary>
    /// The sine makes the glint invisible at both ends and brightest, at 0.8, halfway, when it
    /// crosses the picture's centre.
    /// </summary>
    private void Shine() => Tween.Over(highlight, Duration * HighlightSlowness, t =>
    {
        highlight.Rect.AnchoredPosition = Vector2.Lerp(HighlightStartPosition, TargetHighlightPosition, t);
        highlight.Alpha = 0.8f * float.SinPi(t);
    });

    private void Shrink(float scale)
    {
        // Ends a landing still in progress, which would otherwise keep setting the same scales.
        medalImage.Object.KillTweens();
        medalName.Object.KillTweens();
        medalImage.Object.TweenScale(scale, Duration);
        medalName.Object.TweenScale(scale, Duration / 2f);
    }

    /// <summary>Keeps a shrunken picture's top where it was, and the title close under it.</summary>
    private void CenterParts()
    {
        // At scale 0.5 the shrink is 58: the picture rises 29, so its top stays 58 above the
        // centre, and the title goes from -84 to -26, still 26 below the picture's lower edge. A
        // scale above 1, as a landing may pass through, counts as no shrink.
        var shrink = MathF.Max(PictureSize * (1f - medalImage.Object.LocalScale.Y), 0f);
        medalImage.Rect.AnchoredPosition = new Vector2(0f, shrink / 2f);
        medalName.Rect.AnchoredPosition = new Vector2(0f, LabelY + shrink);
    }
}
