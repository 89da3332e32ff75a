/*
 * Plays battles in a BattleRig and checks which analytics reports they leave behind, both in the
 * file on disk and in the game's in-memory list. Cheats and key presses bring about deaths, a
 * thrown grenade or the end of the match, and the host is run until the awaited report appears.
 * The last test feeds PerformanceAnalytics by hand, with Rtt standing in for the network.
 */
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Networking;
using Newtonsoft.Json.Linq;

namespace Corvane.FieldStrike.Client.Tests.Accounts;

public sealed class BattleAnalyticsTests
{
    [Fact]
    public void AMatchLeavesItsEventsInTheAnalyticsFile()
    {
        using var rig = BattleRig.Start();
        var battleId = rig.Room.Id.ToString();
        rig.Cheat(CheatType.KillSelf);
        rig.Host.RunUntil(() => rig.Local.IsDead);
        rig.Host.Run(5.2f);
        rig.Spawn(TrooperClass.Brakka);
        rig.Cheat(CheatType.EndGame);
        rig.Host.RunUntil(() => rig.Game.Analytics.Exists(report => report.Name == "player_battle_finish"), 20f);

        // Each line is a JSON object of its own; the "event" key tells event lines from others
        // such as the profile lines checked at the end.
        var lines = File.ReadAllLines(Path.Combine(rig.Host.DataFolder, LocalAnalytics.FileName)).Select(JObject.Parse).ToList();
        var events = lines.Where(line => line["event"] is not null).ToList();
        var names = events.ConvertAll(line => (string)line["event"]!);
        // Two lives are expected: the one the rig starts with and the respawn after KillSelf. The
        // finish report likewise lists a trooper per life, so Brakka appears twice.
        Assert.Equal(2, names.Count(name => name == "trooper_created"));
        Assert.Equal(2, names.Count(name => name == "trooper_spawn"));
        Assert.Contains("player_battle_start", names);
        Assert.Contains("battle_performance", names);

        var finish = (JObject)events.Last(line => (string)line["event"]! == "player_battle_finish")["parameters"]!;
        Assert.Equal("Normal", (string)finish["finish_reason"]!);
        Assert.Equal(["Brakka", "Brakka"], finish["troopers_list"]!.Values<string>());
        Assert.Equal(battleId, (string)finish["battle_id"]!);
        Assert.True(finish.ContainsKey("soft_reward") && finish.ContainsKey("medals_list") && finish.ContainsKey("end_type"));
        Assert.Contains(lines, line => line["profile"] is not null);
    }

    [Fact]
    public void AThrownGrenadeIsCountedAndReportedAsUsedAtTheEnd()
    {
        using var rig = BattleRig.Start(new BattleSetup(Trooper: TrooperClass.Nameless));
        rig.FaceEnemy(8f);
        // Taken before the throw; the wait below watches this same skill leave its Default state,
        // which shows that the grenade was used.
        var grenade = rig.Local.Model.Skill4;
        rig.Host.Press(Key.G);
        rig.Host.Run(0.3f);
        rig.Host.Release(Key.G);
        rig.Host.RunUntil(() => grenade.State != SkillState.Default, 3f);
        rig.Cheat(CheatType.EndGame);
        rig.Host.RunUntil(() => rig.Game.Analytics.Exists(report => report.Name == "player_battle_finish"), 20f);
        // The reports about the last life may follow player_battle_finish, so two more frames let
        // them come in.
        rig.Host.StepFrames(2);

        // Despite its name, trooper_spawn carries the totals of a life and is reported when that
        // life is over.
        var life = rig.Game.Analytics.Last(report => report.Name == "trooper_spawn").Parameters;
        Assert.Equal(1, life["grenades_used"]);
        Assert.Equal("0/0/0", life["abilities_used"]);
        Assert.Equal(1, rig.Game.Analytics.Last(report => report.Name == "player_battle_finish").Parameters["grenades_used"]);
        // The name is checked first, so "action" is looked up only in item_flow reports. One used
        // grenade is booked as a value of -1.
        var used = Assert.Single(rig.Game.Analytics, report => report.Name == "item_flow" && report.Parameters["action"] is "use").Parameters;
        Assert.Equal(("grenade", -1, 0), (used["item_id"], used["value"], used["tr_type"]));
    }

    [Fact]
    public void ABattleLeftBeforeItsEndIsReportedAsLeftWithItsLastLife()
    {
        using var rig = BattleRig.Start();
        // Drops the reports from the start of the battle, so the checks below see only what
        // leaving produces.
        rig.Game.Analytics.Clear();

        rig.Room.ManualDisconnect();
        rig.Host.RunUntil(() => rig.Runner._RoomController is null);
        rig.Host.StepFrames(2);

        var names = rig.Game.Analytics.ConvertAll(report => report.Name);
        var finish = Assert.Single(rig.Game.Analytics, report => report.Name == "player_battle_finish").Parameters;
        Assert.Equal("Leave", finish["finish_reason"]);
        Assert.False(finish.ContainsKey("player_result") || finish.ContainsKey("soft_reward"));
        // IndexOf returns -1 for a missing name, but player_battle_finish was found above, so a
        // greater index also proves that trooper_spawn was reported.
        Assert.True(names.IndexOf("player_battle_finish") < names.IndexOf("trooper_spawn"));
        Assert.Single(names, name => name == "battle_performance");
    }

    /// <summary>
    /// The frame times stand for 75, 19.9, 35 and 5 frames per second. The pings sit on the edges
    /// of groups: 99 falls into group 0 and 100 into group 1, 1999 into group 5 and 2000 into group
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(1f / 75f, 99, 5, 0)]
    [InlineData(1f / 19.9f, 100, 1, 1)]
    [InlineData(1f / 35f, 2000, 3, 6)]
    [InlineData(1f / 5f, 1999, 0, 5)]
    public void FramesAndRoundTripsFallIntoTheirGroups(float frameTime, int ping, int fpsGroup, int pingGroup)
    {
        var performance = new PerformanceAnalytics();
        // Two equal samples put the whole share into one group, hence 100, and leave the average
        // equal to the ping.
        performance.Update(frameTime, new Rtt(ping));
        performance.Update(frameTime, new Rtt(ping));

        Assert.Equal(100d, performance.GetFpsGroup(fpsGroup));
        Assert.Equal(100d, performance.GetPingGroup(pingGroup));
        Assert.Equal(0d, performance.GetPingGroup(7));
        Assert.Equal(ping, performance.AveragePing);
    }

    /// <summary>
    /// Reports the same number as current and as last round trip, so the result does not depend on
    /// which one is read.
    /// </summary>
    private sealed class Rtt(int last) : IRttProvider
    {
        public int RoundTripTimeMs => last;
        public int LastRoundTripTimeMs => last;
        public int RoundTripTimeVariance => 0;
        public int ServerTimeMs => 0;
    }
}
