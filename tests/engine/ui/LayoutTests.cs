using Corvane.FieldStrike.Engine.Ui;
using Corvane.FieldStrike.Engine.Rendering;
using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AnchorsOffsetsAndPositionAreViewsOfOneState()
    {
        var parent = Box("Parent", 400f, 200f);
        var child = new UiRect("Child", parent) { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0.5f, 1f), Pivot = Vector2.Zero };
        child.SetOffsets(new Vector2(10f, 20f), new Vector2(-30f, -40f));
        Assert.Equal(new Rect(450f, 280f, 160f, 140f), child.WorldArea);

        parent.SizeDelta = new Vector2(600f, 200f);
        Assert.Equal(new Rect(350f, 280f, 260f, 140f), child.WorldArea);

        child.Position += new Vector3(5f, 0f, 0f);
        Assert.Equal((new Vector2(15f, 20f), new Vector2(-25f, -40f)), (child.OffsetMin, child.OffsetMax));

        var place = child.Position;
        child.SetParent(Canvas.Object, keepWorldPlacement: true);
        Assert.Equal(place, child.Position);
    }

    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2560, 1080, 1706.67f, 720)]
    [InlineData(3840, 2160, 1280, 720)]
    public void TheCanvasCoversEveryScreenAndIsNeverSmallerThanItsReference(int width, int height, float canvasWidth, float canvasHeight)
    {
        Display.Resize(new Vector2(width, height));
        Host.Step();
        Assert.Equal(canvasWidth, Canvas.Rect.Width, 0.01f);
        Assert.Equal(canvasHeight, Canvas.Rect.Height, 0.01f);
        Assert.True(Vector2.Distance(Display.Size, Canvas.Rect.WorldArea.Max) < 0.01f);
    }

    [Theory]
    [InlineData(60, 20, 30)]
    [InlineData(100, 60, 30)]
    [InlineData(160, 100, 50)]
    [InlineData(300, 100, 190)]
    public void ARowGivesMinimumsThenPreferredSizesThenSharesTheRest(float width, float firm, float flexible)
    {
        var row = Box("Row", width, 50f).Add(new LinearLayout(Axis.Horizontal) { Spacing = 10f }).Rect;
        var first = Box("Firm", 0f, 0f, row).Add(new LayoutElement { MinWidth = 20f, PreferredWidth = 100f }).Rect;
        Box("Hidden", 0f, 0f, row).Add(new LayoutElement { MinWidth = 500f }).SetActive(false);
        var second = Box("Flexible", 0f, 0f, row).Add(new LayoutElement { MinWidth = 30f, PreferredWidth = 80f, FlexibleWidth = 1f }).Rect;
        Host.Step();
        Assert.Equal((firm, flexible), (first.Width, second.Width));
        Assert.Equal(first.WorldArea.Max.X + 10f, second.WorldArea.X);
    }

    [Fact]
    public void AFittedColumnFollowsItsWrappedTextAndItsGrid()
    {
        var column = Box("Column", 200f, 0f).Add(new LinearLayout(Axis.Vertical) { Padding = 10 }).Rect;
        column.Add(new ContentFitter { FitsWidth = false });
        var text = Box("Text", 0f, 0f, column).Add(new UiText { FontSize = 20f, Wraps = true, Text = "One line" });
        var grid = Box("Grid", 0f, 0f, column).Add(new GridLayout { CellSize = new Vector2(80f, 30f) }).Rect;
        column.LayOutNow();
        Assert.Equal(44f, column.Height, 1f);

        text.Text = "A sentence that needs a second line";
        for (var i = 0; i < 3; i++)
            Box("Cell", 0f, 0f, grid);
        Host.Step();
        Assert.Equal(20f + 48f + 60f, column.Height, 1f);
    }

    [Fact]
    public void AnUnchangedScreenIsNotLaidOutAndAllocatesNothing()
    {
        var window = Box("Window", 300f, 200f);
        var content = Box("Content", 300f, 0f, window).Add(new LinearLayout(Axis.Vertical)).Rect;
        content.Add(new ContentFitter { FitsWidth = false });
        window.Add<UiClip>();
        window.Add(new ScrollView(content));
        for (var i = 0; i < 20; i++)
        {
            var row = Box("Row", 0f, 0f, content).Add(new UiImage { Sprite = Shapes.Box(6f), Slant = 0.2f }).Rect;
            row.Add<StackLayout>();
            row.Add<UiButton>();
            Box("Text", 0f, 0f, row).Add(new UiText { Text = $"Row <color=red>{i}</color>" }).Object.Add<OutlineEffect>();
        }

        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Host.MovePointer(new Vector2(640f, 360f));
        DrawFrames(5);
        var (layouts, bytes) = (UiLayout.RebuildCount, GC.GetAllocatedBytesForCurrentThread());
        DrawFrames(10);
        Assert.Equal((layouts, bytes), (UiLayout.RebuildCount, GC.GetAllocatedBytesForCurrentThread()));

        void DrawFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Host.Step();
                Graphics.DrawOverlay(surface.Canvas);
            }
        }
    }

    [Fact]
    public void DrawingFollowsOrderGroupsClipsAndFills()
    {
        Box("Below", 200f, 200f).Add(new UiImage { Color = Color.Red });
        var clip = Box("Clip", 100f, 100f).Add<UiClip>().Rect;
        clip.Add(new UiGroup { Alpha = 0.5f });
        Box("Above", 200f, 200f, clip).Add(new UiImage { Color = Color.Blue, FillMethod = FillMethod.Clockwise, FillAmount = 0.25f });

        using var bitmap = new SKBitmap(1280, 720);
        using var surface = new SKCanvas(bitmap);
        Graphics.DrawOverlay(surface);
        Assert.Equal(128, bitmap.GetPixel(660, 330).Blue, 2d);
        Assert.All([bitmap.GetPixel(620, 330), bitmap.GetPixel(660, 390), bitmap.GetPixel(720, 330)],
            pixel => Assert.Equal(SKColors.Red, pixel));
    }

    [Fact]
    public void AWorldCanvasIsSeenThroughTheCameraButNotOverItsBlurredView()
    {
        var camera = new SceneObject("Eye").Add(new Camera());
        var world = UiCanvas.CreateInWorld("Label", new SceneObject("Stand") { Position = new Vector3(0f, 0f, 5f) });
        new UiRect("Plate", world.Object) { SizeDelta = new Vector2(2f, 2f) }.Add(new UiImage { Color = Color.Red });

        using var bitmap = new SKBitmap(1280, 720);
        using var surface = new SKCanvas(bitmap);
        Graphics.DrawOverlay(surface);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(640, 360));

        camera.Blur = new ScreenBlur();
        surface.Clear(SKColors.Black);
        Graphics.DrawOverlay(surface);
        Assert.Equal(SKColors.Black, bitmap.GetPixel(640, 360));
    }
}
