namespace Corvane.FieldStrike.Engine.Ui;

public static partial class UiAudit
{
    /// <summary>A full-screen colour at least this opaque hides what lies under it, as a popup's dim layer does.</summary>
    private const float VeilAlpha = 0.5f;

    /// <summary>
    /// The texts, drawn controls and legible pictures of the screen that the overlay hides: those drawn before it that it overlaps, and the other
    /// overlays wherever they are drawn. What lies inside its target, or under a veil drawn between the two, does not count.
    /// </summary>
    public static List<UiRect> HiddenBy(UiRect overlay, UiRect? target)
    {
        UiLayout.Settle();
        var shown = UiDriver.Shown.Where(IsOpaque).ToList();
        var at = shown.IndexOf(overlay);
        if (at < 0)
            return [];

        var area = UiSpace.Grow(overlay.WorldArea, -Tolerance);
        var spared = target is null ? (Rect?)null : UiSpace.Grow(target.WorldArea, Tolerance);
        var veils = shown.Select((rect, index) => (rect, index)).Where(entry => IsVeil(entry.rect)).ToList();
        var hidden = new List<UiRect>();
        for (var index = 0; index < shown.Count; index++)
        {
            var rect = shown[index];
            var isOverlay = rect.Get<Overlay>() is { IsRunning: true };
            if (rect.IsUnder(overlay) || overlay.IsUnder(rect) || (target is not null && rect.IsUnder(target)))
                continue;
            if (!isOverlay && (index > at || IsInOverlay(rect) || veils.Exists(veil => veil.index > index && veil.index < at && Hides(veil.rect, rect))))
                continue;
            if (DrawnArea(rect, isOverlay) is not { } drawn || !drawn.Overlaps(area))
                continue;
            if (spared is { } inside && Holds(inside, drawn, rect))
                continue;

            // Two overlays that mark one spot, such as an opening's outline and the hand that taps into it, belong together.
            if (isOverlay && target is not null && rect.Get<Overlay>()!.Target is { } other && IsOneSpot(target, other))
                continue;

            hidden.Add(rect);
        }

        return hidden;

        // A dim layer that comes with the overlay's own popup is there to be seen through: it hides only what lies in that popup.
        bool Hides(UiRect veil, UiRect rect) => veil.ParentRect is not { } holder || !overlay.IsUnder(holder) || rect.IsUnder(holder);
    }

    /// <summary>The target's own texts that the overlay lies on, such as a button's caption under the hand that taps it.</summary>
    public static List<UiRect> OwnTextsHiddenBy(UiRect overlay, UiRect target)
    {
        UiLayout.Settle();
        var area = UiSpace.Grow(overlay.WorldArea, -Tolerance);
        return
        [
            .. UiDriver.Shown.Where(rect => IsOpaque(rect) && rect.IsUnder(target)
                && rect.Graphic is UiText { Enabled: true, Alpha: > 0f, Text.Length: > 0 } text && InkOf(text).Overlaps(area)),
        ];
    }

    private static IEnumerable<string> CoveringOverlays() =>
        UiDriver.Shown.Where(IsOpaque).Select(rect => (Rect: rect, Mark: rect.Get<Overlay>()))
            .Where(entry => entry.Mark is { IsRunning: true })
            .SelectMany(entry => HiddenBy(entry.Rect, entry.Mark!.Target), (entry, hidden) => $"{entry.Rect} covers {Describe(hidden)}");

    private static string Describe(UiRect rect) => rect.Graphic is UiText text ? $"\"{text.Text}\" at {rect}" : rect.ToString();

    /// <summary>Where a text's letters, a drawn control or legible picture, or an overlay show; null for what shows nothing.</summary>
    private static Rect? DrawnArea(UiRect rect, bool isOverlay)
    {
        Rect area;
        if (rect.Graphic is UiText { Enabled: true, Alpha: > 0f, Text.Length: > 0 } text)
            area = InkOf(text);
        else if (isOverlay || ((rect.Get<Control>() is { IsRunning: true } || rect.Get<Legible>() is not null) && Draws(rect)))
            area = rect.WorldArea;
        else
            return null;

        var visible = UiSpace.Intersect(area, VisibleArea(rect));
        return visible is { Width: > 0f, Height: > 0f } ? visible : null;
    }

    /// <summary>Whether the rectangle or one under it shows anything: a control may be a bare frame round its pictures.</summary>
    private static bool Draws(UiRect rect) =>
        rect.Graphic is { Enabled: true, Alpha: > 0f } || rect.Children.OfType<UiRect>().Any(child => child is { IsActiveSelf: true } && Draws(child));

    private static bool IsOneSpot(UiRect a, UiRect b) =>
        Holds(a.WorldArea, b.WorldArea, a) || Holds(b.WorldArea, a.WorldArea, b);

    private static bool IsInOverlay(UiRect rect) => rect.ParentRect is { } parent && (parent.Get<Overlay>() is not null || IsInOverlay(parent));

    private static bool IsVeil(UiRect rect) =>
        rect.Graphic is UiImage { Enabled: true, Sprite: null } image && image.Alpha * image.Fade >= VeilAlpha
        && Holds(rect.WorldArea, Display.SafeArea, rect);
}
