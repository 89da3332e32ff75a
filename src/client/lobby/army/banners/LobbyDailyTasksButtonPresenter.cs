/*
 * Feeds the daily tasks' banner from the task collection and passes its clicks on to the owner
 * through an event of its own. A state update of the collection rewrites the progress count and
 * the reward mark. The time to the reset has no event behind it, so it is polled: the owner calls
 * Update, and the scheduler lets UpdateTimer through at its own interval.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Keeps the daily tasks' banner current, and shows it only while a trooper is selected.</summary>
public sealed class LobbyDailyTasksButtonPresenter : IDisposablePresenter
{
    private const float UpdateTimerInterval = 1f;

    private readonly DailyTasksCollection tasks;
    private readonly LobbyDailyTasksButtonView view;
    private readonly LobbySelectionPresenter selectionPresenter;
    private readonly LocalizedTimer timer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly SimpleScheduler scheduler;

    public LobbyDailyTasksButtonPresenter(MetaGame metaGame, LobbyDailyTasksButtonView view, LobbySelectionPresenter selectionPresenter)
    {
        (tasks, this.view, this.selectionPresenter) = (metaGame.DailyTasks, view, selectionPresenter);
        scheduler = new SimpleScheduler(UpdateTimer, UpdateTimerInterval);
        tasks.StateUpdated += Refresh;
        selectionPresenter.OnSelectionChanged += OnSelectionChanged;
        view.ButtonClicked += OnClick;
        // The subscriptions report later changes only, so the first state is filled in by hand.
        Refresh();
    }

    public event Action? ButtonClicked;

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => scheduler.TryExecute();

    public void Dispose()
    {
        // All three sources were passed in and may outlive this presenter; while subscribed they
        // would keep it alive and keep calling it.
        tasks.StateUpdated -= Refresh;
        selectionPresenter.OnSelectionChanged -= OnSelectionChanged;
        view.ButtonClicked -= OnClick;
    }

    private void UpdateTimer() => view.TimeLeftLabel.SetLocalizedText(timer.Convert(tasks.GetRemainingTimeToTasksReset()));

    private void OnClick() => ButtonClicked?.Invoke();

    private void OnSelectionChanged() => view.SetActive(selectionPresenter.ContentType == ContentType.Trooper);

    private void Refresh()
    {
        view.SetActive(tasks.GetTotalTasksCount() > 0);
        // One mark stands for both kinds of reward.
        view.Mark.SetActive(tasks.IsTaskRewardAvailable() || tasks.IsMainRewardAvailable());
        view.TasksCountLabel.Text = $"{tasks.GetCompletedTasksCount()}/{tasks.GetTotalTasksCount()}";
    }
}
