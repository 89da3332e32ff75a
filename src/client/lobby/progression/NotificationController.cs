/*
 * Runs deferred notices in list order and tells them when the game gains or loses focus. The
 * account notice compares the player's level with the last one shown; the upgrade notice compares
 * army items with the values stored when their upgrades began. Both keep these values in the
 * preferences, so a change made while the game was closed is found by the next Notify. The upgrade
 * notice also listens to the army's events and shows a result at once if a fitting screen is open.
 */
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Runs the lobby's deferred announcements: a new account level, and upgrades that finished while the player was away.</summary>
public sealed class NotificationController(IList<Notification> notifications)
{
    public IList<Notification> Notifications => notifications;

    public void Notify()
    {
        foreach (var notification in notifications)
            notification.Notify();
    }

    public void OnAppFocus(bool hasFocus)
    {
        foreach (var notification in notifications)
            notification.OnAppFocus(hasFocus);
    }
}

public abstract class Notification
{
    public abstract void Notify();

    public virtual void OnAppFocus(bool hasFocus) { }
}

/// <summary>Shows the level-up popup with the rewards that the new levels gave, once no other popup is open.</summary>
public sealed class AccountLevelUpNotification(MetaGame game) : Notification
{
    public const string LastShownLevelKey = "LastShownLevel";

    private readonly Player player = game.Player;
    /// <summary>
    /// Belongs to the newest wait for a free screen; a later check cancels it.
    /// </summary>
    private CancellationTokenSource? cancellationTokenSource;

    /// <summary>A missing value reads as the current level.</summary>
    public int LastShownLevel
    {
        get => Preferences.GetInt(LastShownLevelKey, player.Level);
        set => Preferences.SetInt(LastShownLevelKey, value);
    }

    public override void Notify() => CheckLevelRewards().Forget();

    private async Task CheckLevelRewards()
    {
        var level = player.Level;
        // Covers an unchanged level and a lowered one: with 7 shown last, both 7 and 5 end here
        // without a popup.
        if (level - LastShownLevel < 1)
        {
            // Called for its side effect. With both limits at the present level it returns
            // nothing, but it forgets the stored rises up to that level.
            LevelRewardsToShow.Take(game.ConfigProvider.PlayerConfiguration, level, level);
            LastShownLevel = level;
            return;
        }

        // Ends an earlier check that is still waiting, so that two calls don't both open the
        // popup.
        cancellationTokenSource?.Cancel();
        var cancellation = cancellationTokenSource = new CancellationTokenSource();
        // Held until the method ends, also when it leaves early after a cancellation.
        using var pending = ScreensController.Instance.HoldPopup();
        // Cancelling ends the wait without an exception, so the token has to be tested again
        // afterwards.
        await Frames.Until(() => cancellation.IsCancellationRequested || !ScreensController.Instance.IsAnyPopupActive);
        if (cancellation.IsCancellationRequested)
            return;

        // What the levels gave, which is nothing where the level was set on the server without its rewards.
        var rewards = LevelRewardsToShow.Take(game.ConfigProvider.PlayerConfiguration, LastShownLevel, level);
        // LastShownLevel still holds the old value here: after a rise from 4 to 6, the popup gets
        // 4 and 6.
        ScreensController.Instance.ShowPopup<AccountLevelUpPopup>().Setup(rewards, LastShownLevel, level);
        player.NotifyLevelChanged();
        // Stored last, because both the rewards and the popup are worked out from the old value.
        LastShownLevel = level;
    }
}

/// <summary>One timed upgrade being watched, as it is kept between runs.</summary>
public sealed class ItemInProgressData
{
    public int Id { get; set; }
    /// <summary>
    /// Level and Grade are those at the start of the upgrade. A higher value on the item later
    /// shows that it has finished.
    /// </summary>
    public int Level { get; set; }
    public int Grade { get; set; }
    public int AdsSkipCount { get; set; }
    /// <summary>
    /// Counts only time with the game in focus. The stretch now running is added when focus is lost
    /// or the result is reported.
    /// </summary>
    public float TimeActive { get; set; }
}

public sealed class ItemsInProgressData
{
    public List<ItemInProgressData> Items { get; set; } = [];
}

/// <summary>Watches timed upgrades, reports each, and shows its result over the trooper or equipment screen, now or at the next visit.</summary>
public sealed class ContentUpgradeNotification : Notification
{
    public const string ItemsProgressKey = "ARMY_ITEMS_PROGRESS";

    private readonly Main main;
    private readonly MetaGame game;
    private readonly List<ItemInProgressData> itemsInProgress;
    /// <summary>
    /// When the present stretch in focus began, by item id. It is not saved, so the constructor
    /// sets it anew for loaded entries.
    /// </summary>
    private readonly Dictionary<int, float> upgradeStartTime = [];

    public ContentUpgradeNotification(Main main)
    {
        (this.main, game) = (main, main.MetaGame);
        itemsInProgress = Load();
        // Has to follow Load, because it starts the clock for each loaded entry.
        OnAppFocus(true);
        game.Army.ItemProgressStarted.Subscribe(OnStarted);
        game.Army.ItemProgressCompleted.Subscribe(OnCompleted);
        game.Army.ItemProgressSpeedUp.Subscribe(OnSpedUp);
    }

