/*
 * Copies the player's gold and cash to the bar by two routes: a balance's own stream updates its
 * counter, and a change of game state rereads both.
 */
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Keeps the gold and cash of a <see cref="CharacterSelectionProfileBar"/> current.</summary>
public sealed class CharacterSelectionScreenPresenter : IDisposablePresenter
{
    private readonly CharacterSelectionProfileBar profileBar;
    private readonly MetaGame metaGame;
    private readonly IDisposable subscriptions;

    public CharacterSelectionScreenPresenter(CharacterSelectionProfileBar profileBar, MetaGame metaGame)
    {
        (this.profileBar, this.metaGame) = (profileBar, metaGame);
        metaGame.GameStateChanged += UpdateProfile;
        // Joined into one handle, so that Dispose ends both at once.
        subscriptions = Disposable.Combine(
            metaGame.Player.CashChanged.Subscribe(profileBar.UpdateCashLabel),
            metaGame.Player.GoldChanged.Subscribe(profileBar.UpdateGoldLabel));
        // Fills the bar at once; the source passed here has no effect, since UpdateProfile ignores
        // it.
        UpdateProfile(GameStateChangeSource.StateUpdated);
    }

    public void Dispose()
    {
        metaGame.GameStateChanged -= UpdateProfile;
        subscriptions.Dispose();
    }

    private void UpdateProfile(GameStateChangeSource source)
    {
        profileBar.UpdateGoldLabel(metaGame.Player.Gold);
        profileBar.UpdateCashLabel(metaGame.Player.Cash);
    }
}
