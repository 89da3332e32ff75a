/*
 * Answers picture lookups for roster items and reward content. The enum-keyed tables and the pile
 * ranges are filled when the instance is made; the SpriteForItem overloads then choose by the type
 * of the thing. The overload for content handles the kinds whose picture depends on the amount and
 * passes the rest to SpriteForInterstitialReward. After construction only the two Add methods
 * write to the tables, and they fill gaps without replacing. SpriteForPlaceholderCard throws where
 * the other lookups give null.
 */
using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.UI;

/// <summary>Where every screen gets the picture of a thing. A lookup that finds nothing gives null, which an image shows as empty.</summary>
public sealed class IconsFactory
{
    private readonly Dictionary<TrooperClass, Sprite> trooperIcons = Table<TrooperClass>(ItemPictures.Portrait);
    private readonly Dictionary<WeaponName, Sprite> weaponIcons = Table<WeaponName>(ItemPictures.Weapon);
    /// <summary>
    /// Starts with the same pictures as weaponIcons; the two can differ only for a weapon brought
    /// in by AddWeaponToWeaponIcons.
    /// </summary>
    private readonly Dictionary<WeaponName, Sprite> weaponSmallIcons = Table<WeaponName>(ItemPictures.Weapon);
    private readonly Dictionary<HelmetName, Sprite> helmetIcons = Table<HelmetName>(ItemPictures.Helmet);
    private readonly Dictionary<ArmorName, Sprite> armorIcons = Table<ArmorName>(ItemPictures.Armor);
    /// <summary>
    /// The ranges come out as 0..49, 50..199, 200..599, 600..1499, 1500..3999 and 4000 upwards. The
    /// thresholds must rise, since each range ends one below the next threshold.
    /// </summary>
    private readonly ConsumableIcon[] goldIcons = Piles(RewardPictures.GoldPile, 0, 50, 200, 600, 1_500, 4_000);
    private readonly ConsumableIcon[] cashIcons = Piles(RewardPictures.CashPile, 0, 2_000, 10_000, 40_000, 120_000, 400_000);

    /// <summary>
    /// One shared instance, so a picture added through it is found by everyone who uses Default.
    /// </summary>
    public static IconsFactory Default { get; } = new();

    public ItemStatsIcon ItemStatsIcons { get; } = new();
    public StarIcon StarIcons { get; } =
        new(Icons.Get("ui/star"), Icons.Get("ui/star"), Icons.Get("ui/star-empty"), Icons.Get("ui/star-empty"));
    public ShopPremiumIconsFactory ShopPremiumIconsFactory => ShopPremiumIconsFactory.Default;

    /// <summary>
    /// Pile sizes count from 0, so 1 is the second picture, the one that also stands for 50 to 199
    /// gold.
    /// </summary>
    public InterstitialContentIcons InterstitialIcons { get; } = new(
        Gold: RewardPictures.GoldPile(1),
        Cash: RewardPictures.CashPile(1),
        Grenades: RewardPictures.Offensive(OffensiveName.Grenade),
        Medkits: RewardPictures.Support(SupportName.MedKit),
        Exp: RewardPictures.Experience,
        Prem: RewardPictures.Premium());

    /// <summary>
    /// Null and an item of another kind both fall to the last arm.
    /// </summary>
    public Sprite? SpriteForItem(IRosterItem? item) => item switch
    {
        ITrooperItem trooper => SpriteForTrooperItem(trooper.Class),
        IWeaponItem weapon => Find(weaponIcons, weapon.Name),
        IArmorItem armor => Find(armorIcons, armor.Name),
        IHelmetItem helmet => Find(helmetIcons, helmet.Name),
        _ => null,
    };

