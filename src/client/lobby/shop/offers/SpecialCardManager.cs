/*
 * Chooses what stands before a roster and keeps it turning. Fill runs at construction and on each
 * update of the product list: it disposes the old card, then tries main-priority offers, then
 * configured items for real money, and hides the root when neither exists. The chosen presenter
 * comes with a scheduler that calls its ChangeCard, and Update ticks both. The two are set and
 * cleared together.
 */
using Corvane.FieldStrike.Meta.Configuration.Data.UISettings;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The place before a roster: an offer of a trooper, a weapon or an armor while there is one, else an item for real money.</summary>
public sealed class SpecialCardManager : IDisposablePresenter
{
    private readonly MetaGame _metaGame;
    private readonly ITemplate<OfferCardView> _offerCardPrefab;
    private readonly ITemplate<SpecialCardView> _specialCardViewPrefab;
    private readonly IconsFactory _iconsFactory;
    private readonly LobbyColorsPreset _colorsPreset;
    private readonly UiRect _specialCardRoot;
    /// <summary>
    /// Narrows armors and weapons; troopers are listed without regard to it.
    /// </summary>
    private readonly TrooperClass _currentClass;
    private readonly ContentType _contentType;
    private readonly Action<ILobbyRosterItem> _onItemClick;
    private ISpecialCardPresenter? _specialCardPresenter;
    /// <summary>
    /// Null while the place is empty, and after Dispose.
    /// </summary>
    private SimpleScheduler? _changeCardScheduler;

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
        (_contentType, _metaGame, _iconsFactory, _colorsPreset, _specialCardRoot) = (contentType, metaGame, iconsFactory, colorsPreset, specialCardRoot);
        (_offerCardPrefab, _specialCardViewPrefab, _onItemClick, _currentClass) = (offerCardPrefab, specialCardViewPrefab, onItemClick, currentClass);
        specialCardRoot.SetActive(false);
        metaGame.Shop.ProductsListUpdated += Fill;
        Fill();
    }

    public ISpecialCardPresenter? Presenter => _specialCardPresenter;

    private UISettingsConfig Settings => _metaGame.ConfigProvider.UISettingsConfiguration.GetUISettingsConfig();

    /// <summary>The owner calls it every frame.</summary>
    public void Update()
    {
        // The scheduler goes first, so a card changed in this frame is also the one updated in it.
        _changeCardScheduler?.TryExecute();
        _specialCardPresenter?.Update();
    }

    public void Dispose()
    {
        // Unsubscribing keeps a later product update from filling the place again after disposal.
        _metaGame.Shop.ProductsListUpdated -= Fill;
        _specialCardPresenter?.Dispose();
        (_specialCardPresenter, _changeCardScheduler) = (null, null);
    }

    private void Fill()
    {
        // The old presenter must let go of its card and subscriptions before a new one takes the
        // same root.
        _specialCardPresenter?.Dispose();
        (_specialCardPresenter, _changeCardScheduler) = (null, null);
        // A snapshot: the offer card cycles through this list until the next product update runs
        // Fill again.
        var offers = LobbyOffersPresenter.EligibleOffers(_metaGame).Where(LobbyOffersPresenter.IsMainPriority).ToList();
        if (offers.Count > 0)
        {
            // Has to come before the presenter is created: its constructor may hide the root again
            // while purchases are not initialized, and activating afterwards would undo that.
            _specialCardRoot.SetActive(true);
            var view = _offerCardPrefab.Create(_specialCardRoot);
            _specialCardPresenter = new OfferCardPresenter(_metaGame, _iconsFactory, _colorsPreset, offers, _specialCardRoot, view);
            _changeCardScheduler = new SimpleScheduler(ChangeCard, Settings.RosterOfferSwitchTime);
            return;
        }

        // No configs at all, or none for this roster, gives null and leads to the hidden root
        // below.
        var config = Settings.SpecialCardConfigs?.Find(entry => entry.RosterType == _contentType);
        var items = config is null ? [] : ItemsFor(config);
        // An empty list is stopped here, so SpecialCardPresenter receives at least one item.
        if (config is null || items.Count == 0)
        {
            _specialCardRoot.SetActive(false);
            return;
        }

        _specialCardRoot.SetActive(true);
        var card = _specialCardViewPrefab.Create(_specialCardRoot);
        _specialCardPresenter = new SpecialCardPresenter(_iconsFactory, _colorsPreset, config.Weights, items, _specialCardRoot, card, _onItemClick);
        _changeCardScheduler = new SimpleScheduler(ChangeCard, Settings.RosterSpecialCardSwitchTime);
    }

    private void ChangeCard() => _specialCardPresenter?.ChangeCard();

    private List<ILobbyRosterItem> ItemsFor(SpecialCardConfig config)
    {
        // The grades named in the weights double as a filter: an item of a grade without a weight
        // is left out.
        var grades = config.Weights.Select(weight => weight.Grade).ToHashSet();
        var roster = _metaGame.Roster;
        // A content type other than these three yields no items, and Fill then hides the place.
        IEnumerable<ILobbyRosterItem> items = _contentType switch
        {
            ContentType.Armor => roster.GetAvailableArmors(_currentClass).Where(IsSpecial).Select(armor => new ArmorProductRosterItem(armor)),
            ContentType.Weapon => roster.GetAvailableWeapons(_currentClass).Where(IsSpecial).Select(weapon => new WeaponProductRosterItem(weapon)),
            ContentType.Trooper => roster.GetAvailableTroopers().Where(IsSpecial).Select(trooper => new TrooperProductRosterItem(trooper)),
            _ => [],
        };
        // Runs the lazy query once, so Fill can count the items and pass on the same list.
        return [.. items];

        // Needs both a listed grade and a way to pay real money, either as the product's own price
        // or through a separate RealRosterProduct. The cast throws if a roster product is not an
        // ArmyItem.
        bool IsSpecial(IRosterProductView product) =>
            grades.Contains(((ArmyItem)product).Grade)
            && (product.RosterProduct.Price.Type == PriceType.RealCurrency || product.RealRosterProduct is not null);
    }
}
