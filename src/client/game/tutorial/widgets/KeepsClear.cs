using Corvane.FieldStrike.Engine.Localisation;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Moves a lesson's widget to the first of its spots at which it hides no text or control of the screen but its target, or to the
/// one that hides least when none is clear. It looks again now and then, as the screen beneath may still be moving in, change its
/// size or show something new.
/// </summary>
/// <param name="keepOut">Areas that the check of texts and controls cannot see, such as the figures' heads, that the widget keeps off too.</param>
public sealed class KeepsClear(UiRect widget, IReadOnlyList<Action> spots, Func<IEnumerable<UiRect>>? keepOut = null) : Component
{
    private const int FramesBetweenLooks = 6;
    private const int SettlingFrames = 20;

    private int current = -1;
    private int frames;
    private Vector2 screen;
    private int unsettledFrames;
    private int language;

    public int Spot => current;

    /// <summary>
    /// Tries the spots in order, from the first. A hand that taps also keeps off its target's own words where a spot lets it, so that
    /// the caption it asks for stays readable; hiding anything else weighs more than any number of those.
    /// </summary>
    public void Place()
    {
        var (best, fewest) = (0, (Others: int.MaxValue, Own: int.MaxValue));
        for (var spot = 0; spot < spots.Count && fewest != (0, 0); spot++)
        {
            spots[spot]();
            var hidden = Hidden(withOwnTexts: true);
            if (hidden.Others < fewest.Others || (hidden.Others == fewest.Others && hidden.Own < fewest.Own))
                (best, fewest) = (spot, hidden);
        }

        spots[best]();
        current = best;
    }

    protected override void OnLateFrame()
    {
        // A new size of screen or language moves everything at once, and the widgets that follow their controls a frame apart:
        // for a while after one, every frame is looked at.
        if (Display.Size != screen || Translations.Revision != language)
            (screen, language, unsettledFrames) = (Display.Size, Translations.Revision, SettlingFrames);
        var isUnsettled = unsettledFrames-- > 0;
        if ((isUnsettled || frames++ % FramesBetweenLooks == 0) && (current < 0 || Hidden(withOwnTexts: false).Others > 0))
            Place();
    }

    /// <summary>What the widget hides; for a hand that taps, anywhere along its way, so that no moment of the tap hides anything.</summary>
    private (int Others, int Own) Hidden(bool withOwnTexts)
    {
        var hidden = new HashSet<UiRect>();
        if (widget.ParentRect?.Get<TapBob>() is not { } tap)
        {
            Look(hidden);
            return (hidden.Count, 0);
        }

        var own = new HashSet<UiRect>();
        var target = withOwnTexts ? widget.Get<Overlay>()?.Target : null;
        var phase = tap.Up;
        foreach (var up in (float[])[-TapBob.Travel, 0f, TapBob.Travel])
        {
            tap.Pose(up);
            Look(hidden);
            if (target is not null)
                own.UnionWith(UiAudit.OwnTextsHiddenBy(widget, target));
        }

        tap.Pose(phase);
        return (hidden.Count, own.Count);
    }

    /// <summary>A widget that hangs off the screen counts as hiding itself: half a hand at the screen's foot points at nothing.</summary>
    private void Look(HashSet<UiRect> hidden)
    {
        hidden.UnionWith(UiAudit.HiddenBy(widget, widget.Get<Overlay>()?.Target));
        var area = widget.WorldArea;
        var screen = new Rect(Display.SafeArea.Min - Vector2.One, Display.SafeArea.Size + new Vector2(2f));
        if (!Vector2.GreaterThanOrEqualAll(area.Min, screen.Min) || !Vector2.LessThanOrEqualAll(area.Max, screen.Max))
            hidden.Add(widget);
        hidden.UnionWith(keepOut?.Invoke().Where(zone => zone.IsActive && zone.WorldArea.Overlaps(area)) ?? []);
    }
}
