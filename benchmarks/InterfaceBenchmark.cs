/*
 * Measures what two sample interfaces add to a frame by subtracting the figures of an empty
 * canvas. Each builder fills a canvas and returns the action that animates it, or null when
 * nothing moves. Measure runs a builder on a host of its own, warms it up, then times the step and
 * the drawing separately.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Client.Ui;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Ui;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>What a busy HUD and a lobby page under a popup add to a drawn frame, at the lowest quality.</summary>
internal sealed class InterfaceBenchmark : IBenchmark
{
    private const int Frames = 300;

    public string Name => "interface";

    public void Run(TextWriter output)
    {
        // The baseline still creates a canvas and steps and draws the host, so the subtraction
        // leaves only the cost of the content.
        var empty = Measure(_ => null);
        foreach (var (name, build) in new (string, Func<UiCanvas, Action<int>?>)[] { ("hud", Hud), ("page and popup", PageAndPopup) })
        {
            var (step, draw, bytes) = Measure(build);
            output.WriteLine($"{name}, step: {step - empty.Step:0.000} ms");
            output.WriteLine($"{name}, drawing: {draw - empty.Draw:0.00} ms");
            output.WriteLine($"{name}, allocation: {bytes - empty.Bytes} bytes a frame");
        }
    }

    private static (double Step, double Draw, long Bytes) Measure(Func<UiCanvas, Action<int>?> build)
    {
        using var host = new ScreenshotHost(quality: Quality.Low);
        var animate = build(UiCanvas.Create());
        var (steps, draws) = (new double[Frames], new double[Frames]);
        var allocated = 0L;
        // Negative frames are the warm-up: 300 of them run first, and their times all land in slot
        // 0, which frame 0 then overwrites.
        for (var frame = -Frames; frame < Frames; frame++)
        {
            // The starting count is taken at frame 0, so building the interface and warming up are
            // left out of the allocation.
            allocated = frame == 0 ? GC.GetAllocatedBytesForCurrentThread() : allocated;
            var start = Stopwatch.GetTimestamp();
            animate?.Invoke(frame + Frames);
            host.Step();
            var stepped = Stopwatch.GetTimestamp();
            host.Draw();
            steps[Math.Max(frame, 0)] = Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
            draws[Math.Max(frame, 0)] = Stopwatch.GetElapsedTime(stepped).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // The medians are element 150 of 300 sorted times; the bytes are a mean, rounded down by
        // the integer division.
        return (steps.Order().ElementAt(Frames / 2), draws.Order().ElementAt(Frames / 2), allocated / Frames);
    }

    private static Action<int> Hud(UiCanvas canvas)
    {
        List<UiImage> moving = [];
        // ToList matters: the plates are walked again in each frame, and a lazy query would make
        // new ones there instead of moving those on the canvas.
        var plates = Enumerable.Range(0, 9).Select(i =>
            Column(Nickname().Literal($"Player {i}").Centered().Outlined(), Bar(Theme.Enemy).Do(bar => bar.Value = 0.6f)).Width(90f)
                .At(Anchor.Left, 100f + i * 120f)).ToList();
        canvas.With(plates).With(
            Row(Number("640"), Moving(), Plate(Number("3:42").Font(30f)), Moving(), Number("420")).Width(660f).At(Anchor.Top, 0f, 16f),
            Column(Enumerable.Range(0, 4).Select(_ =>
                Plate(Nickname().Literal("Tamsin"), Icon("weapon-types/AR"), Nickname().Literal("Okoro")))).At(Anchor.TopRight, 16f, 16f),
            Plate(Icon("ui/heart"), Column(Moving(), Moving()).GrowX(), Number("1 870")).Size(350f, 74f).At(Anchor.BottomLeft, 20f, 20f),
            Row(Enumerable.Range(0, 5)
                .Select(_ => RoundButton("ui/bolt", 68f).With(Ring(Theme.Gold, 68f).Fill().Do(moving.Add), KeyCap("Q").At(Anchor.Bottom))))
                .With(Plate(Icon("weapon-types/AR", 60f), Number().Font(40f).Out(out var ammo))).At(Anchor.BottomRight, 20f, 20f));
        // Called once a frame with 0 to 599, before the host steps, so the step's figure includes
        // both these changes and what they cause.
        return frame =>
        {
            foreach (var image in moving)
                image.FillAmount = frame % 100 / 100f;
            foreach (var plate in plates)
                plate.AnchoredPosition = plate.AnchoredPosition with { Y = frame % 100 * 0.7f };
            // The text changes on each sixth frame: frame 12 shows 2, and frame 180 is back at 0.
            ammo.Text = frame % 6 == 0 ? $"{frame / 6 % 30}" : ammo.Text;
        };

        // Registers the bar's filling, not the bar, since the animation sets the fill amount of
        // the images in the list.
        Meter Moving() => Bar(Theme.Friend, 18f).Do(bar => moving.Add(bar.Filling));
    }

    /// <summary>
    /// Null tells Measure that there is nothing to animate, so these figures are for a page that
    /// stays as built.
    /// </summary>
    private static Action<int>? PageAndPopup(UiCanvas canvas)
    {
        var cards = Enumerable.Range(0, 32).Select(i => new Card().Do(card => card.Label.Text = $"Card {i}"));
        canvas.With(
            Page(Backdrop(), TopBar(), Panel(Grid(0, 130f, 126f, cards)).Fill(Theme.BesideTabs)),
            Popup("Common/Ok", 700f, Space(300f), ButtonRow(Button("Common/Ok"))));
        return null;
    }
}
