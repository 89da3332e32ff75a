/*
 * Writes the player's gold and cash to a LobbyProfileBar on construction, after each CashChanged
 * or GoldChanged value, and after each GameStateChanged of the MetaGame. The currency
 * subscriptions are made once, on the Player held at construction, which MetaGame keeps through
 * UpdateState. Dispose ends both kinds of link.
 */
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Keeps the gold and the cash of another screen's top bar current.</summary>
public sealed class UserShopScreensPresenter : IDisposablePresenter
{
    private readonly LobbyProfileBar profileBar;
    private readonly MetaGame metaGame;
    private readonly List<IDisposable> subscriptions = [];

    public UserShopScreensPresenter(LobbyProfileBar profileBar, Main main)
    {
        (this.profileBar, metaGame) = (profileBar, main.MetaGame);
        metaGame.GameStateChanged += OnGameStateChanged;
        subscriptions.Add(Player.CashChanged.Subscribe(profileBar.UpdateCashLabel));
        subscriptions.Add(Player.GoldChanged.Subscribe(profileBar.UpdateGoldLabel));
        Refresh();
    }

    private Player Player => metaGame.Player;

    public void Dispose()
    {
        // The MetaGame's event would otherwise keep this presenter and its bar reachable and
        // updating.
        metaGame.GameStateChanged -= OnGameStateChanged;
        subscriptions.ForEach(subscription => subscription.Dispose());
        subscriptions.Clear();
    }

    private void OnGameStateChanged(GameStateChangeSource source) => Refresh();

    private void Refresh()
    {
        if (Player is null)
            return;

        profileBar.UpdateGoldLabel(Player.Gold);
        profileBar.UpdateCashLabel(Player.Cash);
    }
}
