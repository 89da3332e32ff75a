namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: what premium gives.
public sealed class PremiumInfoPopup : BaseScreen
{
    public PremiumInfoPopup() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));

    public void Setup(InAppPurchasePremiumShopProduct product, bool isActive) { }
}
