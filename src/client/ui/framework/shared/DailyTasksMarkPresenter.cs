/*
 * Sets the mark once on creation and again whenever the daily tasks report a new state. Either a
 * task reward or the main reward is enough to show it.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>Shows a mark while a daily reward waits to be taken.</summary>
public sealed class DailyTasksMarkPresenter : IDisposablePresenter
{
    private readonly MetaGame metaGame;
    private readonly SceneObject markView;

    public DailyTasksMarkPresenter(MetaGame metaGame, SceneObject markView)
    {
        (this.metaGame, this.markView) = (metaGame, markView);
        metaGame.DailyTasks.StateUpdated += UpdateView;
        UpdateView();
    }

    public void UpdateView() =>
        markView.SetActive(metaGame.DailyTasks.IsTaskRewardAvailable() || metaGame.DailyTasks.IsMainRewardAvailable());

    /// <summary>
    /// Without this the model's event would keep the presenter alive and go on switching the mark.
    /// </summary>
    public void Dispose() => metaGame.DailyTasks.StateUpdated -= UpdateView;
}
