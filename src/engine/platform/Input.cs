using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>Keyboard and mouse as of this frame. A press and release within one frame shows as both.</summary>
public static class Input
{
    private static readonly Key[] ControlKeys = [Key.LeftControl, Key.RightControl, Key.LeftCommand, Key.RightCommand];

    /// <summary>This frame's events, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current.Events);

    public static Vector2 PointerPosition => Current.PointerPosition;

    /// <summary>Travel in this frame, up positive; in mouse counts while the pointer is captured.</summary>
    public static Vector2 PointerDelta => Current.PointerDelta;

    public static Vector2 Wheel => Current.Wheel;
    public static bool HasFocus => Current.HasFocus;
    public static bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);
    public static bool IsAltHeld => IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt);
    /// <summary>Also when it was let go in this frame, so that a shortcut typed within one slow frame still counts.</summary>
    public static bool IsControlHeld => Array.Exists(ControlKeys, key => IsHeld(key) || WasReleased(key));

    /// <summary>The game's wish to hide the pointer and read its travel alone.</summary>
    public static bool WantsPointerCapture
    {
        get => Current.WantsPointerCapture;
        set => Current.WantsPointerCapture = value;
    }

    public static bool IsPointerCaptured => WantsPointerCapture && HasFocus;

    /// <summary>The field being typed into, in pixels; text events come only while it is set.</summary>
    public static Rect? TextInputArea
    {
        get => Current.TextInputArea;
        set => Current.TextInputArea = value;
    }

    private static State Current => PerHost<State>.Instance;

    public static bool IsHeld(Key key) => Current.Held.Contains(key);

    public static bool WasPressed(Key key) => Current.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Current.Released.Contains(key);

    /// <summary>For hosts: the event takes effect in the next frame.</summary>
    public static void Enqueue(InputEvent input) => Current.Incoming.Enqueue(input);

    internal static void BeginFrame()
    {
        var state = Current;
        state.Events.Clear();
        state.Pressed.Clear();
        state.Released.Clear();
        state.PointerDelta = state.Wheel = Vector2.Zero;
        while (state.Incoming.TryDequeue(out var input))
            Apply(state, input);
    }

    internal static void ChangeFocus(bool hasFocus)
    {
        if (Current.HasFocus == hasFocus)
            return;

        Current.HasFocus = hasFocus;
        Stage.Broadcast(Callback.Focus);
    }

    private static void Apply(State state, InputEvent input)
    {
        state.Events.Add(input);
        if (input.Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp)
            state.PointerPosition = input.Position;

        switch (input.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.PointerDown when state.Held.Add(input.Key):
                state.Pressed.Add(input.Key);
                break;
            case InputEventKind.KeyUp or InputEventKind.PointerUp when state.Held.Remove(input.Key):
                state.Released.Add(input.Key);
                break;
            case InputEventKind.PointerMove:
                state.PointerDelta += input.Delta;
                break;
            case InputEventKind.Wheel:
                state.Wheel += input.Delta;
                break;
            case InputEventKind.FocusGained:
                ChangeFocus(true);
                break;
            case InputEventKind.FocusLost:
                // The releases will go to another window.
                foreach (var key in state.Held.ToArray())
                    Apply(state, new InputEvent(key >= Key.MouseLeft ? InputEventKind.PointerUp : InputEventKind.KeyUp, key, state.PointerPosition));
                ChangeFocus(false);
                break;
        }
    }

    private sealed class State
    {
        public Queue<InputEvent> Incoming { get; } = new();
        public List<InputEvent> Events { get; } = [];
        public HashSet<Key> Held { get; } = [];
        public HashSet<Key> Pressed { get; } = [];
        public HashSet<Key> Released { get; } = [];
        public Vector2 PointerPosition { get; set; }
        public Vector2 PointerDelta { get; set; }
        public Vector2 Wheel { get; set; }
        public bool HasFocus { get; set; } = true;
        public bool WantsPointerCapture { get; set; }
        public Rect? TextInputArea { get; set; }
    }
}
