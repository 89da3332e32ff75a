/*
 * Finds item and daily-task records by key, so that callers need not search the lists. The
 * constructor sets up four ItemIndexes, one per kind of item, each with an index for data, levels
 * and prestiges. BuildIndexes then fills them from the lists and creates the daily-task lookup, so
 * it has to run once the lists are loaded and again after they change. The getters only pass their
 * arguments on as keys.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

public sealed partial class GameConfig
{
    private readonly ItemIndexes<TrooperClass, TrooperClassConfig, TrooperLevelConfig, TrooperPrestigeConfig> _troopers;
    private readonly ItemIndexes<WeaponName, WeaponDataConfig, WeaponLevelConfig, WeaponPrestigeConfig> _weapons;
    private readonly ItemIndexes<HelmetName, HelmetDataConfig, HelmetLevelConfig, HelmetPrestigeConfig> _helmets;
    private readonly ItemIndexes<ArmorName, ArmorDataConfig, ArmorLevelConfig, ArmorPrestigeConfig> _armors;
    /// <summary>
    /// Null until BuildIndexes has first completed, then replaced as a whole by each later run.
    /// </summary>
    private DailyTasksConfigLookup? _dailyTasksConfigLookup;

    public GameConfig()
    {
        // Each pair says where the records are and which item a record belongs to. The list is
        // passed as a lambda, not a value, because the properties may be assigned after
        // construction. The lambdas capture this instance, which a field initializer could not do.
        _troopers = new("trooper",
            (() => TrooperClassesConfig, r => r.Class),
            (() => TrooperLevelsConfig, r => r.Class),
            (() => TrooperPrestigesConfig, r => r.Class));
        _weapons = new("weapon",
            (() => WeaponsDataConfig, r => r.Name), (() => WeaponLevelsConfig, r => r.Name), (() => WeaponPrestigesConfig, r => r.Name));
        _helmets = new("helmet",
            (() => HelmetsDataConfig, r => r.Name), (() => HelmetLevelsConfig, r => r.Name), (() => HelmetPrestigesConfig, r => r.Name));
        _armors = new("armor",
            (() => ArmorsDataConfig, r => r.Name), (() => ArmorLevelsConfig, r => r.Name), (() => ArmorPrestigesConfig, r => r.Name));
    }

    /// <exception cref="ArgumentException">A list is missing, or two of its records have the same key.</exception>
    public void BuildIndexes()
    {
        _troopers.Build();
        _weapons.Build();
        _helmets.Build();
        _armors.Build();
        // Comes last, so if an index above throws, the lookup of the previous run stays in place.
        // Unlike those indexes, it tolerates duplicate keys and missing lists.
        _dailyTasksConfigLookup = new DailyTasksConfigLookup(DailyTasksConfig);
    }

    public DailyTasksConfigLookup? GetDailyTasksConfigLookup() => _dailyTasksConfigLookup;

    public TrooperClassConfig GetTrooperDataConfig(TrooperClass trooper) => _troopers.Data.Get(trooper);
    /// <summary>
    /// Level and prestige records need both parts of the key: level 3 of a trooper is stored under
    /// (trooper, 3).
    /// </summary>
    public TrooperLevelConfig GetTrooperLevelConfig(TrooperClass trooper, int level) => _troopers.Levels.Get((trooper, level));

    public TrooperPrestigeConfig GetTrooperPrestigeConfig(TrooperClass trooper, Prestige prestige) =>
        _troopers.Prestiges.Get((trooper, prestige));

    public WeaponDataConfig GetWeaponDataConfig(WeaponName name) => _weapons.Data.Get(name);
    public WeaponLevelConfig GetWeaponLevelConfig(WeaponName name, int level) => _weapons.Levels.Get((name, level));
    public WeaponPrestigeConfig GetWeaponPrestigeConfig(WeaponName name, Prestige prestige) => _weapons.Prestiges.Get((name, prestige));

    public HelmetDataConfig GetHelmetDataConfig(HelmetName name) => _helmets.Data.Get(name);
    public HelmetLevelConfig GetHelmetLevelConfig(HelmetName name, int level) => _helmets.Levels.Get((name, level));
    public HelmetPrestigeConfig GetHelmetPrestigeConfig(HelmetName name, Prestige prestige) => _helmets.Prestiges.Get((name, prestige));

    public ArmorDataConfig GetArmorDataConfig(ArmorName name) => _armors.Data.Get(name);
    public ArmorLevelConfig GetArmorLevelConfig(ArmorName name, int level) => _armors.Levels.Get((name, level));
    public ArmorPrestigeConfig GetArmorPrestigeConfig(ArmorName name, Prestige prestige) => _armors.Prestiges.Get((name, prestige));

    /// <summary>
    /// Bundles the three indexes of one kind of item, so that the key rules and descriptions are
    /// written once for four kinds. The constraints on TLevel and TPrestige give access to Level
    /// and Prestige, so the caller supplies only the item's selector.
    /// </summary>
    private sealed class ItemIndexes<TKey, TData, TLevel, TPrestige>(
        string kind,
        (Func<IList<TData>> List, Func<TData, TKey> Item) data,
        (Func<IList<TLevel>> List, Func<TLevel, TKey> Item) levels,
        (Func<IList<TPrestige>> List, Func<TPrestige, TKey> Item) prestiges)
        where TKey : struct, Enum
        where TData : class
        where TLevel : ItemLevelConfig
        where TPrestige : ItemPrestigeConfig
    {
        public RecordIndex<TKey, TData> Data { get; } = new(data.List, data.Item, item => $"{kind} data config for {kind} {item}");

        /// <summary>
        /// The last argument describes a key in words: for kind "weapon" and level 3 it gives
        /// "weapon level config for weapon", the name, then "and level 3".
        /// </summary>
        public RecordIndex<(TKey Item, int Level), TLevel> Levels { get; } = new(
            levels.List, row => (levels.Item(row), row.Level), key => $"{kind} level config for {kind} {key.Item} and level {key.Level}");

        public RecordIndex<(TKey Item, Prestige Prestige), TPrestige> Prestiges { get; } = new(
            prestiges.List,
            row => (prestiges.Item(row), row.Prestige),
            key => $"{kind} prestige config for {kind} {key.Item} and prestige {key.Prestige}");

        public void Build()
        {
            Data.Build();
            Levels.Build();
            Prestiges.Build();
        }
    }
}
