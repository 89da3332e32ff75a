/*
 * Checks the shipped game content for gaps and contradictions that would only surface during play.
 * The tests share one content object and the configuration built from it, and look things up
 * through the same configuration classes that serve prices, levels and products. Later tests go on
 * to build accounts, troopers, modes and bots from the content and hold them to numeric limits.
 * Small helpers at the end list a trooper's skills and check prices and rising values.
 */
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Content.Yaml;
using Corvane.FieldStrike.Meta.Configuration;
using Corvane.FieldStrike.Meta.Configuration.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Entities.Chest;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Data.Modes.GameEndCondition;
using static Corvane.FieldStrike.SkillName;

namespace Corvane.FieldStrike.Content.Tests.Data;

/// <summary>Walks the configuration as a client decodes it.</summary>
public sealed class ShippedDataTests
{
    /// <summary>
    /// Static, so the content is shared by the tests although xUnit makes a new instance for each;
    /// tests must therefore only read it. Content has to stay above Config, since static fields are
    /// initialised in textual order.
    /// </summary>
    private static readonly GameContent Content = GameContent.Shipped;
    private static readonly GameConfig Config = Content.CreateConfig();

    /// <summary>
    /// One generic check serves the four kinds of item, because each configuration class implements
    /// the same interface over its own enum of names. Adding a name to an enum thus demands its
    /// rows here without a change to the test.
    /// </summary>
    [Fact]
    public void EveryItemHasARowForEveryLevelAndPrestigeAndGrowsWithEach()
    {
        Check<TrooperClass>(new TrooperConfigurationBase(Config));
        Check<WeaponName>(new WeaponConfigurationBase(Config));
        Check<ArmorName>(new ArmorConfigurationBase(Config));
        Check<HelmetName>(new HelmetConfigurationBase(Config));

        static void Check<T>(IItemConfiguration<T> items) where T : struct, Enum => Assert.All(Enum.GetValues<T>(), item =>
        {
            Assert.NotEqual(WeaponType.None, items.GetWeaponType(item));
            // Level 0 counts as well, so a maximum of 50 means 51 rows. The maximum at the fifth
            // prestige is used for all items.
            var levels = Enumerable.Range(0, items.GetMaxLevel(Prestige.Fifth) + 1).ToList();
            AssertRising(levels.Select(level => items.GetLevelStats(item, level).Power));
            AssertRising(Enum.GetValues<Prestige>().Select(prestige => items.GetPrestigeStats(item, prestige).Power));
            Assert.All(Enum.GetValues<Prestige>(), prestige => AssertPrice(PriceType.Gold, items.GetInstantPrestigeUpPrice(item, prestige)));
            // Prices and durations are asked for at the top level too, so the last row needs
            // positive values like the others.
            foreach (var level in levels)
            {
                AssertPrice(PriceType.Cash, items.GetRegularLevelUpPrice(item, level));
                AssertPrice(PriceType.Gold, items.GetInstantLevelUpPrice(item, level));
                AssertPrice(PriceType.UpgradePoints, items.GetUpgradePointsLevelUpPrice(item, level));
                Assert.True(items.GetRegularLevelUpDuration(item, level) > TimeSpan.Zero);
            }
        });
    }

