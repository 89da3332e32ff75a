using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>
/// Keeps the names, numbers and marks over the world from printing over one another and over the top of the HUD. Once a
/// frame, when everything has moved, it takes them by rank and moves each up past what it would cover, or down when that
/// would take it into the top row; one that starts in the top row goes under it first. A label is never moved onto a panel
/// of the HUD that stands over the world, such as the player's health or the killer's card, and one that starts on a panel
/// moves off it where it can, or is told that it lies there; the marks of places keep off the panels altogether. A label
/// glides to its place, unless the glide would draw it on another label or a panel: then it jumps there.
/// </summary>
public sealed class ScreenLabels
{
    /// <summary>The score bar, the zone marks under it and the kill feed, in pixels at 720p from the top edge.</summary>
    public const float TopRow = 104f;

    /// <summary>In pixels at 720p.</summary>
    private const float Gap = 3f;

    /// <summary>
    /// A label travels no further than this from its place, in pixels at 720p, unless the crowd round it leaves it no room nearer:
    /// a crowd stays a crowd.
    /// </summary>
    private const float Reach = 150f;

    private readonly List<IScreenLabel> labels = [];
    private readonly List<(IScreenLabel Label, Rect Area)> shown = [];
    private readonly List<(Rect Area, object Owner, IScreenLabel Label)> placed = [];
    private readonly List<UiRect> panels = [];
    private readonly List<Rect> covers = [];
    private readonly List<Action> facings = [];

    public ScreenLabels() => FrameLoop.Add(FramePhase.Particles, Arrange);

    public static ScreenLabels Current => PerHost<ScreenLabels>.Instance;

    /// <summary>One pixel at 720p, on this screen.</summary>
    public static float Pixel => Display.Size.Y / 720f;

    /// <summary>The highest screen height, in pixels, that the top row of the HUD leaves free; the HUD is scaled to fit.</summary>
    public static float Ceiling => Display.Size.Y - TopRow * MathF.Min(Display.Size.X / 1280f, Pixel);

    /// <summary>Where the panels that are shown now stand, in screen pixels.</summary>
    public ReadOnlySpan<Rect> Panels
    {
        get
        {
            covers.Clear();
            foreach (var panel in panels)
            {
                if (panel.IsActive)
                {
                    covers.Add(panel.WorldArea);
                }
            }

            return CollectionsMarshal.AsSpan(covers);
        }
    }

    /// <summary>Where the labels were drawn when they were last arranged, once a frame, in screen pixels.</summary>
    public ReadOnlySpan<(Rect Area, object Owner, IScreenLabel Label)> Placed => CollectionsMarshal.AsSpan(placed);

    public void Add(IScreenLabel label) => labels.Add(label);

    public void Remove(IScreenLabel label) => labels.Remove(label);

    /// <summary>
    /// Turns something over the world to the camera, or puts it where the camera sees it, each frame before the labels are
    /// placed: the camera moves late in the frame, and a cut (to the killer, at a spawn) would otherwise show it for one frame
    /// as the old lens saw it, turned away and at the old lens's scale.
    /// </summary>
    public void AddFacing(Action face) => facings.Add(face);

    public void RemoveFacing(Action face) => facings.Remove(face);

    /// <summary>A part of the HUD over the world that labels keep off while it is shown.</summary>
    public void AddPanel(UiRect panel) => panels.Add(panel);

    public void RemovePanel(UiRect panel) => panels.Remove(panel);

    /// <summary>
    /// Where the label goes, in screen pixels, to be clear of those already placed and of the panels. One that reaches into the
    /// top row starts under it, unless it is wholly above the screen and so not seen, and one cut by the screen's bottom starts on
    /// it. One that starts on a panel and cannot get
    /// off it within its reach stays on it, clear of the other labels. One in a crowd too thick to leave within its reach goes
    /// the shorter way out of it, rather than lie on a mark or another label.
    /// </summary>
    /// <returns>How far it moves from its footprint, and whether it is clear of the panels there.</returns>
    private (float Shift, bool KeepsOff) Place(Rect area, IScreenLabel label, ReadOnlySpan<Rect> covers)
    {
        var from = area.Y;
        if (area.Max.Y > Ceiling && area.Y < Display.Size.Y)
        {
            area = area with { Y = Ceiling - area.Height };
        }
        else if (area.Y < Display.SafeArea.Y && area.Max.Y > Display.SafeArea.Y)
        {
            // One cut by the bottom of the screen stands whole on it for as long as any of it would be seen.
            area = area with { Y = Display.SafeArea.Y };
        }

        var keepsOff = true;
        foreach (var cover in covers)
        {
            keepsOff &= !area.Overlaps(cover);
        }

        var shift = Clear(area, label, covers) ?? (keepsOff ? null : Clear(area, label, []))
            ?? OutOfCrowd(area, label, keepsOff ? covers : []);
        return (area.Y + shift - from, keepsOff);
    }

