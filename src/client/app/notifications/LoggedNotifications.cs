/*
 * Holds scheduled notifications in memory and lets Update, called repeatedly, take out those that
 * are due. ChangeFocus decides whether a due one is logged or dropped silently.
 */
namespace Corvane.FieldStrike.Client.App;

/// <summary>A desktop's stand-in: a notification that falls due while the window is in the background goes to the log.</summary>
public sealed class LoggedNotifications : ILocalNotificationService
{
    private readonly List<LocalNotification> scheduled = [];
    private bool isInBackground;

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void Initialize(params NotificationChannel[] channels) { }

    public void Update()
    {
        // Backwards, because RemoveAt moves the later entries down: removing index 1 of 3 leaves
        // index 0 still to be visited, and nothing is skipped.
        for (var i = scheduled.Count - 1; i >= 0; i--)
        {
            if (scheduled[i].DeliveryTime > DeviceTime.Now)
                continue;

            if (isInBackground)
                GameLog.Information("Notification: {title}. {body}", scheduled[i].Title, scheduled[i].Body);
            scheduled.RemoveAt(i);
        }
    }

    public void ChangeFocus(bool hasFocus) => isInBackground = !hasFocus;

    public void Schedule(LocalNotification notification) => scheduled.Add(notification);

    public void CancelAll() => scheduled.Clear();

    public void DismissAll() { }

    public void Dispose() => CancelAll();
}
