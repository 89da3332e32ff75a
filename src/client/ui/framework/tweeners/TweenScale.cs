/*
 * Scales an object from BeginScale to EndScale; SetScale sets up and starts a run, and the base
 * class then passes the eased progress to TweenUpdateRuntime.
 */
namespace Corvane.FieldStrike.UI.Animation;

public sealed class TweenScale : Tweener
{
    public Vector3 BeginScale { get; set; }
    public Vector3 EndScale { get; set; } = Vector3.One;

    /// <summary>The tweener's own object unless set.</summary>
    public SceneObject TargetTransform { get => field ?? Object; set; }

    public Vector3 CurrentScale
    {
        get => TargetTransform.LocalScale;
        set => TargetTransform.LocalScale = value;
    }

    public static TweenScale SetScale(SceneObject go, Vector3 scale, float duration)
    {
        // InitGo may return a tween already on the object, so the begin is read from the present
        // scale and not from old values.
        var tween = InitGo<TweenScale>(go, duration);
        (tween.BeginScale, tween.EndScale) = (tween.CurrentScale, scale);
        tween.Play();
        return tween;
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished) => CurrentScale = Vector3.Lerp(BeginScale, EndScale, factor);
}