    public IReadOnlyList<ItemInProgressData> ItemsInProgress => itemsInProgress;

    private static float Now => Clock.RealTime;

    private static bool IsArmyScreenCurrent => ScreensController.Instance?.CurrentScreen is CharacterSelectionScreen or EquipmentScreen;

    public override void Notify()
    {
        // Over any other screen the result popup would only hide itself, and its entry would be lost.
        if (!IsArmyScreenCurrent)
            return;

        List<int> shown = [];
        // Walks a copy, so that a change to the list while popups are being opened can't break the
        // loop.
        foreach (var entry in itemsInProgress.ToList())
        {
            // With level 5 and grade 1 stored, an item at level 6, or at grade 2 whatever its
            // level, counts as finished. An entry whose item is not in the army is skipped and
            // kept.
            if (game.Army.FindItem(entry.Id) is not { } item || !(item.Level > entry.Level || (int)item.Grade > entry.Grade))
                continue;

            // Needs the entry, so it has to run before Remove.
            ReportItemUpgraded(entry.Id);
            if (game.Army.FindContent(entry.Id) is { } content)
                ShowContentUpgradePopup(content, entry.Id, isPrestigeUp: (int)item.Grade > entry.Grade).Forget();
            shown.Add(entry.Id);
        }

        if (shown.Count == 0)
            return;

        Remove(shown);
    }

    public override void OnAppFocus(bool hasFocus)
    {
        var now = Now;
        if (hasFocus)
        {
            foreach (var entry in itemsInProgress)
                upgradeStartTime[entry.Id] = now;
            return;
        }

        // Closes the present stretch. An id without a start time falls back to now, which adds
        // zero.
        foreach (var entry in itemsInProgress)
            entry.TimeActive += now - upgradeStartTime.GetValueOrDefault(entry.Id, now);
        Save();
    }

    private static List<ItemInProgressData> Load()
    {
        var text = Preferences.GetString(ItemsProgressKey);
        if (string.IsNullOrEmpty(text))
            return [];

        try
        {
            // Unreadable text is logged and treated as an empty list, so that it can't stop the
            // constructor.
            return JsonConvert.DeserializeObject<ItemsInProgressData>(text)?.Items ?? [];
        }
        catch (JsonException exception)
        {
            GameLog.Log.LogError("Can't deserialize items progress. {message}", exception.Message);
            return [];
        }
    }

    private void Save() =>
        Preferences.SetString(ItemsProgressKey, JsonConvert.SerializeObject(new ItemsInProgressData { Items = itemsInProgress }));

    private void OnStarted(ArmyItemProgress progress)
    {
        upgradeStartTime[progress.ItemId] = Now;
        if (game.Army.FindItem(progress.ItemId) is not { } item)
            return;

        // Records the item as it is before the upgrade, the base for the later comparison in
        // Notify.
        itemsInProgress.Add(new ItemInProgressData { Id = item.Id, Level = item.Level, Grade = (int)item.Grade });
        Save();
    }

    private void OnSpedUp(ArmyItemProgress progress)
    {
        if (itemsInProgress.Find(entry => entry.Id == progress.ItemId) is not { } entry)
            return;

        entry.AdsSkipCount++;
        Save();
    }

    private void OnCompleted(ArmyItemProgress progress)
    {
        ReportItemUpgraded(progress.ItemId);
        // Over another screen the entry stays, and a later Notify over an army screen finds it by
        // its raised level or grade.
        if (!IsArmyScreenCurrent || progress.GetContent() is not { } content)
            return;

        Remove([progress.ItemId]);
        ShowContentUpgradePopup(content, progress.ItemId, progress.ResultState == ArmyItemProgressResult.ItemPrestigeUpComplete).Forget();
    }

    private void ReportItemUpgraded(int itemId)
    {
        if (itemsInProgress.Find(entry => entry.Id == itemId) is not { } entry)
            return;

        entry.TimeActive += Now - upgradeStartTime.GetValueOrDefault(itemId, Now);
        Save();
        if (game.Army.FindItem(itemId) is not { } item)
            return;

        // The item already has its new level, so the price comes from a clone one level lower: for
        // an item now at level 6, the price of going on from 5. Without a clone, the item's own
        // price is used.
        var before = game.Army.CloneItem(itemId, item.Prestige, item.Level - 1);
        AnalyticsManager.Instance?.SendItemLevelUp(
            game.CreateRosterItem(item), before?.RegularLevelUpPrice ?? item.RegularLevelUpPrice, entry.AdsSkipCount, (int)entry.TimeActive);
    }

    /// <summary>
    /// Drops the entry together with its start time, then saves, so that the result isn't shown
    /// again after a restart.
    /// </summary>
    private void Remove(List<int> ids)
    {
        itemsInProgress.RemoveAll(entry => ids.Contains(entry.Id));
        foreach (var id in ids)
            upgradeStartTime.Remove(id);
        Save();
    }

    private Task ShowContentUpgradePopup(IUniqueContent content, int itemId, bool isPrestigeUp) =>
        UpgradeContentPopup.ShowWhenFree(main, content, itemId, isPrestigeUp);
}
