/*
 * Keeps the canvases in one list sorted by Order, which the pointer router also holds, and hooks
 * input, layout and painting into the frame. HandleInput fits the canvases and settles layout
 * before the pointer runs, so that hits meet up-to-date rectangles. LayOut settles again for
 * whatever was queued since.
 */
using Corvane.FieldStrike.Engine.Localisation;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Runs the canvases of a host: input at the start of a frame, layout at its end, and drawing over the 3D picture.</summary>
public sealed class UiSystem : IDisposable
{
    private readonly List<UiCanvas> canvases = [];
    private readonly UiPainter painter = new();
    private int languageRevision = Translations.Revision;

    public UiSystem()
    {
        Pointer = new PointerRouter(canvases);
        FrameLoop.Add(FramePhase.UiEvents, HandleInput);
        FrameLoop.Add(FramePhase.UiLayout, LayOut);
        Graphics.Overlay += painter.Paint;
        Graphics.OverlayAhead += painter.PaintAhead;
    }

    public static UiSystem Current => PerHost<UiSystem>.Instance;

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<UiCanvas> Canvases => canvases;

    public PointerRouter Pointer { get; }

    internal UiPainter Painter => painter;

    public void Dispose() => painter.Dispose();

    /// <summary>
    /// A canvas goes after those of equal Order: adding 1 to orders 0, 1, 5 inserts at index 2.
    /// With none as low, FindLastIndex gives -1 and the index is 0.
    /// </summary>
    internal void Add(UiCanvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    private void HandleInput()
    {
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].FitScreen();
        UiLayout.Settle();
        Pointer.Run();
    }

    private void LayOut()
    {
        if (languageRevision != Translations.Revision)
        {
            languageRevision = Translations.Revision;
            // Inactive texts are included because the revision is noted once, so a later pass
            // would not revisit them.
            foreach (var text in Stage.FindAll<UiText>(includeInactive: true))
                text.Retranslate();
        }

        UiLayout.Settle();
    }
}
