namespace Corvane.FieldStrike.Engine.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>The free pointer with its left button down, seen as the one finger on a screen.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>A mouse presses no harder or softer.</summary>
    public const float Pressure = 1f;

    public static Touch? Current => CurrentPhase is { } phase ? new Touch(phase, Input.PointerPosition, Input.PointerDelta) : null;

    private static TouchPhase? CurrentPhase =>
        Input.IsPointerCaptured ? null
        : Input.WasPressed(Key.MouseLeft) ? TouchPhase.Began
        : Input.IsHeld(Key.MouseLeft) ? Input.PointerDelta == Vector2.Zero ? TouchPhase.Still : TouchPhase.Moved
        : Input.WasReleased(Key.MouseLeft) ? TouchPhase.Ended
        : null;
}
