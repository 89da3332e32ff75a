/*
 * Joins an offer's id and running timer to what is configured for that id. OfferProductBase reads
 * price, content and group once, at construction, while OfferProductData asks the configuration
 * again on each access to its display values. IOfferShopProduct narrows this to what describes an
 * offer in the shop. IsObsolete brings timer, ownership and calendar together to tell when an
 * offer should go.
 */
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>
/// The values are one lower than the names suggest: Group1 is 0, which is also the default.
/// </summary>
public enum OfferGroup
{
    Group1 = 0,
    Group2 = 1,
}

/// <summary>A configured offer with the timer that the server started for this player.</summary>
public class OfferProductBase(string id, SimpleTimer timer, IOfferProductConfigurationBase offerProductConfiguration)
{
    public string Id => id;
    public SimpleTimer Timer => timer;
    /// <summary>
    /// Fixed for the life of the object, like the content and group below; a later change in the
    /// configuration does not reach them.
    /// </summary>
    public Price Price { get; } = offerProductConfiguration.GetPrice(id);
    public IEnumerable<IContent> Content { get; } = offerProductConfiguration.GetContent(id);
    public OfferGroup Group { get; } = offerProductConfiguration.GetGroup(id);
    public string? GroupId { get; } = offerProductConfiguration.GetGroupId(id);
    /// <summary>
    /// Covers the player's own timer only. The calendar window is checked in IsObsolete.
    /// </summary>
    public bool IsExpired => timer.IsExpired;
}

public interface IOfferShopProduct
{
    SimpleTimer Timer { get; }
    /// <summary>
    /// A fraction, despite the name: 0.25 means 25 percent off, as FormattedOldPrice divides by one
    /// minus this value.
    /// </summary>
    double DiscountPercent { get; }
    string FormattedOldPrice { get; }
    string ShopOfferIcon { get; }
    string ShopOfferBackground { get; }
    IEnumerable<IContent> Content { get; }
    string OfferTitle { get; }
    string OfferDescription { get; }
    string Id { get; }
    bool IsExpired { get; }
    bool HasShopProduct { get; }
    bool IsGlobal { get; }
    DateTime GlobalStartTime { get; }
    DateTime GlobalEndTime { get; }
}

public sealed class OfferProductData(string id, SimpleTimer timer, IOfferProductConfiguration offerProductConfiguration)
    : OfferProductBase(id, timer, offerProductConfiguration), IShopProductData, IOfferShopProduct
{
    /// <summary>
    /// The level range is left wide open, so it excludes nobody.
    /// </summary>
    public int MinPlayerLevel => 0;
    public int MaxPlayerLevel => int.MaxValue;
    public IReadOnlyList<ShopCategory> Category => [ShopCategory.Offers];
    /// <summary>
    /// FormattedOldPrice works back from this: a price of 7.5 at 0.25 gives 10. Digits past the
    /// second decimal are cut off, not rounded: 10 at 0.3 gives 14.28 before formatting.
    /// </summary>
    public double DiscountPercent => offerProductConfiguration.GetDiscountPercent(Id);
    public bool ShowPopupOnGameStart => offerProductConfiguration.ShowPopupOnGameStart(Id);
    public List<int> MatchIndexes => offerProductConfiguration.GetMatchIndexes(Id);
    /// <summary>
    /// GlobalEndTime matters to IsObsolete only when this is true.
    /// </summary>
    public bool IsGlobal => offerProductConfiguration.IsGlobal(Id);
    public DateTime GlobalStartTime => offerProductConfiguration.GlobalStartTime(Id);
    public DateTime GlobalEndTime => offerProductConfiguration.GlobalEndTime(Id);
    public bool HasBanner => offerProductConfiguration.HasBanner(Id);
    public bool RequirePopup => offerProductConfiguration.RequirePopup(Id);
    public string OfferTitle => offerProductConfiguration.PopupTitle(Id);
    public string OfferDescription => offerProductConfiguration.PopupDescription(Id);
    public string ShopOfferIcon => offerProductConfiguration.ShopOfferIcon(Id);
    public string ShopOfferBackground => offerProductConfiguration.ShopOfferBackground(Id);
    public bool HasShopProduct => offerProductConfiguration.HasShopProduct(Id);
    /// <summary>
    /// OfferCollection sorts by this first, highest on top.
    /// </summary>
    public int Priority => offerProductConfiguration.Priority(Id);

    /// <summary>The price before the discount.</summary>
    public string FormattedOldPrice => (Math.Truncate(Price.Amount * 100.0 / (1 - DiscountPercent)) / 100).ToFormattedString(1);

    /// <summary>Its time or its calendar window is over, or the player owns one of its items.</summary>
    public bool IsObsolete(IHasUniqueContent owner, DateTime utcNow) =>
        IsExpired || owner.HasAnyContent(Content.OfType<IUniqueContent>()) || (IsGlobal && utcNow > GlobalEndTime);
}
