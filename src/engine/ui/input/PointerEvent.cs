namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>The state of one mouse button. The same object is handed to every handler and kept up to date while the button is held.</summary>
public sealed class PointerEvent(Key button)
{
    public Key Button => button;
    public bool IsPrimary => button == Key.MouseLeft;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Travel in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsMoving => Delta != Vector2.Zero;
    public bool IsDragging { get; internal set; }

    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Clickable { get; set; }
    internal SceneObject? Draggable { get; set; }
}
