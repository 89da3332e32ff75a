/*
 * Answers questions about an offer by its product id. The queries find the record through the
 * inherited GetOfferProductConfig and read it directly, through Window for the global time span,
 * or through Presentation for how the offer is shown. Those two put a new record in place of a
 * missing one, so the queries built on them need no null checks.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public interface IOfferProductConfiguration : IOfferProductConfigurationBase
{
    List<int> GetMatchIndexes(string productId);
    bool IsGlobal(string productId);
    DateTime GlobalStartTime(string productId);
    DateTime GlobalEndTime(string productId);
    bool ShowPopupOnGameStart(string productId);
    double GetDiscountPercent(string productId);
    string GetBannerIconName(string productId);
    bool HasBanner(string productId);
    bool HasShopProduct(string productId);
    string PopupTitle(string productId);
    string PopupDescription(string productId);
    string ShopOfferIcon(string productId);
    string ShopOfferBackground(string productId);
    bool RequirePopup(string productId);
    int Priority(string productId);
    List<string> GetAllProductIds();
}

public sealed class OfferProductConfiguration(GameConfig gameConfig) : OfferProductConfigurationBase(gameConfig), IOfferProductConfiguration
{
    /// <summary>
    /// Returns the list held by the offer's record, so callers must not change it, unlike the new
    /// list that GetAllProductIds builds.
    /// </summary>
    public List<int> GetMatchIndexes(string productId) => GetOfferProductConfig(productId).MatchIndexes;
    public bool IsGlobal(string productId) => Window(productId).IsGlobal;
    /// <summary>
    /// Check IsGlobal before using the start or end time: an offer without a window still returns a
    /// date, namely the initial value of a new record.
    /// </summary>
    public DateTime GlobalStartTime(string productId) => Window(productId).StartTime;
    public DateTime GlobalEndTime(string productId) => Window(productId).EndTime;
    public bool ShowPopupOnGameStart(string productId) => GetOfferProductConfig(productId).ShowPopupOnGameStart;
    public double GetDiscountPercent(string productId) => Presentation(productId).DiscountPercent;
    public string GetBannerIconName(string productId) => Presentation(productId).BannerIconName;
    public bool HasBanner(string productId) => Presentation(productId).HasBanner;
    public bool HasShopProduct(string productId) => Presentation(productId).HasShopProduct;
    public string PopupTitle(string productId) => Presentation(productId).PopupTitle;
    public string PopupDescription(string productId) => Presentation(productId).PopupDescription;
    public string ShopOfferIcon(string productId) => Presentation(productId).ShopProductIconName;
    public string ShopOfferBackground(string productId) => Presentation(productId).ShopProductBackName;
    /// <summary>
    /// Separate from ShowPopupOnGameStart, which is kept on the offer's record itself; the two
    /// flags are not combined here, so a caller that needs both must test both.
    /// </summary>
    public bool RequirePopup(string productId) => Presentation(productId).HasPopup;
    public int Priority(string productId) => Presentation(productId).PriorityInShop;
    /// <summary>
    /// Keeps the order of Offers and does not sort by Priority.
    /// </summary>
    public List<string> GetAllProductIds() => [.. Offers.Select(offer => offer.Id)];

    // A record decoded from a short array lacks these two, and reads as an offer without a window that is shown nowhere.
    private OfferProductGlobalConfig Window(string productId) => GetOfferProductConfig(productId).GlobalConfig ?? new();
    /// <summary>
    /// The new record is not stored in the tree, so each call for such an offer makes another, and
    /// changes to it are lost.
    /// </summary>
    private OfferProductPresentationConfig Presentation(string productId) => GetOfferProductConfig(productId).PresentationConfig ?? new();
}
