/*
 * Checks the player's account: experience, payments, premium, boosters, ad tokens and statistics,
 * along with small rules such as conditions, ordens, nicknames, the tutorial and the client's
 * clock. Most tests set the state directly or grant content through the SampleGame, act on Player,
 * and read both the state and what was pushed to subscribers. Time moves only through Wait, in
 * minutes, so timers and expiries can be met exactly. A few tests build their subject alone and
 * need no account.
 */
using Corvane.FieldStrike.Realtime.Data;
using R3;

namespace Corvane.FieldStrike.Meta.Tests.Model;

public sealed class PlayerTests
{
    private readonly SampleGame _game = new();

    private Player Player => _game.Player;

    /// <summary>
    /// The account starts 50 into level 3, and the next levels cost 100, 200 and 300. With 300 more
    /// it has 350: 100 buys level 4, 200 buys level 5, and 50 is left. The sample reward is as much
    /// gold as the level's number, so the gold sum shows that no level was skipped or paid twice.
    /// </summary>
    [Theory]
    [InlineData(49, new int[0], 99, 0)]
    [InlineData(50, new[] { 4 }, 0, 4)]
    [InlineData(300, new[] { 4, 5 }, 50, 4 + 5)]
    [InlineData(550, new[] { 4, 5, 6, 7 }, 0, 4 + 5 + 7)] // level 6 rewards the experience that leads to the top level
    [InlineData(560, new[] { 4, 5, 6, 7 }, 0, 4 + 5 + 7)] // what is left at the top level is not kept
    public void ExperienceCarriesOverAndEachLevelIsRewardedOnce(int experience, int[] levels, int left, int gold)
    {
        (_game.State.Player.Level, _game.State.Player.ExperienceInLevel) = (3, 50);
        // Subscribed after the level is set, so the list holds only what the grant pushes; for the
        // first row it stays empty.
        using var pushed = Player.LevelChanged.ToLiveList();

        _game.ApplyContent(new ExperienceContent(experience));

        Assert.Equal(levels, pushed);
        Assert.Equal((left, gold), (Player.ExperienceInLevel, Player.Gold));
    }

    [Fact]
    public void PaymentsAreCheckedAndCounted()
    {
        _game.ApplyContent(new CashContent(10), new GoldContent(5));
        // Subscribed after the grant, so the only push expected is 10 - 4 = 6. Neither the zero
        // price nor the gold payment may push cash.
        using var pushed = Player.CashChanged.ToLiveList();

        Player.PayPrice(Price.CreateCash(4));
        Player.PayPrice(Price.Zero);
        Player.PayPrice(Price.CreateGold(5));

        Assert.Equal([6], pushed);
        Assert.Equal((10, 4), (Player.CommonStats.EarnedCash, Player.CommonStats.SpentCash));
        Assert.Equal((0, 5, 5), (Player.Gold, Player.CommonStats.EarnedGold, Player.CommonStats.SpentGold));
        // Six cash is left, so seven is one too many.
        Assert.Equal(
            "Player can't pay provided price now.",
            Assert.Throws<InvalidOperationException>(() => Player.PayPrice(Price.CreateCash(7))).Message);
        Assert.Throws<InvalidOperationException>(() => Player.PayPrice(Price.CreateRealCurrency("x")));
        // Upgrade points have their own pair of methods, because a price alone does not say which
        // type of points to take; the general check throws for them. Price.Zero passes PayPrice
        // but is refused by CanPayUpgradePoints.
        Assert.Throws<NotImplementedException>(() => Player.CanPayPrice(Price.CreateUpgradePoints(1)));
        Assert.False(Player.CanPayUpgradePoints(Price.Zero, UpgradePointsType.Weapon));
    }

    [Fact]
    public void PremiumPaysThePremiumRewardButTheCommonOneIsRemembered()
    {
        _game.ApplyContent(new PremiumContent("week", TimeSpan.FromDays(7), 0));
        _game.ApplyMatchReward(new(100, 1, 20), new(150, 2, 30), new(10, 5), null);
        // The premium reward is paid together with the extra one: 150 + 10 cash and 30 + 5
        // experience. The grant recorded on the next line holds the 150 without the extra.
        Assert.Equal((160, 2, 35), (Player.Cash, Player.Gold, Player.ExperienceInLevel));
        Assert.Equal(150, Assert.Single(_game.Granted).Cash);

        // The common reward's cash and experience once more, whatever the content's own value.
        _game.ApplyContent(new BattleRewardMultiplierContent(false, 5));
        // The common reward adds 100 cash and 20 experience; its gold is not paid again.
        Assert.Equal((260, 2, 55), (Player.Cash, Player.Gold, Player.ExperienceInLevel));
    }

