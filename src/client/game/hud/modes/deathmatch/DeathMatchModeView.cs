/*
 * The HUD of a death match, which as a mode view consists of the score panel alone.
 * DeathMatchViewPresenter passes its base class a callback that calls DeathMatchModeView.Setup
 * with the game, the player's team and the room's data.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class DeathMatchModeView : ModeViewBase
{
    private readonly ScorePanel scores = new();

    public DeathMatchModeView() => Compose(Page(scores));

    /// <summary>
    /// Mode info is nullable because the presenter casts it with "as"; a room in another mode ends
    /// in NotNull here.
    /// </summary>
    public void Setup(IClientGame game, TeamNo playerTeam, DeathMatchModeInfo? modeInfo, SandboxMatchMakingData sandboxMatchMakingData)
    {
        AssertUtils.NotNull(game, nameof(IClientGame));
        scores.Setup(game, playerTeam, modeInfo.NotNull(nameof(DeathMatchModeInfo)), sandboxMatchMakingData);
    }
}

public sealed class DeathMatchViewPresenter : ModeViewPresenter
{
    public DeathMatchViewPresenter(DeathMatchModeView deathMatchModeView, MatchTimerView timerView, IClientSimulation simulation, Room room)
        : base(deathMatchModeView, nameof(deathMatchModeView), timerView, simulation, room, () =>
            deathMatchModeView.Setup(simulation.Game, room.Team, room.Game.ModeInfo as DeathMatchModeInfo, room.SandboxMatchMakingData))
    {
    }
}
