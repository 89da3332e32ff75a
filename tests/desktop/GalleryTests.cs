using Corvane.FieldStrike.Engine.Localisation;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Ui;
using Corvane.FieldStrike.Gallery;
using SkiaSharp;

namespace Corvane.FieldStrike.Desktop.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> InterfaceEntries => [.. Entry.All.Where(entry => entry.IsInterface).Select(entry => entry.Name)];

    [Theory]
    [MemberData(nameof(InterfaceEntries))]
    public void EntryIsSoundOnEveryShapeOfScreen(string name)
    {
        using var host = new HeadlessHost();
        Entry.All.Single(entry => entry.Name == name).Run(host, () =>
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080), (3840, 2160) })
            {
                Display.Resize(new(width, height));
                host.StepFrames(3);
                List<string> faults = [.. UiAudit.Run(), .. LabelAudit.Run()];
                Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Prepend($"At {width}x{height}:")));
            }
        });
    }

    /// <summary>
    /// Every language that has texts of its own, switched to on the open screen, at the common widest and narrowest shapes.
    /// </summary>
    [Theory]
    [MemberData(nameof(InterfaceEntries))]
    public void EntryIsSoundInEveryLanguage(string name)
    {
        var languages = Translations.Languages.Where(language => language != Translations.DefaultLanguage
            && Translations.ReadLanguage(language).Count > 0).ToList();
        using var host = new HeadlessHost();
        try
        {
            Entry.All.Single(entry => entry.Name == name).Run(host, () =>
            {
                foreach (var language in languages)
                {
                    Translations.Language = language;
                    foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
                    {
                        Display.Resize(new(width, height));
                        host.StepFrames(3);
                        var faults = UiAudit.Run();
                        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Prepend($"In {language} at {width}x{height}:")));
                    }
                }
            });
        }
        finally
        {
            Translations.Language = Translations.DefaultLanguage;
        }
    }

    public static TheoryData<string> LessonEntries => [.. Entry.All.Where(entry => entry.Name.StartsWith("Tutorial.", StringComparison.Ordinal)).Select(entry => entry.Name)];

    /// <summary>A lesson's hand taps, so its sheet is audited all through one tap and not only at the moment that it was drawn.</summary>
    [Theory]
    [MemberData(nameof(LessonEntries))]
    public void ALessonHidesNothingAtAnyMomentOfItsHandsTap(string name)
    {
        using var host = new HeadlessHost();
        Entry.All.Single(entry => entry.Name == name).Run(host, () =>
        {
            var faults = new SortedSet<string>(StringComparer.Ordinal);
            for (var frame = 0; frame < 64; frame += 2)
            {
                host.StepFrames(2);
                faults.UnionWith(UiAudit.Run());
            }

            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        });
    }

    [Fact]
    public void ASettledPopupOfTheKitIsDrawnWithoutLayoutOrAllocation()
    {
        using var host = new HeadlessHost();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Entry.All.Single(entry => entry.Name == "Kit.PopupWithList").Run(host, () =>
        {
            DrawFrames(5);

            // The runtime may still allocate once on this thread while it recompiles a hot method, as late as a busy machine
            // lets it; what a frame itself allocates shows in every run of frames, so one clean run of three will do.
            var runs = new List<(int Layouts, long Bytes)>();
            for (var run = 0; run < 3 && (runs.Count == 0 || runs[^1] != (0, 0L)); run++)
            {
                var (layouts, bytes) = (UiLayout.RebuildCount, GC.GetAllocatedBytesForCurrentThread());
                DrawFrames(60);
                runs.Add((UiLayout.RebuildCount - layouts, GC.GetAllocatedBytesForCurrentThread() - bytes));
            }

            Assert.True(runs[^1] == (0, 0L), $"layouts and bytes in each run of 60 frames: {string.Join(", ", runs)}");
        });

        void DrawFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                host.Step();
                Graphics.DrawOverlay(surface.Canvas);
            }
        }
    }
}
