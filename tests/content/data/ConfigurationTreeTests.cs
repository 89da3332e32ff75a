/*
 * Checks the shipped configuration as one tree of objects. The first test walks it by reflection
 * and gathers the path of each null that the declarations do not allow. The second reads the
 * sections by name and checks their lengths, order, unique ids and the references between them,
 * such as products to content packs and tasks to conditions. Both share one configuration, created
 * once and only read.
 */
using System.Collections;
using System.Reflection;
using Corvane.FieldStrike.Meta.Configuration;
using Corvane.FieldStrike.Meta.Configuration.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.Content.Tests.Data;

/// <summary>The shapes that the lobby's rules and screens read from the configuration without looking first.</summary>
public sealed class ConfigurationTreeTests
{
    private static readonly GameConfig Config = GameContent.Shipped.CreateConfig();

    [Fact]
    public void NothingThatIsDeclaredPresentIsMissing()
    {
        List<string> missing = [];
        var nullability = new NullabilityInfoContext();
        // Objects are compared by reference, so equal but separate records are each visited, while
        // shared ones are walked once and cycles come to an end. A gap inside a shared object is
        // therefore reported only under the first path that reached it.
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Walk(Config, "config");

        Assert.Empty(missing);

        // Walk opens a value and hands its parts to Check, which records a null or calls Walk
        // again. Paths grow on the way down, as in config.ShopProductsConfig[0].Price.
        void Walk(object value, string path)
        {
            var type = value.GetType();
            // The order counts: simple values return before visited.Add, so only values that may
            // have parts are remembered.
            if (type.IsPrimitive || type.IsEnum || value is string or Version || !visited.Add(value))
                return;

            // Maps must be handled before the general enumerable case, which they would match too,
            // so that the path shows the key instead of a position.
            if (value is IDictionary map)
            {
                foreach (DictionaryEntry entry in map)
                    Check(entry.Value, $"{path}[{entry.Key}]", isOptional: false);
                return;
            }

            // Items are required to be present, whatever the list's element type declares.
            if (value is IEnumerable list)
            {
                var index = 0;
                foreach (var item in list)
                    Check(item, $"{path}[{index++}]", isOptional: false);
                return;
            }

            // Library types such as TimeSpan are not opened; only the game's own types have their
            // properties read.
            if (type.Namespace?.StartsWith("Corvane.", StringComparison.Ordinal) != true)
                return;
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                // Computed properties have no setter and are passed over, as are indexers, which
                // cannot be read without an argument.
                if (property.GetIndexParameters().Length == 0 && property.GetMethod is not null && property.SetMethod is not null)
                {
                    // Only a property known to be non-null is required. One with unknown
                    // nullability counts as optional.
                    var isOptional = nullability.Create(property).ReadState != NullabilityState.NotNull;
                    Check(property.GetValue(value), $"{path}.{property.Name}", isOptional);
                }
            }
        }

