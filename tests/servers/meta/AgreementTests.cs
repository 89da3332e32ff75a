/*
 * Plays a simulated client lobby against a running server and checks that both reach the same
 * state. Each round builds a Lobby from the server's last state, lets time pass, performs fifteen
 * random actions and then compares the two states as JSON. The server's state, once compared, is
 * the start of the next round, so a difference shows up in the round that caused it. The few
 * values that the sides may choose differently are copied over before the comparison.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class AgreementTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 30)]
    [InlineData(3, 1000)]
    public async Task TheClientsRulesAndTheNextPushAgree(int seed, int wealth)
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();
        // Wealth scales what the random actions can afford: 30 gives 60,000 cash and 3,000 gold,
        // while ad tokens and boosters stay at 10 and 3.
        player.Arrange(game => game.ApplyContent(
            new CashContent(2000 * wealth), new GoldContent(100 * wealth), new ExperienceContent(200 * wealth), new AdTokenContent(10),
            new UpgradePointsContent(false, wealth, UpgradePointsType.Weapon),
            new BoosterContent(MetaRig.Config.BoostersConfig.Boosters[0].Id, 3)));

        // The lobby reports progress of tasks that count matches and battles, and plays none: as if it had played a great deal.
        const int Booked = 10_000;
        player.Arrange(game =>
        {
            game.Account.UncountedMatches = new()
            {
                Battles = Booked,
                Wins = Booked,
                Podiums = Booked,
                BankBattles = Booked,
                BankWins = Booked,
                Captures = Booked,
                MatchesByKills = { [Booked] = Booked },
            };
            var everyClass = Enum.GetValues<TrooperClass>().ToDictionary(trooper => trooper, _ => Booked);
            game.Account.LastBattle.Book(Guid.NewGuid(), new()
            {
                Kills = everyClass,
                Assists = new(everyClass),
                KillStreaks = Booked,
                GrenadeHits = Booked,
                CashLost = Booked,
                CashFromGround = Booked,
                CashFromWagon = Booked,
            });
        });
        // One generator serves the clock steps and the actions of all twenty rounds, so a failing
        // case can be run again from the same numbers.
        var random = new Random(seed);
        var state = await player.GetState();

        for (var round = 0; round < 20; round++)
        {
            var lobby = new Lobby(player, state, rig.Clock, random);
            rig.Clock.Advance(TimeSpan.FromMinutes(random.Next(120)));
            await lobby.Tick();
            for (var action = 0; action < 15; action++) await lobby.ActAtRandom();

            state = await player.GetState();
            AdoptTheServersOwnChoices(lobby.State, state, lobby.PushedTroopers);
            Assert.Equal(MetaRig.Json(state), MetaRig.Json(lobby.State));
        }
    }

    // Each side draws a new trooper's equipment for itself, the client keeps its offers outside the state, and the server rolls the
    // seeds of the chests.
    private static void AdoptTheServersOwnChoices(ClientGameState client, ClientGameState server, int ownedBefore)
    {
        client.ServerTimeUtc = server.ServerTimeUtc;
        client.Player.Offers = server.Player.Offers;
        client.Player.ChestSeeds = server.Player.ChestSeeds;
        // Troopers are paired by position and those owned before are skipped: with 3 owned and 5
        // now, only indexes 3 and 4 are adopted. Different equipment on an older trooper still
        // fails the comparison.
        foreach (var (own, theirs) in client.Army.Troopers.Zip(server.Army.Troopers).Skip(ownedBefore))
        {
            (own.CurrentWeapon, own.CurrentArmor) = (theirs.CurrentWeapon, theirs.CurrentArmor);
        }
    }
}
