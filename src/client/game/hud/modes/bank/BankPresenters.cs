/*
 * Connects a running bank match to its HUD. BankViewPresenter hands its base class a callback that
 * sets up the view from the room and the simulation, while BankPointersPresenter fills the same
 * view with world pointers for the zones and the two wagons.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class BankViewPresenter : ModeViewPresenter
{
    /// <summary>
    /// The "as" cast gives null when the room is playing another mode, and BankModeView.Setup then
    /// refuses it.
    /// </summary>
    public BankViewPresenter(BankModeView bankModeView, MatchTimerView timerView, IClientSimulation simulation, Room room)
        : base(bankModeView, nameof(bankModeView), timerView, simulation, room, () =>
            bankModeView.Setup(simulation.Game, room.Team, room.Game.ModeInfo as BankModeInfo, room.SandboxMatchMakingData))
    {
    }
}

/// <summary>Puts a pointer over each money zone and both wagons. They live as long as the view.</summary>
public sealed class BankPointersPresenter : IDisposablePresenter
{
    public BankPointersPresenter(IClientGame game, TeamNo playerTeam, BankModeInfo config, BankModeView view)
    {
        foreach (var (index, zone) in game.Zones.Values.Index())
            UnderScores(view.ZonePointerPrefab).Setup(index, zone, config, playerTeam);
        UnderScores(view.BankWagonPointer).SetupWagonPointer(config.FirstTeamWagonInfo, playerTeam, game);
        UnderScores(view.BankWagonPointer).SetupWagonPointer(config.SecondTeamWagonInfo, playerTeam, game);

        // Each new pointer becomes the first child of the view, so the scores and the banner, as
        // later siblings, are drawn over it.
        T UnderScores<T>(UiTemplate<T> template)
            where T : WorldPointer => template.Create(view.Object).Do(pointer => pointer.Object.MakeFirstSibling());
    }

    /// <summary>
    /// Nothing to release: the pointers are children of the view's object and go with it.
    /// </summary>
    public void Dispose() { }
}
