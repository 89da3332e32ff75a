/*
 * Builds a complete, small game configuration in code for tests to calculate against. Tree makes a
 * new object graph on each call, Blob lets a test alter that graph and encodes it, and Ready holds
 * the unaltered one after a round through ConfigBlob. Levels and Prestiges generate the rows for
 * troopers, weapons and armour alike, with figures that follow from the level or prestige number,
 * so that expected results can be worked out by hand.
 */
namespace Corvane.FieldStrike.Meta.Tests;

/// <summary>A small game: caps 10 to 50, two rifle troopers and a sniper, and round prices.</summary>
internal static class SampleConfig
{
    /// <summary>
    /// This class and OtherRifleman both get weapon type AR in Tree, which gives tests two troopers
    /// that share a weapon type, against one sniper.
    /// </summary>
    public const TrooperClass Rifleman = TrooperClass.Nameless;
    public const TrooperClass OtherRifleman = TrooperClass.Clonar;
    public const WeaponName Rifle = (WeaponName)21;
    public const WeaponName OtherRifle = (WeaponName)22;
    public const WeaponName SniperRifle = (WeaponName)40;
    public const ArmorName Vest = (ArmorName)1;

    /// <summary>
    /// Loaded once, when the type is initialised, and the same instance goes to each caller, so a
    /// test that needs different values should go through Blob. The initialiser runs Tree, which
    /// relies only on constants; a static field declared further down would still be unset at that
    /// point.
    /// </summary>
    public static GameConfig Ready { get; } = ConfigBlob.Load(Blob());

    /// <summary>
    /// The callback works on a tree made for this call alone, before it is encoded, so its changes
    /// reach neither Ready nor another test. Without a callback the plain configuration is encoded.
    /// </summary>
    public static byte[] Blob(Action<GameConfig>? change = null)
    {
        var tree = Tree();
        change?.Invoke(tree);
        return ConfigBlob.Encode(new GameConfigEntity(tree));
    }

    /// <summary>
    /// Left at their defaults, these give a level 1 item with the prestige whose value is 0. Tree
    /// uses the same helpers for its content packs and daily rewards.
    /// </summary>
    public static WeaponContent Weapon(WeaponName name, int level = 1, Prestige prestige = default) =>
        new(true, name, default, prestige, level, 0);
    public static TrooperContent Trooper(TrooperClass name, int level = 1, Prestige prestige = default) =>
        new(true, name, default, prestige, level, 0);