    /// <summary>
    /// The halves are 2.5, 3.5 and -2.5, which go to 2, 4 and -2. Rounding away from zero would
    /// give 3 for the first row.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    [InlineData(-5, -2)]
    public void AShareOfARewardRoundsHalvesToTheEvenNeighbour(int amount, int added)
    {
        var reward = new MatchReward(amount, amount, amount);

        // These calls change the reward and return the amount added, so the totals below hold only
        // after them.
        Assert.Equal((added, added, added), (reward.IncreaseCash(0.5), reward.IncreaseGold(0.5), reward.IncreaseExperience(0.5)));
        Assert.Equal((amount + added, amount + added, amount + added), (reward.Cash, reward.Gold, reward.Experience));
    }

    /// <summary>
    /// The account's level is the left operand and 5 the right. The rows sit on the threshold and
    /// one step beyond it, so swapped operands or a strict comparison would fail.
    /// </summary>
    [Theory]
    [InlineData(CompareOperation.Gte, 4, false)]
    [InlineData(CompareOperation.Gte, 5, true)]
    [InlineData(CompareOperation.Lte, 5, true)]
    [InlineData(CompareOperation.Lte, 6, false)]
    [InlineData(CompareOperation.Eq, 5, true)]
    [InlineData(CompareOperation.Eq, 6, false)]
    public void AConditionComparesTheAccountWithItsThreshold(CompareOperation operation, int level, bool holds)
    {
        _game.State.Player.Level = level;

        Assert.Equal(holds, new LevelCondition(operation, 5).Check(_game));
    }

    /// <summary>
    /// A booster runs 30 minutes. Activated again after 10, it has 20 + 30 = 50 left.
    /// </summary>
    [Fact]
    public void PremiumAndBoostersStackWhileTheyRun()
    {
        _game.ApplyContent(new PremiumContent("week", TimeSpan.FromDays(7), 0), new BoosterContent("cash30", 3));
        Player.BoostersData.Activate("cash30");
        _game.Wait(10);
        Player.BoostersData.Activate("cash30");
        Assert.Equal(TimeSpan.FromMinutes(50), Player.BoostersData.GetTimeLeft(BoosterType.Cash));

        // Brings the total to exactly two days: premium has five of its seven left, and the
        // booster has run out.
        _game.Wait(2 * 24 * 60 - 10);
        _game.ApplyContent(new PremiumContent("days", TimeSpan.FromDays(3), 0));
        Player.BoostersData.Activate("cash30");
        // The stock of three is used up by now, so this activation adds nothing and does not
        // throw. The time left stays 30, counted from now and not from the lapsed end.
        Player.BoostersData.Activate("cash30");
        Assert.Equal(TimeSpan.FromDays(8), Player.PremiumData.TimeLeft);
        Assert.Equal(TimeSpan.FromMinutes(30), Player.BoostersData.GetTimeLeft(BoosterType.Cash));
    }

    /// <summary>
    /// Holding tokens is not enough to pay: after ten payments without a confirmed view the next is
    /// refused, and one confirmed view opens the way again. The balance ends at 10, not 89, so the
    /// grant of 99 is not kept whole.
    /// </summary>
    [Fact]
    public void TokensRunAtMostTenPaymentsAheadOfViews()
    {
        var token = Price.CreateAdToken(1);
        _game.ApplyContent(new AdTokenContent(99));
        for (var payment = 0; payment < 10; payment++) Player.PayPrice(token);

        Assert.False(Player.CanPayPrice(token));
        Player.GetAd().ConfirmWatch();
        Assert.True(Player.CanPayPrice(token));
        Assert.Equal(10, _game.State.Player.Ad.Tokens);
    }

    [Fact]
    public void TheTokenTimerRenewsTokensAndAllowancesOnce()
    {
        _game.State.Player.AdTokensProvider.Timer = _game.StartTimer(5);
        _game.Wait(1);
        // Uses up part of the first allowance, so that the 2 found at the end comes from the
        // renewal.
        Player.GetAd().ConsumeUnforcedAdWithReward(0);
        _game.Wait(4);
        // A minute past the expiry, to show that the sync is sent only once.
        _game.Wait(1);

        Assert.Equal(["SyncAdTokens()"], _game.Sent);
        Assert.Equal(3, _game.State.Player.Ad.Tokens);
        Assert.Equal([2, 0], _game.State.Player.Ad.ForcedAdWithRewardAllowedAmount!.Values);
    }

