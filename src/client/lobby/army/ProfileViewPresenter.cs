namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: keeping the player's panel up to date.
public sealed class ProfileViewPresenter : IDisposablePresenter
{
    public ProfileViewPresenter(Main main, LobbyProfileView lobbyProfileView, MetaGame metaGame, int? limitUserNameByView = null) { }

    public void Dispose() { }
}
