/*
 * Builds the fixed parts of the shop screen: the profile bar, an empty row for the categories, and
 * the product list with its label for an empty category. Setup later creates the buttons in
 * categoriesRoot and makes the screen the list's delegate.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class ShopScreen
{
    /// <summary>
    /// SetupCards chooses among these spacings by category, replacing the one that the list is
    /// built with.
    /// </summary>
    private const float SpaceBetweenCards = 14f;
    private const float SpaceBetweenOffers = 22f;
    private const float SpaceBetweenPremiums = 26f;

    /// <summary>
    /// The templates share the type of the base card, so that GetShopCardPrefab can return
    /// whichever fits the product.
    /// </summary>
    private static readonly UiTemplate<ShopCard> ShopCardPrefab = new(() => new ShopCard(), nameof(ShopCard));
    private static readonly UiTemplate<ShopCard> ShopCardOfferPrefab = new(() => new ShopCardOffer(), nameof(ShopCardOffer));
    private static readonly UiTemplate<ShopCard> ShopCardChestPrefab = new(() => new ShopCardChest(), nameof(ShopCardChest));
    private static readonly UiTemplate<ShopCard> ShopCardPremiumPrefab = new(() => new ShopCardPremium(), nameof(ShopCardPremium));

    private readonly LobbyProfileBar profileBar;
    private readonly UiRect categoriesRoot;
    private readonly RecycleScrollRect productsList;
    private readonly UiText noOffersLabel;

    public ShopScreen()
    {
        profileBar = new LobbyProfileBar(ProfileBarParts.Currencies | ProfileBarParts.Back);
        profileBar.Extras.With(Title("Shop/Title").Font(26f).Named("ShopTitle"));
        productsList = new RecycleScrollRect(ScrollDirectionEnum.Horizontal, SpaceBetweenCards, new Insets(8, 14, 40, 14)).Named("Products");
        // The column starts 10 below the top bar's height, which leaves room for the profile bar.
        Compose(Page(
            Backdrop(),
            Column(
                categoriesRoot = Row().Gap(10f).Named("Categories"),
                Box(productsList.Fill(), noOffersLabel = Body("Shop/NoOffers").Centered().Width(520f).At(Anchor.Center).Hidden()).Grow())
                .Gap(10f).Across(Align.Stretch).Fill(Theme.BesideTabs with { Top = Theme.TopBarHeight + 10 }),
            profileBar));
    }
}
