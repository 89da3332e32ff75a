/*
 * Run goes through Input.Events in order and turns each into handler calls: HitTest finds the
 * rectangle, Nearest climbs from it to an object with a running target, and Send calls the
 * handlers there. Press stores its targets in the button's PointerEvent, and Move and Release work
 * from those, not from what lies under the pointer later. Hovering is settled once, after the
 * events.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Finds what lies under the pointer and turns raw input into presses, clicks, drags and hovering.</summary>
public sealed class PointerRouter
{
    /// <summary>In pixels.</summary>
    private const float DragThreshold = 8f;

    private readonly IReadOnlyList<UiCanvas> canvases;
    /// <summary>
    /// The order must follow the values of Key from MouseLeft on, because Run indexes with
    /// input.Key - Key.MouseLeft.
    /// </summary>
    private readonly PointerEvent[] buttons = [new(Key.MouseLeft), new(Key.MouseRight), new(Key.MouseMiddle)];
    private SceneObject? hovered;
    /// <summary>
    /// Set by the first move or press; until then Run hovers nothing, since the pointer's position
    /// is not known to be real.
    /// </summary>
    private bool hasSeenPointer;

    internal PointerRouter(IReadOnlyList<UiCanvas> canvases) => this.canvases = canvases;

    /// <summary>The topmost rectangle that stops the pointer at a point of the screen.</summary>
    public UiRect? HitTest(Vector2 point)
    {
        // Backwards, because a later canvas lies above an earlier one.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].IsInWorld && HitTest(canvases[i].Rect, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object that an event of this kind at this point would go to.</summary>
    public SceneObject? TargetAt<T>(Vector2 point)
        where T : class, IPointerTarget => Nearest<T>(HitTest(point));

    internal void Run()
    {
        // Move adds to Delta, so it must start at zero: two moves of 3 and 4 pixels to the right
        // in one run end as 7.
        foreach (var pointer in buttons)
            pointer.Delta = Vector2.Zero;

        // A captured pointer belongs to the game; only what was pressed before the capture still gets its release.
        var isFree = !Input.IsPointerCaptured;
        foreach (var input in Input.Events)
        {
            switch (input.Kind)
            {
                case InputEventKind.PointerMove when isFree:
                    Move(input.Position);
                    break;
                case InputEventKind.PointerDown when isFree && input.Key >= Key.MouseLeft:
                    Press(buttons[input.Key - Key.MouseLeft], input.Position);
                    break;
                case InputEventKind.PointerUp when input.Key >= Key.MouseLeft:
                    Release(buttons[input.Key - Key.MouseLeft], input.Position, mayClick: isFree);
                    break;
                case InputEventKind.Wheel when isFree:
                    Send(TargetAt<IWheelTarget>(Input.PointerPosition), input.Delta,
                        static (IWheelTarget to, Vector2 turn) => to.OnWheel(turn));
                    break;
                // Ends what is held at its last position, without a click. A button that is not
                // held has no stored targets, so nothing is sent for it.
                case InputEventKind.FocusLost:
                    foreach (var pointer in buttons)
                        Release(pointer, pointer.Position, mayClick: false);
                    break;
            }
        }

        // Asked anew on each run, so hovering also changes when a rectangle moves under a resting
        // pointer. A capture passes null, which tells the hovered object that the pointer has
        // left.
        Hover(isFree && hasSeenPointer ? TargetAt<IHoverTarget>(Input.PointerPosition) : null);
    }

    private static UiRect? HitTest(UiRect rect, Vector2 point)
    {
        // Takes the whole subtree out, children included.
        if (rect.Group is { BlocksPointer: false })
            return null;

        // The clip limits the children only; outside it, the rectangle itself can still be hit
        // below.
        if (rect.Clip is not { } clip || clip.Area.Contains(rect.ScreenToLocal(point)))
        {
            // Later children are on top, and they are asked before their parent. A child may be
            // hit outside its parent's bounds, as the parent's own are checked last.
            for (var i = rect.Children.Count - 1; i >= 0; i--)
            {
                if (rect.Children[i] is UiRect { IsActiveSelf: true, IsDoomed: false } child && HitTest(child, point) is { } hit)
                    return hit;
            }
        }

        var blocks = rect.Graphic is { Enabled: true, BlocksPointer: true } || Has<IPointerTarget>(rect);
        return blocks && rect.ContainsScreenPoint(point) ? rect : null;
    }

    private static bool Has<T>(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and Component { IsRunning: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Starts with the node itself and gives null once the root has been passed.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? node) => node is null || Has<T>(node) ? node : Nearest<T>(node.Parent);

    private static void Send<T, TArgument>(SceneObject? node, TArgument argument, Action<T, TArgument> call)
    {
        // The conditions are read again on each turn, because a handler may destroy the node or
        // change its components.
        for (var i = 0; node is { IsDestroyed: false } && i < node.Components.Count; i++)
        {
            // Inside the loop, so that a handler that throws is logged and the next ones are still
            // called.
            try
            {
                if (node.Components[i] is T target and Component { IsRunning: true })
                    call(target, argument);
            }
            catch (Exception exception)
            {
                EngineLog.Error($"A pointer handler of {node} failed.", exception);
            }
        }
    }

    private static void Lift(PointerEvent pointer)
    {
        // Pressed is cleared before the handlers run, so a press gets one release: if a drag start
        // has already lifted it, Release finds null here.
        var pressed = pointer.Pressed;
        pointer.Pressed = null;
        Send(pressed, pointer, static (IPressTarget to, PointerEvent e) => to.OnRelease(e));
    }

    private void Press(PointerEvent pointer, Vector2 position)
    {
        // Closes a press whose release never came, and also brings Position up to date before
        // OnPress is sent.
        Release(pointer, position, mayClick: false);
        hasSeenPointer = true;
        var hit = HitTest(position);
        pointer.PressPosition = position;
        (pointer.Pressed, pointer.Clickable, pointer.Draggable) =
            (Nearest<IPressTarget>(hit), Nearest<IClickTarget>(hit), Nearest<IDragTarget>(hit));
        // A press on the focused field itself keeps it focused. Blurring comes before OnPress, so
        // that it can't undo a focus that a handler sets.
        if (pointer.IsPrimary && InputField.Focused is { } typing && typing.Object != pointer.Pressed)
            typing.Blur();
        Send(pointer.Pressed, pointer, static (IPressTarget to, PointerEvent e) => to.OnPress(e));
    }

    private void Move(Vector2 position)
    {
        hasSeenPointer = true;
        foreach (var pointer in buttons)
        {
            pointer.Delta += position - pointer.Position;
            pointer.Position = position;
            // Measured in a straight line from the press: an offset of (5, 5) is about 7.1 pixels
            // and stays a click, (6, 6) is about 8.5 and starts a drag, which rules out the click.
            if (pointer is { Draggable: not null, IsDragging: false } && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
            {
                (pointer.IsDragging, pointer.Clickable) = (true, null);
                // When another object takes the drag, the pressed one is released now, before
                // OnDragStart; when both are the same object, its release waits for the button.
                if (pointer.Pressed != pointer.Draggable)
                    Lift(pointer);
                Send(pointer.Draggable, pointer, static (IDragTarget to, PointerEvent e) => to.OnDragStart(e));
            }

            // The move that starts a drag also sends the first OnDrag, straight after OnDragStart.
            if (pointer.IsDragging)
                Send(pointer.Draggable, pointer, static (IDragTarget to, PointerEvent e) => to.OnDrag(e));
        }
    }

    private void Release(PointerEvent pointer, Vector2 position, bool mayClick)
    {
        pointer.Position = position;
        // The click target is looked up again, and must be the same object as at the press.
        var clicked = mayClick && pointer.Clickable is not null && pointer.Clickable == TargetAt<IClickTarget>(position)
            ? pointer.Clickable
            : null;
        // Kept in a local because the state is cleared before any handler runs: OnRelease, OnClick
        // and OnDragEnd, sent in that order, already see IsDragging as false.
        var dragged = pointer.IsDragging ? pointer.Draggable : null;
        (pointer.Clickable, pointer.Draggable, pointer.IsDragging) = (null, null, false);
        Lift(pointer);
        Send(clicked, pointer, static (IClickTarget to, PointerEvent e) => to.OnClick(e));
        Send(dragged, pointer, static (IDragTarget to, PointerEvent e) => to.OnDragEnd(e));
    }

    private void Hover(SceneObject? node)
    {
        if (node == hovered)
            return;

        // The old object hears that the pointer left before the new one hears that it came; Send
        // skips the old one if it has been destroyed.
        Send(hovered, false, static (IHoverTarget to, bool isOver) => to.OnHover(isOver));
        hovered = node;
        Send(hovered, true, static (IHoverTarget to, bool isOver) => to.OnHover(isOver));
    }
}
