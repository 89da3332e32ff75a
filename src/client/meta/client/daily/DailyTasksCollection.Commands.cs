/*
 * Runs the player's commands on the daily tasks: adding progress, taking rewards, skipping and
 * refreshing. Each asks the local rules first, and returns without a server call or an event if
 * they refuse. Otherwise it applies any contents or price to the MetaGame, awaits the hub, and
 * raises StateUpdated once the call has completed. Only a refresh waits for something before it
 * pays, namely the player's consent and a reward video.
 */
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.MetaClient;

// Each command changes the local state first and then tells the server. One that the rules refuse ends quietly.
public sealed partial class DailyTasksCollection
{
    /// <summary>
    /// Null until the controller is set, and CanRefreshTask answers false for that time.
    /// </summary>
    private RewardedVideoController? rewardedVideoController;

    public void SetRewardedVideoController(RewardedVideoController controller) => rewardedVideoController = controller;

    public async Task AddDailyTaskProgress(DailyTaskName name, int data)
    {
        DailyTasksLog.Trace("Daily task add progress {0}, {1}.", name, data);
        if (!AddProgress(name, data))
            return;

        DailyTasksLog.Trace("Daily task progress added {0}, {1}.", name, data);
        await gameHubClient.AddDailyTaskProgress(name, data);
        StateUpdated?.Invoke();
    }

    public async Task GetDailyTaskReward(string id)
    {
        DailyTasksLog.Trace("Get daily task reward {id}.", id);
        // Goes on only when the first value is true and the contents are not null.
        if (GetReward(id) is not (true, { } contents))
            return;

        metaGame.ApplyContent(contents);
        await gameHubClient.GetDailyTaskReward(id);
        AnalyticsManager.Instance.SendDailyTasksEvent(id, CollectedCount, isFinished: true);
        StateUpdated?.Invoke();
    }

    public async Task GetDailyTaskMainReward(string id)
    {
        DailyTasksLog.Trace("Get daily tasks main reward {id}.", id);
        if (GetMainReward(id) is not (true, { } contents))
            return;

        metaGame.ApplyContent(contents);
        await gameHubClient.GetDailyTasksMainReward(id);
        var popup = ScreensController.Instance.ShowPopup<RewardsPopup>();
        popup.Setup(contents, "");
        popup.SetTitle(LocKeys.DailyTasksPopupMainRewardTitle);
        StateUpdated?.Invoke();
    }

    public async Task SkipDailyTask(string id)
    {
        DailyTasksLog.Trace("Skip daily task reward {id}.", id);
        // The order matters: SkipTask stands last because it changes the task, so an unknown id or
        // a price the player cannot pay leaves the state untouched.
        if (PriceOf(id, Configuration.SkipPricesByDifficulty) is not { } price || !metaGame.Player.CanPayPrice(price) || !SkipTask(id))
            return;

        metaGame.Player.PayPrice(price);
        await gameHubClient.SkipDailyTask(id);
        StateUpdated?.Invoke();
    }

    public bool CanRefreshTask(string id) =>
        PriceOf(id, Configuration.RefreshPricesByDifficulty) is { } price
        && rewardedVideoController?.CanPayPrice(price) == true
        && TryGetRefreshedTask(id, metaGame).Found;

    /// <summary>The new task comes with the server's next state.</summary>
    public async Task RefreshDailyTask(string id)
    {
        DailyTasksLog.Trace("Refresh daily task {id}.", id);
        // The price is looked up again after the video, since a push may have replaced State while
        // the player watched. The controller cannot be null here, because CanRefreshTask has just
        // returned true.
        if (!CanRefreshTask(id) || !await WatchVideo(rewardedVideoController!) || PriceOf(id, Configuration.RefreshPricesByDifficulty) is not { } price)
            return;

        metaGame.Player.PayPrice(price);
        await gameHubClient.RefreshDailyTask(id);
        StateUpdated?.Invoke();
    }

    /// <summary>True when the player has agreed to a video and watched it to its end.</summary>
    private static async Task<bool> WatchVideo(RewardedVideoController videos)
    {
        // Setup takes the refusal first and the consent second. TrySetResult lets the first answer
        // stand and ignores a later one, where SetResult would throw.
        var agreed = new TaskCompletionSource<bool>();
        ScreensController.Instance.ShowPopup<RefreshDailyTaskPopup>().Setup(() => agreed.TrySetResult(false), () => agreed.TrySetResult(true));
        return await agreed.Task && await videos.WatchRewardVideo(AdvertisementPlacement.DailyTaskRefresh);
    }

    private Price? PriceOf(string id, IReadOnlyDictionary<int, Price> pricesByDifficulty) =>
        GetTaskState(id) is { } task ? pricesByDifficulty.GetValueOrDefault(task.Difficulty) : null;
}
