/*
 * Checks that commands which break a rule are refused and leave the stored account untouched.
 * AssertRefused compares the stored account before and after each command, and RefusalOf turns
 * both ways of refusing, an error in the answer or a HubException, into one string, with null for
 * an accepted command. The tests first arrange an account in which a chosen rule is what stands in
 * the way, then send the commands. Reported play time is the exception: it is accepted but capped.
 */
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Entities.Chest;
using Microsoft.AspNetCore.SignalR;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class RefusalTests
{
    [Fact]
    public async Task WhatTheRulesForbidLeavesTheAccountAsItWas()
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();
        var (hub, config) = (player.Hub, MetaRig.Config);
        var (trooper, weapon) = player.Read(game => (game.Army.Troopers[0], game.Army.Troopers[0].CurrentWeapon!));
        var task = player.Read(game => game.PlayerState.DailyTasks.Tasks[^1].Id);
        var forGold = config.ShopProductsConfig.First(product => product.Price.Type == PriceType.Gold);
        var forMoney = config.ShopProductsConfig.First(product => product.Price.Type == PriceType.RealCurrency);
        // The cash product with the highest level requirement, so that a fresh player still falls
        // short of it after being given plenty of cash.
        var locked = config.RosterProductsConfig.Where(product => product.Price.Type == PriceType.Cash)
            .MaxBy(product => product.PlayerLevelRequired)!;
        // The last conversion range serves two refusals below: its cash for one gold too few, and
        // its exact gold for a billion in cash.
        var dearest = config.ConvertGoldIntoCashConfig.ConvertGoldIntoCashRange[^1];
        var (orden, ordenData) = config.OrdensConfigs.Ordens.First();

        // With both balances at zero, the purchases in the first group have nothing to pay with.
        player.Arrange(game => (game.PlayerState.Cash, game.PlayerState.Gold) = (0, 0));
        await AssertRefused(
            player,
            () => hub.BuyShopProduct(forGold.Id),
            () => hub.OpenChest(ChestType.GoldChest, 1),
            () => hub.LevelUpTrooperRegular(trooper.Class),
            () => hub.LevelUpTrooperWithUpgradePoints(trooper.Class),
            () => hub.InstantUpgradeWeapon(weapon.Name),
            () => hub.SkipDailyTask(task));

        player.Arrange(game =>
        {
            // From here on a lack of cash or gold can't explain a refusal, so the other rules have
            // to do the refusing.
            game.ApplyContent(new CashContent(100_000_000), new GoldContent(100_000_000));
            // The weapon stands at its cap, while the trooper is one level below its own, so that
            // it can have a level-up in progress and keep the queue busy.
            game.Army.FindItem(weapon.Id)!.Level = weapon.MaxLevel;
            game.Army.FindItem(trooper.Id)!.Level = trooper.MaxLevel - 1;
            game.Army.StartItemProgress(trooper.Id, false);
        });
        // The commands share one arranged account and are sent in turn. This works only because
        // none of them may change it; an accepted one would alter the ground for those after it.
        await AssertRefused(
            player,
            () => hub.ConvertGoldIntoCash(-5, 100),
            () => hub.ConvertGoldIntoCash(0, -100),
            () => hub.ConvertGoldIntoCash(dearest.HardCurrencyRange - 1, dearest.SoftCurrencyRange),
            () => hub.ConvertGoldIntoCash(dearest.HardCurrencyRange, 1_000_000_000),
            () => hub.BuyShopProduct(forMoney.Id),
            () => hub.BuyShopProduct("no such product"),
            () => hub.BuyRosterProduct(locked.Id),
            () => hub.BuyOfferProduct(config.OfferProductsConfig[0].Id),
            () => hub.ConfirmStorePurchase(new("another purchase", forMoney.Id, StoreProductKind.Shop, false, "t")),
            () => hub.ConfirmStorePurchase(new(forMoney.Price.PurchaseId!, forGold.Id, StoreProductKind.Shop, false, "t")),
            () => hub.OpenChest((ChestType)99, 1),
            () => hub.PrestigeUpWeaponInstant(weapon.Name),
            () => hub.InstantUpgradeWeapon(weapon.Name),
            () => hub.LevelUpTrooperInstant(trooper.Class),
            () => hub.LevelUpArmorInstant((ArmorName)255),
            () => hub.SyncArmyItemProgress(trooper.Id),
            () => hub.CompleteArmyItemProgress(weapon.Id),
            () => hub.EquipWeapon(trooper.Class, weapon.Name),
            () => hub.SyncAdTokens(),
            () => hub.ApplyForcedAdReward(),
            () => hub.ApplyUnforcedVideoAdReward(-1),
            () => hub.GetDailyTaskReward(task),
            () => hub.GetDailyTasksMainReward("nothing"),
            () => hub.AddDailyTaskProgress(DailyTaskName.Login, -1),
            () => hub.ApplyDailyReward(new(true, 3)),
            () => hub.SpendMedals(ordenData.MedalRequired, orden, ordenData.OrdenRequirementses[0].MedalsCountRequired),
            () => hub.ChangeNickname("Ann\n"),
            () => hub.CompleteTutorialSequence(new string('x', 1000)),
            () => hub.GetMatchResults(Guid.NewGuid()),
            () => hub.MakeMatch(new([(MatchType)9], GameType.PvP, "local")),
            () => hub.MakeMatch(null!));

        // With the queue free, a regular level-up at the cap would be a prestige-up for nothing.
        await hub.CompleteArmyItemProgress(trooper.Id);
        // The weapon is still at MaxLevel. Completing the trooper's progress changes the account,
        // so it stays outside AssertRefused, which takes its snapshot afterwards.
        await AssertRefused(player, () => hub.LevelUpWeaponRegular(weapon.Name));
        // The hub must still answer normally after all the refusals.
        await player.GetState();
    }

    [Fact]
    public async Task NoMoreTimeInTheGameIsKeptThanTheAccountHasExisted()
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();
        rig.Clock.Advance(TimeSpan.FromHours(2));

        // The account is two hours old by the rig's clock: five minutes are kept as told, while
        // TimeSpan.MaxValue is cut to two hours.
        foreach (var (told, kept) in new[] { (TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(5)), (TimeSpan.MaxValue, TimeSpan.FromHours(2)) })
        {
            await player.Hub.UpdateTimeSpentInGame(told);
            await player.Settle();
            Assert.Equal(kept, player.Read(game => game.Player.CommonStats.TimeSpent));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task CheatsNeedADevelopmentServerAndClient(bool isDev)
    {
        await using var rig = await MetaRig.Start(isDev);
        // The client joins without the "dev" version, so the cheats are refused even when the
        // server runs with isDev set.
        var player = await rig.Join();
        // Found by reflection, so a new cheat on the interface is covered by its prefix alone, but
        // the expected count of 16 below must be raised with it.
        var cheats = typeof(IGameHub).GetMethods().Where(method => method.Name.StartsWith("Cheat_")).ToList();
        var before = player.Stored;

        foreach (var cheat in cheats)
        {
            object[] arguments = [.. cheat.GetParameters().Select(parameter => Argument(parameter.ParameterType))];
            // A substring check, because RefusalOf may return either the bare code name or a
            // longer exception message. A null, meaning accepted, fails it.
            Assert.Contains(nameof(ApiErrorCode.CanNotCheat), await RefusalOf(() => (Task)cheat.Invoke(player.Hub, arguments)!));
        }

        Assert.Equal((16, before), (cheats.Count, player.Stored));

        // Any reference type other than string gets the match request, so a cheat taking another
        // class needs its own case here or Invoke throws.
        static object Argument(Type type) => type.IsValueType ? Activator.CreateInstance(type)!
            : type == typeof(string) ? "local"
            : new InCheatRoomMatchRequest(default, default, true, "local", default);
    }

    /// <summary>
    /// The snapshot is taken once and compared after each command, so the failing command is the
    /// one just run. The index in the message counts from zero.
    /// </summary>
    private static async Task AssertRefused(TestPlayer player, params Func<Task>[] commands)
    {
        var before = player.Stored;
        foreach (var (index, command) in commands.Index())
        {
            Assert.True(await RefusalOf(command) is not null, $"Command {index} was accepted.");
            Assert.Equal(before, player.Stored);
        }
    }

    /// <summary>
    /// Commands arrive as plain Task, which hides their differing answer types, so Result and Error
    /// are read by reflection. Exceptions other than HubException pass through and fail the test.
    /// </summary>
    private static async Task<string?> RefusalOf(Func<Task> command)
    {
        try
        {
            var call = command();
            // Awaiting first means that reading Result can't block, and that a HubException
            // arrives unwrapped for the catch below.
            await call;
            var answer = call.GetType().GetProperty("Result")?.GetValue(call);
            return (answer?.GetType().GetProperty("Error")?.GetValue(answer) as ResponseError)?.Code.ToString();
        }
        catch (HubException refusal)
        {
            return refusal.Message;
        }
    }
}
