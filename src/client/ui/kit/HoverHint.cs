/*
 * Opens a bubble after a delay and places it by the widget's screen area. OnHover and OnDisable go
 * through Close, which drops a waiting Open as well as a bubble already shown.
 */
namespace Corvane.FieldStrike.Client.Ui;

/// <summary>Shows a text in a bubble beside its widget while the pointer rests there.</summary>
internal sealed class HoverHint(string key) : UiComponent, IHoverTarget
{
    private const float Delay = 0.35f;
    private const float MaxWidth = 300f;
    private const float Distance = 8f;

    private UiRect? bubble;

    public void OnHover(bool isOver)
    {
        Close();
        if (isOver)
            Routine.After(Wait.RealSeconds(Delay), Open, this);
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        var screen = Rect.Canvas!.Rect;
        var text = Widgets.Note(key).Tint(Theme.Text);
        bubble = Widgets.Bubble(text.Width(MathF.Min(text.PreferredWidth, MaxWidth))).At(Anchor.Center).FadingIn().Rect;
        screen.With(bubble);
        // The size is needed below, so the layout cannot wait for the frame.
        bubble.LayOutNow();

        var (bottom, top) = (screen.ScreenToLocal(Rect.WorldArea.Min), screen.ScreenToLocal(Rect.WorldArea.Max));
        var half = bubble.Area.Size / 2f + new Vector2(Distance);
        // Goes above if it fits, else below. Half includes the distance: a bubble 40 high gives
        // 28, so it needs 56 above the widget.
        var y = top.Y + half.Y * 2f <= screen.Area.Max.Y ? top.Y + half.Y : bottom.Y - half.Y;
        bubble.AnchoredPosition =
            Vector2.Round(Vector2.Clamp(new Vector2((bottom.X + top.X) / 2f, y), screen.Area.Min + half, screen.Area.Max - half));
    }

    private void Close()
    {
        StopRoutines();
        // The bubble hangs on the canvas, not on this widget, so it must be destroyed here.
        bubble?.Destroy();
        bubble = null;
    }
}
