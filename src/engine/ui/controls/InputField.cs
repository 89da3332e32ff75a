/*
 * Turns presses, drags and keyboard events into edits of one line of text, which TextEditor holds
 * with its caret and selection. OnFrame hands input events to the field while it has the focus.
 * Player edits and the Text setter run through Edit, which calls Redraw and raises Changed if the
 * text differs. Redraw places label, caret and selection anew from the editor's state. One static
 * reference names the focused field, so Focus blurs the previous holder first.
 */
namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>A line that the player types into.</summary>
/// <param name="label">Stretched over a clipping parent, which also holds the caret and the selection.</param>
public sealed class InputField(UiText label, UiText placeholder, UiImage caret, UiImage selection) : Control, IDragTarget
{
    private const char MaskCharacter = '•';
    private const float BlinkPeriod = 1.06f;

    // Presses this close in time and place count as one double or triple click.
    private const float MultiClickTime = 0.5f;
    private const float MultiClickReach = 6f;

    private readonly TextEditor editor = new();
    /// <summary>
    /// Text that an input method is still composing. It is drawn at the caret but stays out of Text
    /// until a Text event delivers the result.
    /// </summary>
    private string composition = "";
    /// <summary>
    /// How far the label is shifted left. Redraw starts from the last value, so the line stays
    /// still while the caret moves inside the window.
    /// </summary>
    private float scrolled;
    private float lastEdit;
    private int presses;
    /// <summary>
    /// Lies infinitely far back, so the first press cannot count as a repeat.
    /// </summary>
    private float lastPressTime = float.NegativeInfinity;
    private Vector2 lastPressAt;

    /// <summary>Raised when the player or code changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard, by Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter, after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public event Action? FocusChanged;

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? Focused { get; private set; }

    public UiText Label => label;
    public UiText Placeholder => placeholder;
    public bool IsFocused => Focused == this;

    /// <summary>0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Shows dots, and lets nothing be copied.</summary>
    public bool IsMasked { get; set; }

    /// <summary>Which typed and pasted characters are taken; all printable ones when null.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public string Text
    {
        get => editor.Text;
        set => Edit(() => editor.Reset(value ?? ""));
    }

    public void SetQuietly(string text)
    {
        editor.Reset(text);
        Redraw();
    }

    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;

