/*
 * Measures the shipped game content against design goals: which weapon wins at which distance, how
 * long an even fight lasts, and how fast a player can pay for upgrades and troopers. The duel
 * tests build troopers through PlainTrooper and time them with Duel.SecondsToKill. The earning
 * tests take match rewards from the content, and the last one plays through up to 3000 matches
 * with a purse and a level. Two tests also write their figures to the output, which helps when
 * tuning the data.
 */
using Corvane.FieldStrike.Meta.Configuration;
using Corvane.FieldStrike.Meta.Entities;
using Xunit.Abstractions;

namespace Corvane.FieldStrike.Content.Tests.Data;

public sealed class BalanceTests(ITestOutputHelper output)
{
    private static readonly GameContent Content = GameContent.Shipped;

    /// <summary>
    /// The distance in metres at which each weapon type must win; both duel tests run once per row.
    /// </summary>
    public static TheoryData<WeaponType, float> HomeRanges { get; } = new()
    {
        { WeaponType.Melee, 2 },
        { WeaponType.Shotgun, 6 },
        { WeaponType.MG, 16 },
        { WeaponType.AR, 29 },
        { WeaponType.RocketLauncher, 36 },
        { WeaponType.Sniper, 55 },
    };

    [Theory]
    [MemberData(nameof(HomeRanges))]
    public void EachWeaponTypeBeatsEveryOtherAtItsRange(WeaponType type, float distance)
    {
        var own = Content.CreateTrooper(PlainTrooper(type, Grade.Common));
        var rivals = Enum.GetValues<WeaponType>().Except([WeaponType.None, type])
            .Select(other => Content.CreateTrooper(PlainTrooper(other, Grade.Common)));

        // Collects the rivals that kill at least as fast as the type under test, so a tie counts
        // as a loss and a failure lists the winning types.
        Assert.Empty(rivals.Where(rival => Duel.SecondsToKill(rival, own, distance) <= Duel.SecondsToKill(own, rival, distance))
            .Select(rival => rival.WeaponType).ToList());
    }

    [Theory]
    [MemberData(nameof(HomeRanges))]
    public void AnEvenDuelLastsTwoToFiveSeconds(WeaponType type, float distance)
    {
        // Each weapon of the type fights its own mirror image at levels 1, 25 and 50. The trooper
        // is of the weapon's grade, so that grade needs a plain trooper class too.
        var duels = (
            from weapon in Content.Config.WeaponsDataConfig
            where weapon.WeaponType == type
            from level in new[] { 1, 25, 50 }
            let trooper = Content.CreateTrooper(PlainTrooper(type, weapon.Grade), level, weapon.Name)
            select (weapon.Name, level, Seconds: Duel.SecondsToKill(trooper, trooper, distance))).ToList();
        output.WriteLine($"{type} at {distance} m: {duels.Min(duel => duel.Seconds)} to {duels.Max(duel => duel.Seconds)} s");

        Assert.Empty(duels.FindAll(duel => duel.Seconds is < 2 or > 5));
    }

    [Fact]
    public void EvenALossWithoutAKillPaysForAnUpgradeInEachOfTheFirstTenMatches()
    {
        var army = Content.CreateAccount().Army;
        var firstUpgrades = army.Weapons.Select(weapon => Content.Config.GetWeaponLevelConfig(weapon.Name, 2).RegularPrice.Amount)
            .Concat(army.Armors.Select(armor => Content.Config.GetArmorLevelConfig(armor.Name, 2).RegularPrice.Amount));
        var pay = Content.GetMatchReward(new MatchPerformance(1, IsWinner: false, IsDraw: false, Place: 5, Kills: 0, IsTutorial: false));

        // The payout of one lost match is compared with each price by itself: at least ten weapons
        // and armours must have a level 2 price within it.
        Assert.True(firstUpgrades.Count(price => price <= pay.Cash) >= 10);
    }

    // The player wins every other match, comes third with five kills, and spends half of all cash on troopers.
    [Fact]
    public void EveryTrooperCanBeEarnedByPlay()
    {
        var config = Content.Config;
        var shop = new ShopConfigurationBase(config);
        var account = Content.CreateAccount();
        // Only classes missing from the starting army are wanted. Sorting by amount makes the
        // later Find pick the cheapest product that can be bought.
        var wanted = config.RosterProductsConfig
            .Where(product => shop.GetRosterProductContent(product.Id) is TrooperContent sold
                && account.Army.Troopers.All(own => own.Class != sold.Class))
            .OrderBy(product => product.Price.Amount).ToList();
        // The starting cash goes in whole; only later income is halved by Earn.
        var purse = new Dictionary<PriceType, int> { [PriceType.Cash] = account.Player.Cash, [PriceType.Gold] = account.Player.Gold };
        var (level, experience) = (1, 0);
        // Starting troopers count as joined after match 0, so joinedAfter[9] is the tenth trooper
        // owned, starters included.
        var joinedAfter = account.Army.Troopers.ConvertAll(_ => 0);

        for (var match = 1; wanted.Count > 0 && match <= 3000; match++)
        {
            var pay = Content.GetMatchReward(new MatchPerformance(level, match % 2 == 0, IsDraw: false, Place: 3, Kills: 5, IsTutorial: false));
            Earn(pay.Cash, pay.Gold);
            experience += pay.Experience;
            if (level < config.PlayerLevelsConfig.Count && experience >= config.GetPlayerLevelConfig(level).ExperienceInLevel)
            {
                // The old level's requirement is subtracted before level++ takes effect, and the
                // next line reads the new level's reward. With 130 experience and a requirement of
                // 100, 30 carry over. At most one level is gained per match.
                experience -= config.GetPlayerLevelConfig(level++).ExperienceInLevel;
                var reward = config.GetPlayerLevelConfig(level).Reward;
                Earn(reward.OfType<CashContent>().Sum(cash => cash.Value), reward.OfType<GoldContent>().Sum(gold => gold.Value));
            }

            // One purchase per match at most, and only when both the level and the purse of that
            // currency allow it.
            if (wanted.Find(product => product.PlayerLevelRequired <= level && product.Price.Amount <= purse[product.Price.Type]) is not { } next)
                continue;

            purse[next.Price.Type] -= next.Price.Amount;
            wanted.Remove(next);
            joinedAfter.Add(match);
        }

        output.WriteLine($"Matches until each trooper: {string.Join(", ", joinedAfter)}");
        Assert.Empty(wanted);
        Assert.InRange(joinedAfter[9], 20, 80);

        void Earn(int cash, int gold)
        {
            // Integer division drops the odd unit of each payment: 15 cash adds 7. Gold is kept in
            // full.
            purse[PriceType.Cash] += cash / 2;
            purse[PriceType.Gold] += gold;
        }
    }

    /// <summary>
    /// Single throws unless exactly one non-premium class has this type and grade, so the data must
    /// keep that pairing unique.
    /// </summary>
    private static TrooperClass PlainTrooper(WeaponType type, Grade grade) =>
        Content.Config.TrooperClassesConfig
            .Single(trooper => trooper.WeaponType == type && trooper.Grade == grade && !trooper.IsPremium).Class;
}