    /// <summary>Whether the area lies on one of the panels.</summary>
    private static bool LiesOnAny(Rect area, ReadOnlySpan<Rect> covers)
    {
        foreach (var cover in covers)
        {
            if (area.Overlaps(cover))
                return true;
        }

        return false;
    }

    /// <summary>Whether the area lies on a label already placed that the label may not touch, or on one of the panels.</summary>
    private bool LiesOnAny(Rect area, IScreenLabel label, ReadOnlySpan<Rect> covers)
    {
        foreach (var (other, otherOwner, otherLabel) in placed)
        {
            if (!MayTouch(label, otherOwner, otherLabel) && area.Overlaps(other))
                return true;
        }

        foreach (var cover in covers)
        {
            if (area.Overlaps(cover))
                return true;
        }

        return false;
    }

    /// <summary>How far it moves up, or down for less than none, to be clear; null when it cannot be within its reach.</summary>
    private float? Clear(Rect area, IScreenLabel label, ReadOnlySpan<Rect> covers)
    {
        var up = Clear(area, label, covers, up: true);
        var shift = up.Y - area.Y;
        if ((shift > 0f && up.Max.Y > Ceiling) || shift > Reach * Pixel)
        {
            var down = Clear(area, label, covers, up: false);
            shift = down.Y - area.Y;
        }

        return shift < -Reach * Pixel ? null : shift;
    }

    /// <summary>How far it moves up, or down for less than none, to be clear however far that is: the shorter way under the top row.</summary>
    private float OutOfCrowd(Rect area, IScreenLabel label, ReadOnlySpan<Rect> covers)
    {
        var (up, down) = (Clear(area, label, covers, up: true), Clear(area, label, covers, up: false));
        return up.Max.Y <= Ceiling && up.Y - area.Y < area.Y - down.Y ? up.Y - area.Y : down.Y - area.Y;
    }

    private Rect Clear(Rect area, IScreenLabel label, ReadOnlySpan<Rect> covers, bool up)
    {
        for (var round = 0; round < placed.Count + covers.Length; round++)
        {
            var moved = false;
            foreach (var (other, otherOwner, otherLabel) in placed)
            {
                if (!MayTouch(label, otherOwner, otherLabel) && area.Overlaps(other))
                {
                    area = Past(area, other, up);
                    moved = true;
                }
            }

            foreach (var cover in covers)
            {
                if (area.Overlaps(cover))
                {
                    area = Past(area, cover, up);
                    moved = true;
                }
            }

            if (!moved)
            {
                break;
            }
        }

        return area;

        static Rect Past(Rect area, Rect other, bool up) => area with { Y = up ? other.Max.Y + Gap * Pixel : other.Y - Gap * Pixel - area.Height };
    }

    private static bool MayTouch(IScreenLabel label, object otherOwner, IScreenLabel other) =>
        otherOwner == label.Owner && !label.StandsApart && !other.StandsApart;

    private void Arrange()
    {
        foreach (var face in facings)
        {
            face();
        }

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
                label.Shift(0f, jumps: false);
                label.Cover(false);
            }
        }

        shown.Sort(static (a, b) => a.Label.Rank.CompareTo(b.Label.Rank));
        var covers = Panels;
        foreach (var (label, area) in shown)
        {
            var (shift, keepsOff) = Place(area, label, covers);
            var drawn = label.Shift(shift, jumps: false);
            if (drawn != shift && LiesOnAny(area with { Y = area.Y + drawn }, label, keepsOff ? covers : []))
                drawn = label.Shift(shift, jumps: true);
            var at = area with { Y = area.Y + drawn };
            placed.Add((at, label.Owner, label));
            label.Cover(LiesOnAny(at, covers));
        }
    }
}
