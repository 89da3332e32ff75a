/*
 * Carries input between SDL and the engine once a frame. Pump first applies the engine's current
 * wishes through FollowEngine, then drains SDL's queue, turning each event into an engine input or
 * dropping it. The two sides measure differently: SDL counts window units down from the top, the
 * engine pixels up from the bottom, so positions are scaled and flipped on the way. The two fields
 * remember what SDL was last told, so that it is called only on a change.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.FieldStrike.Desktop.Hosting;

/// <summary>Passes the window's events to the engine, and the engine's wishes for pointer capture and text input back.</summary>
internal sealed unsafe class WindowEvents(GlWindow window)
{
    private bool isCaptured;
    private Rect? textArea;

    public void Pump()
    {
        // Comes before the polling so that Travel scales this frame's motion by the capture state
        // now wanted.
        FollowEngine();
        SDL_Event raw;
        while (SDL_PollEvent(&raw))
        {
            if (raw.Type is SDL_EventType.SDL_EVENT_QUIT)
                Host.Current.Quit();
            else if (Translate(raw) is { } input)
                Input.Enqueue(input);
        }
    }

    /// <summary>
    /// Null means the event is dropped. Keys and buttons that KeyMap does not know fail their guard
    /// and end in the last arm.
    /// </summary>
    private InputEvent? Translate(in SDL_Event raw) => raw.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Of(raw.key.scancode) is not Key.None and var key =>
            new(!raw.key.down ? InputEventKind.KeyUp : raw.key.repeat ? InputEventKind.KeyRepeat : InputEventKind.KeyDown, key),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when KeyMap.Of(raw.button.Button) is not Key.None and var key =>
            new(raw.button.down ? InputEventKind.PointerDown : InputEventKind.PointerUp, key, ToPixels(raw.button.x, raw.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            new(InputEventKind.PointerMove, Key.None, ToPixels(raw.motion.x, raw.motion.y), Travel(raw.motion.xrel, raw.motion.yrel)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new(InputEventKind.Wheel, Key.None, ToPixels(raw.wheel.mouse_x, raw.wheel.mouse_y), new Vector2(raw.wheel.x, raw.wheel.y)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputEventKind.Text, Text: raw.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new(InputEventKind.Composition, Text: raw.edit.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new(InputEventKind.FocusGained),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new(InputEventKind.FocusLost),
        _ => null,
    };

    /// <summary>
    /// At a density of 2 and a display 1440 pixels high, the window point (100, 50) becomes (200,
    /// 1340).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new(x * window.PixelDensity, Display.Size.Y - y * window.PixelDensity);

    /// <summary>
    /// Only y is flipped, as this is a distance and has no origin. Captured motion is passed on
    /// unscaled: (3, -2) gives (3, 2), but (6, 4) when free at a density of 2.
    /// </summary>
    private Vector2 Travel(float x, float y) => new Vector2(x, -y) * (isCaptured ? 1f : window.PixelDensity);

    private void FollowEngine()
    {
        if (isCaptured != Input.IsPointerCaptured)
        {
            isCaptured = Input.IsPointerCaptured;

            // The freed pointer reappears in the middle, where popups open, not wherever the aiming has pushed it.
            if (!isCaptured && Input.HasFocus)
                SDL_WarpMouseInWindow(window.Handle, Display.Size.X * 0.5f / window.PixelDensity, Display.Size.Y * 0.5f / window.PixelDensity);
            SDL_SetWindowRelativeMouseMode(window.Handle, isCaptured);
        }

        // Both are null until a text field first asks for input, so nothing is sent to SDL before
        // then. An area that moves or changes size is sent again.
        if (textArea == Input.TextInputArea)
            return;

        textArea = Input.TextInputArea;
        if (textArea is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // SDL wants the top left corner, and the top edge here is Max.Y: with 1440 rows, a Max.Y
        // of 400 and a density of 2, y is (1440 - 400) / 2 = 520.
        var (corner, size) = (new Vector2(area.X, Display.Size.Y - area.Max.Y) / window.PixelDensity, area.Size / window.PixelDensity);
        var rectangle = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        // Tells the system where the text is, so that an input method can place its own window
        // beside it.
        SDL_SetTextInputArea(window.Handle, &rectangle, 0);
        SDL_StartTextInput(window.Handle);
    }
}
