/*
 * Turns the start times of coming offers into local notifications each time the app loses focus.
 * Once Main is initialised, the offers are loaded into futureOffers and loaded again on their
 * Changed event, so that losing focus needs no waiting. OnFrame drives the notification service,
 * except while a battle runs.
 */
namespace Corvane.FieldStrike.Client.App;

/// <summary>Announces the offers that start while the app is in the background.</summary>
public sealed class NotificationsManager : Singleton<NotificationsManager>
{
    public const string ChannelId = "game_channel0";
    public const string DefaultSmallIcon = "icon_small";
    public const string DefaultLargeIcon = "icon_large";

    private bool isBattleRunning;
    private OfferCollection? watchedOffers;
    private IReadOnlyList<(string Id, DateTime Time)> futureOffers = [];

    [Inject] private Main Main { get; set; } = null!;
    [Inject] private ILocalNotificationService Service { get; set; } = null!;

    /// <summary>
    /// The delivery time is on the device's clock; a null or empty channel id falls back to
    /// ChannelId.
    /// </summary>
    public void SendNotification(
        string title,
        string body,
        DateTime deliveryTime,
        int? badgeNumber = null,
        bool reschedule = false,
        string? channelId = null,
        string? smallIcon = DefaultSmallIcon,
        string? largeIcon = DefaultLargeIcon) =>
        Service.Schedule(new LocalNotification(
            title, body, string.IsNullOrEmpty(channelId) ? ChannelId : channelId, deliveryTime, badgeNumber, reschedule, smallIcon, largeIcon));

    public void CancelAllNotifications() => Service.CancelAll();

    protected override void OnCreate()
    {
        base.OnCreate();
        Service.Initialize(new NotificationChannel(ChannelId, "Default Game Channel", "Generic notifications"));
        Main.Initialized += WatchOffers;
        Main.BattleRuuningStateChanged += OnBattleStateChanged;
        // Drops whatever an earlier run may have left scheduled with the platform.
        CancelAllNotifications();
    }

    protected override void OnFrame()
    {
        if (!isBattleRunning)
            Service.Update();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            Service.DismissAll();
        }
        else
        {
            // Without this, each loss of focus would schedule the same offers once more.
            CancelAllNotifications();
            ScheduleOffers();
        }

        Service.ChangeFocus(hasFocus);
    }

    protected override void OnDestroy()
    {
        Main.Initialized -= WatchOffers;
        Main.BattleRuuningStateChanged -= OnBattleStateChanged;
        // Taken off the collection that it was added to, since Main.MetaGame may be another object
        // by now. Null if Main was never initialised.
        watchedOffers?.Changed -= OnOffersChanged;
        base.OnDestroy();
        Service.Dispose();
    }

    private void OnBattleStateChanged(bool isRunning) => isBattleRunning = isRunning;

    private void WatchOffers()
    {
        Main.Initialized -= WatchOffers;
        OnOffersChanged();
        watchedOffers = Main.MetaGame.Offers;
        watchedOffers.Changed += OnOffersChanged;
    }

    private void OnOffersChanged() => LoadFutureOffers().Forget();

    /// <summary>
    /// The list is replaced only after a successful load; a failed one leaves the previous list in
    /// use.
    /// </summary>
    private async Task LoadFutureOffers() => futureOffers = await Main.MetaGame.Offers.GetFutureRollableOffers();

    private void ScheduleOffers()
    {
        foreach (var (id, start) in futureOffers)
        {
            // Only the time left is taken from the game's clock, then added to the device's. An
            // offer 30 minutes away is announced at 14:35 if the device shows 14:05, whatever its
            // time zone or error.
            var span = start - Main.MetaGame.DateTimeProvider.UtcNow;
            if (span <= TimeSpan.Zero)
                continue;

            var offerTitle = LocKeys.Offers.GetOfferTitleKey(Main.MetaGame.ConfigProvider.OfferProductConfiguration.PopupTitle(id)).Localized();
            var body = string.Format(LocKeys.Notifications.OfferBody.Localized(), offerTitle);
            SendNotification(LocKeys.Notifications.OfferTitle.Localized(), body, DeviceTime.Now + span);
        }
    }
}
