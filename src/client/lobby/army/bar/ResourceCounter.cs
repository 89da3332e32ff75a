using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A balance on the top bar, red when it is empty, with a button that leads to its shelf in the shop.</summary>
public sealed class ResourceCounter : UiComponent
{
    private readonly ShopCategory shelf;

    public ResourceCounter(string icon, ShopCategory shelf, float width = 156f)
    {
        this.shelf = shelf;
        Compose(Purse(icon, out var label, out var button).Width(width));
        (Label, Button) = (label, button.OnClick(OpenShop));
    }

    public UiText Label { get; }
    public UiButton Button { get; }

    [Inject]
    private ShopScreenManager ShopScreenManager { get; set; } = null!;

    public static ResourceCounter Gold() => new ResourceCounter("currency/gold", ShopCategory.Hard, 146f).Named("Gold");

    public static ResourceCounter Cash() => new ResourceCounter("currency/cash", ShopCategory.Soft, 168f).Named("Cash");

    public void Show(int amount) => (Label.Text, Label.Color) = (amount.ToFormattedString(), amount < 1 ? Theme.Enemy : Theme.Text);

    private void OpenShop() => ShopScreenManager.TryShowShop(shelf);
}
