namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>
/// A component that takes the pointer. An event goes to the nearest object, from the one hit upwards, that has a running target of its
/// kind, and there to all of them. A rectangle with a target is hit even when it shows nothing.
/// </summary>
public interface IPointerTarget;

public interface IPressTarget : IPointerTarget
{
    void OnPress(PointerEvent pointer);

    /// <summary>Comes to the object that was pressed, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickTarget : IPointerTarget
{
    /// <summary>After a release over the object that was pressed, unless a drag began in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IHoverTarget : IPointerTarget
{
    void OnHover(bool isOver);
}

public interface IDragTarget : IPointerTarget
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelTarget : IPointerTarget
{
    /// <param name="notches">Up and right are positive.</param>
    void OnWheel(Vector2 notches);
}
