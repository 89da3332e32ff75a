/*
 * Recomputes its offset whenever its size or parent changes or it is enabled, with the work put
 * off to the end of the frame.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>Shifts its rectangle so that it stays in line with a parent that is skewed about <see cref="SkewAnchor"/>.</summary>
public sealed class SkewedAnchor : UiComponent
{
    private Routine? pendingRebuild;

    public UiRect? SkewAnchor { get; init; }
    public Vector2 Skew { get; init; } = AdvancedImage.DefaultSkew;

    protected override void OnCreate() => Rect.SizeChanged += ScheduleRebuild;

    protected override void OnEnable() => ScheduleRebuild();

    protected override void OnParentChanged() => ScheduleRebuild();

    private void ScheduleRebuild()
    {
        if (!IsRunning)
            return;

        // Stopping the waiting rebuild first makes several changes in one frame end in a single
        // run.
        pendingRebuild?.Stop();
        pendingRebuild = Routine.After(Wait.EndOfFrame, Rebuild, this);
    }

    private void Rebuild()
    {
        // The old shift must go first, because the pivot is measured in this rectangle's own space
        // and would otherwise include it.
        Rect.AnchoredPosition = Vector2.Zero;
        var pivot = SkewAnchor is null ? Vector2.Zero : Rect.ToLocalSpace(SkewAnchor.Position);
        if (Skew.X > 0f || Skew.Y > 0f)
            Rect.AnchoredPosition = AdvancedImage.Shear(Vector2.Zero, pivot, Skew);
    }
}
