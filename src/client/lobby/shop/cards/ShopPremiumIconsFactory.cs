/*
 * Finds the crown picture for a premium product by its exact id, from a fixed list of three.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed record ShopPremiumIcon(string PremiumId, Sprite Sprite);

/// <summary>A finer crown for a longer premium.</summary>
public sealed class ShopPremiumIconsFactory(IReadOnlyList<ShopPremiumIcon> icons)
{
    public static ShopPremiumIconsFactory Default { get; } = new(
    [
        new("premium_01d", RewardPictures.Premium(0)),
        new("premium_07d", RewardPictures.Premium(1)),
        new("premium_30d", RewardPictures.Premium(2)),
    ]);

    /// <summary>
    /// An id outside the list gives null, which ShopCardPremium hands on as the card's picture.
    /// </summary>
    public Sprite? GetIcon(string premiumId) => icons.FirstOrDefault(icon => icon.PremiumId == premiumId)?.Sprite;
}
