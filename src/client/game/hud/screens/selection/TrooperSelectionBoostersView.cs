using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The boosters in stock, beside the first choice of a trooper.</summary>
public sealed class TrooperSelectionBoostersView : UiComponent
{
    public TrooperSelectionBoostersView() => Compose(
        Panel(Row(Icon("ui/booster", 20f).Tint(Theme.Gold), Heading("Battle/Boosters_Title").Font(17f)), BoostersScroll = ScrollColumn())
            .Pad(12, 12, 2, 12).Width(268f));

    public static UiTemplate<TrooperSelectionBoosterItem> ItemPrefab { get; } = new(() => new TrooperSelectionBoosterItem());

    public UiRect Root => Rect;
    public ScrollView BoostersScroll { get; }
}
