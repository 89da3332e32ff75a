/*
 * Checks how text is fitted, marked up, drawn and audited, and how an input field edits, masks and
 * selects it. The fitting and markup tests read measurements from a text, while one test counts
 * pixels of a drawn frame. The field tests build a field with Field, focus it with a click and
 * send keys through the host, with Chord for shortcuts. Their steps build on one another, since
 * caret, selection and clipboard carry over.
 */
using SkiaSharp;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Ui;

namespace Corvane.FieldStrike.Engine.Tests.Ui;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Texts start at size 20. Wrapping alone keeps that size, two rows have to shrink to 13, and
    /// the last of them overflows even so.
    /// </summary>
    [Theory]
    [InlineData("Short", false, 200, 30, 20, 1, false)]
    [InlineData("Two\nlines", false, 200, 60, 20, 2, false)]
    [InlineData("Words that have to wrap", true, 130, 60, 20, 2, false)]
    [InlineData("空白のない文章も折り返されます。", true, 180, 60, 20, 2, false)]
    [InlineData("wwwwwwwwwwwwwwwwwwwwwwww", true, 150, 60, 13, 2, false)]
    [InlineData("Far too long for this little box", false, 60, 30, 13, 1, true)]
    public void TextWrapsThenShrinksThenOverflows(string words, bool wraps, float width, float height, float size, int lines, bool overflows)
    {
        var fit = Box("Text", width, height).Add(new UiText { Text = words, Wraps = wraps, FontSize = 20f }).Fit;
        // A line is 1.2 times the font size high, so an extent of 48 at size 20 means two lines.
        Assert.Equal((size, lines, overflows), (fit.Size, (int)MathF.Round(fit.Extent.Y / fit.Size / 1.2f), fit.Overflows));
    }

    [Fact]
    public void ALineLongerThanItsBoxIsDrawnWhereverItReachesIntoSight()
    {
        // As in a field scrolled to the end of a long line: the text's own box lies wholly left of the window it shows through.
        var window = Box("Window", 200f, 40f).Add<UiClip>().Rect;
        // Twelve times 20 characters make 240. Aligned to the start of a box that ends 400 left of
        // the window's near edge, the line still runs on into the window.
        var line = string.Concat(Enumerable.Repeat("a line that goes on ", 12));
        Box("Line", 200f, 40f, window, at: new Vector2(-600f, 0f))
            .Add(new UiText { Text = line, Shrinks = false, Align = Align.Start, Color = Color.White, FontSize = 20f });

        using var bitmap = new SKBitmap(1280, 720);
        using var surface = new SKCanvas(bitmap);
        Graphics.DrawOverlay(surface);
        var lit = 0;
        // The window covers x 540 to 740 and y 340 to 380; the scan stays 5 pixels inside its
        // edges.
        for (var x = 545; x < 735; x++)
        {
            for (var y = 345; y < 375; y++)
                lit += bitmap.GetPixel(x, y).Red > 128 ? 1 : 0;
        }

        Assert.True(lit > 200, $"{lit} lit pixels");
    }

    [Fact]
    public void TagsTakeNoRoomUnlessMarkupIsOffOrTheyAreUnknown()
    {
        float WidthOf(string words, bool markup = true) =>
            Box("Text", 0f, 0f).Add(new UiText { Text = words, AllowsMarkup = markup }).PreferredWidth;

        // The closing size tag has no opening one, and takes no room either.
        Assert.Equal(WidthOf("8 8"), WidthOf("<color=#FF000080>8</color> 8</size>"));
        Assert.Equal(WidthOf("888") * 2f, WidthOf("<size=32>888</size>"), 2f);
        Assert.True(WidthOf("<color=red>8</color>", markup: false) > WidthOf("8") * 5f);
        // Neither "<3" nor "<i>" is a known tag, so both are measured as plain text, just as with
        // markup off.
        Assert.Equal(WidthOf("a <3 <i> b", markup: false), WidthOf("a <3 <i> b"));
    }

    [Fact]
    public void TheAuditNamesEachKindOfFault()
    {
        Box("Sound", 200f, 30f, at: new Vector2(0f, 300f)).Add(new UiText { Text = "All is well" });
        Assert.Empty(UiAudit.Run());

        // Each box from here on adds one fault, in the order expected below. Astray spans 580 to
        // 680 and so crosses the canvas edge at 640, and Intruder lies over Sound.
        Box("Clipped", 30f, 30f, at: new Vector2(0f, 200f)).Add(new UiText { Text = "Far too long for this" });
        Box("Untranslated", 300f, 30f, at: new Vector2(0f, 100f)).Add(new UiText { Term = "No/Such_Key" });
        Box("Unassigned", 100f, 30f, at: new Vector2(300f, 200f)).Add(new UiText { Text = "a\u0378b" });
        Box("Astray", 100f, 30f, at: new Vector2(630f, 0f)).Add<UiButton>();
        Box("Intruder", 200f, 30f, at: new Vector2(10f, 300f)).Add(new UiText { Text = "In the way" });
        // Only the first word of each fault is compared, so the rest of its wording is free to
        // change.
        Assert.Equal(["Clipped", "Missing", "Glyphless", "Control", "Texts"], UiAudit.Run().Select(fault => fault.Split(' ')[0]));
    }

    [Fact]
    public void AFieldEditsByCharacterWithSelectionClipboardAndComposition()
    {
        var field = Field();
        List<string> events = [];
        field.EditEnded += text => events.Add($"ended {text}");
        field.Submitted += text => events.Add($"sent {text}");

        Host.Type("ignored");
        Host.Click("Field");
        // The emoji is two chars in the string, yet one Backspace removes it whole. The caret is
        // then between b and c.
        Host.Type("ab😀c");
        Host.Tap(Key.Left);
        Host.Tap(Key.Backspace);
        Assert.Equal("abc", field.Text);

        Chord(Key.LeftShift, Key.Home);
        Chord(Key.LeftControl, Key.X);
        Assert.Equal(("c", "ab"), (field.Text, Host.Clipboard));

        // Text still being composed shows in the label but is not yet part of the field's text.
        Input.Enqueue(new InputEvent(InputEventKind.Composition, Text: "に"));
        Host.Step();
        Assert.Equal(("c", "にc"), (field.Text, field.Label.Text));

        Host.Type("日");
        // The paste drops the line break and stops at the limit of 8: one character before the
        // caret, six digits and the c after it.
        Host.Clipboard = "1\n234567890";
        Chord(Key.LeftControl, Key.V);
        Host.Tap(Key.Enter);
        Assert.Equal(["ended 日123456c", "sent 日123456c"], events);
        Assert.Null(Input.TextInputArea);
    }

    [Fact]
    public void AMaskedFieldNeitherShowsNorCopiesItsText()
    {
        var field = Field();
        field.IsMasked = true;
        Host.Click("Field");
        Host.Type("secret");
        Chord(Key.LeftControl, Key.A);
        Chord(Key.LeftControl, Key.C);
        Assert.Equal(("••••••", ""), (field.Label.Text, Host.Clipboard));

        Host.Click(Vector2.One);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void ADoubleClickTakesTheWordAndATripleClickTheLine()
    {
        var field = Field();
        Host.Click("Field");
        Host.Type("ab cd");
        var label = field.Label.Rect.WorldArea;
        // Offset 4 in "ab cd" falls between c and d, so the point is inside the second word.
        var inCd = new Vector2(label.X + field.Label.OffsetOf(4), label.Y + label.Height / 2f);

        // Empties the clipboard first, so that an earlier copy can't pass for the current
        // selection.
        string Copied()
        {
            Host.Clipboard = "";
            Chord(Key.LeftControl, Key.C);
            return Host.Clipboard;
        }

        Host.Click(inCd);
        Host.Click(inCd);
        Assert.Equal("cd", Copied());
        Host.Click(inCd);
        Assert.Equal("ab cd", Copied());

        // Clicks further apart in time are single clicks, which only move the caret.
        Host.Run(1f);
        Host.Click(inCd);
        Host.Run(1f);
        Host.Click(inCd);
        Assert.Equal("", Copied());
    }

    /// <summary>
    /// The limit of 8 characters is what the paste test counts on. The parts share one name, so
    /// tests click the root, "Field".
    /// </summary>
    private InputField Field()
    {
        var root = Box("Field", 200f, 40f);
        T Part<T>()
            where T : Component, new() => Box("Part", 2f, 20f, root).Add<T>();
        return root.Add(new InputField(Part<UiText>(), Part<UiText>(), Part<UiImage>(), Part<UiImage>()) { CharacterLimit = 8 });
    }

    /// <summary>
    /// Holds the modifier while the key is tapped and lets go afterwards, or it would alter the
    /// keys that follow.
    /// </summary>
    private void Chord(Key modifier, Key key)
    {
        Host.Press(modifier);
        Host.Tap(key);
        Host.Release(modifier);
    }
}