    /// <summary>
    /// Follows ids and enum names from one table to another. Lookups with Single fail on a missing
    /// entry and on a duplicate alike.
    /// </summary>
    [Fact]
    public void EveryReferenceLeadsSomewhere()
    {
        // Reflection covers the properties of the configuration, so one that is added later but
        // left unfilled fails here.
        Assert.All(typeof(GameConfig).GetProperties(), property => Assert.NotNull(property.GetValue(Config)));
        Assert.Distinct(new GameConfigEntity(Config).Entities!.Select(record => record!.Id));

        var shop = new ShopConfigurationBase(Config);
        // A roster product contributes two pairs, one for each of its prices, so that both are
        // checked below.
        var products = Config.RosterProductsConfig
            .SelectMany(product => new[] { (product.Id, product.Price), (product.Id, Price: product.RealPrice) })
            .Concat(Config.ShopProductsConfig.Select(product => (product.Id, product.Price)))
            .Concat(Config.OfferProductsConfig.Select(product => (product.Id, product.Price)));
        Assert.All(products, product =>
        {
            Assert.Single(shop.GetProductContent(product.Id), content => content.IsMain);
            // Reads as "if the price is in real currency, its purchase costs something". The
            // purchase id is looked up only in that case.
            Assert.True(product.Price.Type != PriceType.RealCurrency || shop.GetPurchase(product.Price.PurchaseId!).PriceEUR > 0);
        });

        var tasks = Config.DailyTasksConfig;
        // Comparing the sorted names with the whole enum catches a missing task and a repeated
        // one.
        Assert.Equal(Enum.GetValues<DailyTaskName>(), tasks.Tasks.Select(task => task.Task).Order());
        Assert.Equal(TimeSpan.Zero, tasks.ResetTime);
        // The last main reward must be reachable: if the types hand out 1, 2 and 3 tasks, it may
        // ask for 6 at most.
        Assert.InRange(tasks.MainRewards[^1].TasksCount, 2, tasks.TaskTypes.Sum(type => type.Amount.Sum()));
        // The count must exceed the amount strictly. With three tasks handed out and only three
        // defined, a refresh would have nothing left to offer.
        Assert.All(
            tasks.TaskTypes.Where(type => type.Type is not (DailyTaskType.Login or DailyTaskType.AdsChest)),
            type => Assert.True(tasks.Tasks.Count(task => task.Type == type.Type) > type.Amount.Sum(), "A refresh must find another task."));

        Assert.Equal(Enum.GetValues<OrdenName>(), Config.OrdensConfigs.Ordens.Keys.Order());
        // Not sorted first, so the options must also be listed in the order of the enum.
        Assert.Equal(Enum.GetValues<PremiumAccountOption>(), Config.PremiumConfig.Options.Select(option => option.Option));
        Assert.Equal(Enum.GetValues<BoosterType>(), Config.BoostersConfig.BoostersReward.Keys.Order());
        // Levels have to run from 1 without gaps and in order.
        Assert.Equal(Enumerable.Range(1, Config.PlayerLevelsConfig.Count), Config.PlayerLevelsConfig.Select(level => level.Level));
        // Both ends of a band are inclusive, and Single demands exactly one band per level: bands
        // 1 to 5 and 5 to 10 would fail at level 5.
        Assert.All(Config.PlayerLevelsConfig, level => Assert.Equal(
            [ChestType.AdsChest, ChestType.FreeChest, ChestType.CashChest, ChestType.GoldChest],
            Config.ChestLevelsConfig.Single(band => band.MinLevel <= level.Level && level.Level <= band.MaxLevel).Chests.Keys));
        // The highest amount is taken whatever its currency, and the last exchange range must
        // reach it, so that no roster price lies beyond the conversion table.
        var dearest = Config.RosterProductsConfig.Max(product => product.Price.Amount);
        Assert.True(Config.ConvertGoldIntoCashConfig.ConvertGoldIntoCashRange[^1].SoftCurrencyRange >= dearest);

        // A premium weapon needs an ordinary one of the same type and grade. An ordinary weapon
        // passes by matching itself.
        Assert.All(Config.WeaponsDataConfig, weapon => Assert.Contains(
            Config.WeaponsDataConfig, twin => !twin.IsPremium && (twin.WeaponType, twin.Grade) == (weapon.WeaponType, weapon.Grade)));
    }

    /// <summary>
    /// Builds the text keys from the data and subtracts those in the English files, so a failure
    /// lists exactly the missing keys.
    /// </summary>
    [Fact]
    public void EverythingThatTheDataNamesHasAnEnglishText()
    {
        // The key is what stands before the first " = " on a line; further separators within the
        // text do no harm.
        var texts = Directory.EnumerateFiles(Path.Combine(YamlFile.AssetsFolder, "locales", "en")).SelectMany(File.ReadLines)
            .Select(line => line.Split(" = ")[0]).ToHashSet();
        // Grenade and MedKit are appended so that their texts are required whether or not a
        // trooper class lists them.
        var skills = Config.TrooperClassesConfig.SelectMany(trooper => trooper.Skills).Append(Grenade).Append(MedKit);
        // Roster products are looked up by their bare id, the other texts under a prefix. The
        // first chest band is enough, since the reference test holds the band of each player level
        // to the same four chests.
        string[] keys =
        [
            .. Config.RosterProductsConfig.Select(product => product.Id),
            .. Config.ShopProductsConfig.Concat<EntityWithId>(Config.OfferProductsConfig).Select(product => $"ShopItems/{product.Id}"),
            .. Config.OfferProductsConfig.Select(offer => offer.PresentationConfig)
                .SelectMany(look => new[] { $"Shop/{look.PopupTitle}", $"Shop/{look.PopupDescription}" }),
            .. Config.ChestLevelsConfig[0].Chests.Keys.Select(chest => $"Shop/{chest}"),
            .. from booster in Config.BoostersConfig.Boosters
               from part in new[] { "Title", "Description", "ShortDescription" }
               select $"Boosters/{booster.Id}_{part}",
            .. skills.SelectMany(skill => new[] { $"Abilities/Ability_Name_{skill}", $"Abilities/Ability_Description_{skill}" }),
        ];

        Assert.Empty(keys.Except(texts));
    }

