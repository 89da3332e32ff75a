namespace Corvane.FieldStrike.UI;

/// <summary>Where every screen gets the picture of a thing. A lookup that finds nothing gives null, which an image shows as empty.</summary>
public sealed class IconsFactory
{
    private readonly Dictionary<TrooperClass, Sprite> trooperIcons = Table<TrooperClass>(ItemPictures.Portrait);
    private readonly Dictionary<WeaponName, Sprite> weaponIcons = Table<WeaponName>(ItemPictures.Weapon);
    private readonly Dictionary<WeaponName, Sprite> weaponSmallIcons = Table<WeaponName>(ItemPictures.Weapon);
    private readonly Dictionary<HelmetName, Sprite> helmetIcons = Table<HelmetName>(ItemPictures.Helmet);
    private readonly Dictionary<ArmorName, Sprite> armorIcons = Table<ArmorName>(ItemPictures.Armor);

    public static IconsFactory Default { get; } = new();

    public ItemStatsIcon ItemStatsIcons { get; } = new();
    public StarIcon StarIcons { get; } = new(Icons.Get("ui/star"), Icons.Get("ui/star"), Icons.Get("ui/star-empty"), Icons.Get("ui/star-empty"));
    public ShopPremiumIconsFactory ShopPremiumIconsFactory => ShopPremiumIconsFactory.Default;

    // PENDING: pictures of resources rendered from models.
    public InterstitialContentIcons InterstitialIcons { get; } = new(
        Icons.Get("currency/gold"), Icons.Get("currency/cash"), Icons.Get("currency/grenade"), Icons.Get("currency/medkit"), Icons.Get("currency/exp"), Icons.Get("currency/premium"));

    public ConsumableIcon[] GoldIcons { get; init; } = [];
    public ConsumableIcon[] CashIcons { get; init; } = [];

    public Sprite? SpriteForItem(IRosterItem? item) => item switch
    {
        ITrooperItem trooper => SpriteForTrooperItem(trooper.Class),
        IWeaponItem weapon => Find(weaponIcons, weapon.Name),
        IArmorItem armor => Find(armorIcons, armor.Name),
        IHelmetItem helmet => Find(helmetIcons, helmet.Name),
        _ => null,
    };

    /// <summary>A larger amount of money has a larger pile.</summary>
    public Sprite? SpriteForItem(IContent? item) => item switch
    {
        CashContent cash => Pile(CashIcons, cash.Value) ?? InterstitialIcons.Cash,
        GoldContent gold => Pile(GoldIcons, gold.Value) ?? InterstitialIcons.Gold,
        _ => SpriteForInterstitialReward(item),
    };

    /// <summary>The same picture for every amount.</summary>
    public Sprite? SpriteForInterstitialReward(IContent? item) => item switch
    {
        TrooperContent trooper => SpriteForTrooperItem(trooper.Class),
        WeaponContent weapon => Find(weaponIcons, weapon.Name),
        ArmorContent armor => Find(armorIcons, armor.Name),
        HelmetContent helmet => Find(helmetIcons, helmet.Name),
        CashContent => InterstitialIcons.Cash,
        GoldContent => InterstitialIcons.Gold,
        OffensiveContent => InterstitialIcons.Grenades,
        SupportContent => InterstitialIcons.Medkits,
        UpgradePointsContent points => SpriteForUpgradePoints(points.Type),
        ExperienceContent => InterstitialIcons.Exp,
        BoosterContent booster => SpriteForBooster(booster.Id),
        _ => null,
    };

    public Sprite? SpriteForTrooperItem(TrooperClass? trooperClass) => Find(trooperIcons, trooperClass);

    public Sprite? SmallSpriteForWeaponItem(WeaponName? weaponName) => Find(weaponSmallIcons, weaponName);

    public Sprite? SmallSpriteForHelmetItem(HelmetName? helmetName) => Find(helmetIcons, helmetName);

    public Sprite? SmallSpriteForArmorItem(ArmorName? armorName) => Find(armorIcons, armorName);

    public Sprite? SpriteForLobbyWeaponType(WeaponType weaponType) => Icons.Find($"weapon-types/{weaponType}");

    public Sprite? SpriteForChest(ChestIconType chestIconType) => Icons.Find($"chests/{chestIconType}");

    public Sprite? SpriteForUpgradePoints(UpgradePointsType type) => Icons.Find($"upgrade-points/{type}");

    public Sprite? SpriteForBooster(string boosterId) => Icons.Get("ui/booster");

    /// <summary>The outline on the card of an empty roster slot.</summary>
    public Sprite SpriteForPlaceholderCard(ContentType contentType) => Icons.Find($"content/{contentType}") ?? throw Except.Argument(nameof(contentType));

    /// <summary>An earlier picture of the same class stays.</summary>
    public void AddTrooperToTrooperIcons(TrooperClass trooperClass, Sprite trooperSprite) => trooperIcons.TryAdd(trooperClass, trooperSprite);

    /// <summary>Earlier pictures of the same weapon stay.</summary>
    public void AddWeaponToWeaponIcons(WeaponName weaponName, Sprite weaponSprite, Sprite weaponSmallSprite)
    {
        weaponIcons.TryAdd(weaponName, weaponSprite);
        weaponSmallIcons.TryAdd(weaponName, weaponSmallSprite);
    }

    private static Dictionary<T, Sprite> Table<T>(Func<T, Sprite> picture)
        where T : struct, Enum => Enum.GetValues<T>().Where(value => value.ToString() != "None").ToDictionary(value => value, picture);

    private static Sprite? Find<T>(Dictionary<T, Sprite> table, T? key)
        where T : struct => key is { } present ? table.GetValueOrDefault(present) : null;

    private static Sprite? Pile(ConsumableIcon[] piles, int amount) => Array.Find(piles, pile => pile.MinValue <= amount && amount <= pile.MaxValue)?.Sprite;
}
