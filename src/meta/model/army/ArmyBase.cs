/*
 * Holds the current army state and answers lookups over its lists of troopers, weapons, helmets
 * and armors. FindRecord returns the stored record itself, View wraps a record in a typed item
 * together with its configuration, and the Find methods join the two, so a change made through a
 * found item reaches the state. No view is cached, which lets UpdateState replace the whole state
 * with one assignment; views obtained before that still point at the old records.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>
/// The rules of the army that the client and the server share. Each action has a check; when that fails, the action throws and
/// changes nothing.
/// </summary>
/// <param name="random">Picks the equipment of a new trooper.</param>
public abstract partial class ArmyBase(
    ArmyStateBase armyState,
    IDateTimeProvider dateTimeProvider,
    IArmyConfigurationBase armyConfiguration,
    ITrooperConfigurationBase trooperConfiguration,
    IWeaponConfigurationBase weaponConfiguration,
    IHelmetConfigurationBase helmetConfiguration,
    IArmorConfigurationBase armorConfiguration,
    IBasicPricesConfigurationBase basicPricesConfiguration,
    IPremiumConfiguration premiumConfiguration,
    Random? random = null) : IHasRunnables, IHasUniqueContent
{
    /// <summary>
    /// The only offensive whose count the Selected members read and reduce. Stacks of other names
    /// can still be granted.
    /// </summary>
    public const OffensiveName SelectedOffensive = OffensiveName.Grenade;
    public const SupportName SelectedSupport = SupportName.MedKit;

    /// <summary>
    /// A caller that needs repeatable picks can pass a seeded Random.
    /// </summary>
    private readonly Random _random = random ?? new Random();

    public IDateTimeProvider DateTimeProvider => dateTimeProvider;

    // Every read builds new views over the live records.
    public IReadOnlyList<Trooper> Troopers => State.Troopers.ConvertAll(View);
    public IReadOnlyList<Weapon> Weapons => State.Weapons.ConvertAll(View);
    public IReadOnlyList<Helmet> Helmets => State.Helmets.ConvertAll(View);
    public IReadOnlyList<Armor> Armors => State.Armors.ConvertAll(View);
    public IReadOnlyList<TrooperBase> TroopersList => Troopers;
    public IReadOnlyList<WeaponBase> WeaponsList => Weapons;
    public IReadOnlyList<HelmetBase> HelmetsList => Helmets;
    public IReadOnlyList<ArmorBase> ArmorsList => Armors;
    /// <summary>
    /// Copied into a new collection at each read, so items may be added to the army while a caller
    /// walks the result.
    /// </summary>
    public IEnumerable<ArmyItem> Items => [.. Troopers, .. Weapons, .. Armors, .. Helmets];

    /// <summary>
    /// The constructor parameter only seeds this property. Rules must read State, because armyState
    /// would still be the first state after an update.
    /// </summary>
    protected ArmyStateBase State { get; private set; } = armyState;
    protected IArmyConfigurationBase ArmyConfiguration => armyConfiguration;

    public virtual void UpdateState(ArmyStateBase state) => State = state;

    public abstract IEnumerable<IRunnable> GetRunnables();

    /// <summary>
    /// The view has its concrete type, such as Trooper or Weapon, so callers can test for it as
    /// CanPrestigeUp does.
    /// </summary>
    public ArmyItem? FindItem(int id) => FindRecord(id) is { } record ? View(record) : null;
    public Trooper? FindTrooper(TrooperClass trooperClass) => FindRecord(trooperClass) is { } record ? View(record) : null;
    public Weapon? FindWeapon(WeaponName weaponName) => FindRecord(weaponName) is { } record ? View(record) : null;
    public Helmet? FindHelmet(HelmetName helmetName) => FindRecord(helmetName) is { } record ? View(record) : null;
    public Armor? FindArmor(ArmorName armorName) => FindRecord(armorName) is { } record ? View(record) : null;

    /// <summary>The owned item that a content names.</summary>
    public ArmyItem? FindItem(IContent? content) => content switch
    {
        TrooperContent trooper => FindTrooper(trooper.Class),
        WeaponContent weapon => FindWeapon(weapon.Name),
        HelmetContent helmet => FindHelmet(helmet.Name),
        ArmorContent armor => FindArmor(armor.Name),
        _ => null,
    };

    /// <summary>An owned item as content. Its prestige level follows from its level alone.</summary>
    public ArmyItemContent? FindContent(int id) => FindRecord(id) switch
    {
        TrooperState s => new TrooperContent(
            false, s.Class, s.Grade, s.Prestige, s.Level, trooperConfiguration.GetTrooperPrestigeLevel(s.Class, s.Level)),
        WeaponState s =>
            new WeaponContent(false, s.Name, s.Grade, s.Prestige, s.Level, weaponConfiguration.GetWeaponPrestigeLevel(s.Name, s.Level)),
        ArmorState s =>
            new ArmorContent(false, s.Name, s.Grade, s.Prestige, s.Level, armorConfiguration.GetArmorPrestigeLevel(s.Name, s.Level)),
        HelmetState s =>
            new HelmetContent(false, s.Name, s.Grade, s.Prestige, s.Level, helmetConfiguration.GetHelmetPrestigeLevel(s.Name, s.Level)),
        _ => null,
    };

    /// <summary>A view over a copy of the item, for previews; the army does not change.</summary>
    public ArmyItem? CloneItem(int id, Prestige? prestige = null, int? level = null)
    {
        // The overrides go to the copy, never to the stored record. For a trooper, View still
        // passes the live State along, so only the trooper's own record is detached.
        if (FindRecord(id)?.Clone() is not { } copy) return null;

        // A null argument keeps the copied value. Nothing here checks that the level fits the
        // prestige, so the caller chooses a matching pair.
        copy.Prestige = prestige ?? copy.Prestige;
        copy.Level = level ?? copy.Level;
        return View(copy);
    }

    /// <summary>
    /// Stops at the first owned content; an empty sequence gives false.
    /// </summary>
    public bool HasAnyContent(IEnumerable<IUniqueContent> contents) => contents.Any(HasUniqueContent);
    /// <summary>
    /// Troopers match by class and equipment by name, so a weapon of another grade or level still
    /// counts as owned. Consumables and null give false.
    /// </summary>
    public bool HasUniqueContent(IContent? content) => FindItem(content) is not null;
    public bool HasTrooper(TrooperClass trooperClass) => FindRecord(trooperClass) is not null;
    public bool HasWeapon(WeaponName name) => FindRecord(name) is not null;
    public bool HasHelmet(HelmetName name) => FindRecord(name) is not null;
    public bool HasArmor(ArmorName name) => FindRecord(name) is not null;

    /// <summary>
    /// Takes the first match across the four lists, which is the only one as long as ids come from
    /// GetNextItemId.
    /// </summary>
    private ArmyItemState? FindRecord(int id) =>
        State.Troopers.Concat<ArmyItemState>(State.Weapons).Concat(State.Armors).Concat(State.Helmets)
            .FirstOrDefault(item => item.Id == id);

    /// <summary>
    /// ApplyContent raises an owned item rather than adding a second, so a class or name is
    /// expected to mark one record. With duplicates, the first in the list would win.
    /// </summary>
    private TrooperState? FindRecord(TrooperClass trooperClass) => State.Troopers.Find(trooper => trooper.Class == trooperClass);
    private WeaponState? FindRecord(WeaponName name) => State.Weapons.Find(weapon => weapon.Name == name);
    private HelmetState? FindRecord(HelmetName name) => State.Helmets.Find(helmet => helmet.Name == name);
    private ArmorState? FindRecord(ArmorName name) => State.Armors.Find(armor => armor.Name == name);

    /// <summary>
    /// A trooper's record holds only the names of its equipment, so its view is also given the
    /// state and the equipment configurations.
    /// </summary>
    private Trooper View(TrooperState record) =>
        new(State, record, trooperConfiguration, weaponConfiguration, helmetConfiguration, armorConfiguration);
    private Weapon View(WeaponState record) => new(record, weaponConfiguration);
    private Helmet View(HelmetState record) => new(record, helmetConfiguration);
    private Armor View(ArmorState record) => new(record, armorConfiguration);

    /// <summary>
    /// Picks the typed overload by the record's run-time type. The last arm casts, so a new kind of
    /// record throws InvalidCastException here until it has an arm of its own.
    /// </summary>
    private ArmyItem View(ArmyItemState record) => record switch
    {
        TrooperState trooper => View(trooper),
        WeaponState weapon => View(weapon),
        HelmetState helmet => View(helmet),
        _ => View((ArmorState)record),
    };
}