    [Fact]
    public void TheTroopersCarryEverySkillWithinTheLimitsOfTheBattle()
    {
        SkillName[] toggles = [MachinegunnerShield, MachinegunnerPortableShield, SiegeModeSelf, SiegeModeArea, IncreasedDamageWithMoveFreeze];
        // The range follows the numeric order of the enum, so a skill inserted between BlindAoE
        // and Bastion counts as unbuilt as well.
        var unbuilt = Enum.GetValues<SkillName>().Where(skill => skill is BerserkerDamage or (>= BlindAoE and <= Bastion));
        var troopers = Enum.GetValues<TrooperClass>().Select(trooper => Content.CreateTrooper(trooper)).ToList();

        // Works in both directions: it fails when a skill outside the list is carried by nobody,
        // and when a listed one is given to a trooper.
        Assert.Equal(unbuilt, Enum.GetValues<SkillName>().Except(troopers.SelectMany(Skills).Select(skill => skill.Name)));
        Assert.All(troopers, trooper =>
        {
            var names = Skills(trooper).Select(skill => skill.Name).ToList();
            Assert.InRange(names.Count(toggles.Contains), 0, 1);
            if (trooper.WeaponType != WeaponType.RocketLauncher)
                Assert.Empty(names.Intersect([StunRocket, StunRocketSanta, LandmineRocket, JumpDive]));
            // An implication: whoever has AreaDamageDominator must have BoostOnKillDominator too.
            Assert.True(!names.Contains(AreaDamageDominator) || names.Contains(BoostOnKillDominator));
            Assert.All(Skills(trooper).Where(skill => skill is IStacksSkillInfo), skill => Assert.True(skill.ActiveTime > 0));

            // Takes the strongest single boost and does not multiply boosts with each other;
            // skills without one count as 1. The first skill's bonus for full health then comes on
            // top: 4 × 1.5 × 1.1 = 6.6, just under the limit of 6.65.
            var boost = Skills(trooper).Max(skill => skill switch
            {
                ISpeedMultiplierSkillInfo sprint => sprint.SpeedMultiplier,
                BerserkerLifestealSkillInfo berserk => berserk.MoveSpeedBoostMultiplier,
                _ => 1f,
            });
            Assert.InRange(trooper.Speed * boost * ((trooper.Skill1 as IncreaseSpeedOnMaxHpSkillInfo)?.MoveSpeedMultiplier ?? 1), 3f, 6.65f);
        });
    }