    /// <summary>
    /// Entries refer to each other by id, so an id must be changed wherever it is used. The pack
    /// "sniper" serves both the roster product "sniper" and the offer "hero", the daily rewards
    /// point to "cash", and the condition "veteran" joins "always" and "level5", which makes the
    /// task "wins" depend on player level 5.
    /// </summary>
    private static GameConfig Tree()
    {
        // These arrays drive the class, weapon, level and prestige tables, so an item added here
        // gets its rows in all of them. A new one is typed AR unless the sniper comparisons below
        // are extended.
        TrooperClass[] troopers = [Rifleman, OtherRifleman, TrooperClass.Sniper];
        WeaponName[] weapons = [Rifle, OtherRifle, SniperRifle];
        // The level cap is 10 times the prestige value plus one, so value 0 allows level 10 and
        // value 2 allows 30. Experience per player level has a floor of 100: levels 1 to 3 need
        // 100, level 4 needs 200 and level 7 needs 500. Level 6 needs 400 and its reward is itself
        // 400 experience, where the other levels give gold equal to their number.
        return new GameConfig
        {
            PrestigesConfig = [.. Enum.GetValues<Prestige>().Select(p => new PrestigeConfig { Id = $"{(int)p}", Prestige = p, MaxLevel = 10 * ((int)p + 1) })],
            TrooperClassesConfig =
                [.. troopers.Select(t => new TrooperClassConfig { Class = t, WeaponType = t == TrooperClass.Sniper ? WeaponType.Sniper : WeaponType.AR })],
            TrooperLevelsConfig = Levels(troopers, t => new TrooperLevelConfig { Class = t }),
            TrooperPrestigesConfig = Prestiges(troopers, t => new TrooperPrestigeConfig { Class = t }),
            WeaponsDataConfig =
                [.. weapons.Select(w => new WeaponDataConfig { Name = w, WeaponType = w == SniperRifle ? WeaponType.Sniper : WeaponType.AR })],
            WeaponLevelsConfig = Levels(weapons, w => new WeaponLevelConfig { Name = w }),
            WeaponPrestigesConfig = Prestiges(weapons, w => new WeaponPrestigeConfig { Name = w }),
            ArmorsDataConfig = [new() { Name = Vest, WeaponType = WeaponType.AR }],
            ArmorLevelsConfig = Levels([Vest], a => new ArmorLevelConfig { Name = a }),
            ArmorPrestigesConfig = Prestiges([Vest], a => new ArmorPrestigeConfig { Name = a }),
            BasicPricesConfig = new()
            {
                FreeTimeLimit = TimeSpan.FromMinutes(30),
                TimeIntoGoldRanges = [new() { HardCurrencyRange = 1 }, new() { SoftCurrencyRange = 3600, HardCurrencyRange = 20 }],
            },
            PlayerLevelsConfig =
            [
                .. Enumerable.Range(1, 7).Select(level => new PlayerLevelConfig
                {
                    Level = level,
                    ExperienceInLevel = Math.Max(100, (level - 2) * 100),
                    AdTokensLimit = 20,
                    Reward = level == 6 ? [new ExperienceContent(400)] : [new GoldContent(level)],
                }),
            ],
            AdConfig = new()
            {
                TokensBonus = 3,
                TokensBonusInterval = TimeSpan.FromHours(4),
                ProgressSpeedUpPrice = Price.CreateAdToken(1),
                ProgressSpeedUpIntervalMax = TimeSpan.FromMinutes(30),
                AdWithRewardContent = [new() { ForcedAdAllowedAmount = 2 }, new() { ForcedAdAllowedAmount = 0 }],
            },
            PremiumConfig = new() { Options = [new() { Option = PremiumAccountOption.ItemUpgradeSecondQueue, IsEnabled = true }] },
            BoostersConfig = new() { Boosters = [new() { Id = "cash30", Type = BoosterType.Cash, Time = TimeSpan.FromMinutes(30) }] },
            ContentPacksConfig =
            [
                new() { Id = "rifle", Content = [Weapon(OtherRifle, level: 13)] },
                new() { Id = "sniper", Content = [new CashContent(5), Trooper(TrooperClass.Sniper)] },
            ],
            RosterProductsConfig =
                [new() { Id = "sniper", ContentPackId = "sniper", Price = Price.CreateCash(300), RealPrice = Price.Zero }],
            OfferProductsConfig =
            [
                new() { Id = "rifle", ContentPackId = "rifle", Price = Price.CreateGold(10), PresentationConfig = { DiscountPercent = 0.3 } },
                new() { Id = "hero", ContentPackId = "sniper", Price = Price.CreateGold(9), PresentationConfig = { PriorityInShop = 1 } },
            ],
            ConditionsConfig =
            [
                new() { Id = "always", Condition = new TrueCondition() },
                new() { Id = "level5", Condition = new LevelCondition(CompareOperation.Gte, 5) },
                new() { Id = "veteran", Condition = new AndCondition(["always", "level5"]) },
            ],
            DailyTasksConfig = new()
            {
                MaxDifficulty = 3,
                Rewards = [new() { Id = "cash", Amount = [new CashContent(100), new CashContent(0), new CashContent(300)] }],
                MainRewards = [new() { Id = "main", TasksCount = 2, Rewards = [new() { Rewards = ["cash"] }] }],
                Tasks =
                [
                    Task("kills", DailyTaskName.KillOnClass), Task("podium", DailyTaskName.GetFirstToThirdPlace),
                    Task("frags", DailyTaskName.FinishWithKills), Task("battles", DailyTaskName.Battles),
                    Task("wins", DailyTaskName.WinBattles, "veteran"),
                ],
            },
            DailyRewardsConfig = new() { DailyRewards = [new CashContent(1), Weapon(Rifle)] },
            TutorialConfig = new(),
        };
    }

    /// <summary>
    /// The three counts match a MaxDifficulty of 3 and the three amounts of the "cash" reward, and
    /// in both lists the middle entry is 0. The condition must be the id of an entry in
    /// ConditionsConfig. Equal weights favour no task over another.
    /// </summary>
    private static DailyTaskConfig Task(string id, DailyTaskName name, string condition = "always") =>
        new() { Id = id, Task = name, Type = DailyTaskType.Core, Condition = condition, Weight = 1, Counts = [2, 0, 6], Rewards = ["cash"] };

    /// <summary>
    /// Gives each item 51 rows, levels 0 to 50, so the highest cap still has a row. The row for
    /// level 13 has power 13 and costs 1,300 cash, 13 gold or 13 upgrade points; level 0 costs
    /// nothing. The duration is 50 minutes at each level.
    /// </summary>
    private static List<T> Levels<TKey, T>(TKey[] items, Func<TKey, T> create) where T : ItemLevelConfig =>
    [
        .. items.SelectMany(item => Enumerable.Range(0, 51).Select(level =>
        {
            // The callback sets only the item's key, and the constraint on T lets the shared
            // columns be filled here. It runs once per level, so no two rows are the same object.
            var row = create(item);
            (row.Level, row.Stats, row.RegularDuration) = (level, new ItemStats(power: level), TimeSpan.FromMinutes(50));
            (row.RegularPrice, row.InstantPrice) = (Price.CreateCash(100 * level), Price.CreateGold(level));
            row.UpgradePointsPrice = Price.CreateUpgradePoints(level);
            return row;
        })),
    ];

    /// <summary>
    /// Gives each item one row per prestige. Power is 100 times the prestige value, so value 0 adds
    /// nothing and value 2 gives 200, while the price stays at 50 gold throughout.
    /// </summary>
    private static List<T> Prestiges<TKey, T>(TKey[] items, Func<TKey, T> create) where T : ItemPrestigeConfig =>
    [
        .. items.SelectMany(item => Enum.GetValues<Prestige>().Select(prestige =>
        {
            var row = create(item);
            (row.Prestige, row.Stats, row.InstantPrice) = (prestige, new ItemStats(power: 100 * (int)prestige), Price.CreateGold(50));
            return row;
        })),
    ];
}
