/*
 * Lists what the shop still offers the player, wrapped so that each product reads like an army
 * item. GetPairs takes the unpurchased roster products of one content type and groups them by id.
 * With one ordinary and one real-money product under the same id, the result is a single entry
 * whose Real is the second. Real is null when there is no second product or the main one is
 * already priced in real currency. Each call asks the shop again and keeps nothing.
 */
namespace Corvane.FieldStrike.Client.MetaClient;

/// <summary>The troopers and items that the player can still buy.</summary>
public sealed class Roster(
    Shop shop,
    ITrooperConfigurationBase trooperConfiguration,
    IWeaponConfigurationBase weaponConfiguration,
    IHelmetConfigurationBase helmetConfiguration,
    IArmorConfigurationBase armorConfiguration)
{
    /// <summary>
    /// Leaves out troopers whose class has the configured weapon type None.
    /// </summary>
    public List<RosterTrooperProduct> GetAvailableTroopers() =>
    [
        .. GetPairs<TrooperContent>()
            .Where(pair => trooperConfiguration.GetWeaponType(pair.Content.Class) != WeaponType.None)
            .Select(pair => new RosterTrooperProduct(pair.Content, trooperConfiguration, pair.Main, pair.Real)),
    ];

    public List<RosterWeaponProduct> GetAvailableWeapons(TrooperClass trooperClass) => Fitting(
        trooperClass, GetPairs<WeaponContent>().Select(pair => new RosterWeaponProduct(pair.Content, weaponConfiguration, pair.Main, pair.Real)));

    public List<RosterHelmetProduct> GetAvailableHelmets(TrooperClass trooperClass) => Fitting(
        trooperClass, GetPairs<HelmetContent>().Select(pair => new RosterHelmetProduct(pair.Content, helmetConfiguration, pair.Main, pair.Real)));

    public List<RosterArmorProduct> GetAvailableArmors(TrooperClass trooperClass) => Fitting(
        trooperClass, GetPairs<ArmorContent>().Select(pair => new RosterArmorProduct(pair.Content, armorConfiguration, pair.Main, pair.Real)));

    /// <summary>
    /// The weapon type links an item to a trooper class: helmets and armors are matched by it too,
    /// not only weapons.
    /// </summary>
    private List<T> Fitting<T>(TrooperClass trooperClass, IEnumerable<T> items)
        where T : ArmyItem => [.. items.Where(item => item.WeaponType == trooperConfiguration.GetWeaponType(trooperClass))];

    /// <summary>Each item's own product with its real-money twin. An item that has only the twin is not listed.</summary>
    private IEnumerable<(T Content, RosterProduct Main, RosterProduct? Real)> GetPairs<T>() =>
        from product in shop.GetShopProducts().OfType<RosterProduct>()
        where product is { Content: T, IsPurchased: false }
        group product by product.Id into twins
        let main = twins.FirstOrDefault(twin => !twin.RosterProductData.IsReal)
        where main is not null
        select ((T)main.Content, main, main.Price.Type == PriceType.RealCurrency ? null : twins.FirstOrDefault(twin => twin != main));
}