    /// <summary>
    /// The order of calls matters: a match, the purchases, then another match, so two matches count
    /// in all but one since the last purchase. The dearer purchase comes first, so the minimum has
    /// to move down from 5 to 2. Two equal medals share one entry with a count of 2.
    /// </summary>
    [Fact]
    public void StatisticsKeepTheBestFirst()
    {
        Player.MatchStats.RegisterMatch();
        Player.IAPStats.RegisterPurchase(new InAppPurchase { PriceEUR = 5 });
        Player.IAPStats.RegisterPurchase(new InAppPurchase { PriceEUR = 2 });
        var stats = Player.MatchStats;
        stats.RegisterMatch();
        stats.RegisterMedals([new Medal(MedalName.Kill), new Medal(MedalName.Kill)]);
        stats.RegisterTroopersState([new TrooperTimeSpent { TrooperClass = TrooperClass.Sniper, TimeSpent = 9 }]);
        stats.RegisterWeaponsKills(new Dictionary<WeaponName, int> { [SampleConfig.Rifle] = 2 });

        Assert.Equal((2, 1, 2), (stats.Count, stats.CountSinceLastIAP, stats.MedalStatsStates.Single().MedalsCount));
        Assert.Equal(
            (TrooperClass.Sniper, SampleConfig.Rifle), (stats.TrooperStatsStates[0].TrooperClass, stats.WeaponStateStates[0].WeaponName));
        Assert.Equal((2, 5, 7), (Player.IAPStats.MinEUR, Player.IAPStats.MaxEUR, Player.IAPStats.TotalEUR));
    }

    /// <summary>
    /// A step's price holds from its index up to the next step's, and the last step goes on without
    /// end. With 35 medals, two ordens at 10 leave 15, too little for the 20 of the third. With 65,
    /// two more at 20 follow and 5 are left over.
    /// </summary>
    [Theory]
    [InlineData(0, 9, new int[0])]
    [InlineData(0, 35, new[] { 10, 10 })]
    [InlineData(0, 65, new[] { 10, 10, 20, 20 })]
    [InlineData(1, 20, new[] { 10, 10 })] // the first step counts from its own index
    [InlineData(2, 39, new[] { 20 })]
    public void MedalsBuyOrdensStepByStep(int held, int medals, int[] costs)
    {
        var orden = new OrdenData { OrdenRequirementses = [new() { Index = 1, MedalsCountRequired = 10 }, new() { Index = 3, MedalsCountRequired = 20 }] };
        Assert.Equal(costs, orden.GetOrdenRequirements(held, medals).Select(step => step.MedalsCountRequired));
    }

    /// <summary>
    /// Ordens 1 to 3 cost nothing and the fourth costs 10. A free step has to end at the next
    /// step's index, since the medals never run out on it.
    /// </summary>
    [Fact]
    public void AFreeStepOfOrdensGivesEachOfItsOrdens()
    {
        var orden = new OrdenData { OrdenRequirementses = [new() { Index = 1 }, new() { Index = 4, MedalsCountRequired = 10 }] };
        Assert.Equal([0, 0, 0, 10], orden.GetOrdenRequirements(0, 10).Select(step => step.MedalsCountRequired));
    }

    /// <summary>
    /// Fifteen characters is the limit, counted in letters of any script: the Cyrillic name has
    /// exactly 15. Spaces may stand inside but not in front, and the banned word is found inside a
    /// longer name whatever its case. The newline rows matter because $ in a .NET regex also
    /// matches before a final newline.
    /// </summary>
    [Theory]
    [InlineData("Ann Lee", true)]
    [InlineData("[X]_Sniper-2.0", true)]
    [InlineData("Пятнадцать_букв", true)]
    [InlineData("SixteenLettersXX", false)]
    [InlineData("", false)]
    [InlineData(" Ann", false)]
    [InlineData("Ann!", false)]
    [InlineData("SuperBITCHy", false)]
    [InlineData("Ann\n", false)]
    [InlineData("Ann\nAndAVeryLongSecondLine", false)]
    public void NicknamesFollowTheRule(string nickname, bool isValid) => Assert.Equal(isValid, NicknameValidator.IsValid(nickname));

    /// <summary>
    /// Ending the first battle's sequence stops the scripted game but does not complete the
    /// tutorial. Migrate leaves a state of the current version alone, while one at version 0 is
    /// marked as completed.
    /// </summary>
    [Fact]
    public void TheFirstBattleIsScriptedUntilItsSequenceEnds()
    {
        Assert.True(Player.Tutorial.IsTutorialGame());
        Player.Tutorial.CompleteSequence("BattleEnd1");
        Player.Tutorial.Migrate();
        Assert.Equal((false, false), (Player.Tutorial.IsTutorialGame(), Player.Tutorial.IsCompleted()));

        _game.State.Player.TutorialState.Version = 0;
        Player.Tutorial.Migrate();
        Assert.True(Player.Tutorial.IsCompleted());
    }

    [Fact]
    public void TheClientsClockRunsHalfASecondBehindTheServers()
    {
        // Set 100 seconds ahead of the local clock, so the result must follow the server's time
        // plus the time elapsed: 60 - 0.5 = 59.5.
        var serverTime = _game.DateTimeProvider.UtcNow.AddSeconds(100);
        var clock = new ServerTimeProvider(serverTime, _game.Clock);
        _game.Wait(1);
        Assert.Equal(serverTime.AddSeconds(59.5), clock.UtcNow);
    }
}
