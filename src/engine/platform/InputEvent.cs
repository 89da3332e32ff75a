namespace Corvane.FieldStrike.Engine.Platform;

public enum InputEventKind
{
    KeyDown,

    /// <summary>The system repeats a held key, for text editing.</summary>
    KeyRepeat,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Text,

    /// <summary>Text that an input method is still composing; empty when it ends.</summary>
    Composition,
    FocusGained,
    FocusLost,
}

/// <param name="Key">The key, or the mouse button.</param>
/// <param name="Position">The pointer, in pixels from the bottom left.</param>
/// <param name="Delta">Pointer travel or wheel notches; up and right are positive.</param>
public readonly record struct InputEvent(
    InputEventKind Kind, Key Key = Key.None, Vector2 Position = default, Vector2 Delta = default, string Text = "");
