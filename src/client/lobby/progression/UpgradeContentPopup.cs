namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the result of an upgrade.
public sealed class UpgradeContentPopup : BaseScreen
{
    public UpgradeContentPopup() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));
}
