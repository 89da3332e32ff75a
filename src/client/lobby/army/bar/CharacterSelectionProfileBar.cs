using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The top bar of the army screens and the profile: gold and cash.</summary>
public sealed class CharacterSelectionProfileBar : UiComponent
{
    /// <summary>The player's panel lies over this much of the bar.</summary>
    private const float PanelWidth = 280f;

    private readonly ResourceCounter gold = ResourceCounter.Gold();
    private readonly ResourceCounter cash = ResourceCounter.Cash();

    /// <param name="header">Stands after the player's panel.</param>
    /// <param name="banner">Stands before the counters.</param>
    public CharacterSelectionProfileBar(ISceneNode? header = null, ISceneNode? banner = null) =>
        Compose(TopBar(Box().Width(PanelWidth), header, Spacer(), banner, Space(4f), cash, gold));

    [Inject]
    private ShopScreenManager ShopScreenManager { get; set; } = null!;

    public void UpdateGoldLabel(int amount) => gold.Show(amount);

    public void UpdateCashLabel(int amount) => cash.Show(amount);

    public void TryOpenShop(ShopCategory category) => ShopScreenManager.TryShowShop(category);
}
