/*
 * Listens to the tutorial manager and the screens controller from construction until Dispose.
 * Finishing or skipping the tutorial starts the daily tasks and daily reward steps without
 * awaiting them, and tries to show the team bar. That try needs the lobby on screen and the
 * tutorial completed, so it is repeated on each change to the lobby.
 */
namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>Opens what follows the tutorial when it ends, and gives the lobby its team bar once it has.</summary>
public sealed class TutorialHelper : IDisposable
{
    private readonly TutorialManager manager;
    private readonly ScreensController screensController;
    private readonly Main main;
    private readonly IConfigurationsProvider configurationsProvider;

    public TutorialHelper(TutorialManager manager, ScreensController screensController, Main main, IConfigurationsProvider configurationsProvider)
    {
        (this.manager, this.screensController, this.main, this.configurationsProvider) = (manager, screensController, main, configurationsProvider);
        manager.SequenceCompleted += SequenceCompletedHandler;
        manager.TutorialSkipped += TutorialSkippedHandler;
        manager.TutorialCompleted += TutorialCompletedHandler;
        screensController.ScreenChanged += ScreenChangedHandler;
        // The tutorial may have been completed before this object existed, in which case no event
        // would come.
        TryEnableTeamBar();
    }

    public void Dispose()
    {
        manager.SequenceCompleted -= SequenceCompletedHandler;
        manager.TutorialSkipped -= TutorialSkippedHandler;
        manager.TutorialCompleted -= TutorialCompletedHandler;
        screensController.ScreenChanged -= ScreenChangedHandler;
    }

    private void SequenceCompletedHandler(string name) { }

    private void TutorialCompletedHandler()
    {
        // With no popup open this shows the tasks screen before it returns; otherwise it waits in
        // the background while the next steps run.
        ShowDailyTasksPopup().Forget();
        TryEnableTeamBar();
        TryToShowDailyRewardPopup().Forget();
    }

    private void TutorialSkippedHandler(bool isFromStart)
    {
        // A tutorial skipped from its start does not lead to the daily tasks, but the reward is
        // still tried.
        if (!isFromStart)
            ShowDailyTasksPopup().Forget();
        TryEnableTeamBar();
        TryToShowDailyRewardPopup().Forget();
    }

    private void ScreenChangedHandler(BaseScreen? screen)
    {
        if (screen is LobbyScreen)
            TryEnableTeamBar();
    }

    private void TryEnableTeamBar()
    {
        if (manager.GetCurrentScreen<LobbyScreen>() is { LobbyProfileBar: { } bar } && manager.IsTutorialCompleted())
            bar.TeamBar.SetActive(true);
    }

    private async Task ShowDailyTasksPopup()
    {
        // Does nothing unless the lobby is on screen at the time of the call. It then waits frame
        // by frame until no popup is active, so that the tasks do not open over one.
        if (!manager.IsCurrentScreen<LobbyScreen>())
            return;

        while (screensController.IsAnyPopupActive)
            await Frames.Next();
        screensController.ShowScreen<DailyTasksScreen>(new DailyScreenParams { Main = main });
    }

    private async Task TryToShowDailyRewardPopup()
    {
        // Start-up may be showing the same reward: one popup, one grant.
        if (screensController.IsPopupActive<DailyRewardPopup>())
            return;

        // The hold lasts until the method is left by any path, including a failed request.
        using var pending = screensController.HoldPopup();
        // The popup is checked again because another caller may have opened it during the await. A
        // response without data, or a reward with HasOpened false, ends the method quietly.
        if (await main.MetaGame.GameHubClient.IsDailyRewardAvailable() is not { Ok.Data: { HasOpened: true } reward } || screensController.IsPopupActive<DailyRewardPopup>())
            return;

        screensController.ShowPopup<DailyRewardPopup>().Init(configurationsProvider, reward, main.MetaGame, main,
            AnalyticsManager.CalendarOpenSource.game_open, reward.DaysFromPreviousSession);
    }
}