    /// <summary>
    /// Checks a fresh account against what the tutorial takes for granted: its troopers, their
    /// skills and gear, the supplies and the funds.
    /// </summary>
    [Fact]
    public void ANewAccountCanFollowTheTutorial()
    {
        var account = Content.CreateAccount();
        var (player, army) = (account.Player, account.Army);
        var battle = Config.TutorialConfig.FirstBattleConfig;
        Assert.Equal(TutorialSequenceVersionType.V1, Config.TutorialConfig.SequencesVersion);
        // Some mode must open at exactly the starting level, or a new player would have nothing to
        // join by it.
        Assert.Contains(Config.MatchConfig, mode => mode.StartLevel == player.Level);
        Assert.NotNull(Content.CreateTutorialTrooper(battle.FirstBot.TrooperClass, battle.FirstBot.WeaponName));

        // The lessons freeze the player and wait for a skill, a wound and a med kit.
        Assert.Equal(2, army.Troopers.Count);
        Assert.Contains(army.Troopers, trooper => trooper.Class == battle.PlayerTrooperClass && trooper.Class == TrooperClass.Nameless);
        // Single also demands that the account holds just one kind of support and one kind of
        // offensive.
        Assert.True(army.Supports.Single().Count >= 2 && army.Offensives.Single().Count > 0);
        Assert.All(army.Troopers, owned =>
        {
            Assert.True(owned is { CurrentWeapon: not null, CurrentArmor: not null });
            var trooper = Content.CreateTrooper(owned.Class);
            Assert.Contains(trooper.Skill1.Name, new[] { RearmOnKill, RootingHit });
            // Accepts one of the three named skills, or a damage boost of whatever name provided
            // that it has no lifesteal.
            Assert.All([trooper.Skill2, trooper.Skill3], skill =>
                Assert.True(skill is { Name: Sprint or Invisibility or ThermalImager } or DamageBoostSkillInfo { LifestealPercent: 0 }));
        });

        // The slice drops the lowest enum value. The sorted comparisons then demand exactly one
        // weapon and one armor for each remaining type.
        var types = Enum.GetValues<WeaponType>()[1..];
        Assert.Equal(types, army.Weapons.Select(weapon => Config.GetWeaponDataConfig(weapon.Name).WeaponType).Order());
        Assert.Equal(types, army.Armors.Select(armor => Config.GetArmorDataConfig(armor.Name).WeaponType).Order());
        Assert.Contains(army.Weapons, weapon => weapon.Name == WeaponName.Melee_Baton);
        Assert.All(army.Weapons, weapon => Assert.Equal(1, weapon.Level));

        // The starting funds alone pay for the third trooper and for an upgrade that is finished for free.
        var shop = new ShopConfigurationBase(Config);
        // Keeps roster products that contain a trooper whose class the account does not own yet.
        var forSale = Config.RosterProductsConfig
            .Where(product => shop.GetRosterProductContent(product.Id) is TrooperContent sold
                && army.Troopers.All(own => own.Class != sold.Class));
        // Exactly one such trooper may be within the starting level; a second would make the
        // lesson's choice ambiguous.
        var third = Assert.Single(forSale, product => product.PlayerLevelRequired <= player.Level);
        // The row for level 2 is the next upgrade, because the weapons were just shown to be at
        // level 1.
        var upgrades = army.Weapons.Select(weapon => Config.GetWeaponLevelConfig(weapon.Name, 2)).ToList();
        AssertPrice(PriceType.Cash, third.Price);
        // Counts the dearest upgrade, so the cash suffices whichever weapon is chosen: a trooper
        // at 1500 and upgrades up to 400 need 1900.
        Assert.True(third.Price.Amount + upgrades.Max(row => row.RegularPrice.Amount) <= player.Cash);
        // The upper bound is the limit for finishing free of charge; the lower one keeps the
        // upgrade from being over before the player can act.
        Assert.All(upgrades, row => Assert.InRange(row.RegularDuration, TimeSpan.FromMinutes(1), Config.BasicPricesConfig.FreeTimeLimit));

        Assert.Contains(Config.OfferProductsConfig, offer =>
            offer is { ConditionId: "always", PresentationConfig.HasBanner: true } && shop.GetProductContent(offer.Id)[0] is TrooperContent);
        Assert.Contains(Config.GetPlayerLevelConfig(2).Reward.OfType<BoosterContent>(), booster =>
            Config.BoostersConfig.GetBoosterInfo(booster.Id)!.Type != BoosterType.Gold);
        // Both thresholds lie above 2, which keeps the rating request and forced ads out of the
        // first wins and levels.
        Assert.True(Config.RateUsConfig.NumberOfWonBattles > 2 && Config.AdConfig.ForcedAdConfig.ShowingSettings.Player.LevelForShowing > 2);
    }

