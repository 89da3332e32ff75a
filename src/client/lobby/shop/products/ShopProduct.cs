namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A product of the shop screen: goods, premium, an offer or a chest.</summary>
public abstract class ShopProduct(IShopProductData shopProductData, IGameHubClient shopComponent, MetaGame game)
    : Product(shopProductData.Id, shopComponent, game)
{
    public IShopProductData ShopProductData => shopProductData;
    public override Price Price => shopProductData.Price;
    public override string NameKey => LocKeys.GetShopItemKey(Id);
    public IEnumerable<IContent> Content => shopProductData.Content;
    public IReadOnlyList<ShopCategory> Category => shopProductData.Category;
    public bool IsLocked => Game.Player.Level < shopProductData.MinPlayerLevel || Game.Player.Level > shopProductData.MaxPlayerLevel;

    /// <summary>Not when it holds a trooper or an item that the player owns.</summary>
    public virtual bool IsVisible => !IsLocked && !Game.Army.HasAnyContent(Content.OfType<IUniqueContent>());

    public override bool CanAcquire() => Game.Player.CanPayPrice(Price) && IsVisible;
}

/// <summary>A timed offer, at either kind of price.</summary>
public abstract class OfferShopProduct(OfferProductData offer, IGameHubClient shopComponent, MetaGame game)
    : ShopProduct(offer, shopComponent, game), IOfferShopProduct
{
    public SimpleTimer Timer => offer.Timer;

    /// <summary>A fraction: 0.25 is a quarter off.</summary>
    public double DiscountPercent => offer.DiscountPercent;

    public abstract string FormattedOldPrice { get; }
    public string ShopOfferIcon => offer.ShopOfferIcon;
    public string ShopOfferBackground => offer.ShopOfferBackground;
    public string OfferTitle => offer.OfferTitle;
    public string OfferDescription => offer.OfferDescription;
    public bool IsExpired => Timer.IsExpired;
    public bool HasShopProduct => offer.HasShopProduct;
    public bool IsGlobal => offer.IsGlobal;
    public DateTime GlobalStartTime => offer.GlobalStartTime;
    public DateTime GlobalEndTime => offer.GlobalEndTime;
}
