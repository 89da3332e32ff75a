namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: choosing the offers of the lobby's banners.
public sealed class LobbyOffersPresenter : IDisposablePresenter
{
    public LobbyOffersPresenter(MetaGame metaGame, ITemplate<LobbyOfferBannerView> viewPrefab, UiRect offerBannersContainer, LobbyScreen lobbyScreen)
    {
    }

    public void Update() { }

    public void Dispose() { }
}
