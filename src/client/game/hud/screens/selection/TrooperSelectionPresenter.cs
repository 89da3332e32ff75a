/*
 * Listens to the Fight button from construction until Dispose and decides what a press does. On
 * cooldown it only asks the screen to explain; otherwise it passes the roster's selected trooper
 * to the handler, which knows what kind of spawn it is.
 */
namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Hands the selected trooper to the battle when Fight is pressed.</summary>
public sealed class TrooperSelectionPresenter : IDisposablePresenter
{
    private readonly MetaGame metaGame;
    private readonly LobbyRosterPresenter rosterPresenter;
    private readonly UiButton fightButton;
    private readonly ITrooperSelectionHandler handler;
    private readonly TrooperSelectionScreen screen;

    public TrooperSelectionPresenter(
        MetaGame metaGame, LobbyRosterPresenter rosterPresenter, UiButton fightButton, ITrooperSelectionHandler handler, TrooperSelectionScreen screen)
    {
        (this.metaGame, this.rosterPresenter, this.fightButton, this.handler, this.screen) = (metaGame, rosterPresenter, fightButton, handler, screen);
        fightButton.Clicked += Fight;
    }

    /// <summary>
    /// Needed when the button outlives the presenter, or a press would still reach the old handler.
    /// </summary>
    public void Dispose() => fightButton.Clicked -= Fight;

    private void Fight()
    {
        // Checked before the selection, so a trooper on cooldown never reaches the handler. With
        // nothing selected, or an item of another type, the press does nothing.
        if (screen.IsSelectedTrooperOnCooldown)
        {
            screen.ShowCooldownDescription();
        }
        else if (rosterPresenter.SelectedItem is TrooperInfoRosterItem trooper)
        {
            AnalyticsManager.Instance.Debug("SelectedTrooper", trooper.Class.ToString());
            AnalyticsManager.Instance.FreezeActivatedBoosters(true);
            // Boosters are read at the press, so one activated while choosing still counts.
            handler.OnSelected(TrooperSelectionParameters.Of(trooper.Class, metaGame.Player.BoostersData));
        }
    }
}
