/*
 * Follows matches from the search for one to the pay for it. Players ask through the meta hub,
 * receive a push with an address and a seat ticket, and enter the room as scripted clients on the
 * rig's network; afterwards the results are fetched through the hub again. Nothing moves by
 * itself: a search needs the clock advanced by the gathering time, and a battle needs RunUntil,
 * which steps the clock, the rooms and the clients passed to it. Most tests therefore use Veteran
 * to prepare players, Enter to seat them and Win to end the match.
 */
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Networking;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.Servers.Storage;
using Corvane.FieldStrike.Servers.Tests.Realtime;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class MatchTests
{
    /// <summary>
    /// All match types are offered, which leaves the choice to the server according to what the
    /// player may play.
    /// </summary>
    private static readonly MatchRequest AnyMode = new([.. Enum.GetValues<MatchType>()], GameType.PvP, "local");

    [Fact]
    public async Task ANewPlayerFightsTheTutorialAloneAndIsPaidOnce()
    {
        await using var rig = await MetaRig.Start();
        var (player, stranger) = (await rig.Join(), await rig.Join("stranger"));
        var cashBefore = player.Read(game => game.Player.Cash);
        Assert.NotEmpty((await player.Hub.GetServerFromEachRegion()).Ok!.Data);

        Assert.True((await player.Hub.MakeMatch(AnyMode)).IsOk);
        // The clock is not advanced here, since the tutorial does not gather players; the ordinary
        // search further down needs it.
        var match = await player.NextMatch();
        var battle = Enter(rig, player, match);
        Assert.Equal((MapName.Tutorial, 0), (match.Map, battle.Bots.Count));
        // Results are asked for while the battle still runs, so they must be reported as not found
        // instead of as a loss or an empty result.
        Assert.Equal(ApiErrorCode.MatchResultsNotFound, (await player.Hub.GetMatchResults(RoomOf(battle))).Error!.Code);
        var roomId = Win(rig, battle);

        var results = (await player.Hub.GetMatchResults(roomId)).Ok!.Data;
        // Asking twice must give the same results; the counts of 1 below show that it does not
        // book the match a second time either.
        Assert.Equivalent(results, (await player.Hub.GetMatchResults(roomId)).Ok!.Data);
        // Knowing the id of the room is not enough: a player who did not fight there is told that
        // there are no results.
        Assert.Equal(ApiErrorCode.MatchResultsNotFound, (await stranger.Hub.GetMatchResults(roomId)).Error!.Code);
        var state = (await player.GetState()).Player;
        Assert.Equal((true, 1, 1, 1), (results.IsWinner, state.MatchStats.Count, state.MatchStats.Wins, state.MatchStats.TutorialWins));
        // The cash gained is the pay of the match plus the rewards for the levels that its
        // experience brought, with nothing else added.
        Assert.Equal(results.Reward.MatchCommonReward.Cash + LevelUpCash(1, state.Level), state.Cash - cashBefore);

        // A client that never reports the lesson's end is not offered the first battle again, nor ends another with its cheat.
        Assert.True(player.Read(game => game.Player.Tutorial.IsTutorialGame()));
        await player.Hub.MakeMatch(AnyMode);
        rig.Clock.Advance(Matchmaker.GatheringTime);
        var next = await player.NextMatch();
        Assert.NotEqual(MapName.Tutorial, next.Map);
        var again = Enter(rig, player, next);
        // The cheat that ended the tutorial is sent again in an ordinary room. After more than 100
        // units of game time the client must still be in its battle.
        again.Script = game => [new CheatCommandData(game.LocalPlayerId, CheatType.EndGame)];
        RunUntil(rig, () => again.Room!.GameTime > 100, again);
        Assert.Null(again.Ending);
        // Leaving forfeits the second match, so the count of matches stays at 1 and the cash at
        // what the tutorial left.
        await player.Hub.LeaveGame();
        RunUntil(rig, () => rig.Servers.Realtime.RoomCount == 0, again);
        Assert.Equal((1, state.Cash), player.Read(game => (game.Player.MatchStats.Count, game.Player.Cash)));
    }

    [Fact]
    public async Task OnlyABookedMatchCountsForTheForcedAdAndTheDailyTasks()
    {
        // Win ends a match with a cheat, which an ordinary room accepts only if all of its players
        // may cheat. Hence the rig in development mode and the veterans with their default
        // version.
        await using var rig = await MetaRig.Start(isDev: true);
        var player = await Veteran(rig, "player");
        await Veteran(rig, "idler");
        player.Arrange(game =>
        {
            // The mark is set to the present count of matches, so the reward is due only when a
            // further match has been booked.
            game.Account.ForcedAdRewardMatch = game.Player.MatchStats.Count;
            // The tasks take their ids from the configuration, found by name, instead of using the
            // name as the id.
            var ids = game.ConfigProvider.DailyTasksConfiguration.TaskNamesById;
            DailyTaskName[] counting =
                [DailyTaskName.Battles, DailyTaskName.WinBattles, DailyTaskName.GetFirstToThirdPlace, DailyTaskName.WinBank];
            game.PlayerState.DailyTasks.Tasks =
                [.. counting.Select(name => new DailyTaskState { Id = ids.First(id => id.Value == name).Key, Difficulty = 2 })];
        });

        // Three matches are found and left. None may count, so after each both the reward for the
        // ad and the progress for a battle are refused, and the count is still at the 100 that
        // Veteran set.
        for (var round = 0; round < 3; round++)
        {
            await player.Hub.MakeMatch(AnyMode);
            rig.Clock.Advance(Matchmaker.GatheringTime);
            await player.NextMatch();
            await player.Hub.LeaveGame();
            await Assert.ThrowsAsync<HubException>(() => player.Hub.ApplyForcedAdReward());
            await Assert.ThrowsAsync<HubException>(() => player.Hub.AddDailyTaskProgress(DailyTaskName.Battles, 1));
        }

        Assert.Equal(100, player.Read(game => game.Player.MatchStats.Count));
        await player.Hub.MakeMatch(new([MatchType.DeathMatch], GameType.PvP, "local"));
        rig.Clock.Advance(Matchmaker.GatheringTime);
        Win(rig, Enter(rig, player, await player.NextMatch()));

        Assert.Equal(101, player.Read(game => game.Player.MatchStats.Count));
        await player.Hub.ApplyForcedAdReward();
        // The one booked match allows the reward once; the second request finds no newer match.
        await Assert.ThrowsAsync<HubException>(() => player.Hub.ApplyForcedAdReward());
        // A report of seventh place is accepted but uses up nothing: the loop below still gets a
        // report of first place through for the same match.
        await player.Hub.AddDailyTaskProgress(DailyTaskName.GetFirstToThirdPlace, 7);
        foreach (var task in new[] { DailyTaskName.Battles, DailyTaskName.WinBattles, DailyTaskName.GetFirstToThirdPlace })
        {
            // One match was booked and won, so each of these tasks takes exactly one report and
            // refuses the second.
            await player.Hub.AddDailyTaskProgress(task, 1);
            await Assert.ThrowsAsync<HubException>(() => player.Hub.AddDailyTaskProgress(task, 1));
        }

        // The booked match was a DeathMatch, so it cannot count as a win in Bank mode.
        await Assert.ThrowsAsync<HubException>(() => player.Hub.AddDailyTaskProgress(DailyTaskName.WinBank, 1));
        await Assert.ThrowsAsync<HubException>(() => player.Hub.AddDailyTaskProgress(DailyTaskName.KillOnAllClasses, 5));
    }

    [Fact]
    public async Task KillsCountAsFarAsTheBattleServerSawThemWhileTheRoomRunsAndAfterItCloses()
    {
        await using var rig = await MetaRig.Start(isDev: true);
        var player = await Veteran(rig, "player");
        await Veteran(rig, "idler");
        player.Arrange(game =>
            game.PlayerState.DailyTasks.Tasks = [ChestAndTaskTests.Task(DailyTaskName.KillOnAllClasses, difficulty: 2)]);
        await player.Hub.MakeMatch(new([MatchType.DeathMatch], GameType.PvP, "local"));
        rig.Clock.Advance(Matchmaker.GatheringTime);
        var battle = Enter(rig, player, await player.NextMatch());
        // This is the server's own match and not the client's picture of it, so the kills made
        // through it are the ones that the battle server records.
        var match = rig.Servers.Realtime.MatchOf(RoomOf(battle));
        var hero = match.Troopers.Single(trooper => !trooper.Participant.IsBot);
        // Foes may be fallen or not yet on the field, so the battle runs until two of them are
        // alive at once.
        RunUntil(rig, () => match.Troopers.Count(trooper => trooper.Team != hero.Team && trooper.IsAlive) >= 2, battle);

        // The two foes are fixed in a list before the first is wounded, since a lazy query would
        // test who is alive again while the loop changes it. Each wound equals the foe's remaining
        // health and so kills.
        foreach (var foe in match.Troopers.Where(trooper => trooper.Team != hero.Team && trooper.IsAlive).Take(2).ToList())
            match.Combat.Wound(hero, foe, foe.Health.Health);
        // Two kills were seen. One is reported now, and two more would make three, so that report
        // is refused whole instead of being cut down to the one that is left.
        await player.Hub.AddDailyTaskProgress(DailyTaskName.KillOnAllClasses, 1);
        await ChestAndTaskTests.AssertRefused(
            player, "That is more than the battle server saw.", () => player.Hub.AddDailyTaskProgress(DailyTaskName.KillOnAllClasses, 2));

        // A report that comes after the room has gone is held to the record that was booked with the match.
        Win(rig, battle);
        RunUntil(rig, () => rig.Servers.Realtime.RoomCount == 0, battle);
        // The second of the two kills is still open after the room has closed. It is accepted, a
        // third is not, and the progress ends at 2.
        await player.Hub.AddDailyTaskProgress(DailyTaskName.KillOnAllClasses, 1);
        await ChestAndTaskTests.AssertRefused(
            player, "That is more than the battle server saw.", () => player.Hub.AddDailyTaskProgress(DailyTaskName.KillOnAllClasses, 1));
        Assert.Equal(2, player.Read(game => game.PlayerState.DailyTasks.Tasks[0].Progress));
    }

    [Fact]
    public async Task AMatchThatEndsWhileTheDiskTakesNothingIsBookedOnceWhenItDoes()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The rig is declared inside the try block, so it is disposed, and the database
            // closed, before the folder is deleted in the finally block.
            await using var rig = await MetaRig.Start(folder: folder.FullName);
            var database = rig.Servers.Services.GetRequiredService<Database>();
            var player = await rig.Join();
            Assert.True((await player.Hub.MakeMatch(AnyMode)).IsOk);
            var battle = Enter(rig, player, await player.NextMatch());

            database.Execute("PRAGMA query_only = 1");
            var roomId = Win(rig, battle);
            // The results exist but cannot be booked, and the player must hear of the storage
            // instead of being told that there is no such match.
            Assert.Equal(ApiErrorCode.StorageNotWritable, (await player.Hub.GetMatchResults(roomId)).Error!.Code);
            database.Execute("PRAGMA query_only = 0");

            // Asking again once writes are possible books the match, and the repeated request must
            // not book it twice: the count and the wins both stand at 1.
            var results = (await player.Hub.GetMatchResults(roomId)).Ok!.Data;
            Assert.Equivalent(results, (await player.Hub.GetMatchResults(roomId)).Ok!.Data);
            var stats = (await player.GetState()).Player.MatchStats;
            Assert.Equal((true, 1, 1), (results.IsWinner, stats.Count, stats.Wins));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task ASquadSharesASideAndABonusAndALatecomerSharesTheRoom()
    {
        await using var rig = await MetaRig.Start(isDev: true);
        var (leader, mate, rival) = (await Veteran(rig, "leader"), await Veteran(rig, "mate"), await Veteran(rig, "rival"));
        await Veteran(rig, "idler");
        rig.Squad = new Squad("squad", leader.Id, [mate.Id, leader.Id]);
        // A cash booster is active before the match, so that the pay of the leader has a booster's
        // part to tell apart from the squad's.
        var booster = MetaRig.Config.BoostersConfig.Boosters.First(info => info.Type == BoosterType.Cash).Id;
        leader.Arrange(game => game.ApplyContent(new BoosterContent(booster, 1)));
        await leader.Hub.ActivateBooster(booster);

        // Only the leader may start a search for the squad; the same request from the mate fails.
        Assert.True((await mate.Hub.MakeMatchWithTeam(AnyMode)).IsError);
        await leader.Hub.MakeMatchWithTeam(new([MatchType.Bank], GameType.PvP, "local"));
        // The rival joins halfway through, and the other half is enough for the match to start: a
        // latecomer shares the time that is left and does not start it anew.
        rig.Clock.Advance(Matchmaker.GatheringTime / 2);
        await rival.Hub.MakeMatch(AnyMode);
        rig.Clock.Advance(Matchmaker.GatheringTime / 2);

        var battles = new List<ScriptedClient>();
        var matches = new List<MatchMakingResultData>();
        foreach (var player in new[] { leader, mate, rival })
        {
            matches.Add(await player.NextMatch());
            // The clients already seated are passed along, so that they keep being updated while
            // the next one enters.
            battles.Add(Enter(rig, player, matches[^1], [.. battles]));
        }

        // The rival learnt the leader's id from its own push, which gave it only its own ticket.
        Assert.Contains(new PlayerId(leader.Id), matches[2].PlayersData.Keys);
        // The leader's id is combined with the rival's ticket. The room must turn this client away
        // and leave the real leader's connection as it was.
        var thief = new ScriptedClient(rig.Network, matches[2].ServerAddress, new JoinRoomCommandData(leader.Id), matches[2].SeatTicket);
        RunUntil(rig, () => thief.Ending is not null, [thief, .. battles]);
        Assert.Equal((DisconnectReason.ServerConnectionError, null), (thief.Ending, battles[0].Ending));
        Assert.Equal(3, matches.Select(match => match.SeatTicket).Distinct().Count());
        // The mate is told once that the squad is searching, while the leader, who started it, is
        // not.
        Assert.Equal((0, 1), (leader.SquadSearches, mate.SquadSearches));
        Assert.Equal([TeamNo.First, TeamNo.First, TeamNo.Second], battles.Select(battle => battle.Game.LocalPlayer!.Team));
        // The leader is the first client, so its side wins and the rival's loses.
        var roomId = Win(rig, [.. battles]);

        var (won, lost) = ((await leader.Hub.GetMatchResults(roomId)).Ok!.Data, (await rival.Hub.GetMatchResults(roomId)).Ok!.Data);
        Assert.Equal((true, false, -1), (won.IsWinner, lost.IsWinner, won.LearningMeter));
        Assert.Equal(4, won.OtherPlayerStats.OfType<BankPlayerMatchStatsData>().Count());
        // Exactly one other row has a social profile, and it carries the id of the squad.
        Assert.Equal("squad", Assert.Single(won.OtherPlayerStats, row => row.SocialProfileId != "").TeamId);
        Assert.True(won.Reward.TeamCommonReward.Cash > 0 && won.Reward.BoostersReward.Cash > 0);
        Assert.Equal((0, 0), (lost.Reward.TeamCommonReward.Cash, lost.Reward.BoostersReward.Cash));

        // The premium pay is refused before the account has premium, accepted once after it is
        // granted, and refused the second time for the same room.
        await Assert.ThrowsAsync<HubException>(() => rival.Hub.ActivateMatchPremiumReward(roomId));
        rival.Arrange(game => game.ApplyContent(new PremiumContent("day", TimeSpan.FromDays(1), 0)));
        var cashBefore = rival.Read(game => game.Player.Cash);
        await rival.Hub.ActivateMatchPremiumReward(roomId);
        await Assert.ThrowsAsync<HubException>(() => rival.Hub.ActivateMatchPremiumReward(roomId));
        // Only the difference is paid, since the common reward was booked with the match: with 100
        // common and 150 premium the player receives 50 more.
        Assert.Equal(
            lost.Reward.MatchPremiumReward.Cash - lost.Reward.MatchCommonReward.Cash, rival.Read(game => game.Player.Cash) - cashBefore);
    }

    /// <summary>A player who stays at the trooper selection all battle long has not won it with his side, nor made a squad with it.</summary>
    [Fact]
    public async Task APlayerWhoNeverTookTheFieldIsNotPaidForHisSidesWin()
    {
        await using var rig = await MetaRig.Start(isDev: true);
        var (leader, idler) = (await Veteran(rig, "leader"), await Veteran(rig, "idler"));
        // The two are in one squad on the winning side, so the idler's pay and the missing squad
        // bonus can only come from his not having fought.
        rig.Squad = new Squad("squad", leader.Id, [leader.Id, idler.Id]);
        await leader.Hub.MakeMatchWithTeam(new([MatchType.Bank], GameType.PvP, "local"));
        rig.Clock.Advance(Matchmaker.GatheringTime);

        var battle = Enter(rig, leader, await leader.NextMatch());
        var match = await idler.NextMatch();
        var idle = new ScriptedClient(rig.Network, match.ServerAddress, new JoinRoomCommandData(idler.Id), match.SeatTicket) { Spawns = false };
        // Enter waits for a local player; for a client that does not spawn the test waits only
        // until its room has a game.
        RunUntil(rig, () => idle.Room?.Game is not null, battle, idle);
        var (cashBefore, winsBefore) = idler.Read(game => (game.Player.Cash, game.Player.MatchStats.Wins));
        // The idle client is passed along as well, so it stays connected until the end and is not
        // taken for one who left.
        var roomId = Win(rig, battle, idle);

        var (won, sat) = ((await leader.Hub.GetMatchResults(roomId)).Ok!.Data, (await idler.Hub.GetMatchResults(roomId)).Ok!.Data);
        Assert.Equal((true, false), (won.IsWinner, sat.IsWinner));
        Assert.Equal(winsBefore, idler.Read(game => game.Player.MatchStats.Wins));
        // The expected pay is worked out from his level and his place in the table as for a player
        // who did not win, so the amount is checked and not only that it is smaller.
        var lost = idler.Read(game => game.Content.GetMatchReward(new(game.Player.Level, false, false, sat.Stats.PlayerPositionInLeaderboard, 0, false)));
        Assert.Equal(lost.Cash, sat.Reward.MatchCommonReward.Cash);
        Assert.True(won.Reward.MatchCommonReward.Cash > sat.Reward.MatchCommonReward.Cash);
        // Nor has either fought beside the other.
        Assert.Equal((0, 0), (won.Reward.TeamCommonReward.Cash, sat.Reward.TeamCommonReward.Cash));
        // The balance must match too, which shows that the results and the booking agree and that
        // no level reward or bonus came on top.
        Assert.Equal(cashBefore + sat.Reward.MatchCommonReward.Cash, idler.Read(game => game.Player.Cash));
    }

    /// <summary>
    /// A member who leaves while the squad's search is open keeps that search; the leader's next Fight with someone else lands on
    /// the other side of the same room. The one who left fights there under no squad's name.
    /// </summary>
    [Fact]
    public async Task ASquadShareComesOnlyFromMatesOnTheSameSide()
    {
        await using var rig = await MetaRig.Start(isDev: true);
        var (leader, leaver, newcomer) = (await Veteran(rig, "leader"), await Veteran(rig, "leaver"), await Veteran(rig, "newcomer"));
        await Veteran(rig, "idler");
        var bank = new MatchRequest([MatchType.Bank], GameType.PvP, "local");
        rig.Squad = new Squad("squad", leader.Id, [leader.Id, leaver.Id]);
        // The clock stands still between the two searches, so both fall into one gathering time
        // and end up in one room.
        await leader.Hub.MakeMatchWithTeam(bank);
        rig.Squad = new Squad("squad", leader.Id, [leader.Id, newcomer.Id]);
        await leader.Hub.MakeMatchWithTeam(bank);
        rig.Clock.Advance(Matchmaker.GatheringTime);

        var battles = new List<ScriptedClient>();
        foreach (var player in new[] { leader, newcomer, leaver }) battles.Add(Enter(rig, player, await player.NextMatch(), [.. battles]));
        // The first search, which the leaver keeps, takes the first side; the leader's second
        // search with the newcomer takes the other.
        Assert.Equal([TeamNo.Second, TeamNo.Second, TeamNo.First], battles.Select(battle => battle.Game.LocalPlayer!.Team));
        var roomId = Win(rig, [.. battles]);

        // The rows are added as leader, newcomer, leaver, and the comparisons below rely on
        // getting the values back in that order.
        var results = new Dictionary<string, MatchResultsData>();
        foreach (var (name, player) in new[] { ("leader", leader), ("newcomer", newcomer), ("leaver", leaver) })
            results[name] = (await player.Hub.GetMatchResults(roomId)).Ok!.Data;
        // One mate's share each for the leader and the newcomer; none for the one who left.
        var share = MetaRig.Config.PremiumConfig.GetOptionValue(PremiumAccountOption.BattleRewardTeamMember);
        // One mate adds a fixed share of the common pay: with 200 cash and a share of 0.1 that is
        // 20. Math.Round takes a half to the even number, so 12.5 becomes 12.
        int OneMate(MatchResultsData data) => (int)Math.Round(data.Reward.MatchCommonReward.Cash * (double)share);
        // Without this check the comparison below would also pass if the share came to 0 for all
        // three.
        Assert.True(OneMate(results["leader"]) > 0);
        Assert.Equal(
            [OneMate(results["leader"]), OneMate(results["newcomer"]), 0],
            results.Values.Select(data => data.Reward.TeamCommonReward.Cash));
        // Nor does the table of any of them show it in the squad.
        Assert.Equal(["squad", "squad", ""], results.Values.Select(data => data.Stats.TeamId));
    }

    /// <summary>
    /// A squad goes only where each of the members it takes may play, and its Fight leaves a member who is fighting already in that
    /// battle.
    /// </summary>
    [Fact]
    public async Task ASquadFightsInModesOpenToAllAndLeavesAMemberInItsBattle()
    {
        await using var rig = await MetaRig.Start(isDev: true);
        var (leader, novice, busy) = (await Veteran(rig, "leader"), await Veteran(rig, "novice"), await Veteran(rig, "busy"));
        await Veteran(rig, "idler");
        // Veteran raises players to the highest level, so the novice is set back to the first,
        // where not all modes are open.
        novice.Arrange(game => game.PlayerState.Level = 1);
        // The busy member starts a battle of his own before the squad exists, so the squad's later
        // search finds him fighting.
        await busy.Hub.MakeMatch(AnyMode);
        rig.Clock.Advance(Matchmaker.GatheringTime);
        var fighting = Enter(rig, busy, await busy.NextMatch());
        rig.Squad = new Squad("squad", leader.Id, [leader.Id, novice.Id, busy.Id]);

        var bank = new MatchRequest([MatchType.Bank], GameType.PvP, "local");
        // One member without access closes Bank mode to the whole squad. Asked for alone, the same
        // mode gives the novice another code, so the client can tell whose access is missing.
        Assert.Equal(ApiErrorCode.NoModeOpenToSquad, (await leader.Hub.MakeMatchWithTeam(bank)).Error?.Code);
        Assert.Equal(ApiErrorCode.NoModeOpenToPlayer, (await novice.Hub.MakeMatch(bank)).Error?.Code);
        Assert.True((await leader.Hub.MakeMatchWithTeam(AnyMode)).IsOk);
        rig.Clock.Advance(Matchmaker.GatheringTime);
        var match = await leader.NextMatch();
        // With all modes offered, the squad gets one that the novice may play as well.
        Assert.Equal(MatchType.Domination, match.MatchType);
        // The order of the players is not part of the promise, so both sides are sorted. The busy
        // member must not be among them.
        Assert.Equal(new[] { leader.Id, novice.Id }.Order(), match.PlayersData.Keys.Select(id => (Guid)id).Order());
        // His battle is run on after the squad's search. It must not have ended, and he must have
        // had no push about the search.
        RunUntil(rig, () => fighting.Room!.GameTime > 20, fighting);
        Assert.Equal((1, 0, null), (novice.SquadSearches, busy.SquadSearches, fighting.Ending));
    }

    /// <summary>
    /// The tester may cheat in both cases; only the other player's version differs, and it decides
    /// for the room and thus for what both are told.
    /// </summary>
    [Theory]
    [InlineData("dev", true)]
    [InlineData("1.2", false)]
    public async Task EveryPlayerLearnsWhetherTheRoomTakesCheatsWhichItDoesOnlyWhenAllMayCheat(string otherVersion, bool allowsCheats)
    {
        await using var rig = await MetaRig.Start(isDev: true);
        var (tester, other) = (await Veteran(rig, "tester"), await Veteran(rig, "other", otherVersion));
        var request = new MatchRequest([MatchType.Bank], GameType.PvP, "local");
        await tester.Hub.MakeMatch(request);
        await other.Hub.MakeMatch(request);
        rig.Clock.Advance(Matchmaker.GatheringTime);

        var matches = new[] { await tester.NextMatch(), await other.NextMatch() };
        Assert.Equal([allowsCheats, allowsCheats], matches.Select(match => match.AllowsCheats));
    }

    [Fact]
    public async Task LeavingCancelsASearchAndForfeitsAMatch()
    {
        await using var rig = await MetaRig.Start();
        var player = await Veteran(rig, "player", MetaRig.Production);
        await Veteran(rig, "idler", MetaRig.Production);
        // Leaving with neither a search nor a match under way must be accepted.
        await player.Hub.LeaveGame();
        await player.Hub.MakeMatch(AnyMode);
        // The search is left before the gathering time is over, so no room may exist once that
        // time has passed.
        await player.Hub.LeaveGame();
        rig.Clock.Advance(Matchmaker.GatheringTime);
        Assert.Equal(0, rig.Servers.Realtime.RoomCount);

        await player.Hub.MakeMatch(AnyMode);
        rig.Clock.Advance(Matchmaker.GatheringTime);
        var battle = Enter(rig, player, await player.NextMatch());
        // The room's id must be read while the client is still in it, and the account before
        // leaving, so that the forfeit can be shown to change nothing.
        var (roomId, before) = (RoomOf(battle), player.Stored);
        // Nine bots and the player make ten, so the match is fully manned when he leaves.
        RunUntil(rig, () => battle.Bots.Count == 9, battle);
        await player.Hub.LeaveGame();
        // No client is passed here: the room must close by itself once its only player is gone.
        RunUntil(rig, () => rig.Servers.Realtime.RoomCount == 0);

        Assert.True((await player.Hub.GetMatchResults(roomId)).IsError);
        Assert.Equal(before, player.Stored);
    }

    /// <summary>
    /// The room asks the account whether its player is still learning: the bots against a learning player keep 0.6 of their health
    /// and damage, those beside it fight at full strength, and a player who has learned meets full strength on both sides.
    /// </summary>
    [Theory]
    [InlineData(false, "0.6")]
    [InlineData(true, "1.0")]
    public async Task OnlyTheBotsAgainstALearningPlayerAreWeakened(bool hasLearned, string enemyShare)
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();
        await player.Hub.SetTutorialCompleted(true);
        player.Arrange(game =>
        {
            // The account is past the tutorial but has only two matches behind it, so it counts as
            // learning until the cheat for the second case ends that.
            game.PlayerState.MatchStats.Count = 2;
            if (hasLearned) game.Cheats.FinishLearning();
        });

        await player.Hub.MakeMatch(AnyMode);
        rig.Clock.Advance(Matchmaker.GatheringTime);
        var battle = Enter(rig, player, await player.NextMatch());
        RunUntil(rig, () => battle.Bots.Count == 9, battle);

        var team = battle.Game.LocalPlayer!.Team;
        // The player and four bots face five. Each side's troopers are reduced to their distinct
        // strengths, so a single pair of numbers means that all of them agree; one odd trooper
        // would add a second pair and fail.
        var shares = battle.Bots
            .GroupBy(bot => bot.Context.LocalPlayer!.Team == team ? "mate" : "enemy")
            .ToDictionary(
                side => side.Key, side => (side.Count(), string.Join(" ", side.SelectMany(bot => bot.BotInfo.Troopers).Select(Share).Distinct())));
        Assert.Equal(
            new Dictionary<string, (int, string)> { ["mate"] = (4, "1.0 1.0"), ["enemy"] = (5, $"{enemyShare} {enemyShare}") },
            shares);

        // Of health and of damage, against the same trooper at full strength.
        static string Share(TrooperInfo trooper)
        {
            // The measure has the same class, level and weapon, so that only the weakening can
            // make a difference, and not a better weapon or a higher level.
            var full = ((GameContent)MetaRig.Content).CreateTrooper(trooper.MetaInfo.Class, trooper.MetaInfo.Level, trooper.Weapon.Name);
            return $"{(double)trooper.MaxHealth / full.MaxHealth:0.0} {(double)trooper.MetaInfo.Attack / full.MetaInfo.Attack:0.0}";
        }
    }

    [Fact]
    public async Task AnOpenCheatRoomCanBeJoinedWithEveryTrooper()
    {
        await using var rig = await MetaRig.Start(isDev: true);
        var (host, guest) = (await Veteran(rig, "host"), await Veteran(rig, "guest"));
        // The guest gets every trooper, so that entering is tried with a full army and not only
        // with the few of a new account.
        await guest.Hub.Cheat_UnlockContent();
        // There is no open room yet, so joining must fail; the custom map is refused as well and
        // must not leave a room behind.
        Assert.True((await guest.Hub.Cheat_JoinMatch("local")).IsError);
        Assert.True((await host.Hub.Cheat_StartMatch(new(MatchType.Bank, MapName.Custom, false, "local", GameType.PvP))).IsError);

        await host.Hub.Cheat_StartMatch(new(MatchType.DeathMatch, MapName.Peru, false, "local", GameType.PvP));
        // Neither starting nor joining a cheat room needs the gathering time, so the clock is not
        // advanced before the pushes are awaited.
        await guest.Hub.Cheat_JoinMatch("local");
        var hosted = Enter(rig, host, await host.NextMatch());
        var match = await guest.NextMatch();

        Assert.Equal((MapName.Peru, MatchType.DeathMatch, 2), (match.Map, match.MatchType, match.PlayersData.Count));
        // The host's client keeps running while the guest enters, and both must be in the room
        // with the same id.
        Assert.Equal(RoomOf(hosted), RoomOf(Enter(rig, guest, match, hosted)));
    }

    /// <summary>
    /// Makes a player to whom the rules for beginners no longer apply: tutorial done, learning
    /// finished, highest level and 100 matches. Tests that count matches start from that 100. The
    /// default version may cheat, which Win depends on; pass the production version for a player
    /// who may not.
    /// </summary>
    internal static async Task<TestPlayer> Veteran(MetaRig rig, string device, string version = "dev")
    {
        var player = await rig.Join(device, version);
        await player.Hub.SetTutorialCompleted(true);
        player.Arrange(game =>
        {
            game.Cheats.FinishLearning();
            game.PlayerState.Level = game.ConfigProvider.PlayerConfiguration.GetMaxLevel();
            game.PlayerState.MatchStats.Count = 100;
        });
        return player;
    }

    /// <summary>
    /// Adds up the cash for each level above the first argument up to and including the second:
    /// from 1 to 3 it counts the rewards of levels 2 and 3. If the level did not change, the sum is
    /// 0.
    /// </summary>
    private static int LevelUpCash(int before, int after) => MetaRig.Config.PlayerLevelsConfig
        .Where(level => level.Level > before && level.Level <= after).SelectMany(level => level.Reward).OfType<CashContent>()
            .Sum(cash => cash.Value);

    private static Guid RoomOf(ScriptedClient battle) => battle.Room!.Id;

    /// <summary>
    /// Joins the room named in the push with the player's own ticket and runs until the player has
    /// a place in the game. The class is that of the first trooper in the army. Clients already in
    /// battle must be given as others, because only the clients passed here are updated in the
    /// meantime.
    /// </summary>
    internal static ScriptedClient Enter(MetaRig rig, TestPlayer player, MatchMakingResultData match, params ScriptedClient[] others)
    {
        var battle = new ScriptedClient(rig.Network, match.ServerAddress, new JoinRoomCommandData(player.Id), match.SeatTicket)
        {
            Class = player.Read(game => game.Army.Troopers[0].Class),
        };
        RunUntil(rig, () => battle.Room?.Game?.LocalPlayer is not null, [battle, .. others]);
        return battle;
    }

    /// <summary>The first client ends the match in its team's favour.</summary>
    private static Guid Win(MetaRig rig, params ScriptedClient[] battles)
    {
        // The id is read first, so that it does not depend on the client still having its room
        // once the match has ended.
        var roomId = RoomOf(battles[0]);
        // The cheat is repeated until the end arrives, but only for the game that the client is in
        // at that moment; for another one the script sends nothing.
        battles[0].Script = game => game == battles[0].Game ? [new CheatCommandData(game.LocalPlayerId, CheatType.EndGame)] : [];
        RunUntil(rig, () => battles[0].Ending == DisconnectReason.GameEnd, battles);
        return roomId;
    }

    /// <summary>
    /// Drives everything in fixed steps of 20 milliseconds: the clock first, then the server's
    /// rooms, then each client passed in. The condition is tested before the first step, so one
    /// that already holds costs no time. A client that is left out gets no update while the room
    /// goes on.
    /// </summary>
    internal static void RunUntil(MetaRig rig, Func<bool> condition, params ScriptedClient[] battles)
    {
        for (var frame = 0; !condition(); frame++)
        {
            // After 3000 steps, which is one minute on the rig's clock, the test fails with a
            // message instead of running for ever.
            Assert.True(frame < 3000, "The condition never held.");
            rig.Clock.Advance(TimeSpan.FromMilliseconds(20));
            rig.Servers.Realtime.Pump();
            foreach (var battle in battles) battle.Update();
        }
    }
}
