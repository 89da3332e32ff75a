/*
 * Stages pictures of the daily task tab and of the reward calendar. Each stage starts a game
 * first, then either clicks through to the tab with Open or puts a popup straight on the screen.
 * Account changes are made before the click on the tab.
 */
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Gallery.Lobby;

/// <summary>The daily tasks, reached by the tab, and the calendar of daily rewards.</summary>
public sealed class DailySheet : Sheet
{
    public void DailyTasks()
    {
        var game = StartGame();
        game.ChangeAccount(account =>
        {
            // Three states in one picture: a completed task with its reward taken, a completed one
            // with the reward still waiting, and one with a progress of 1. The account must hold
            // at least three tasks, or the index throws.
            var tasks = account.PlayerState.DailyTasks.Tasks;
            (tasks[0].IsCompleted, tasks[0].IsRewardReceived) = (true, true);
            tasks[1].IsCompleted = true;
            tasks[2].Progress = 1;
        });
        Open();
    }

    public void DailyTasksUntouched()
    {
        StartGame();
        Open();
    }

    public void RefreshTask()
    {
        StartGame();
        Open();
        Screens.ShowPopup<RefreshDailyTaskPopup>().Setup(() => { }, () => { });
    }

    public void CalendarWithARewardWaiting() => ShowCalendar(new DailyRewardInfo { HasOpened = true, LastDayOpened = 3, DaysFromPreviousSession = 1 });

    public void CalendarAllTaken() => ShowCalendar(new DailyRewardInfo { HasOpened = false, LastDayOpened = 6 });

    private void ShowCalendar(DailyRewardInfo info)
    {
        var game = StartGame();
        Screens.ShowPopup<DailyRewardPopup>().Init(
            game.MetaGame.ConfigProvider, info, game.MetaGame, game.Main, Modules.Analytics.AnalyticsManager.CalendarOpenSource.daily_quests, 1);
    }

    private void Open()
    {
        // The extra 0.6 seconds let the tab settle before the picture or the next popup.
        Host.Click("DailyTab");
        Host.Run(0.6f);
    }
}
