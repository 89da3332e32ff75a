namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the offer popup.
public sealed class OfferPopupPresenter : IDisposablePresenter
{
    public OfferPopupPresenter(MetaGame metaGame) { }

    public event Action? OfferClosed { add { } remove { } }

    public void Setup(IOfferShopProduct offerData, bool disableScroll) { }

    public void Update() { }

    public void Dispose() { }
}