    /// <summary>A larger amount has a larger pile.</summary>
    public Sprite? SpriteForItem(IContent? item) => item switch
    {
        CashContent cash => Pile(cashIcons, cash.Value) ?? InterstitialIcons.Cash,
        GoldContent gold => Pile(goldIcons, gold.Value) ?? InterstitialIcons.Gold,
        OffensiveContent offensive => RewardPictures.Offensive(offensive.Name, PiecesFor(offensive.Count)),
        SupportContent support => RewardPictures.Support(support.Name, PiecesFor(support.Count)),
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

    /// <summary>
    /// Helmets and armour have no table of small pictures; these are the ones SpriteForItem gives.
    /// </summary>
    public Sprite? SmallSpriteForHelmetItem(HelmetName? helmetName) => Find(helmetIcons, helmetName);

    public Sprite? SmallSpriteForArmorItem(ArmorName? armorName) => Find(armorIcons, armorName);

    /// <summary>
    /// The enum name is part of the picture's path, so renaming a WeaponType member means renaming
    /// its picture too.
    /// </summary>
    public Sprite? SpriteForLobbyWeaponType(WeaponType weaponType) => Icons.Find($"weapon-types/{weaponType}");

    public Sprite? SpriteForChest(ChestIconType chestIconType) => chestIconType switch
    {
        ChestIconType.Ads => RewardPictures.Chest(ChestType.AdsChest),
        ChestIconType.Free => RewardPictures.Chest(ChestType.FreeChest),
        ChestIconType.Gold => RewardPictures.Chest(ChestType.GoldChest),
        _ => null,
    };

    /// <summary>
    /// A number that names no member gives null here and does not reach RewardPictures.
    /// </summary>
    public Sprite? SpriteForUpgradePoints(UpgradePointsType type) => Enum.IsDefined(type) ? RewardPictures.UpgradePoints(type) : null;

    /// <summary>A booster's id names its type, as in "booster_cash_1h".</summary>
    public Sprite? SpriteForBooster(string boosterId) => Enum.GetValues<BoosterType>()
        .Where(type => boosterId.Contains(type.ToString(), StringComparison.OrdinalIgnoreCase))
        .Select(RewardPictures.Booster)
        .FirstOrDefault();

    /// <summary>The outline on the card of an empty roster slot.</summary>
    public Sprite SpriteForPlaceholderCard(ContentType contentType) =>
        Icons.Find($"content/{contentType}") ?? throw Except.Argument(nameof(contentType));

    /// <summary>An earlier picture of the same class stays.</summary>
    public void AddTrooperToTrooperIcons(TrooperClass trooperClass, Sprite trooperSprite) => trooperIcons.TryAdd(trooperClass, trooperSprite);

    /// <summary>Earlier pictures of the same weapon stay.</summary>
    public void AddWeaponToWeaponIcons(WeaponName weaponName, Sprite weaponSprite, Sprite weaponSmallSprite)
    {
        weaponIcons.TryAdd(weaponName, weaponSprite);
        weaponSmallIcons.TryAdd(weaponName, weaponSmallSprite);
    }

    /// <summary>
    /// Holds one picture for each enum value except the one named None, so a lookup for None finds
    /// nothing unless it is added later. Two names with one value would come twice from GetValues
    /// and make ToDictionary throw while the factory is being built.
    /// </summary>
    private static Dictionary<T, Sprite> Table<T>(Func<T, Sprite> picture)
        where T : struct, Enum => Enum.GetValues<T>().Where(value => value.ToString() != "None").ToDictionary(value => value, picture);

    /// <summary>
    /// A null key and a key missing from the table both give null.
    /// </summary>
    private static Sprite? Find<T>(Dictionary<T, Sprite> table, T? key)
        where T : struct => key is { } present ? table.GetValueOrDefault(present) : null;

    /// <summary>One picture from each threshold up to the next.</summary>
    private static ConsumableIcon[] Piles(Func<int, Sprite> picture, params int[] from) =>
        [.. from.Select((min, size) => new ConsumableIcon(min, size + 1 < from.Length ? from[size + 1] - 1 : int.MaxValue, picture(size)))];

    /// <summary>
    /// A boundary belongs to the upper step: 9 gives 1, 10 gives 2, 99 gives 4 and 100 gives 5.
    /// Zero and below give 1.
    /// </summary>
    private static int PiecesFor(int count) => count switch
    {
        < 10 => 1,
        < 25 => 2,
        < 50 => 3,
        < 100 => 4,
        _ => 5,
    };

    /// <summary>
    /// 50 gold misses 0..49 and matches 50..199. The ranges meet without gaps from 0 up, so only a
    /// negative amount finds nothing, and SpriteForItem then falls back to the interstitial
    /// picture.
    /// </summary>
    private static Sprite? Pile(ConsumableIcon[] piles, int amount) =>
        Array.Find(piles, pile => pile.MinValue <= amount && amount <= pile.MaxValue)?.Sprite;
}
