namespace Corvane.FieldStrike.UI;

/// <summary>Detects swipes.</summary>
public sealed class DraggableTransform : UiComponent, IDragTarget
{
    private Vector2 startPosition;

    /// <summary>The start less the end, in pixels: a swipe to the left gives a positive x.</summary>
    public event Action<Vector2>? DragEnded;

    public void OnDragStart(PointerEvent pointer) => startPosition = pointer.Position;

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(startPosition - pointer.Position);
}
