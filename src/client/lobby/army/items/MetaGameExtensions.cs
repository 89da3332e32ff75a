/*
 * Turns the army's entities and the roster's products into items and puts them in display order.
 * The list getters collect owned items, filtered by the weapon type of a trooper class, append the
 * products for that class and pass both through Sorted, which holds the one ordering rule.
 * CreateRosterItem picks the wrapper for an owned entity.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The lists that rosters show: what the player owns, then what is for sale. Every call builds new items.</summary>
public static class MetaGameExtensions
{
    /// <summary>
    /// Rank of each type as the last sort key. Melee and RocketLauncher share 5 and so tie, and the
    /// stable LINQ sort leaves them in their incoming order. A type without an entry throws on
    /// lookup, so a new WeaponType needs one.
    /// </summary>
    private static readonly Dictionary<WeaponType, int> OrderedWeaponTypes = new()
    {
        [WeaponType.None] = 0,
        [WeaponType.Shotgun] = 1,
        [WeaponType.AR] = 2,
        [WeaponType.MG] = 3,
        [WeaponType.Sniper] = 4,
        [WeaponType.Melee] = 5,
        [WeaponType.RocketLauncher] = 5,
    };

    public static IArmyItem GetItem(this MetaGame game, int itemId) => game.CreateRosterItem(game.Army.FindItem(itemId));

    /// <summary>
    /// Null matches no type pattern and ends in the throwing arm, so GetItem throws for an id for
    /// which FindItem returns null.
    /// </summary>
    public static IArmyItem CreateRosterItem(this MetaGame game, ArmyItem? item) => item switch
    {
        Trooper trooper => new TrooperRosterItem(trooper),
        Weapon weapon => new WeaponRosterItem(weapon),
        Armor armor => new ArmorRosterItem(armor),
        Helmet helmet => new HelmetRosterItem(helmet),
        _ => throw new ArgumentOutOfRangeException(nameof(item)),
    };

    public static List<ILobbyRosterItem> GetItems(this MetaGame game, ContentType contentType, TrooperClass trooperClass) => contentType switch
    {
        ContentType.Trooper => game.GetTrooperItems(),
        ContentType.Weapon => game.GetWeaponItems(trooperClass),
        ContentType.Armor => game.GetArmorItems(trooperClass),
        ContentType.Helmet => game.GetHelmetItems(trooperClass),
        _ => throw new ArgumentOutOfRangeException(nameof(contentType), contentType, null),
    };

    public static List<ILobbyRosterItem> GetTrooperItems(this MetaGame game) => game.Sorted(ContentType.Trooper, game.Troopers());

    /// <summary>In the model's order.</summary>
    public static List<ILobbyRosterItem> GetSpecialClassTroopers(this MetaGame game, WeaponType weaponType) =>
        [.. game.Troopers().Where(trooper => trooper.WeaponType == weaponType)];

    public static List<ILobbyRosterItem> GetWeaponItems(this MetaGame game, TrooperClass trooperClass) => game.Sorted(ContentType.Weapon,
        game.Fitting(game.Army.Weapons, trooperClass)
            .Concat(game.Roster.GetAvailableWeapons(trooperClass).Select(weapon => new WeaponProductRosterItem(weapon))));

    public static List<ILobbyRosterItem> GetArmorItems(this MetaGame game, TrooperClass trooperClass) => game.Sorted(ContentType.Armor,
        game.Fitting(game.Army.Armors, trooperClass)
            .Concat(game.Roster.GetAvailableArmors(trooperClass).Select(armor => new ArmorProductRosterItem(armor))));

    public static List<ILobbyRosterItem> GetHelmetItems(this MetaGame game, TrooperClass trooperClass) => game.Sorted(ContentType.Helmet,
        game.Fitting(game.Army.Helmets, trooperClass)
            .Concat(game.Roster.GetAvailableHelmets(trooperClass).Select(helmet => new HelmetProductRosterItem(helmet))));

    /// <summary>The owned weapons of the class, or those for sale when it has none.</summary>
    public static List<ILobbyRosterItem> GetAvailableSortedWeapons(this MetaGame game, TrooperClass trooperClass) =>
        game.Sorted(ContentType.Weapon, game.Fitting(game.Army.Weapons, trooperClass)) is { Count: > 0 } owned
            ? owned
            : game.GetWeaponItems(trooperClass);

    /// <summary>
    /// Reorders the caller's own list, so other holders of that list see the new order.
    /// </summary>
    public static void SortRosterItems(this MetaGame game, List<ILobbyRosterItem> list, ContentType contentType)
    {
        // Sorted returns a finished new list. A lazy query over the same list would come out empty
        // after Clear.
        var sorted = game.Sorted(contentType, list);
        list.Clear();
        list.AddRange(sorted);
    }

    public static int GetOrderedWeaponType(this MetaGame game, WeaponType weaponType) => OrderedWeaponTypes[weaponType];

    private static IEnumerable<ITrooperItem> Troopers(this MetaGame game) =>
    [
        .. game.Army.Troopers.Select(trooper => new TrooperRosterItem(trooper)),
        .. game.Roster.GetAvailableTroopers().Select(trooper => new TrooperProductRosterItem(trooper)),
    ];

    /// <summary>
    /// Equipment belongs to a class through its weapon type. The query is lazy and builds its items
    /// when Sorted enumerates it.
    /// </summary>
    private static IEnumerable<ILobbyRosterItem> Fitting(this MetaGame game, IEnumerable<ArmyItem> owned, TrooperClass trooperClass)
    {
        var weaponType = game.ConfigProvider.TrooperConfiguration.GetWeaponType(trooperClass);
        return owned.Where(item => item.WeaponType == weaponType).Select(game.CreateRosterItem);
    }

    // Owned items by strength; then in-game prices by unlock level; then real-money prices by grade and unlock level.
    private static List<ILobbyRosterItem> Sorted(this MetaGame game, ContentType contentType, IEnumerable<ILobbyRosterItem> items)
    {
        // False sorts before true, so owned items lead. Null sorts before a value, so products
        // with an in-game price, whose grade key is null, precede those for real money. Owned
        // items have null for both product keys and fall through to strength: a trooper of power
        // 100 with an ItemsTotalPower of 30 counts as 130 and precedes one of 120 that adds
        // nothing.
        return
        [
            .. items
                .OrderBy(item => item.Product is not null)
                .ThenBy(item => item.Product?.Price.Type == PriceType.RealCurrency ? item.Grade : (Grade?)null)
                .ThenBy(item => item.Product?.PlayerLevelForUnlock)
                .ThenByDescending(item => item.Power + (AsTrooper(item)?.ItemsTotalPower ?? 0))
                .ThenByDescending(item => item.Grade)
                .ThenBy(item => game.GetOrderedWeaponType(AsTrooper(item)?.WeaponType ?? WeaponType.None)),
        ];

        // Null for other content types, so their items add no second power and all rank as
        // WeaponType.None, which leaves the last key without effect.
        ITrooperItem? AsTrooper(ILobbyRosterItem item) => contentType == ContentType.Trooper ? item as ITrooperItem : null;
    }
}
