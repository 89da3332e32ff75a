using System.Text.RegularExpressions;

namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Looks over what is on the screen for the faults that a player would see.</summary>
public static partial class UiAudit
{
    /// <summary>In canvas units.</summary>
    private const float Tolerance = 1.5f;

    /// <summary>
    /// One line for each clipped, tiny, overlapped, untranslated or undrawable text, each control off the screen and each overlay that
    /// covers what it does not point at.
    /// </summary>
    public static List<string> Run()
    {
        UiLayout.Settle();
        var shown = UiDriver.Shown.Where(IsOpaque).ToList();
        var texts = shown.Select(rect => rect.Graphic).OfType<UiText>()
            .Where(text => text is { Enabled: true, Alpha: > 0f, Text.Length: > 0 }).ToList();
        var controls = shown.Where(rect => rect.Get<Control>() is { IsRunning: true } && !IsScrolled(rect));
        return
        [
            .. texts.Select(text => (text, Fault: FaultOf(text))).Where(found => found.Fault is not null)
                .Select(found => $"{found.Fault}: \"{found.text.Text}\" at {found.text.Object}"),
            .. controls.Where(rect => rect.Width < 1f || rect.Height < 1f).Select(rect => $"Control without a size: {rect}"),
            .. controls.Where(rect => !Holds(Display.SafeArea, rect.WorldArea, rect)).Select(rect => $"Control off the screen: {rect}"),
            .. Overlaps(texts),
            .. ControlsOnTexts(shown),
            .. CoveringOverlays(),
        ];
    }

    private static string? FaultOf(UiText text)
    {
        if (MissingKey().IsMatch(text.Text))
            return "Missing text key";
        if (text.Term is not null && text.Text.Contains("{["))
            return "Unfilled parameter";
        if (text.LacksGlyphs)
            return "Glyphless letters";
        if (text.GetInParents<InputField>()?.Label == text)
            return null;
        if (text.Fit.Overflows && !text.Elides)
            return $"Clipped text ({text.Fit.Extent.X:0}x{text.Fit.Extent.Y:0} in {text.Rect.Width:0}x{text.Rect.Height:0})";
        if (text.Fit.Size < UiText.SmallestSize)
            return "Text too small";
        if (!IsScrolled(text.Rect) && !Holds(VisibleArea(text.Rect), InkOf(text), text.Rect))
            return "Text out of sight";
        return PanelOf(text.Rect) is { } panel && !Holds(panel.WorldArea, InkOf(text), panel) ? $"Text sticks out of {panel.Name}" : null;
    }

    private static IEnumerable<string> Overlaps(List<UiText> texts)
    {
        var placed = texts
            .Select(text => (Text: text, Layer: LayerOf(text.Rect), Ink: UiSpace.Intersect(InkOf(text), VisibleArea(text.Rect))))
            .Where(text => text.Ink is { Width: > 0f, Height: > 0f }).ToList();
        return placed.SelectMany((a, index) => placed.Skip(index + 1)
            .Where(b => a.Layer == b.Layer && UiSpace.Grow(a.Ink, -Tolerance).Overlaps(b.Ink))
            .Select(b => $"Texts overlap: \"{a.Text.Text}\" at {a.Text.Object} and \"{b.Text.Text}\" at {b.Text.Object}"));
    }

    /// <summary>
    /// A button or another drawn control that lies on letters drawn before it on the same panel, such as an info button in a card's corner on
    /// the end of its title. A control's own texts, and texts under a veil drawn between the two, do not count; what opens over a screen, such
    /// as a dropdown's list, lies on a panel of its own; overlays are judged on their own.
    /// </summary>
    private static IEnumerable<string> ControlsOnTexts(List<UiRect> shown)
    {
        var veils = shown.Select((rect, index) => (rect, index)).Where(entry => IsVeil(entry.rect)).Select(entry => entry.index).ToList();
        var texts = shown.Select((rect, index) => (Rect: rect, Index: index, Layer: LayerOf(rect), Ink: IsInOverlay(rect) ? null : DrawnText(rect)))
            .Where(entry => entry.Ink is not null).ToList();
        foreach (var (control, index) in shown.Select((rect, index) => (rect, index)))
        {
            if (control.Get<Control>() is not { IsRunning: true } || control.Get<Overlay>() is not null || IsInOverlay(control) || IsVeil(control)
                || !Draws(control))
                continue;
            var area = UiSpace.Grow(UiSpace.Intersect(control.WorldArea, VisibleArea(control)), -Tolerance);
            if (area is not { Width: > 0f, Height: > 0f })
                continue;
            var layer = LayerOf(control);
            foreach (var text in texts)
            {
                if (text.Index < index && text.Layer == layer && !text.Rect.IsUnder(control) && !control.IsUnder(text.Rect) && text.Ink!.Value.Overlaps(area)
                    && !veils.Exists(veil => veil > text.Index && veil < index))
                    yield return $"{control} lies on \"{((UiText)text.Rect.Graphic!).Text}\" at {text.Rect}";
            }
        }

        static Rect? DrawnText(UiRect rect) => rect.Graphic is UiText { Enabled: true, Alpha: > 0f, Text.Length: > 0 } ? DrawnArea(rect, false) : null;
    }

    /// <summary>The letters without the margin above and below them.</summary>
    private static Rect InkOf(UiText text)
    {
        var (ink, margin) = (text.InkArea, text.Fit.Size * 0.24f);
        return UiSpace.Enclose(ink with { Y = ink.Y + margin, Height = ink.Height - margin * 2f }, UiSpace.Flatten(text.Rect.LocalToWorld));
    }

    /// <summary>The nearest image behind the rectangle: texts on different ones may well lie over each other.</summary>
    private static UiRect? LayerOf(UiRect rect) =>
        rect.ParentRect is not { } parent ? null
        : parent.Graphic is UiImage || parent.Children.Any(child => child is UiRect { Graphic: UiImage, IgnoresLayout: true }) ? parent
        : LayerOf(parent);

    /// <summary>The nearest image whose layout placed the rectangle.</summary>
    private static UiRect? PanelOf(UiRect rect) =>
        rect.IgnoresLayout || rect.ParentRect is not { LayoutGroup: not null } parent ? null
        : parent.Graphic is UiImage ? parent
        : PanelOf(parent);

    private static Rect VisibleArea(UiRect rect) =>
        rect.ParentRect is not { } parent ? Display.SafeArea
        : parent.Clip is { } clip ? UiSpace.Intersect(VisibleArea(parent), UiSpace.Enclose(clip.Area, UiSpace.Flatten(parent.LocalToWorld)))
        : VisibleArea(parent);

    private static bool Holds(Rect outer, Rect inner, UiRect near)
    {
        var room = UiSpace.Grow(outer, Tolerance * (near.Canvas?.Scale ?? 1f));
        return Vector2.GreaterThanOrEqualAll(inner.Min, room.Min) && Vector2.LessThanOrEqualAll(inner.Max, room.Max);
    }

    private static bool IsScrolled(UiRect rect) => rect.Parent?.GetInParents<ScrollView>() is not null;

    private static bool IsOpaque(UiRect? rect) => rect is null || (rect.Group is not { Alpha: < 0.05f } && IsOpaque(rect.ParentRect));

    [GeneratedRegex(@"--\w[^\n]*--")]
    private static partial Regex MissingKey();
}
