/*
 * Moves the strip in three ways that must not overlap: a glide to a chosen card or wheel target, a
 * short snap onto the nearest card, and the user's drag. Each start cancels what was running, and
 * OnLateFrame begins a snap only when all is quiet. Scroll reports go out through
 * OnScrollIndexUpdated, both on a chosen card and when the leftmost card changes. Movements are
 * clamped to the scroll view's range.
 */
using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Lets the roster come to rest on a card, and brings a chosen card into view. Positions are the content's x: 0 or less.</summary>
public sealed class RosterScroll(RecycleScrollRect cards) : UiComponent, IDragTarget, IWheelTarget
{
    private const int CardsFromRightSide = 2;
    private const float SnapMinVelocity = 200f;
    private const float SnapDuration = 0.1f;
    private const float AnimatedScrollSpeed = 1100f;
    private const float WheelDuration = 0.16f;

    /// <summary>
    /// No real index is -1, so the first late frame with a listener attached sends a report.
    /// </summary>
    private int prevIndex = -1;
    private bool isDrag;
    private IScrollAction? currentAction;
    private Tween? glide;
    /// <summary>
    /// Has meaning only while IsGliding is true.
    /// </summary>
    private float glideTarget;

    public event Action<int>? OnScrollIndexUpdated;

    public int CurrentIndex => GetScrollIndex();
    public float RosterCardWidth => LobbyRosterCard.CellWidth;
    public float RosterCardDelta => cards.Spacing;

    internal float Position
    {
        get => -Scroll.Offset.X;
        set => Scroll.Offset = new Vector2(-Reachable(value), 0f);
    }

    private ScrollView Scroll => cards.ScrollRect;
    private float Step => RosterCardWidth + RosterCardDelta;
    private bool IsGliding => glide is { IsActive: true };

    /// <summary>The card nearest to the left edge.</summary>
    public int GetScrollIndex() =>
        Math.Clamp((int)((RosterCardWidth * 0.5f - cards.Padding.Left - Position) / Step), 0, Math.Max(cards.NumberOfCells - 1, 0));

    public float GetIndexPosition(int index) => Reachable(-cards.Padding.Left - Step * index);

    public float GetScrollPos(RecycleScrollRect list, int index) => list.GetDataItemPosition(index);

    public void ScrollToIndex(RecycleScrollRect list, int index, bool animated)
    {
        Halt();
        var scrollPos = GetScrollPos(list, index);
        if (!IsItemVisible(list, index, ref scrollPos))
        {
            // The time follows the distance: 550 units take half a second.
            if (animated)
                GlideTo(-scrollPos, MathF.Abs(Position + scrollPos) / AnimatedScrollSpeed);
            else
                Position = -scrollPos;
        }

        // Sent even when nothing had to move, and with the chosen index, which need not be the
        // leftmost card.
        OnScrollIndexUpdated?.Invoke(index);
    }

    /// <param name="scrollPos">For a card beyond the right edge, becomes the distance to scroll that shows it with room after it.</param>
    public bool IsItemVisible(RecycleScrollRect list, int index, ref float scrollPos)
    {
        var (start, size, width) = (GetScrollPos(list, index), list.GetItemSize(index), list.ScrollRectSize);
        // Here scrollPos keeps the card's own position, so the caller brings it to the left edge.
        if (start - size * 0.5f < -Position)
            return false;
        if (start + Step + Position <= width)
            return true;

        // With a width of 700, no spacing and position 0, a card at 700 gives 700 - 700 + 280 +
        // 140 = 420. It then lies from 280 to 420, with two cards' room after it.
        scrollPos = start - width + CardsFromRightSide * Step + size + 2f * RosterCardDelta;
        return false;
    }

    void IDragTarget.OnDragStart(PointerEvent pointer)
    {
        (isDrag, currentAction) = (true, null);
        glide?.Kill();
    }

    void IDragTarget.OnDrag(PointerEvent pointer) { }

    void IDragTarget.OnDragEnd(PointerEvent pointer) => isDrag = false;

    // The scroll view's own wheel travel would be cut short by the snap, so here a notch is one card.
    void IWheelTarget.OnWheel(Vector2 notches)
    {
        // Quick notches add up from the target and not from where the glide has got to: at -200 on
        // the way to -280, one more notch aims at -420. It is read before Halt ends the glide.
        var from = IsGliding ? glideTarget : Position;
        Halt();
        GlideTo(from + (notches.Y - notches.X) * Step, WheelDuration);
    }

    protected override void OnLateFrame()
    {
        var isLoose = !isDrag && !IsGliding && currentAction is null && Scroll.Velocity.Length() < SnapMinVelocity;
        // The tolerance keeps a strip already at rest from starting a new snap every frame.
        // Comparing with the clamped position lets it also rest at the end of its range.
        if (isLoose && MathF.Abs(Position - GetIndexPosition(CurrentIndex)) > 0.01f)
        {
            Scroll.Stop();
            currentAction = new ScrollSnapAction(this, SnapDuration, () => currentAction = null);
        }

        currentAction?.Update();
        // prevIndex is assigned before the listeners run, so one that scrolls in response does not
        // cause the same report again.
        if (CurrentIndex != prevIndex)
            OnScrollIndexUpdated?.Invoke(prevIndex = CurrentIndex);
    }

    private float Reachable(float position) => Math.Clamp(position, -Scroll.Range.X, 0f);

    private void Halt()
    {
        glide?.Kill();
        currentAction = null;
        Scroll.Stop();
    }

    private void GlideTo(float position, float seconds)
    {
        glideTarget = Reachable(position);
        glide = Tween.To(this, () => Position, x => Position = x, glideTarget, seconds);
    }
}
