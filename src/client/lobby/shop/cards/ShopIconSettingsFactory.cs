using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.Client.Lobby;

/// <param name="Name">A product's id or a chest type's name.</param>
/// <param name="Light">The colour of the card and of the light behind the picture.</param>
public sealed record ShopIcon(string Name, Sprite Sprite, Color Light)
{
    public Gradient Gradient { get; } = Theme.Wash(Light);
}

/// <summary>The picture and the colour of each product's card.</summary>
public sealed class ShopIconSettingsFactory(IReadOnlyList<ShopIcon> icons)
{
    private static readonly Color Amber = Color.Hex(0xF59A1E);
    private static readonly Color Emerald = Color.Hex(0x2FBF7A);

    public static ShopIconSettingsFactory Default { get; } = new(
    [
        new("gift", RewardPictures.Chest(ChestType.FreeChest), Theme.Epic),
        .. Enumerable.Range(1, 5).Select(size => new ShopIcon($"gold_{size}", RewardPictures.GoldPile(size), Amber)),
        .. Enumerable.Range(1, 5).Select(size => new ShopIcon($"cash_{size}", RewardPictures.CashPile(size), Emerald)),
        new("grenades_1", RewardPictures.Offensive(OffensiveName.Grenade, 2), Theme.Enemy),
        new("grenades_2", RewardPictures.Offensive(OffensiveName.Grenade, 5), Theme.Enemy),
        new("medkits_1", RewardPictures.Support(SupportName.MedKit, 2), Theme.Friend),
        new("medkits_2", RewardPictures.Support(SupportName.MedKit, 5), Theme.Friend),
        Chest(ChestType.AdsChest, Theme.Friend),
        Chest(ChestType.FreeChest, Amber),
        Chest(ChestType.CashChest, Emerald),
        Chest(ChestType.GoldChest, Theme.Epic),
    ]);

    /// <summary>The first entry stands for every name that has none of its own.</summary>
    public ShopIcon GetIconSettingForProductID(string id) => icons.SingleOrDefault(icon => icon.Name == id) ?? icons[0];

    private static ShopIcon Chest(ChestType type, Color light) => new(type.ToString(), RewardPictures.Chest(type), light);
}
