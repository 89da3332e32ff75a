namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the shop's own handling of its top bar; until then it keeps the currencies current as the lobby does.
public sealed class UserShopScreensPresenter(LobbyProfileBar profileBar, Main main) : IDisposablePresenter
{
    private readonly LobbyScreenPresenter currencies = new(profileBar, main);

    public void Update() => currencies.Update();

    public void Dispose() => currencies.Dispose();
}
