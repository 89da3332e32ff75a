namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: a picture for each premium product.
public sealed class ShopPremiumIconsFactory
{
    public static ShopPremiumIconsFactory Default { get; } = new();

    public Sprite? GetIcon(string premiumId) => IconsFactory.Default.InterstitialIcons.Prem;
}
