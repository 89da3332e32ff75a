namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: announcing levels and finished upgrades.
public sealed class NotificationController(IList<Notification> notifications)
{
    public IList<Notification> Notifications => notifications;

    public void Notify() { }

    public void OnAppFocus(bool hasFocus) { }
}

public abstract class Notification;

public sealed class AccountLevelUpNotification : Notification
{
    public AccountLevelUpNotification(Player player, IPlayerConfigurationBase playerConfiguration) { }
}

public sealed class ContentUpgradeNotification : Notification
{
    public ContentUpgradeNotification(Main main) { }
}
