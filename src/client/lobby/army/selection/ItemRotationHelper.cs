namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Turns every child of a turntable about its own axis, a degree for each pixel that the pointer is dragged.</summary>
public sealed class ItemRotationHelper(SceneObject turntable) : UiComponent, IDragTarget
{
    public void OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        foreach (var model in turntable.Children)
            model.LocalRotation *= Quaternion.Euler(0f, -pointer.Delta.X, 0f);
    }

    public void OnDragEnd(PointerEvent pointer) { }
}
