namespace Corvane.FieldStrike.Client.App;

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <param name="Group">The channel's id.</param>
/// <param name="DeliveryTime">On the device's clock.</param>
public sealed record LocalNotification(
    string Title, string Body, string Group, DateTime DeliveryTime, int? BadgeNumber, bool Reschedule, string? SmallIcon, string? LargeIcon);

/// <summary>The platform's notifications, which are shown while the app is in the background.</summary>
public interface ILocalNotificationService : IDisposable
{
    void Initialize(params NotificationChannel[] channels);

    void Update();

    void ChangeFocus(bool hasFocus);

    void Schedule(LocalNotification notification);

    void CancelAll();

    /// <summary>Clears the ones that have been shown.</summary>
    void DismissAll();
}
