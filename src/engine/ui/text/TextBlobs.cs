using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>
/// The placed glyphs of a text, ready to draw: one blob for each stretch of one colour.
/// A GPU canvas keeps what it made of a blob for each sub-pixel offset at which the blob was drawn, and looks through all of them
/// on every draw. A text that moves on the screen, such as a label over a trooper, would pile up one a frame: its blobs are made
/// anew from the same glyphs instead whenever that offset changes, which lets the canvas drop what it kept of the old ones.
/// </summary>
internal sealed class TextBlobs
{
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<ushort> RunGlyphs = [];
    private static readonly List<SKPoint> RunPlaces = [];

    private readonly List<(SKTextBlob Blob, Color? Color)> blobs = [];
    private readonly List<Run> runs = [];
    private (FontFace? Face, float Size, Color? Color) run;
    private Vector2 offset = new(float.NaN);

    public static float Fraction(Align align) => align switch
    {
        Align.Start => 0f,
        Align.End => 1f,
        _ => 0.5f,
    };

    public void Build(UiText text, TextFit fit, TextLayout layout)
    {
        Clear();
        var area = text.Rect.Area;
        var elides = text.Elides && fit.Overflows;
        var lines = elides
            ? Math.Clamp((int)(area.Height / fit.Size / TextLayout.LineHeight + 0.25f), 1, layout.Lines.Count)
            : layout.Lines.Count;
        var top = -area.Max.Y + (area.Height - fit.Extent.Y * lines / layout.Lines.Count) * Fraction(text.VerticalAlign);
        for (var i = 0; i < lines; i++)
        {
            var line = layout.Lines[i];
            var width = line.Width * fit.Size;
            var isCut = elides && (width > area.Width || (i == lines - 1 && lines < layout.Lines.Count));
            var left = area.X + (area.Width - (isCut ? area.Width : width)) * Fraction(text.Align);
            var pen = new SKPoint(left, top + TextLayout.Baseline * line.Scale * fit.Size);
            AddLine(layout, line, pen, fit.Size, isCut ? ShapedWord.Of("…", text.Weight) : null, area.Max.X);
            top += TextLayout.LineHeight * line.Scale * fit.Size;
        }

        EndRun();
        EndBlob();
    }

    /// <summary>Around every glyph, with y pointing down; empty without any.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Makes the blobs anew when the canvas's present sub-pixel offset differs from the one they were last drawn at.</summary>
    public void Follow(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        var now = new Vector2(matrix.TransX - MathF.Floor(matrix.TransX), matrix.TransY - MathF.Floor(matrix.TransY));
        if (now == offset || blobs.Count == 0)
            return;

        var wasDrawn = !float.IsNaN(offset.X);
        offset = now;
        if (!wasDrawn)
            return;

        for (var i = 0; i < blobs.Count; i++)
        {
            blobs[i].Blob.Dispose();
            foreach (var piece in runs)
            {
                if (piece.Blob != i)
                    continue;

                piece.Face.Font.Size = piece.Size;
                Builder.AddPositionedRun(piece.Glyphs, piece.Face.Font, piece.Places);
            }

            blobs[i] = (Builder.Build()!, blobs[i].Color);
        }
    }

    public void Draw(UiPainter painter, Color color)
    {
        foreach (var (blob, own) in blobs)
            painter.Surface.DrawText(blob, 0f, 0f, painter.PaintOf(own?.WithAlpha(own.Value.A * color.A) ?? color));
    }

    public void DrawBehind(UiPainter painter, ShadowEffect effect, float alpha)
    {
        var isOutline = effect is OutlineEffect;
        var shift = isOutline ? Vector2.Zero : effect.EffectDistance;
        var paint = painter.PaintOf(effect.ColorBehind(alpha), isOutline ? MathF.Abs(effect.EffectDistance.X) * 2f : 0f);
        foreach (var (blob, _) in blobs)
            painter.Surface.DrawText(blob, shift.X, -shift.Y, paint);
    }

    public void Clear()
    {
        foreach (var (blob, _) in blobs)
            blob.Dispose();
        blobs.Clear();
        runs.Clear();
        offset = new Vector2(float.NaN);
        Bounds = SKRect.Empty;
    }

    private void AddLine(TextLayout layout, TextLayout.Line line, SKPoint pen, float fontSize, ShapedWord? ellipsis, float right)
    {
        var limit = ellipsis is null ? float.MaxValue : right - ellipsis.Width * fontSize;
        for (var i = line.First; i < line.End && pen.X <= limit; i++)
        {
            var piece = layout.Pieces[i];
            var (word, size) = (piece.Word, fontSize * piece.Style.Scale);
            var count = word.Glyphs.Length;
            while (count > 0 && pen.X + word.EndOf(count) * size > limit)
                count--;

            AddGlyphs(word.Glyphs.AsSpan(0, count), pen, size, piece.Style.Color);
            pen.X += word.EndOf(count) * size;
            if (count < word.Glyphs.Length)
                break;
        }

        if (ellipsis is not null)
            AddGlyphs(ellipsis.Glyphs, pen, fontSize, run.Color);
    }

    private void AddGlyphs(ReadOnlySpan<ShapedGlyph> glyphs, SKPoint pen, float size, Color? color)
    {
        foreach (var glyph in glyphs)
        {
            if (run != (glyph.Face, size, color))
            {
                EndRun();
                if (run.Color != color)
                    EndBlob();
                run = (glyph.Face, size, color);
            }

            RunGlyphs.Add(glyph.Id);
            RunPlaces.Add(new SKPoint(pen.X + glyph.X * size, pen.Y - glyph.Y * size));
        }
    }

    private void EndRun()
    {
        if (RunGlyphs.Count == 0)
            return;

        run.Face!.Font.Size = run.Size;
        Builder.AddPositionedRun(CollectionsMarshal.AsSpan(RunGlyphs), run.Face.Font, CollectionsMarshal.AsSpan(RunPlaces));
        runs.Add(new Run(blobs.Count, run.Face, run.Size, [.. RunGlyphs], [.. RunPlaces]));
        RunGlyphs.Clear();
        RunPlaces.Clear();
    }

    private void EndBlob()
    {
        if (Builder.Build() is not { } blob)
            return;

        blobs.Add((blob, run.Color));
        Bounds = Bounds.IsEmpty ? blob.Bounds : SKRect.Union(Bounds, blob.Bounds);
    }

    /// <summary>Glyphs of one face and size, kept so that their blob can be made again.</summary>
    private readonly record struct Run(int Blob, FontFace Face, float Size, ushort[] Glyphs, SKPoint[] Places);
}
