/*
 * Checks that the painter draws again only what changed, and that its partial drawing gives the
 * same pixels as a full one. The constructor lays out one scene on the base class's canvas, and
 * the tests alter it, mostly through Change, which also steps the host. Draw then paints a frame,
 * after which the painter's count and areas describe that frame alone. So a test has to change
 * first, draw next and read the painter last.
 */
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Ui;
using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Tests.Ui;

public sealed class PaintTests : UiTest
{
    private readonly UiImage back;
    private readonly UiImage front;
    private readonly UiImage far;
    private readonly UiText label;
    private readonly UiGroup group;

    /// <summary>
    /// Four widgets draw something: the three images and the label. The group's holder has no
    /// graphic of its own, which is why a full frame counts 4.
    /// </summary>
    public PaintTests()
    {
        // Two images that overlap, one far from them, and a text in a group of its own.
        back = Box("Back", 200f, 120f, at: new Vector2(-300f, 100f)).Add(new UiImage { Color = Color.Hex(0x2060C0) });
        // The alpha of 0.7 lets Back show through, so a new colour on Back alters Front's pixels
        // too.
        front = Box("Front", 80f, 80f, at: new Vector2(-240f, 120f)).Add(new UiImage { Color = Color.Hex(0xE0A020).WithAlpha(0.7f) });
        far = Box("Far", 60f, 60f, at: new Vector2(400f, -250f)).Add(new UiImage { Color = Color.Hex(0x40C060) });
        var holder = Box("Holder", 300f, 60f, at: new Vector2(100f, 250f));
        group = holder.Add<UiGroup>();
        label = Box("Label", 300f, 60f, holder).Add(new UiText { Text = "Ammunition 30", FontSize = 28f, Color = Color.White });
        label.Object.Add(new ShadowEffect { EffectDistance = new Vector2(3f, -3f) });
    }

    /// <summary>
    /// Pairs a step of Change with the widgets that must be drawn again after it. A hidden image
    /// has an empty list because nothing is drawn in its place, though its area still has to be
    /// painted over.
    /// </summary>
    public static TheoryData<string, string[]> Changes => new()
    {
        { "nothing", [] },
        { "a text", ["Label"] },
        { "a colour", ["Far"] },
        { "a fade", ["Far"] },
        { "a group's alpha", ["Label"] },
        { "a move", ["Far"] },
        { "a hidden image", [] },
        { "a shadow", ["Label"] },
        // What lies under or over a changed image is drawn again where the two overlap.
        { "an image under another", ["Back", "Front"] },
    };

    private static UiPainter Painter => UiSystem.Current.Painter;

    /// <summary>
    /// The first frame draws all four widgets and the second none, so what the third one counts
    /// comes from the change alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameDrawsAgainOnlyTheWidgetsThatChanged(string change, string[] redrawn)
    {
        Draw();
        Assert.Equal(4, Painter.Redrawn);
        Draw();
        Assert.Equal(0, Painter.Redrawn);

        Change(change);
        Draw();
        Assert.Equal(redrawn.Length, Painter.Redrawn);
        // Areas and widgets are counted apart: hiding Far redraws 0 widgets yet must report an
        // area, and only "nothing" leaves the list empty.
        Assert.Equal(change == "nothing", Painter.RedrawnAreas.Count == 0);
        foreach (var name in redrawn)
            Assert.Contains(Painter.RedrawnAreas, area => area.Overlaps(Named(name).WorldArea));
    }

    /// <summary>
    /// The steps build on each other, so their order matters: an image is hidden before it is
    /// shown, and Back gets its new colour before it is destroyed.
    /// </summary>
    [Fact]
    public void NothingStaleStaysAfterWidgetsMoveHideFadeOrChange()
    {
        string[] steps =
        [
            "a move", "an image under another", "a text", "a hidden image", "a fade", "a group's alpha", "a shadow", "a colour",
            "front away", "front back", "a grey group", "a shown image", "a destroyed image", "a new image", "a fill",
        ];

        // Draw clears this bitmap each time, so a stale pixel can only come from what the painter
        // itself keeps between frames.
        using var kept = new SKBitmap(1280, 720);
        foreach (var step in steps.Prepend("nothing"))
        {
            Change(step);
            Draw(kept);

            // A painter that has drawn nothing before draws everything.
            using var fresh = new UiPainter();
            using var whole = new SKBitmap(1280, 720);
            using (var canvas = new SKCanvas(whole))
            {
                // The same background as in Draw, as the two bitmaps are compared byte for byte
                // and the background shows wherever no widget covers it.
                canvas.Clear(SKColors.DimGray);
                fresh.Paint(canvas);
            }

            Assert.True(kept.Bytes.AsSpan().SequenceEqual(whole.Bytes), $"Stale pixels after {step}.");
        }
    }