    /// <summary>
    /// Pairs each match type with each map in rotation, so a map that lacks what one mode needs
    /// fails even if the others run on it.
    /// </summary>
    [Fact]
    public void EveryModeRunsOnEveryMapForFiveMinutesAtMost() => Assert.All(
        from mode in Enum.GetValues<MatchType>() from map in MapCatalog.Rotation select Content.CreateMode(mode, map),
        mode =>
        {
            var winScore = mode.GameEndConditions.OfType<TeamScoreGameEndCondition>().Single().WinScore;
            // With both values at the learning threshold, sandbox data must return the mode's full
            // winning score and no longer a tutorial one.
            var meter = Content.Learning.Threshold;
            var graduate = new SandboxMatchMakingData(meter, meter, isSandbox: true) { WinScoreTutor = mode.WinScoreTutor };
            Assert.Equal(winScore, graduate.GetWinScore(winScore));
            Assert.InRange(mode.GameEndConditions.OfType<TimeGameEndCondition>().Single().GameDurationMs, 60_000, 300_000);

            Assert.Equal([TeamNo.First, TeamNo.Second], mode.Map.Teams.Select(team => team.Number));
            // Each team gets half of the players: a mode for ten needs at least five spawn points
            // a side.
            Assert.All(mode.Map.Teams, team => Assert.InRange(team.SpawnPoints.Length, mode.MaxPlayers / 2, int.MaxValue));
            Assert.InRange(mode.Map.Zones.Length, 0, 10);
            Assert.Distinct(mode.Map.Zones.Select(zone => zone.Id));
            Assert.All<object>([mode.Map.InitialCameraPoint, mode.Map.TutorialPlayerSpawnPoint, mode.Map.TutorialBotSpawnPoint], Assert.NotNull);
            Assert.True(mode.GameArmorInfo is { Impact: >= 0 and <= 1, DamageFactor: > 0 });
            if (mode is BankModeInfo bank)
            {
                Assert.All(bank.Map.Zones.Cast<BankZoneInfo>(), zone => Assert.True(zone.MoneyOnPoint > 0));
                Assert.All([bank.FirstTeamWagonInfo, bank.SecondTeamWagonInfo], Assert.NotNull);
                Assert.Equal(Enum.GetValues<WeaponType>()[1..], bank.MoneyData.Select(money => money.WeaponType).Order());
                Assert.All(bank.MoneyData, money => Assert.True(money.MaxMoneyCarry > 0));
            }
        });

    /// <summary>A player just out of the tutorial, whose troopers that unlock soon are of a higher grade, meets none of them yet.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(12, 15)]
    [InlineData(40, 50)]
    public void BotsMatchThePlayersPowerAndCarryOnlySkillsThatTheyCanUse(int playerLevel, int itemLevel)
    {
        // The top of the band of bots.yaml.
        const double MaxPower = 1.05;
        // Skills that no bot may be given, checked against every trooper of the generated bots.
        SkillName[] beyondBots =
            [StunRocket, StunRocketSanta, HealAoESanta2020, SlowEnemySanta2020, ArmorPassive, BattleRush, LandmineRocket];
        // The reference power comes from one trooper: Nameless up to player level 2, Marrek above
        // it, at the item level of the case.
        var power = Content.CreateTrooper(playerLevel > 2 ? TrooperClass.Marrek : TrooperClass.Nameless, itemLevel).CalcPower();

        // The fixed seed makes a failure repeatable, and sixty bots give the average below some
        // weight.
        var bots = Content.CreateBots(Enumerable.Repeat(new BotStrength(power, itemLevel, playerLevel, IsLearnersEnemy: false), 60).ToArray(), new Random(1));

        Assert.Distinct(bots.Select(bot => bot.Id));
        Assert.Distinct(bots.Select(bot => bot.Nickname));
        // The average may stray from 0.9 to 1.05 of the player's power, while the next check caps
        // each single trooper: at a power of 200, none may exceed 210.
        Assert.InRange(bots.Average(bot => bot.Power) / power, 0.9, 1.05);
        Assert.All(bots.SelectMany(bot => bot.Troopers), trooper => Assert.InRange(trooper.CalcPower(), 0, power * MaxPower));
        Assert.DoesNotContain(bots.SelectMany(bot => bot.Troopers).SelectMany(Skills), skill => beyondBots.Contains(skill.Name));
    }

    [Fact]
    public void BotsAddedOneByOneToARoomTakeNamesThatNobodyInItHas()
    {
        var strength = new BotStrength(100, 1, 1, IsLearnersEnemy: false);
        var random = new Random(1);
        // The list is both input and result: each new name is added before the next call, so a bot
        // sees the names taken so far. The first entry is a name already in the room, which no bot
        // may repeat.
        List<string> names = ["Crumpet"];
        for (var bot = 0; bot < 60; bot++) names.Add(Content.CreateBots([strength], random, names).Single().Nickname);

        Assert.Distinct(names);
    }

    private static SkillInfo[] Skills(TrooperInfo trooper) => [trooper.Skill1, trooper.Skill2, trooper.Skill3, trooper.Skill4, trooper.Skill5];

    private static void AssertPrice(PriceType type, Price price) => Assert.True(price.Type == type && price.Amount > 0);

    /// <summary>
    /// Removing duplicates and sorting leaves only a strictly rising sequence unchanged: 1, 2, 2
    /// loses an element and 1, 3, 2 changes order. Empty and single values pass.
    /// </summary>
    private static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}
