/*
 * Plays random sequences of lobby actions against a fresh SampleGame and checks two rules after
 * the steps: a refused action leaves the snapshot as it was, and no balance drops below zero. A
 * step is an index into Actions with a number from 0 to 99, which the action folds into its own
 * arguments. A new action joins the draw by being added to the array, since the range follows its
 * length.
 */
using CsCheck;

namespace Corvane.FieldStrike.Meta.Tests.Model;

public sealed class LobbyActionTests
{
    /// <summary>
    /// The actions index this with n % 3, so its length and that divisor must agree.
    /// </summary>
    private static readonly WeaponName[] Weapons = [SampleConfig.Rifle, SampleConfig.OtherRifle, SampleConfig.SniperRifle];

    /// <summary>
    /// The remainders keep arguments in a small range so that steps often meet on the same item,
    /// and zero amounts are drawn too. For weapon grants, level and prestige move together: n = 7
    /// gives level 30 with prestige value 2. An action may refuse only with
    /// InvalidOperationException.
    /// </summary>
    private static readonly Action<SampleGame, int>[] Actions =
    [
        (game, n) => game.ApplyContent(new CashContent(n * 9), new GoldContent(n), new AdTokenContent(n), new ExperienceContent(n)),
        (game, n) => game.ApplyContent(new UpgradePointsContent(false, n, UpgradePointsType.Weapon), new BoosterContent("cash30", n % 2)),
        (game, n) => game.ApplyContent(SampleConfig.Weapon(Weapons[n % 3], n % 5 * 10 + 10, (Prestige)(n % 5))),
        (game, n) => game.ApplyContent(new OffensiveContent(false, OffensiveName.Grenade, n % 4)),
        (game, n) => game.Player.PayPrice(new Price((PriceType)(n % 2), n * 3, null)),
        (game, n) => game.Player.PayPrice(Price.CreateAdToken(n % 4)),
        (game, n) => game.Player.PayUpgradePoints(Price.CreateUpgradePoints(n), UpgradePointsType.Weapon),
        (game, n) => new BuyableChest { Price = Price.CreateGold(n) }.Open(game.Player, n),
        (game, _) => game.Player.BoostersData.Activate("cash30"),
        (game, n) => game.Army.RemoveSelectedOffensive(n % 5),
        (game, n) => game.Army.EquipWeapon(SampleConfig.Rifleman, Weapons[n % 3]),
        (game, n) => game.Army.LevelUpItem(n % 7),
        (game, n) => game.Army.PrestigeUpWeapon(Weapons[n % 3]),
        (game, n) => game.Army.StartItemProgress(n % 7, n % 2 == 0),
        (game, n) => game.Army.SpeedUpItemProgress(n % 7),
        (game, n) => game.Army.CompleteItemProgress(n % 7),
        (game, n) => game.Wait(n),
    ];

    /// <summary>
    /// CsCheck's List[60] makes sequences of 60 steps, and both ends of the Gen.Int ranges are
    /// included. A failing sequence is shrunk to a simpler one.
    /// </summary>
    [Fact]
    public void RefusalsChangeNothingAndNoBalanceGoesNegative() =>
        Gen.Select(Gen.Int[0, Actions.Length - 1], Gen.Int[0, 99]).List[60].Sample(
            steps =>
            {
                var game = new SampleGame();
                foreach (var (action, number) in steps)
                {
                    // Must be taken before the action, as it is what a refusal is compared with.
                    var before = game.Snapshot();
                    if (Record.Exception(() => Actions[action](game, number)) is { } refusal)
                    {
                        // IsType demands this exact type, so a null reference or a failed index
                        // inside an action fails the test instead of passing as a refusal.
                        Assert.IsType<InvalidOperationException>(refusal);
                        Assert.Equal(before, game.Snapshot());
                    }

                    var player = game.State.Player;
                    // Checked after successes and refusals alike. A new kind of balance has to be
                    // added here to be covered.
                    int[] balances =
                    [
                        player.Cash, player.Gold, player.Ad.Tokens, player.UpgradePoints.Weapon,
                        game.Player.BoostersData.GetStorageCount("cash30"), game.Army.GetSelectedOffensivesCount(),
                    ];
                    Assert.All(balances, balance => Assert.True(balance >= 0));
                }
            },
            threads: 1);
}
