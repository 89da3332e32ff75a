/*
 * Checks how configuration queries find, derive and price things. Some tests read the ready sample
 * through the shared _config, while others build a small curve, diff or shop tree whose few
 * records make the expected choice easy to trace. Shop returns a new configuration for each call,
 * with records that overlap on purpose.
 */
namespace Corvane.FieldStrike.Meta.Tests.Config;

public sealed class ConfigQueryTests
{
    private readonly ConfigurationsProvider _config = ConfigurationsProvider.Over(SampleConfig.Ready);

    /// <summary>
    /// Level 13 is expected as level 3 of the Second prestige, so ten levels lie below that
    /// prestige.
    /// </summary>
    [Fact]
    public void SetupDerivesAPacksPrestigeFromItsLevel()
    {
        var weapon = Assert.IsType<WeaponContent>(SampleConfig.Ready.GetContentPackConfig("rifle").Content[0]);
        Assert.Equal((SampleConfig.OtherRifle, Prestige.Second, 13, 3), (weapon.Name, weapon.Prestige, weapon.Level, weapon.PrestigeLevel));
    }

    [Fact]
    public void AMissingRecordIsNamed()
    {
        // Assert.Throws accepts only the exact exception type, so a derived or a different
        // exception also fails the test.
        static string Failure(Func<object> query) => Assert.Throws<ConfigurationException>(query).Message;

        Assert.Equal(
            "Can't find trooper level config for trooper Sniper and level 51",
            Failure(() => _config.TrooperConfiguration.GetLevelStats(TrooperClass.Sniper, 51)));
        // The query names no prestige, yet the failure mentions Fifth: the maximum potential is
        // looked up at that prestige.
        Assert.Equal(
            "Can't find weapon prestige config for weapon Melee_Baton and prestige Fifth",
            Failure(() => _config.WeaponConfiguration.GetMaxPotentialPower(WeaponName.Melee_Baton)));
        Assert.Equal("Can't find product with id x", Failure(() => _config.ShopConfiguration.GetProductContent("x")));
        // The same weapon that made the power query throw gives None here, so callers of
        // GetWeaponType must handle None instead of an exception.
        Assert.Equal(WeaponType.None, _config.WeaponConfiguration.GetWeaponType(WeaponName.Melee_Baton));
    }

    /// <summary>
    /// Up to and including 1800 seconds the price is 0. A single tick more, 100 nanoseconds,
    /// already costs 11, which is why the ticks are a separate argument. The price reaches 20 at
    /// 3600 seconds and is still 20 at 90,000.
    /// </summary>
    [Theory]
    [InlineData(1800, 0, 0)]
    [InlineData(1800, 1, 11)]
    [InlineData(3600, 0, 20)]
    [InlineData(90_000, 0, 20)]
    public void FinishingEarlyIsPricedOnTheCurve(int seconds, int extraTicks, int gold) =>
        Assert.Equal(
            gold, _config.ArmyConfiguration.GetItemProgressCompletePrice(TimeSpan.FromSeconds(seconds) + new TimeSpan(extraTicks)).Amount);

    /// <summary>
    /// Below the first point the result is that point's gold, and beyond the last it stays at 14.
    /// On a straight line from (600, 3) to (3600, 14), 601 gives about 3.004, which rounds up to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(600, 3)]
    [InlineData(601, 4)]
    [InlineData(5000, 14)]
    public void AGoldCurvePassesThroughEachOfItsPointsAndRoundsUpBetween(int soft, int gold)
    {
        static SoftCurrencyIntoHardCurrencyRange Point(int soft, int gold) => new() { SoftCurrencyRange = soft, HardCurrencyRange = gold };

        Assert.Equal(gold, new Utils.RangeValuesHelper([Point(1, 1), Point(600, 3), Point(3600, 14)]).ConvertSoftValueToHardValue(soft));
    }

