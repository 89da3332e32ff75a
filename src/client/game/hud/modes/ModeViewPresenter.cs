using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>What the presenters of the three mode panels share: they run the match timer.</summary>
public abstract class ModeViewPresenter : IDisposablePresenter
{
    private readonly CompositeDisposable subscriptions = [];

    /// <param name="modeViewName">What a missing view is called in the error.</param>
    /// <param name="setupView">Runs before the timer starts and anything is subscribed, so that a setup that fails leaves nothing behind.</param>
    protected ModeViewPresenter(
        ModeViewBase? modeView, string modeViewName, MatchTimerView timerView, IClientSimulation simulation, Room room, Action setupView)
    {
        AssertUtils.NotNull(modeView, modeViewName);
        AssertUtils.NotNull(timerView, nameof(timerView));
        AssertUtils.NotNull(simulation, nameof(simulation));
        AssertUtils.NotNull(room, nameof(room));
        setupView();

        var game = room.Game;
        foreach (var condition in game.ModeInfo.GameEndConditions.OfType<TimeGameEndCondition>())
            timerView.StartTimer(game.Ticker.Current, Constants.ToTicks(condition.GameDurationMs) - room.GameTime);
        subscriptions.Add(room.GameEnded.Subscribe(_ => timerView.StopTimer()));
        subscriptions.Add(game.StateUpdated.Subscribe(timerView.UpdateTimer));
    }

    public void Dispose() => subscriptions.Clear();
}
