namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the special card before a roster.
public sealed class SpecialCardManager : IDisposablePresenter
{
    public SpecialCardManager(
        ContentType contentType,
        MetaGame metaGame,
        IconsFactory iconsFactory,
        LobbyColorsPreset colorsPreset,
        UiRect specialCardRoot,
        ITemplate<OfferCardView> offerCardPrefab,
        ITemplate<SpecialCardView> specialCardViewPrefab,
        Action<ILobbyRosterItem> onItemClick,
        TrooperClass currentClass)
    {
    }

    public void Update() { }

    public void Dispose() { }
}
