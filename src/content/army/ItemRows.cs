/*
 * Turns the army's sheets into the rows of the configuration. For each kind of item, AddTo makes
 * data rows, level rows and prestige rows; the caller's lambda creates a row with its name, and
 * the shared helpers fill in the id, stats and prices. An item's strength is divided between its
 * level row and its prestige row, so neither holds the full stats alone. Growth supplies the
 * shares and costs, and the two curves turn time and cash into gold.
 */
using Corvane.FieldStrike.Meta.Utils;

namespace Corvane.FieldStrike.Content.Army;

/// <summary>Unfolds the sheets into the configuration's rows: one for each item, one for each of its prestiges and levels.</summary>
internal sealed class ItemRows(ArmySheets army, RangeValuesHelper hurryCurve, RangeValuesHelper exchangeCurve)
{
    private readonly Growth growth = army.Growth;

    public void AddTo(GameConfig config)
    {
        // A cap's place in the array is its prestige, so the enum must count from 0 without gaps.
        // The first cap becomes prestige_1.
        config.PrestigesConfig =
        [
            .. growth.LevelCaps.Select((cap, index) =>
                new PrestigeConfig { Id = $"prestige_{index + 1}", Prestige = (Prestige)index, MaxLevel = cap }),
        ];

        var troopers = army.Troopers.Values;
        config.TrooperClassesConfig = Data(troopers, item => new TrooperClassConfig
        {
            Class = item.Name,
            WeaponType = item.Type,
            Grade = item.Grade,
            IsPremium = item.Premium,
            Skills = [.. item.Skills],
        });
        config.TrooperLevelsConfig = Levels(troopers, item => new TrooperLevelConfig { Class = item.Name });
        config.TrooperPrestigesConfig = Prestiges(troopers, item => new TrooperPrestigeConfig { Class = item.Name });
        // Only troopers have a cooldown, so it is set here and not in the shared Fill. Growth.Read
        // has made sure that there is one time for each prestige.
        foreach (var row in config.TrooperPrestigesConfig)
            row.CooldownTime = (int)growth.RespawnCooldowns[(int)row.Prestige].TotalMilliseconds;

        var weapons = army.Weapons.Values;
        config.WeaponsDataConfig = Data(weapons, item =>
            new WeaponDataConfig { Name = item.Name, WeaponType = item.Type, Grade = item.Grade, IsPremium = item.Premium });
        config.WeaponLevelsConfig = Levels(weapons, item => new WeaponLevelConfig { Name = item.Name });
        config.WeaponPrestigesConfig = Prestiges(weapons, item => new WeaponPrestigeConfig { Name = item.Name });

        var armors = army.Armors.Values;
        config.ArmorsDataConfig = Data(armors, item =>
            new ArmorDataConfig { Name = item.Name, WeaponType = item.Type, Grade = item.Grade, IsPremium = item.Premium });
        config.ArmorLevelsConfig = Levels(armors, item => new ArmorLevelConfig { Name = item.Name });
        config.ArmorPrestigesConfig = Prestiges(armors, item => new ArmorPrestigeConfig { Name = item.Name });

        var helmets = army.Helmets.Values;
        config.HelmetsDataConfig = Data(helmets, item =>
            new HelmetDataConfig { Name = item.Name, WeaponType = item.Type, Grade = item.Grade, IsPremium = item.Premium });
        config.HelmetLevelsConfig = Levels(helmets, item => new HelmetLevelConfig { Name = item.Name });
        config.HelmetPrestigesConfig = Prestiges(helmets, item => new HelmetPrestigeConfig { Name = item.Name });
    }

    private static List<TRow> Data<TItem, TRow>(IEnumerable<TItem> items, Func<TItem, TRow> create)
        where TItem : ItemSheet where TRow : EntityWithId =>
    [
        .. items.Select((item, index) =>
        {
            var row = create(item);
            // The number is the item's place among the sheets, as in Armor_000, so inserting or
            // moving an item changes the ids of others.
            row.Id = $"{item.Kind}_{index:000}";
            return row;
        }),
    ];

    /// <summary>
    /// Each item gets rows up to the last cap, which is the highest because Growth.Read demands
    /// ascending ones. A last cap of 10 gives 11 rows, whatever prestige is needed to reach them.
    /// </summary>
    private List<TRow> Levels<TItem, TRow>(IEnumerable<TItem> items, Func<TItem, TRow> create)
        where TItem : ItemSheet where TRow : ItemLevelConfig =>
    [
        // Level 0 is where an item that has just gained a prestige stands when it is downgraded.
        .. from item in items from level in Enumerable.Range(0, growth.LevelCaps[^1] + 1) select Fill(create(item), item, level),
    ];

    private List<TRow> Prestiges<TItem, TRow>(IEnumerable<TItem> items, Func<TItem, TRow> create)
        where TItem : ItemSheet where TRow : ItemPrestigeConfig =>
        [.. from item in items from prestige in Enum.GetValues<Prestige>() select Fill(create(item), item, prestige)];

    private TRow Fill<TRow>(TRow row, ItemSheet item, int level) where TRow : ItemLevelConfig
    {
        // A row carries the price of reaching its level, so level 2 takes index 0 of the curves
        // and level 5 index 3. Levels 0 and 1 fall below 0, which the curve counts as 0, and so
        // cost the same as level 2. The grade's cost scales cash and points, but not the duration.
        var (step, cost) = (level - 2, growth.Grades[item.Grade].Cost);
        row.Id = $"{item.Id}_level_{level:00}";
        row.Level = level;
        // With a base strength of 1 and PerLevel 0.1, level 3 adds 0.3 here to the 0.9 in the
        // first prestige's row, 1.2 in all.
        row.Stats = item.GrowingStats(growth.LevelShare(item, level));
        row.RegularPrice = Price.CreateCash(growth.LevelUpCash.At(step, cost));
        row.RegularDuration = TimeSpan.FromMinutes(growth.LevelUpMinutes.At(step));
        // If hurrying costs 10 gold, exchanging the cash 8 and the cash by the hurry curve 3, this
        // gives 10 + (8 - 3) = 15, and the 3 added later make 18. Where the exchange is the
        // cheaper of the two, the difference counts as 0, so the price never drops below that of
        // the time.
        row.InstantPrice = InstantPrice(row.RegularPrice.Amount, row.RegularDuration);
        row.UpgradePointsPrice = Price.CreateUpgradePoints(growth.LevelUpPoints.At(step, cost));
        return row;
    }

    // The rules add the cash by the hurry curve. With this the whole comes to what exchanging the cash and hurrying would cost.
    private Price InstantPrice(int cash, TimeSpan duration) => Price.CreateGold(
        hurryCurve.ConvertSoftValueToHardValue((int)duration.TotalSeconds)
        + Math.Max(0, exchangeCurve.ConvertSoftValueToHardValue(cash) - hurryCurve.ConvertSoftValueToHardValue(cash)));

    private TRow Fill<TRow>(TRow row, ItemSheet item, Prestige prestige) where TRow : ItemPrestigeConfig
    {
        // Counts from 1, in step with the ids in PrestigesConfig.
        row.Id = $"{item.Id}_prestige_{(int)prestige + 1}";
        row.Prestige = prestige;
        row.Stats = ItemStats.Sum(item.FixedStats, item.GrowingStats(growth.PrestigeShare(item, prestige)));
        // The second prestige takes index 0 of the curve. The first would take -1, which counts as
        // 0, so its row shows the same price.
        row.InstantPrice = Price.CreateGold(growth.PrestigeUpGold.At((int)prestige - 1, growth.Grades[item.Grade].Cost));
        return row;
    }
}
