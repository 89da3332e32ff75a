/*
 * Turns the names an offer carries into a sprite and a background gradient. Default builds both
 * lists from fixed goods and from the names of enum values, and the two getters search them by
 * exact name.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed record ShopOfferIcon(string ShopOfferIconName, Sprite Sprite);

public sealed record ShopOfferBackGroundGradient(string ShopOfferBackName, Gradient Gradient);

/// <summary>An offer names its picture after a trooper, a weapon or a kind of goods, and its colours after a grade.</summary>
public sealed class ShopOfferIconsFactory(IReadOnlyList<ShopOfferIcon> shopOfferIcons, IReadOnlyList<ShopOfferBackGroundGradient> shopOfferBackGradients)
{
    public static ShopOfferIconsFactory Default { get; } = new(
        [
            new("Gold", RewardPictures.GoldPile(5)),
            new("Cash", RewardPictures.CashPile(4)),
            new("Supplies", RewardPictures.Offensive(OffensiveName.Grenade, 5)),
            .. Named<TrooperClass>(ItemPictures.Figure),
            .. Named<WeaponName>(ItemPictures.Weapon),
        ],
        [.. Enum.GetValues<Grade>().Select(grade => new ShopOfferBackGroundGradient(grade.ToString(), Theme.Wash(Theme.Of(grade))))]);

    /// <summary>
    /// Case matters, and the first match wins, so the fixed goods at the head of the list go before
    /// an enum value of the same name. An unknown name gives null.
    /// </summary>
    public Sprite? GetShopOfferSprite(string shopOfferIconName) =>
        shopOfferIcons.FirstOrDefault(icon => icon.ShopOfferIconName == shopOfferIconName)?.Sprite;

    /// <summary>
    /// Null for a name that is no Grade value; ShopCardOffer then picks its own light.
    /// </summary>
    public Gradient? GetShopOfferBackgroundGradient(string shopOfferBackGroundName) =>
        shopOfferBackGradients.FirstOrDefault(back => back.ShopOfferBackName == shopOfferBackGroundName)?.Gradient;

    /// <summary>
    /// Leaves out a value called "None" before its picture is asked for.
    /// </summary>
    private static IEnumerable<ShopOfferIcon> Named<T>(Func<T, Sprite> picture)
        where T : struct, Enum =>
            Enum.GetValues<T>().Where(value => value.ToString() != "None").Select(value => new ShopOfferIcon(value.ToString(), picture(value)));
}
