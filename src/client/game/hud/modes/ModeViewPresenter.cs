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

        // The timer counts the ticks of the world on screen, not the client's own ticks, which run ahead of it: so it reaches zero
        // together with the state of the match's last tick, whose score decides the battle.
        var game = room.Game;
        var clocks = room.NetworkSimulation.TickProvider;
        foreach (var condition in game.ModeInfo.GameEndConditions.OfType<TimeGameEndCondition>())
            timerView.StartTimer(clocks.WorldTick, Constants.ToTicks(condition.GameDurationMs) - clocks.WorldTick);
        subscriptions.Add(room.GameEnded.Subscribe(_ => timerView.StopTimer()));
        subscriptions.Add(game.StateUpdated.Subscribe(_ => timerView.UpdateTimer(clocks.WorldTick)));
    }

    public void Dispose() => subscriptions.Clear();
}
