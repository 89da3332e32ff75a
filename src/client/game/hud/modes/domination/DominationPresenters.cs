/*
 * Connects a running domination match to its HUD. DominationViewPresenter gives its base class the
 * callback that sets up the view, and DominationPointersPresenter adds a world pointer for each
 * zone to that view.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class DominationViewPresenter : ModeViewPresenter
{
    public DominationViewPresenter(DominationModeView dominationModeView, MatchTimerView timerView, IClientSimulation simulation, Room room)
        : base(dominationModeView, nameof(dominationModeView), timerView, simulation, room, () =>
            dominationModeView.Setup(simulation.Game, room.Team, room.Game.ModeInfo as DominationModeInfo, room.SandboxMatchMakingData))
    {
    }
}

/// <summary>Puts a pointer over each zone. They live as long as the view.</summary>
public sealed class DominationPointersPresenter : IDisposablePresenter
{
    public DominationPointersPresenter(IClientGame game, TeamNo playerTeam, DominationModeInfo config, DominationModeView dominationModeView)
    {
        // Numbers the zones in the same way as DominationModeView.Setup, so a pointer and its
        // badge in the row show the same letter.
        foreach (var (index, zone) in game.Zones.Values.Index())
        {
            var pointer = dominationModeView.ZonePointerPrefab.Create(dominationModeView.Object);
            // As the first child, the pointer is drawn beneath the scores and badges.
            pointer.Object.MakeFirstSibling();
            pointer.Setup(index, zone, config, playerTeam);
        }
    }

    /// <summary>
    /// The pointers belong to the view's object, so there is nothing to undo here.
    /// </summary>
    public void Dispose() { }
}
