namespace Corvane.FieldStrike.Meta.Tests.Config;

public sealed class ConfigQueryTests
{
    private readonly ConfigurationsProvider _config = ConfigurationsProvider.Over(SampleConfig.Ready);

    [Fact]
    public void SetupDerivesAPacksPrestigeFromItsLevel()
    {
        var weapon = Assert.IsType<WeaponContent>(SampleConfig.Ready.GetContentPackConfig("rifle").Content[0]);
        Assert.Equal((SampleConfig.OtherRifle, Prestige.Second, 13, 3), (weapon.Name, weapon.Prestige, weapon.Level, weapon.PrestigeLevel));
    }

    [Fact]
    public void AMissingRecordIsNamed()
    {
        static string Failure(Func<object> query) => Assert.Throws<ConfigurationException>(query).Message;

        Assert.Equal(
            "Can't find trooper level config for trooper Sniper and level 51",
            Failure(() => _config.TrooperConfiguration.GetLevelStats(TrooperClass.Sniper, 51)));
        Assert.Equal(
            "Can't find weapon prestige config for weapon Melee_Baton and prestige Fifth",
            Failure(() => _config.WeaponConfiguration.GetMaxPotentialPower(WeaponName.Melee_Baton)));
        Assert.Equal("Can't find product with id x", Failure(() => _config.ShopConfiguration.GetProductContent("x")));
        Assert.Equal(WeaponType.None, _config.WeaponConfiguration.GetWeaponType(WeaponName.Melee_Baton));
    }

    [Theory]
    [InlineData(1800, 0, 0)]
    [InlineData(1800, 1, 11)]
    [InlineData(3600, 0, 20)]
    [InlineData(90_000, 0, 20)]
    public void FinishingEarlyIsPricedOnTheCurve(int seconds, int extraTicks, int gold) =>
        Assert.Equal(
            gold, _config.ArmyConfiguration.GetItemProgressCompletePrice(TimeSpan.FromSeconds(seconds) + new TimeSpan(extraTicks)).Amount);

    [Fact]
    public void ARosterProductShowsTheMainContentOfItsPack() =>
        Assert.IsType<TrooperContent>(new RosterProductData("sniper", _config.ShopConfiguration, isReal: false).Content);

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
}
