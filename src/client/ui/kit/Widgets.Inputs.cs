/*
 * Builds the controls that hold a value: toggles, slider, text field and dropdown. The toggles
 * pass through Toggling, which makes the face clickable and adds a ToggleLook; that component
 * calls the given callback with 0 when created, then with eased steps whenever IsOn changes, so
 * the callback owns the colours it sets. Slider and field attach their control and a
 * PointerFeedback themselves, because the part that answers the pointer is not the whole widget.
 * The dropdown hands its control DropdownList as the builder of its list.
 */
namespace Corvane.FieldStrike.Client.Ui;

public static partial class Widgets
{
    private const int DropdownRows = 6;

    /// <summary>A sliding on-off switch.</summary>
    public static UiToggle Switch()
    {
        var knob = Disc(Color.White, 22f).At(Anchor.Center);
        var track = Solid(Theme.Slate).Rounded(14f).With(knob);
        return Toggling(track, on =>
        {
            track.Color = Color.Lerp(Theme.Slate, ButtonColors.Confirm, on);
            // Half the track is 27 and half the knob 11, so a shift of 13 leaves 3 pixels at
            // either end; halfway, at 0.5, the knob is centred.
            knob.Rect.AnchoredPosition = new Vector2(float.Lerp(-13f, 13f, on), 0f);
        }).Size(54f, 28f).Named("Switch");
    }

    public static UiToggle Checkbox(string? key = null)
    {
        var check = Icon("ui/check", 20f).Tint(Theme.Ink).At(Anchor.Center);
        var box = Solid(Theme.Slate).Rounded(4f).Size(26f).With(check);
        // The row has no image of its own, so PointerFeedback answers a hover by enlarging it
        // slightly instead of brightening it.
        var toggle = Toggling(Row(box, key is null ? null : Label(key)).Gap(10f), on =>
            (box.Color, check.Fade) = (Color.Lerp(Theme.Slate, Theme.Gold, on), on));
        return toggle.Named(key ?? "Checkbox");
    }

    /// <summary>One of a row of slanted choices; the chosen one is amber.</summary>
    public static UiToggle Choice(ToggleGroup? group, string? key, string? icon = null)
    {
        var label = Heading(key).Font(15f).Do(text => text.SetActive(key is not null));
        var picture = Icon(icon, 20f).Do(image => image.SetActive(icon is not null));
        var face = Plate(picture, label).Justify(Align.Center);
        var toggle = Toggling(face, on =>
        {
            face.Color = Color.Lerp(Theme.Raised, Theme.Gold, on);
            label.Color = picture.Color = Color.Lerp(Theme.Quiet, Theme.Ink, on);
        });
        toggle.Group = group;
        return toggle.Height(38f).Named(key ?? icon ?? "Choice");
    }

    /// <summary>A toggle with a look of the caller's: <paramref name="show"/> gets 0 for off, 1 for on, and the steps between.</summary>
    public static UiToggle Toggling(ISceneNode face, Action<float> show) =>
        Clickable(face, new UiToggle()).Do(toggle => toggle.Object.Add(new ToggleLook(toggle, show)));

    public static UiSlider Slider(float min = 0f, float max = 1f)
    {
        var fill = Solid(Theme.Gold).Rounded(3f).Filled(FillMethod.FromLeft).Fill();
        var handle = Disc(Color.White, 22f).At(Anchor.Center).Shadowed();
        // The side inset of 11 is half the handle's width, which keeps the handle inside the
        // control at both ends; 13 above and below leaves a track 6 high out of 32.
        var track = Solid(Theme.Well).Rounded(3f).Fill(new Insets(11, 13)).With(fill, handle);
        var face = Box(track).Fill();
        var slider = Box(face).Named("Slider").Height(32f).MinWidth(120f).GrowX()
            .Add(new UiSlider(track.Rect, fill, handle.Rect) { Max = max, Min = min });
        // Feedback goes to the handle alone, and a press enlarges it where other controls sink.
        slider.Object.Add(new PointerFeedback(slider, handle.Rect) { PressedScale = 1.15f });
        return slider;
    }

    /// <summary>A line to type into.</summary>
    public static InputField Field(string? placeholderKey = null, int limit = 0)
    {
        var label = Label().Font(18f, FontWeight.Medium).Fill();
        var placeholder = Label(placeholderKey).Font(18f, FontWeight.Medium).Tint(Theme.Quiet.WithAlpha(0.7f)).Fill();
        var caret = Solid(Theme.Gold).Passive().Size(2f, 22f).At(Anchor.Left);
        var selection = Solid(Theme.Friend.WithAlpha(0.4f)).Passive().Size(0f, 24f).At(Anchor.Left);
        var border = Outline(Theme.Slate, 1.5f);
        // Order matters: the selection lies behind the text and the caret over it.
        var face = Solid(Theme.Well).Rounded().Fill()
            .With(border, Box(selection, placeholder, label, caret).Fill(new Insets(14, 2)).Clipped());
        var field = Box(face).Named("Field").Height(Theme.ControlHeight).MinWidth(120f).GrowX()
            .Add(new InputField(label, placeholder, caret, selection) { CharacterLimit = limit });
        // A scale of 1 keeps the text from shrinking while the field is pressed.
        field.Object.Add(new PointerFeedback(field, face.Rect) { PressedScale = 1f });
        field.FocusChanged += () => border.Color = field.IsFocused ? Theme.Gold : Theme.Slate;
        return field;
    }

    /// <param name="options">Shown as they are, not as keys.</param>
    public static Dropdown Dropdown(params IReadOnlyList<string> options)
    {
        var caption = Label().Verbatim().GrowX();
        var face = Strip(caption, Icon("ui/down", 18f).Tint(Theme.Quiet)).Tint(Theme.Slate);
        return Clickable(face, new Dropdown(caption, DropdownList) { Options = options }).Height(Theme.ControlHeight).Named("Dropdown");
    }

    /// <summary>
    /// Reads Options and Value when called, so the gold row is the choice at that moment.
    /// </summary>
    private static UiRect DropdownList(Dropdown dropdown)
    {
        var rows = dropdown.Options.Select((option, index) =>
            Clickable(Strip(Label().Verbatim().Literal(option).Tint(index == dropdown.Value ? Theme.Gold : Theme.Text)))
                .Height(36f).Named(option).OnClick(() => dropdown.Choose(index)));
        var list = ScrollColumn(rows).Fill(6);
        // The height below counts 36 per row and nothing between them; the column's default gap
        // would make even a short list overflow.
        list.Content.Gap(0f);
        // The added 12 is the list's inset of 6, twice. Three options give 120 pixels; ten stop at
        // six rows, 228, and the rest scroll.
        return Solid(Theme.Raised).Rounded().Height(Math.Min(dropdown.Options.Count, DropdownRows) * 36f + 12f).With(list)
            .Bordered(Theme.Slate).Rect;
    }
}
