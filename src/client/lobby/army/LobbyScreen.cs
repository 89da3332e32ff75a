/*
 * Puts up a bare backdrop page, without controls or data.
 */
namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the lobby.
public sealed class LobbyScreen : BaseScreen
{
    public LobbyScreen() => Compose(Widgets.Page(Widgets.Backdrop()));
}
