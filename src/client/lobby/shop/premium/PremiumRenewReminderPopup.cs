namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the reminder to renew premium.
public sealed class PremiumRenewReminderPopup : BaseScreen
{
    public PremiumRenewReminderPopup() => Compose(Widgets.Popup(null, 560f).Do(frame => frame.CloseButton.Clicked += Hide));

    public void Setup() { }
}