        void Check(object? value, string path, bool isOptional)
        {
            if (value is null)
            {
                if (!isOptional)
                    missing.Add(path);
                return;
            }

            Walk(value, path);
        }
    }

    [Fact]
    public void TheListsHaveTheLengthsAndTheOrderThatTheLobbyReads()
    {
        var caps = Config.PrestigesConfig.Select(prestige => prestige.MaxLevel).ToList();
        Assert.Equal(5, caps.Count);
        // There must be five prestiges, each with a higher level cap than the one before.
        AssertAscending(caps);

        AssertAscending(Config.BasicPricesConfig.TimeIntoGoldRanges.Select(point => point.SoftCurrencyRange));
        AssertAscending(Config.ConvertGoldIntoCashConfig.ConvertGoldIntoCashRange.Select(point => point.SoftCurrencyRange));
        var longestUpgrade = Config.WeaponLevelsConfig.Concat<ItemLevelConfig>(Config.TrooperLevelsConfig)
            .Concat(Config.ArmorLevelsConfig).Concat(Config.HelmetLevelsConfig).Max(row => row.RegularDuration);
        // The points are ascending, so the last is the highest. Here they are seconds, and the
        // longest regular upgrade of any item kind must not lie beyond it.
        Assert.True(Config.BasicPricesConfig.TimeIntoGoldRanges[^1].SoftCurrencyRange >= longestUpgrade.TotalSeconds);

        var levels = Config.PlayerLevelsConfig;
        // The last level is left out because there is no further level to reach from it.
        Assert.All(levels.SkipLast(1), level => Assert.True(level.ExperienceInLevel > 0));
        // Finds the highest ad token price among products, offers and the two ad prices, which the
        // token limit of each player level must cover. Max throws if nothing is priced in ad
        // tokens.
        var dearestToken = Config.ShopProductsConfig.Select(product => product.Price)
            .Concat(Config.OfferProductsConfig.Select(offer => offer.Price))
            .Append(Config.AdConfig.IncreaseMatchRewardPrice).Append(Config.AdConfig.ProgressSpeedUpPrice)
            .Where(price => price.Type == PriceType.AdToken).Max(price => price.Amount);
        Assert.All(levels, level => Assert.True(level.AdTokensLimit >= dearestToken));
        // Equality with the sorted modes means one entry for each match type, and the next line
        // ensures that a new player has a mode to play.
        Assert.Equal(Enum.GetValues<MatchType>(), Config.MatchConfig.Select(mode => mode.Mode).Order());
        Assert.Contains(Config.MatchConfig, mode => mode.StartLevel == 1);

        var tasks = Config.DailyTasksConfig;
        var difficulty = tasks.MaxDifficulty;
        // These lists hold one entry for each difficulty, so raising MaxDifficulty means extending
        // them and each task's counts.
        Assert.Equal(difficulty, tasks.SkipPrice.Count);
        Assert.Equal(difficulty, tasks.RefreshPrice.Count);
        Assert.All(tasks.Tasks, task => Assert.Equal(difficulty, task.Counts.Count));
        // Reward amounts must be as long as the larger of the two counts. With 3 difficulties and
        // 5 main rewards, each needs 5 amounts.
        Assert.All(tasks.Rewards, reward => Assert.Equal(Math.Max(difficulty, tasks.MainRewards.Count), reward.Amount.Count));
        Assert.Distinct(tasks.TaskTypes.Select(type => type.Type));
        Assert.All(tasks.Tasks.Where(task => task.Type == DailyTaskType.Login), task => Assert.All(task.Counts, count => Assert.Equal(1, count)));
        AssertAscending(tasks.MainRewards.Select(reward => reward.TasksCount));
        var conditions = Config.ConditionsConfig.Select(condition => condition.Id).ToHashSet();
        Assert.All(tasks.Tasks, task => Assert.Contains(task.Condition, conditions));
        Assert.All(Config.OfferProductsConfig.Where(offer => offer.ConditionId is not null), offer => Assert.Contains(offer.ConditionId!, conditions));

        var calendar = Config.DailyRewardsConfig.DailyRewards;
        Assert.Equal(7, calendar.Count);
        // Compared by reference: two days may give the same content, but each must be its own
        // object.
        Assert.Distinct(calendar, ReferenceEqualityComparer.Instance);

        // ToDictionary throws on a repeated pack id, and the lookups below throw on an unknown
        // one, so both mistakes fail the test without an assertion of their own.
        var packs = Config.ContentPacksConfig.ToDictionary(pack => pack.Id);
        Assert.All(
            Config.ShopProductsConfig.Select(product => product.ContentPackId).Concat(Config.OfferProductsConfig.Select(offer => offer.ContentPackId)),
            pack => Assert.NotEmpty(packs[pack].Content));
        Assert.All(Config.ShopProductsConfig, product => Assert.True(product.MaxPlayerLevel > 0));
        // Premium products are recognised by their first category. Each costs real currency, and
        // its pack must begin with premium content that carries the product's own id.
        Assert.All(Config.ShopProductsConfig.Where(product => product.Category[0] == ShopCategory.Premium), product =>
        {
            Assert.Equal(PriceType.RealCurrency, product.Price.Type);
            Assert.Equal(product.Id, Assert.IsType<PremiumContent>(packs[product.ContentPackId].Content[0]).Id);
        });

        var purchases = Config.InAppPurchasesConfig.Select(purchase => purchase.Id).ToHashSet();
        Assert.All(Config.OfferProductsConfig, offer =>
        {
            Assert.InRange(offer.PresentationConfig.DiscountPercent, 0, 0.99);
            Assert.True(offer.ActivityInterval > TimeSpan.Zero);
            // The purchase id is looked up only for offers paid in real currency; others pass
            // whatever it holds.
            Assert.True(offer.Price.Type != PriceType.RealCurrency || purchases.Contains(offer.Price.PurchaseId!));
        });
        // Two offers must not share a purchase id, and below, shop products and offers together
        // must not share a product id.
        Assert.Distinct(Config.OfferProductsConfig.Where(offer => offer.Price.Type == PriceType.RealCurrency).Select(offer => offer.Price.PurchaseId));
        Assert.Distinct(Config.ShopProductsConfig.Select(product => product.Id).Concat(Config.OfferProductsConfig.Select(offer => offer.Id)));

        // A chest that might hold an owned trooper or item is hidden for good.
        Assert.All(Config.ChestLevelsConfig.SelectMany(band => band.Chests.Values), chest =>
            Assert.DoesNotContain(chest.Rewards.Select(reward => reward.Content), content => content is TrooperContent or WeaponContent or ArmorContent or HelmetContent));
        AssertAscending(Config.ChestLevelsConfig.Select(band => band.MinLevel));

        Assert.All(Config.OrdensConfigs.Ordens.Values, orden =>
        {
            // Steps are numbered from 1 without gaps, in list order: three steps must read 1, 2,
            // 3.
            Assert.Equal(Enumerable.Range(1, orden.OrdenRequirementses.Count), orden.OrdenRequirementses.Select(step => step.Index));
            Assert.All(orden.OrdenRequirementses, step => Assert.True(step.MedalsCountRequired >= 1));
        });

        var ads = Config.AdConfig;
        Assert.True(ads.TokensBonusInterval > TimeSpan.Zero);
        Assert.True(ads.AdwellIsOn);
        Assert.NotEmpty(ads.AdWithRewardContent);
        Assert.True(ads.ForcedAdConfig.RewardPrice is { Type: PriceType.Cash, Amount: 0 });

        var ui = Config.UISettingsConfig;
        Assert.True(ui is { LobbyOfferBannerSwitchTime: > 0, RosterOfferSwitchTime: > 0, RosterSpecialCardSwitchTime: > 0 });
        Assert.Contains(ui.SpecialCardConfigs, card => card.RosterType == ContentType.Trooper && card.Weights.Count > 0);
        // The two addresses are the serving server's own, which it writes in as it serves the configuration.
        var social = Config.SocialConfig;
        Assert.True(social is { MaxTeamMembersCount: > 1, TeamLeaderChangeSeconds: > 0, TeamInviteAutoRejectSeconds: > 0 });
    }

    /// <summary>
    /// Compares the values with their sorted, distinct copy, so the order must be strictly
    /// ascending: 1, 3, 3 becomes 1, 3 and fails. An empty list passes.
    /// </summary>
    private static void AssertAscending(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);

    private static void AssertAscending(IEnumerable<double> values) => Assert.Equal(values.Distinct().Order(), values);
}
