using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Entities.Chest;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.Servers.Tests.Meta;
using Corvane.FieldStrike.Servers.Tests.Realtime;
using Microsoft.AspNetCore.SignalR;
using R3;

namespace Corvane.FieldStrike.Servers.Tests.Attack;

/// <summary>
/// What a client may claim and the servers must not take on its word, each tried by a liar in a booked match against a production
/// server: a squad of two against a rival and the bots.
/// </summary>
public sealed class TrustTests
{
    private static readonly MatchRequest Bank = new([MatchType.Bank], GameType.PvP, "local");

    [Fact]
    public async Task AClientThatLiesGetsNothingForIt()
    {
        await using var rig = await MetaRig.Start();
        var (liar, mate, rival) = (
            await MatchTests.Veteran(rig, "liar", MetaRig.Production), await MatchTests.Veteran(rig, "mate", MetaRig.Production),
            await MatchTests.Veteran(rig, "rival", MetaRig.Production));
        rig.Squad = new Squad("squad", liar.Id, [liar.Id, mate.Id]);
        await liar.Hub.MakeMatchWithTeam(Bank);
        await rival.Hub.MakeMatch(Bank);
        rig.Clock.Advance(Matchmaker.GatheringTime);
        var battles = new List<ScriptedClient>();
        foreach (var player in new[] { liar, mate, rival }) battles.Add(MatchTests.Enter(rig, player, await player.NextMatch(), [.. battles]));
        MatchTests.RunUntil(rig, () => battles[0].Game.LocalPlayer is { IsAlive: true } self && Alive(battles[0].Game).Count(
            player => player.Team != self.Team) > self.CurrentWeapon.Info.Fraction, [.. battles]);

        var game = battles[0].Game;
        var self = game.LocalPlayer!;
        var weapon = self.CurrentWeapon.Info;
        var foes = Alive(game).Where(player => player.Team != self.Team).Select(player => player.Id).ToList();
        var ally = Alive(game).First(player => player.Team == self.Team && player.Id != self.Id).Id;
        var round = Enumerable.Repeat(foes[0], weapon.Fraction);

        // One that the server takes, so that the refusals below are not only a rifle that was not ready.
        Assert.True(Lands(rig, battles, Attack(self, round), foes[0]), "An honest round did not land.");

        (string Lie, Func<Task<bool>> Paid)[] cases =
        [
            ("a round at an ally", () => Task.FromResult(Lands(rig, battles, Attack(self, Enumerable.Repeat(ally, weapon.Fraction)), ally))),
            ("one round at more foes than it has pellets", () => Task.FromResult(
                Lands(rig, battles, Attack(self, foes.Take(weapon.Fraction + 1)), [.. foes.Take(weapon.Fraction + 1)]))),
            ("an offer bought twice", () => BoughtTwice(liar)),
            ("a chest opened with a seed of its own", () => OwnSeed(liar)),
            ("kills in this match that the battle server never saw", () => UnseenKills(liar)),
        ];

        Assert.True(weapon is not MeleeWeaponInfo && foes.Count > weapon.Fraction, "The liar's trooper cannot name more foes than pellets.");
        foreach (var (lie, paid) in cases) Assert.False(await paid(), $"The servers took {lie}.");
    }

    private static IEnumerable<IPlayer> Alive(Game game) => game.Players.Values.Where(player => player.IsAlive);

    private static AttackCommandData Attack(IClientPlayer self, IEnumerable<EntityId> targets) =>
        new(self.Id, [.. targets.Select(target => new ShotInfo(target, self.CurrentWeapon.Name, false, false))]);

    /// <summary>Sends the command in every tick for a second, and tells whether any of the victims lost armor or health or was told of a hit.</summary>
    private static bool Lands(MetaRig rig, List<ScriptedClient> battles, IGameCommandData command, params EntityId[] victims)
    {
        var (liar, game) = (battles[0], battles[0].Game);
        var before = victims.Select(victim => Wholeness(game, victim)).ToList();
        var hits = 0;
        using var told = game.PlayerDamaged.Subscribe(damaged =>
            hits += victims.Contains(damaged.ActorId) ? damaged.Damages.Count(hit => hit.AttackerId == game.LocalPlayerId) : 0);
        var ticks = 0;
        liar.Script = _ => ++ticks <= 20 ? [command] : [];
        MatchTests.RunUntil(rig, () => ticks > 40, [.. battles]);
        liar.Script = _ => [];
        return hits > 0 || victims.Select(victim => Wholeness(game, victim)).Zip(before).Any(pair => pair.First < pair.Second);
    }

    private static float Wholeness(Game game, EntityId id)
    {
        var player = game.Players[id];
        return player.Health.Health + player.Armor.Armor;
    }

    /// <summary>Buys an offer that is not paid in a store, then sends the same purchase again.</summary>
    private static async Task<bool> BoughtTwice(TestPlayer liar)
    {
        string? offer = null;
        liar.Arrange(game =>
        {
            game.Account.RollsAllOffers = true;
            game.Offers.Roll();
            offer = game.PlayerState.Offers.Current.Select(state => game.Offers.GetHeld(state.Id))
                .FirstOrDefault(held => held.Price.Type is PriceType.Cash or PriceType.Gold)?.Id;
        });
        Assert.NotNull(offer);
        liar.Arrange(game => game.ApplyContent(new CashContent(1_000_000), new GoldContent(1_000_000)));
        await liar.Hub.BuyOfferProduct(offer);
        return await Pays(liar, () => liar.Hub.BuyOfferProduct(offer));
    }

    /// <summary>Opens a chest that the liar can pay for, with a seed one past the one that the server gave it.</summary>
    private static async Task<bool> OwnSeed(TestPlayer liar)
    {
        liar.Arrange(game => game.ApplyContent(new GoldContent(1_000_000)));
        var seed = (await liar.GetState()).Player.ChestSeeds[ChestType.GoldChest];
        return await Pays(liar, () => liar.Hub.OpenChest(ChestType.GoldChest, seed + 1));
    }

    /// <summary>Reports a kill for a task of kills while in the match, where the liar has killed no one.</summary>
    private static Task<bool> UnseenKills(TestPlayer liar)
    {
        liar.Arrange(game => game.PlayerState.DailyTasks.Tasks = [ChestAndTaskTests.Task(DailyTaskName.KillOnAllClasses, difficulty: 0)]);
        return Pays(liar, () => liar.Hub.AddDailyTaskProgress(DailyTaskName.KillOnAllClasses, 1));
    }

    /// <summary>Whether the command, refused or not, changed the account.</summary>
    private static async Task<bool> Pays(TestPlayer liar, Func<Task> command)
    {
        var before = liar.Stored;
        try
        {
            await command();
        }
        catch (HubException)
        {
        }

        return liar.Stored != before;
    }
}
