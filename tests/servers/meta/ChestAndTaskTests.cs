/*
 * Checks through the hub that a client cannot draw a chest with a seed of its own choosing, nor
 * claim daily task progress beyond what the server has counted. Each test arranges an account
 * directly in the server's state, sends commands as a client would, and compares the stored
 * account before and after. AssertRefused holds the common rule that a refusal carries its reason
 * and leaves the account as it was. Task and AssertRefused also serve the match tests.
 */
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Entities.Chest;
using Microsoft.AspNetCore.SignalR;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

/// <summary>A chest draws what the server chose, and a daily task pays for what the servers saw.</summary>
public sealed class ChestAndTaskTests
{
    [Fact]
    public async Task AChestDrawsOnlyWithTheSeedThatTheServerGaveItAndIsThenGivenAnother()
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();
        player.Arrange(game =>
        {
            game.ApplyContent(new GoldContent(10_000));
            game.PlayerState.DailyTasks.Tasks = [Task(DailyTaskName.OpenChest, difficulty: 2)];
        });
        // The seed is read from the state that the client is sent, so the accepted call below uses
        // only what a real client would know.
        var seed = (await player.GetState()).Player.ChestSeeds[ChestType.GoldChest];
        const string NotTheSeed = "That is not the seed that the server gave the chest.";

        // The refused attempt comes before the valid one, which shows that a wrong guess does not
        // use up the seed.
        await AssertRefused(player, NotTheSeed, () => player.Hub.OpenChest(ChestType.GoldChest, seed + 1));

        await player.Hub.OpenChest(ChestType.GoldChest, seed);
        var next = (await player.GetState()).Player;
        Assert.NotEqual(seed, next.ChestSeeds[ChestType.GoldChest]);
        // The grant alone was 10,000 gold, so a balance below it shows that the opening was paid
        // for.
        Assert.True(next.Gold < 10_000);
        await AssertRefused(player, NotTheSeed, () => player.Hub.OpenChest(ChestType.GoldChest, seed));

        // The server counts the opening, and takes the client's report of the same progress once.
        Assert.Equal(1, next.DailyTasks.Tasks[0].Progress);
        // The opening has already moved the task to 1. This report is accepted against that one
        // opening and adds nothing, the next finds no opening left to claim, and the progress read
        // at the end is still 1.
        await player.Hub.AddDailyTaskProgress(DailyTaskName.OpenChest, 1);
        await AssertRefused(
            player, "That counts more chests than the server opened.", () => player.Hub.AddDailyTaskProgress(DailyTaskName.OpenChest, 1));
        Assert.Equal(1, (await player.GetState()).Player.DailyTasks.Tasks[0].Progress);
    }

    [Fact]
    public async Task ProgressThatNoServerSawIsRefusedWithItsReasonAndPaysNothing()
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();
        // The weapon type of the first trooper goes into the tasks and into the reports for one
        // class, so that those are refused for their count and not because the class does not
        // match.
        var (trooper, weapon) = player.Read(game => (game.Army.Troopers[0].Class, game.Army.Troopers[0].WeaponType));
        player.Arrange(game =>
        {
            game.ApplyContent(new CashContent(1_000_000), new GoldContent(10_000));
            // There is a task for each name, so no report below can be turned away merely because
            // the player has no such task today.
            game.PlayerState.DailyTasks.Tasks = [.. Enum.GetValues<DailyTaskName>().Select(name => Task(name, difficulty: 0, weapon))];
        });
        var before = player.Stored;

        const string Battle = "That is more than the battle server saw.";
        const string Matches = "That counts more matches than were booked.";
        (DailyTaskName Task, int Data, string Refusal)[] lies =
        [
            (DailyTaskName.KillOnAllClasses, 1, Battle), (DailyTaskName.KillOnClass, (int)weapon, Battle),
            (DailyTaskName.AssistOnAllClasses, 1, Battle), (DailyTaskName.AssistOnClass, (int)weapon, Battle),
            (DailyTaskName.KillStreak, 1, Battle), (DailyTaskName.KillWithGrenade, 1, Battle), (DailyTaskName.DeliverCash, 100, Battle),
            (DailyTaskName.TheifCash, 20, Battle), (DailyTaskName.GroundCash, 25, Battle),
            (DailyTaskName.Battles, 1, Matches), (DailyTaskName.WinBattles, 1, Matches), (DailyTaskName.GetFirstToThirdPlace, 1, Matches),
            (DailyTaskName.PlayBank, 1, Matches), (DailyTaskName.WinBank, 1, Matches),
            (DailyTaskName.FinishWithKills, 4, "No booked match had that many kills."),
            (DailyTaskName.DominationModeCaptureZone, 2, "That counts more zones than were captured in booked matches."),
            (DailyTaskName.OpenChest, 1, "That counts more chests than the server opened."),
            (DailyTaskName.AdsChest, 1, "That counts more chests than the server opened."),
            (DailyTaskName.StartUpgrade, 300, "That counts more upgrades than the server started."),
            ((DailyTaskName)999, 1, "No task counts that."),
        ];
        // AssertRefused compares the account around one call; the comparison with the state from
        // before the loop also shows that the refusals together changed nothing. The value 999 has
        // no name in the enum, but C# lets it be cast and sent, so the server has to answer for it
        // too.
        foreach (var (task, data, refusal) in lies)
        {
            await AssertRefused(player, refusal, () => player.Hub.AddDailyTaskProgress(task, data));
            Assert.Equal(before, player.Stored);
        }

        // The player who sends it is logged in, which the server counted at the connection.
        await player.Hub.AddDailyTaskProgress(DailyTaskName.Login, 1);
        Assert.Equal(before, player.Stored);

        // Starting one upgrade completes the task on the server's own count. The client's report
        // of 300 is then accepted once, and the same report again is refused because that upgrade
        // is spent.
        await player.Hub.LevelUpTrooperRegular(trooper);
        Assert.True(player.Read(game => game.DailyTasks.GetTaskState(nameof(DailyTaskName.StartUpgrade))!.IsCompleted));
        await player.Hub.AddDailyTaskProgress(DailyTaskName.StartUpgrade, 300);
        const string NotStarted = "That counts more upgrades than the server started.";
        await AssertRefused(player, NotStarted, () => player.Hub.AddDailyTaskProgress(DailyTaskName.StartUpgrade, 300));
    }

    /// <summary>
    /// The id is the enum name itself, which is what lets the test above look a task up with
    /// nameof. The weapon type matters only to tasks that are bound to one class.
    /// </summary>
    internal static DailyTaskState Task(DailyTaskName name, int difficulty, WeaponType weapon = WeaponType.None) =>
        new() { Id = name.ToString(), Difficulty = difficulty, WeaponType = weapon };

    /// <summary>
    /// The command is passed as a function because the stored account must be read before it runs.
    /// SignalR puts text of its own in front of the server's message, so only the end is compared.
    /// ThrowsAsync wants exactly a HubException: a broken connection does not pass for a refusal.
    /// </summary>
    internal static async Task AssertRefused(TestPlayer player, string refusal, Func<Task> command)
    {
        var before = player.Stored;
        var error = await Assert.ThrowsAsync<HubException>(command);
        Assert.EndsWith(refusal, error.Message);
        Assert.Equal(before, player.Stored);
    }
}
