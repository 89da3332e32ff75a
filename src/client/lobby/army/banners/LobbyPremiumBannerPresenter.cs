/*
 * Shows the premium account's state on its banner, opens the shop or the info popup on a click,
 * and schedules reminders to prolong. The banner is polled through the scheduler from the owner's
 * frame call. The reminders are instead rebuilt whenever premium changes or main is initialized
 * again, and the tasks are kept in a list so that the old set can be cancelled first.
 */
using Corvane.FieldStrike.Client.Accounts;
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Counts down the premium account on its banner, and reminds the player before it ends.</summary>
public sealed class LobbyPremiumBannerPresenter : IDisposablePresenter
{
    private const float UpdateTimerInterval = 1f;

    /// <summary>A reminder that would come sooner than this is left out.</summary>
    private static readonly TimeSpan MinReminderDelay = TimeSpan.FromMinutes(5);

    private readonly Main main;
    private readonly LobbyPremiumBannerView bannerView;
    private readonly ShopScreenManager shopScreenManager;
    private readonly LocalizedTimer timeLeftTimer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly SimpleScheduler scheduler;
    private readonly List<SchedulerTask> prolongReminderTasks = [];
    private IDisposable? subscription;
    /// <summary>
    /// Lets a Remind that is already waiting end without a popup.
    /// </summary>
    private bool isDisposed;

    public LobbyPremiumBannerPresenter(Main main, LobbyPremiumBannerView view, ShopScreenManager shopScreenManager)
    {
        (this.main, bannerView, this.shopScreenManager) = (main, view, shopScreenManager);
        scheduler = new SimpleScheduler(UpdateTimer, UpdateTimerInterval);
        main.Initialized += FollowPlayer;
        view.ButtonClicked += OnClick;
        FollowPlayer();
        UpdateTimer();
    }

    /// <summary>
    /// Read through main each time, so that a player replaced by a new initialization is picked up.
    /// </summary>
    private PremiumData PremiumData => main.MetaGame.Player.PremiumData;

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => scheduler.TryExecute();

    public void Dispose()
    {
        // RemoveReminders cancels scheduled tasks only; a reminder already past its delay is
        // stopped by this flag.
        isDisposed = true;
        main.Initialized -= FollowPlayer;
        bannerView.ButtonClicked -= OnClick;
        subscription?.Dispose();
        RemoveReminders();
    }

    private void FollowPlayer()
    {
        // Drops the former player's subscription, or changes there would go on rescheduling.
        subscription?.Dispose();
        subscription = main.MetaGame.Player.PremiumChanged.Subscribe(_ => ScheduleReminders());
        ScheduleReminders();
    }

    private void ScheduleReminders()
    {
        // Without this each change of premium would add a second set of reminders.
        RemoveReminders();
        var timeLeft = PremiumData.TimeLeft;
        // With 24 hours left, a reminder set for 2 hours before the end is delayed by 22 hours.
        // With 2 hours 3 minutes left the delay would be 3 minutes, under the minimum, so it is
        // dropped, as are negative delays.
        prolongReminderTasks.AddRange(main.MetaGame.ConfigProvider.PremiumConfiguration.ProlongRemindersTimeBeforeEnd
            .Select(beforeEnd => timeLeft - beforeEnd)
            .Where(delay => delay > MinReminderDelay)
            .Select(delay => SchedulerManager.Instance.CallActionWithDelay(bannerView, () => Remind().Forget(), (float)delay.TotalSeconds)));
    }

    private void RemoveReminders()
    {
        foreach (var task in prolongReminderTasks)
            SchedulerManager.Instance.RemoveSchedulerTask(task);
        prolongReminderTasks.Clear();
    }

    private async Task Remind()
    {
        // Holds the reminder back while the rating popup is open. The flag is part of the
        // condition so that disposal ends the wait.
        await Frames.Until(() => isDisposed || !ScreensController.Instance.IsPopupActive<RateUsPopUp>());
        if (!isDisposed)
            ScreensController.Instance.ShowPopup<PremiumRenewReminderPopup>().Setup();
    }

    private void UpdateTimer()
    {
        bannerView.SetState(PremiumData.IsActive);
        if (PremiumData.IsActive)
            bannerView.TimeLeftLabel.SetLocalizedText(timeLeftTimer.Convert(PremiumData.TimeLeft));
    }

    private void OnClick()
    {
        if (!PremiumData.IsActive)
        {
            shopScreenManager.TryShowShop(ShopCategory.Premium, "premium");
            return;
        }

        // The popup needs the product behind the running premium; if none has that id, or it is of
        // another type, the click does nothing.
        var products = main.MetaGame.Shop.GetShopProducts(product => product.Id == PremiumData.LastActivatedPremiumId);
        if (products.FirstOrDefault() is InAppPurchasePremiumShopProduct premium)
            ScreensController.Instance.ShowPopup<PremiumInfoPopup>().Setup(premium, isActive: true);
    }
}
