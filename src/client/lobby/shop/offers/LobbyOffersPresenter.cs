/*
 * Keeps the lobby's offer banners in step with the game. The constructor builds them and then
 * listens for changes of game state, offers and products; each change runs UpdateBanners, which
 * throws the old banners away and builds new ones. The static helpers also serve
 * SpecialCardManager, so a change to them alters the card before the roster as well.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Up to two banners of the lobby: the offers of a trooper, a weapon or an armor first, then the others.</summary>
public sealed class LobbyOffersPresenter : IDisposablePresenter
{
    private readonly MetaGame metaGame;
    private readonly ITemplate<LobbyOfferBannerView> bannerViewPrefab;
    private readonly UiRect offerBannersContainer;
    private readonly LobbyScreen lobbyScreen;
    private readonly float updateBannerOffersInterval = 3f;
    private readonly List<LobbyOfferBannerPresenter> offerBannerPresenters = [];

    public LobbyOffersPresenter(MetaGame metaGame, ITemplate<LobbyOfferBannerView> viewPrefab, UiRect offerBannersContainer, LobbyScreen lobbyScreen)
    {
        (this.metaGame, bannerViewPrefab, this.offerBannersContainer, this.lobbyScreen) = (metaGame, viewPrefab, offerBannersContainer, lobbyScreen);
        // Must precede UpdateBanners, which hands the interval to the banners it creates; the
        // configured value replaces the initial 3.
        updateBannerOffersInterval = metaGame.ConfigProvider.UISettingsConfiguration.GetUISettingsConfig().LobbyOfferBannerSwitchTime;
        UpdateBanners();
        metaGame.GameStateChanged += OnGameStateChanged;
        metaGame.Offers.Changed += UpdateBanners;
        metaGame.Shop.ProductsListUpdated += UpdateBanners;
    }

    public int BannersCount => offerBannerPresenters.Count;

    /// <summary>Offers with a banner and a product on sale, in the collection's order.</summary>
    public static List<OfferProductData> EligibleOffers(MetaGame metaGame)
    {
        // A set of ids makes each offer's check a single lookup; the order of the result comes
        // from GetOffers, not from the shop.
        var visible = metaGame.Shop.GetVisibleShopProductsWithCategory(metaGame, ShopCategory.Offers).Select(product => product.Id).ToHashSet();
        return [.. metaGame.Offers.GetOffers().Where(offer => offer.HasBanner && !offer.IsExpired && visible.Contains(offer.Id))];
    }

    /// <summary>
    /// Judged by the first content alone; later contents do not count.
    /// </summary>
    public static bool IsMainPriority(OfferProductData offer) => offer.Content.FirstOrDefault().IsMainPriorityContent();

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => offerBannerPresenters.ForEach(banner => banner.Update());

    public void UpdateBanners()
    {
        DisposeBanners();
        var offers = EligibleOffers(metaGame);
        // One banner per group, main priority first. With offers A (main), B (other) and C (main)
        // the groups are [A, C] and [B], giving two banners; with A alone the second group is
        // empty and is skipped.
        foreach (var group in (List<OfferProductData>[])[[.. offers.Where(IsMainPriority)], [.. offers.Where(offer => !IsMainPriority(offer))]])
        {
            if (group.Count == 0)
                continue;

            var view = bannerViewPrefab.Create(offerBannersContainer);
            offerBannerPresenters.Add(new LobbyOfferBannerPresenter(metaGame, group, view, updateBannerOffersInterval, lobbyScreen));
        }
    }

    public void Dispose()
    {
        // Releases the banners, then the three subscriptions, without which the game's events
        // would keep calling this presenter and building banners.
        DisposeBanners();
        metaGame.GameStateChanged -= OnGameStateChanged;
        metaGame.Offers.Changed -= UpdateBanners;
        metaGame.Shop.ProductsListUpdated -= UpdateBanners;
    }

    private void OnGameStateChanged(GameStateChangeSource source) => UpdateBanners();

    private void DisposeBanners()
    {
        offerBannerPresenters.ForEach(banner => banner.Dispose());
        offerBannerPresenters.Clear();
    }
}