        Focused?.Blur();
        Focused = this;
        Redraw();
        FocusChanged?.Invoke();
    }

    /// <summary>
    /// The focus is cleared before the events run, so a listener already sees IsFocused as false,
    /// and a nested Blur returns at once.
    /// </summary>
    public void Blur()
    {
        if (!IsFocused)
            return;

        (Focused, Input.TextInputArea, composition) = (null, null, "");
        Redraw();
        FocusChanged?.Invoke();
        EditEnded?.Invoke(Text);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!pointer.IsPrimary)
            return;

        // Found before Focus, which may redraw the label scrolled to the caret and so shift the
        // text under the pointer.
        var index = IndexAt(pointer);
        // Without focus the count starts again at 1, so the press that gives the focus only places
        // the caret.
        var isRepeat = IsFocused && Clock.RealTime - lastPressTime <= MultiClickTime &&
            Vector2.Distance(pointer.Position, lastPressAt) <= MultiClickReach;
        (presses, lastPressTime, lastPressAt) = (isRepeat ? presses + 1 : 1, Clock.RealTime, pointer.Position);
        Focus();

        // A double click takes the word, a triple click the whole line; a masked line is one word.
        Edit(() =>
        {
            if (presses == 1)
                editor.MoveTo(index, Input.IsShiftHeld);
            else if (presses == 2 && !IsMasked)
                editor.SelectWord(index);
            else
                editor.SelectAll();
        });
    }

    public void OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsFocused)
            Edit(() => editor.MoveTo(IndexAt(pointer), select: true));
    }

    public void OnDragEnd(PointerEvent pointer) { }

    protected override void OnCreate()
    {
        (label.AllowsMarkup, label.Shrinks, label.Wraps) = (false, false, false);
        label.Rect.SizeChanged += Redraw;
        Redraw();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!IsFocused)
            return;

        (Focused, Input.TextInputArea) = (null, null);
        FocusChanged?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsUsable)
            Blur();
        foreach (var input in Input.Events)
        {
            // Checked for each event, since Enter blurs the field midway and the events after it
            // must not be typed here.
            if (IsFocused)
                Handle(input);
        }

        // Redraw resets lastEdit, so the caret shows for the first 0.53 seconds after an edit or a
        // move, and only then blinks.
        caret.Enabled = IsFocused && (Clock.RealTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2f;
        if (IsFocused)
            Input.TextInputArea = Rect.WorldArea;
    }

    private void Handle(InputEvent input)
    {
        if (input.Kind is InputEventKind.Text or InputEventKind.Composition)
        {
            composition = input.Kind == InputEventKind.Composition ? input.Text : "";
            // A composition event inserts nothing and only causes a redraw; a text event has just
            // cleared the composition and inserts its result.
            Edit(() => Insert(input.Kind == InputEventKind.Text ? input.Text : ""));
        }
        else if (input.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat && composition.Length == 0)
        {
            // Keys pressed during a composition belong to the input method and do not get here.
            // Control together with Alt is not taken as control, because AltGr can arrive as both.
            Edit(() => HandleKey(input.Key, Input.IsControlHeld && !Input.IsAltHeld, Input.IsShiftHeld));
        }
    }

    private void HandleKey(Key key, bool control, bool shift)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                editor.Step(key == Key.Left ? -1 : 1, control, shift);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                editor.Erase(key == Key.Backspace ? -1 : 1, control);
                break;
            case Key.A when control:
                editor.SelectAll();
                break;
            case Key.C or Key.X when control && !IsMasked && editor.Selection.Length > 0:
                Host.Current.Clipboard = editor.Selection;
                if (key == Key.X)
                    editor.Erase(1, byWord: false);
                break;
            case Key.V when control:
                Insert(Host.Current.Clipboard);
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(Text);
                break;
        }
    }

    private void Insert(string text)
    {
        // Line breaks and tabs are control characters, so two pasted lines "a" and "b" become
        // "ab". If nothing is left, the selection survives, because the editor is not called.
        var taken = string.Concat(text.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false));
        if (taken.Length > 0)
            editor.Insert(taken, CharacterLimit);
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        Redraw();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private int IndexAt(PointerEvent pointer)
    {
        var x = label.Rect.ScreenToLocal(pointer.Position).X - label.Rect.Area.X;
        // The nearest stop wins, so a press on the right half of a character puts the caret after
        // it. Empty text has the single stop 0.
        return editor.Stops.MinBy(stop => MathF.Abs(label.OffsetOf(stop) - x));
    }

    private void Redraw()
    {
        var line = Text.Insert(editor.Caret, composition);
        // One dot for each char keeps the editor's indexes valid as offsets into the label.
        label.Text = IsMasked ? new string(MaskCharacter, line.Length) : line;
        placeholder.Enabled = line.Length == 0;
        lastEdit = Clock.RealTime;

        var caretX = label.OffsetOf(editor.Caret + composition.Length);
        var window = MathF.Max(label.Rect.ParentRect!.Width - caret.Rect.Width, 0f);
        var furthest = MathF.Max(label.OffsetOf(line.Length) - window, 0f);
        scrolled = IsFocused ? MathF.Min(Scalar.Clamp(scrolled, caretX - window, caretX), furthest) : 0f;
        label.Rect.AnchoredPosition = new Vector2(-scrolled, 0f);
        caret.Rect.AnchoredPosition = new Vector2(caretX - scrolled, 0f);

        // Text that is still being composed is marked like a selection.
        var otherX = label.OffsetOf(composition.Length > 0 ? editor.Caret : editor.Anchor);
        selection.Enabled = IsFocused;
        selection.Rect.AnchoredPosition = new Vector2(MathF.Min(caretX, otherX) - scrolled, 0f);
        selection.Rect.SizeDelta = selection.Rect.SizeDelta with { X = MathF.Abs(caretX - otherX) };
    }
}