    [Fact]
    public void ARosterProductShowsTheMainContentOfItsPack() =>
        Assert.IsType<TrooperContent>(new RosterProductData("sniper", _config.ShopConfiguration, isReal: false).Content);

    /// <summary>
    /// Starting from b, b, c, c, the diff swaps only the first b for a MatchConfig, drops both c
    /// records and adds a, which had no match. Sorting by id then puts a in front and keeps the
    /// replaced b ahead of the untouched one.
    /// </summary>
    [Fact]
    public void ADiffReplacesTheFirstMatchRemovesEveryMatchAndSorts()
    {
        var entity = new GameConfigEntity { Entities = [.. "bbcc".Select(id => new EntityWithId { Id = $"{id}" })] };
        entity.ApplyGameConfigDiffs(new ConfigDiff
        {
            Entitites =
            [
                new() { Id = "b", Entity = new MatchConfig { Id = "b" } },
                new() { Id = "c", Status = EntityWithIdStatus.Removed },
                new() { Id = "a", Entity = new EntityWithId { Id = "a" } },
            ],
        });

        Assert.Equal(["a EntityWithId", "b MatchConfig", "b EntityWithId"], entity.Entities.Select(e => $"{e!.Id} {e.GetType().Name}"));
    }
    /// <summary>
    /// The two purchases carry each other's store ids, so "g" means a on Google but b on Apple, and
    /// a lookup that ignored the store would fail. A store value outside the named ones matches on
    /// the purchase's own Id, whereas Google does not accept "a", although a purchase has that Id.
    /// </summary>
    [Theory]
    [InlineData(ApplicationStoreName.Google, "g", "a")]
    [InlineData(ApplicationStoreName.Apple, "g", "b")]
    [InlineData(ApplicationStoreName.Google, "x", "b")]
    [InlineData(ApplicationStoreName.Apple, "x", "a")]
    [InlineData((ApplicationStoreName)9, "b", "b")]
    [InlineData(ApplicationStoreName.Google, "a", "")]
    public void APurchaseIsFoundByTheIdThatItsOwnStoreGivesIt(ApplicationStoreName store, string storeId, string purchase) =>
        Assert.Equal(purchase, Shop().GetPurchaseId(store, storeId));

    [Fact]
    public void ARostersPackComesBeforeTheShopsAndARecordBuiltInCodeIsAGoldTabProductOfNothing()
    {
        var shop = Shop();
        // "both" has a pack in each list and the roster's wins. The roster record of "unpacked"
        // supplies no pack, so the shop's is used.
        Assert.Equal(("roster", "shop"), (shop.GetProductContentId("both"), shop.GetProductContentId("unpacked")));
        // "plain" sets no category and its pack sets no content, yet the queries give Hard and an
        // empty list instead of failing.
        Assert.Equal([ShopCategory.Hard], shop.GetShopProductCategory("plain"));
        Assert.Empty(shop.GetShopProductContent("plain"));
    }

    private static ShopConfiguration Shop() => new(new GameConfig
    {
        InAppPurchasesConfig =
        [
            new InAppPurchase { Id = "a", GoogleId = "g", AppleId = "x" },
            new InAppPurchase { Id = "b", GoogleId = "x", AppleId = "g" },
        ],
        RosterProductsConfig =
        [
            new RosterProductConfig { Id = "both", ContentPackId = "roster" },
            new RosterProductConfig { Id = "unpacked", ContentPackId = "" },
        ],
        ShopProductsConfig =
        [
            new ShopProductConfig { Id = "both", ContentPackId = "shop" },
            new ShopProductConfig { Id = "unpacked", ContentPackId = "shop" },
            new ShopProductConfig { Id = "plain", ContentPackId = "empty" },
        ],
        OfferProductsConfig = [],
        ContentPacksConfig =
        [
            new ContentPackConfig { Id = "roster", Content = [new CashContent(1)] },
            new ContentPackConfig { Id = "shop", Content = [new CashContent(2)] },
            new ContentPackConfig { Id = "empty" },
        ],
    });
}
