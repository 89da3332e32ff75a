namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Where a graphic was drawn, on whole pixels, and the state that its pixels there depend on.</summary>
internal readonly record struct UiPaintRecord(Rect Area, Matrix3x2 Transform, float Opacity, bool IsGrey, int Revision);

/// <summary>
/// Upright rectangles of the screen that never overlap. One that is added is joined with those it overlaps, and with those that it
/// would cost little more to cover with it, so that a few rectangles stand for many small widgets.
/// </summary>
internal sealed class UiRegion
{
    /// <summary>What joining may waste, in square pixels, to save a rectangle.</summary>
    private const float Slack = 64f * 64f;

    private const int MostRectangles = 24;

    private readonly List<Rect> rects = [];

    public IReadOnlyList<Rect> Rects => rects;

    public void Clear() => rects.Clear();

    public void Add(Rect area)
    {
        if (!(area.Width > 0f && area.Height > 0f))
            return;

        for (var i = 0; i < rects.Count; i++)
        {
            var joined = Join(rects[i], area);
            if (rects[i].Overlaps(area) || Size(joined) <= Size(rects[i]) + Size(area) + Slack)
            {
                // The larger rectangle may now overlap some that were checked already.
                area = joined;
                rects[i] = rects[^1];
                rects.RemoveAt(rects.Count - 1);
                i = -1;
            }
        }

        rects.Add(area);
        if (rects.Count > MostRectangles)
            JoinCheapestPair();
    }

    private static Rect Join(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static float Size(Rect area) => area.Width * area.Height;

    private void JoinCheapestPair()
    {
        var (first, second, waste) = (0, 1, float.MaxValue);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var cost = Size(Join(rects[i], rects[j])) - Size(rects[i]) - Size(rects[j]);
                if (cost < waste)
                    (first, second, waste) = (i, j, cost);
            }
        }

        var joined = Join(rects[first], rects[second]);
        rects.RemoveAt(second);
        rects.RemoveAt(first);
        Add(joined);
    }
}