    /// <summary>
    /// Five steps add 1.5 and 2.25 to the start, so the text ends near (-98.6, -198.05), at another
    /// fraction of a pixel than it began. Each step is drawn, which gives the painter every
    /// position in between.
    /// </summary>
    [Fact]
    public void ATextMovedBySubPixelStepsDrawsAsOneMadeWhereItEnds()
    {
        // Two colours, a larger word and a shadow: several blobs, runs of two sizes, and a copy drawn behind.
        const string Words = "Hit <color=orange>for <size=150%>120</size></color> damage";
        UiText Make(Vector2 at)
        {
            var text = Box("Moving", 360f, 60f, at: at).Add(new UiText { Text = Words, FontSize = 24f, Color = Color.White });
            text.Object.Add(new ShadowEffect { EffectDistance = new Vector2(2f, -2f) });
            return text;
        }

        var moving = Make(new Vector2(-100.1f, -200.3f));
        for (var step = 0; step < 5; step++)
        {
            moving.Rect.AnchoredPosition += new Vector2(0.3f, 0.45f);
            Host.Step();
            Draw();
        }

        using var moved = new SKBitmap(1280, 720);
        Draw(moved);
        // The first text is hidden and the second takes its summed position, not a constant, so
        // rounding is equal and only the way of getting there differs.
        moving.Object.SetActive(false);
        Make(moving.Rect.AnchoredPosition);
        Host.Step();
        using var made = new SKBitmap(1280, 720);
        Draw(made);
        Assert.True(moved.Bytes.AsSpan().SequenceEqual(made.Bytes));
    }

    [Fact]
    public void AWidgetThatChangesInEveryFrameAllocatesNothing()
    {
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        // Reuses one canvas, since Draw would create a new one in each frame and spoil the count
        // of bytes. The fade alternates between 0.5 and 0.75.
        void DrawFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                far.Fade = 0.5f + i % 2 * 0.25f;
                Host.Step();
                Graphics.DrawOverlay(canvas);
            }
        }

        // Five frames first, so that what is allocated once is there before the bytes are read.
        // The counter covers this thread only.
        DrawFrames(5);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames(20);
        Assert.Equal(bytes, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, Painter.Redrawn);
    }

    [Fact]
    public void ANewSizeOfScreenDrawsEverythingAgain()
    {
        Draw();
        // No widget changes here, so the 4 counted below are due to the new size.
        Display.Resize(new Vector2(1024f, 768f));
        Host.Step();
        using var bitmap = new SKBitmap(1024, 768);
        Draw(bitmap);
        Assert.Equal(4, Painter.Redrawn);
    }

    /// <summary>
    /// Finds one of the four drawn widgets by its object's name; Single throws for any other name.
    /// </summary>
    private UiRect Named(string name) => new Graphic[] { back, front, far, label }.Single(graphic => graphic.Object.Name == name).Rect;

    /// <summary>
    /// Makes one named change and steps the host so that it takes effect before the next Draw. A
    /// name without a case, such as "nothing", only steps. Changes last, and "a move" adds to the
    /// position Far already has.
    /// </summary>
    private void Change(string change)
    {
        switch (change)
        {
            case "a text": label.Text = "Ammunition 29"; break;
            case "a colour": far.Color = Color.Hex(0xC04040); break;
            case "a fade": far.Fade = 0.5f; break;
            case "a group's alpha": group.Alpha = 0.6f; break;
            case "a grey group": group.IsGrey = true; break;
            case "a move": far.Rect.AnchoredPosition += new Vector2(-30f, 20f); break;
            case "a hidden image": far.Object.SetActive(false); break;
            case "a shown image": far.Object.SetActive(true); break;
            case "a shadow": label.Object.Get<ShadowEffect>()!.EffectDistance = new Vector2(6f, -6f); break;
            case "an image under another": back.Color = Color.Hex(0x802080); break;
            case "front away": front.Rect.AnchoredPosition = new Vector2(200f, -100f); break;
            case "front back": front.Rect.AnchoredPosition = new Vector2(-260f, 80f); break;
            case "a destroyed image": back.Object.DestroyNow(); break;
            case "a new image": Box("New", 90f, 40f, at: new Vector2(-250f, 110f)).Add(new UiImage { Color = Color.Hex(0xF0F0F0) }); break;
            case "a fill": front.FillMethod = FillMethod.Clockwise; front.FillAmount = 0.4f; break;
        }

        Host.Step();
    }

    /// <summary>
    /// Without a bitmap, the frame goes to a temporary one that is disposed here, for tests that
    /// only read the painter's counts. A bitmap passed in stays the caller's to dispose.
    /// </summary>
    private static void Draw(SKBitmap? into = null)
    {
        using var bitmap = into is null ? new SKBitmap(1280, 720) : null;
        using var canvas = new SKCanvas(into ?? bitmap!);
        canvas.Clear(SKColors.DimGray);
        Graphics.DrawOverlay(canvas);
    }
}
