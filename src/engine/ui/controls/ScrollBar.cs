/*
 * Maps pointer positions on a track to a scroll position, and a view's position and range to the
 * handle's anchors. Dragging moves only the view; the handle catches up when the view calls Follow
 * late in the frame. Until the first Follow there is no view, and drags do nothing.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Shows where a <see cref="ScrollView"/> stands, and moves it when dragged. The handle hides while everything fits.</summary>
public sealed class ScrollBar(Axis axis, UiRect handle) : Control, IDragTarget
{
    private const float ShortestHandle = 0.08f;

    private ScrollView? view;
    private float handleLength = 1f;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (view is null || !pointer.IsPrimary)
            return;

        var along = ((Rect.ScreenToLocal(pointer.Position) - Rect.Area.Min) / Rect.Area.Size)[(int)axis];
        // Puts the handle's middle under the pointer: with a length of 0.2, 0.1 along the track
        // gives position 0 and 0.9 gives 1.
        var position = Scalar.InverseLerp(handleLength / 2f, 1f - handleLength / 2f, along);
        view.Stop();
        view.NormalizedPosition = view.NormalizedPosition.WithElement((int)axis, position);
    }

    public void OnDragEnd(PointerEvent pointer) { }

    internal void Follow(ScrollView scrolled)
    {
        var i = (int)axis;
        var window = scrolled.Rect.Area.Size[i];
        view = scrolled;
        // A window of 300 with a range of 900 gives 300 / 1200 = 0.25. A range below one unit
        // counts as fitting, which hides the handle.
        handleLength = scrolled.Range[i] < 1f ? 1f : MathF.Max(window / (window + scrolled.Range[i]), ShortestHandle);
        var start = Scalar.Clamp01(scrolled.NormalizedPosition[i]) * (1f - handleLength);
        handle.AnchorMin = handle.AnchorMin.WithElement(i, start);
        handle.AnchorMax = handle.AnchorMax.WithElement(i, start + handleLength);
        handle.SetActive(handleLength < 1f);
    }

    protected override void OnCreate() => handle.SetActive(false);
}
