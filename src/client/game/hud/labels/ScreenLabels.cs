namespace Corvane.FieldStrike.Client.Hud;

/// <summary>
/// Keeps the names, numbers and marks over the world from printing over one another and over the top of the HUD. Once a
/// frame, when everything has moved, it takes them by rank and moves each up past what it would cover, or down when that
/// would take it into the top row.
/// </summary>
public sealed class ScreenLabels
{
    /// <summary>The score bar, the zone marks under it and the kill feed, in pixels at 720p from the top edge.</summary>
    public const float TopRow = 104f;

    /// <summary>In pixels at 720p.</summary>
    private const float Gap = 3f;

    /// <summary>A label never travels further than this from its place, in pixels at 720p: a crowd stays a crowd.</summary>
    private const float Reach = 150f;

    private readonly List<IScreenLabel> labels = [];
    private readonly List<(IScreenLabel Label, Rect Area)> shown = [];
    private readonly List<(Rect Area, object Owner)> placed = [];

    public ScreenLabels() => FrameLoop.Add(FramePhase.Particles, Arrange);

    public static ScreenLabels Current => PerHost<ScreenLabels>.Instance;

    /// <summary>One pixel at 720p, on this screen.</summary>
    public static float Pixel => Display.Size.Y / 720f;

    /// <summary>The highest screen height, in pixels, that the top row of the HUD leaves free; the HUD is scaled to fit.</summary>
    public static float Ceiling => Display.Size.Y - TopRow * MathF.Min(Display.Size.X / 1280f, Pixel);

    public void Add(IScreenLabel label) => labels.Add(label);

    public void Remove(IScreenLabel label) => labels.Remove(label);

    /// <summary>Where the label goes, in screen pixels, to be clear of those already placed.</summary>
    private float Place(Rect area, object owner)
    {
        var up = Clear(area, owner, up: true);
        var shift = up.Y - area.Y;
        if ((shift > 0f && up.Max.Y > Ceiling) || shift > Reach * Pixel)
        {
            var down = Clear(area, owner, up: false);
            shift = down.Y - area.Y < -Reach * Pixel ? 0f : down.Y - area.Y;
        }

        placed.Add((area with { Y = area.Y + shift }, owner));
        return shift;
    }

    private Rect Clear(Rect area, object owner, bool up)
    {
        for (var round = 0; round < placed.Count; round++)
        {
            var moved = false;
            foreach (var (other, otherOwner) in placed)
            {
                if (otherOwner != owner && area.Overlaps(other))
                {
                    area = area with { Y = up ? other.Max.Y + Gap * Pixel : other.Y - Gap * Pixel - area.Height };
                    moved = true;
                }
            }

            if (!moved)
            {
                break;
            }
        }

        return area;
    }

    private void Arrange()
    {
        shown.Clear();
        placed.Clear();
        foreach (var label in labels)
        {
            if (label.Footprint is { } area)
            {
                shown.Add((label, area));
            }
            else
            {
                label.Shift(0f);
            }
        }

        shown.Sort(static (a, b) => a.Label.Rank.CompareTo(b.Label.Rank));
        foreach (var (label, area) in shown)
        {
            label.Shift(Place(area, label.Owner));
        }
    }
}
