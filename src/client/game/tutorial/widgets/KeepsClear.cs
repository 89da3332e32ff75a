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

    /// <summary>Tries the spots in order, from the first.</summary>
    public void Place()
    {
        var (best, fewest) = (0, int.MaxValue);
        for (var spot = 0; spot < spots.Count && fewest > 0; spot++)
        {
            spots[spot]();
            var hidden = Hidden();
            if (hidden < fewest)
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
        if ((isUnsettled || frames++ % FramesBetweenLooks == 0) && (current < 0 || Hidden() > 0))
            Place();
    }

    private int Hidden()
    {
        var area = widget.WorldArea;
        var kept = keepOut?.Invoke().Count(zone => zone.IsActive && zone.WorldArea.Overlaps(area)) ?? 0;
        return UiAudit.HiddenBy(widget, widget.Get<Overlay>()?.Target).Count + kept;
    }
}
