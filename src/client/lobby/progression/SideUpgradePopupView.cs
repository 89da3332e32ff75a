namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the side panel of running upgrades.
public sealed class SideUpgradePopupView : UiComponent
{
    public SideUpgradePopupView() => Compose(Widgets.Page());

    public void Setup() { }
}
