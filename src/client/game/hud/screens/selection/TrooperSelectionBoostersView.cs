using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The boosters in stock, beside the first choice of a trooper.</summary>
public sealed class TrooperSelectionBoostersView : UiComponent
{
    private readonly UiImage panel;

    public TrooperSelectionBoostersView()
    {
        panel = Panel(Row(Icon("ui/booster", 20f).Tint(Theme.Gold), Heading("Battle/Boosters_Title").Font(17f)), BoostersScroll = ScrollColumn())
            .Pad(12, 12, 2, 12).Dock(Edge.Top);
        panel.Object.Get<ContentFitter>()!.FitsHeight = false;
        Compose(Box(panel).Width(268f));
    }

    public static UiTemplate<TrooperSelectionBoosterItem> ItemPrefab { get; } = new(() => new TrooperSelectionBoosterItem());

    public UiRect Root => Rect;
    public UiRect Panel => panel.Rect;
    public ScrollView BoostersScroll { get; }

    /// <summary>The panel is as tall as its boosters, and scrolls them only where the column beside the trooper is too short.</summary>
    protected override void OnLateFrame()
    {
        var (own, window) = (panel.Rect, (UiRect)BoostersScroll.Object);
        var wanted = MathF.Min(own.Area.Height - window.Area.Height + BoostersScroll.Content.Area.Height, Rect.Area.Height);
        if (MathF.Abs(own.SizeDelta.Y - wanted) > 0.5f)
            own.SizeDelta = own.SizeDelta with { Y = wanted };
    }
}
