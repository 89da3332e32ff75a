using System.Diagnostics;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Client.Hud;
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Scenes;
using Corvane.FieldStrike.Engine.Ui;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Matches as a player plays them, from the lobby's fight button back to the lobby, with the local servers in this process and
/// nine bots on this client. The first match is measured frame by frame; nine shorter ones, ended by a cheat, follow for the memory.
/// </summary>
internal sealed class MatchBenchmark : IBenchmark
{
    private const int Matches = 10;
    private const float ShortMatchSeconds = 30f;
    private const int Troopers = 10;

    public string Name => "match";

    public void Run(TextWriter output)
    {
        var watch = Stopwatch.StartNew();
        using var rig = GameRig.Launch(new GameSetup(TestAccount.PastTutorial) { IsDev = true }).RunToLobby();
        output.WriteLine($"launch to lobby, first start: {watch.Elapsed.TotalSeconds:F2} s");
        watch.Restart();
        rig.Relaunch().RunToLobby();
        output.WriteLine($"launch to lobby, second start: {watch.Elapsed.TotalSeconds:F2} s");

        var (loading, loadFrames) = Search(rig);
        output.WriteLine($"map load: {loading:F2} s");
        output.WriteLine($"map load, longest frame: {loadFrames.Max():F0} ms");

        var (frames, allocated, collections) = PlayToTheEnd(rig);
        frames.Sort();
        output.WriteLine($"match: {frames.Count / 60f / 60f:F1} min");
        output.WriteLine($"frame, median: {frames[frames.Count / 2]:F2} ms");
        output.WriteLine($"frame, 99th percentile: {frames[frames.Count * 99 / 100]:F2} ms");
        output.WriteLine($"frame, longest: {frames[^1]:F1} ms");
        output.WriteLine($"allocation in a frame: {allocated / 1024.0 / frames.Count:F1} KB");
        output.WriteLine($"generation-2 collections in the match: {collections}");
        BackToLobby(rig);
        var afterFirst = Memory();
        output.WriteLine($"memory after the first match: {afterFirst:F0} MB");

        for (var match = 2; match <= Matches; match++)
        {
            Search(rig);
            rig.Host.Run(ShortMatchSeconds);
            new BattleRig(rig).Cheat(CheatType.EndGame);
            rig.Host.RunUntil(() => rig.Screens.CurrentScreen is EndBattleScreen, timeout: 30f);
            BackToLobby(rig);
        }

        var afterAll = Memory();
        output.WriteLine($"memory after {Matches} matches: {afterAll:F0} MB");
        output.WriteLine($"memory growth from the first match: {(afterAll / afterFirst - 1) * 100:F1} %");
    }

    /// <summary>From the fight button to the trooper selection, which comes when the map is loaded; then joins.</summary>
    private static (double Seconds, List<double> FrameMs) Search(GameRig rig)
    {
        var host = rig.Host;
        host.Click("Fight");
        var (watch, frames) = (Stopwatch.StartNew(), new List<double>());
        while (rig.Screens.CurrentScreen is not TrooperSelectionScreen)
            frames.Add(TimedStep(host));
        var seconds = watch.Elapsed.TotalSeconds;

        host.Click("UI_Selection_JoinBattle");
        host.RunUntil(() => Stage.FindAll<NetworkCharacter>().Count == Troopers);
        return (seconds, frames);
    }

    private static (List<double> FrameMs, long Allocated, int Collections) PlayToTheEnd(GameRig rig)
    {
        var frames = new List<double>(5 * 60 * 60 + 600);
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        while (rig.Screens.CurrentScreen is not EndBattleScreen)
            frames.Add(TimedStep(rig.Host));
        return (frames, GC.GetAllocatedBytesForCurrentThread() - allocated, GC.CollectionCount(2) - collections);
    }

    private static void BackToLobby(GameRig rig)
    {
        var host = rig.Host;
        host.RunUntil(() => UiDriver.Find("RewardsButton") is { } rewards && UiDriver.ReachablePoint(rewards) is not null);
        host.Click("RewardsButton");
        host.Click("EndBattleScreen/BackButton");
        host.RunUntil(() => rig.Screens.CurrentScreen is CharacterSelectionScreen);
        host.Click("BattleTab");
        host.RunUntil(() => rig.Screens.CurrentScreen is LobbyScreen);
        host.Run(1f);
    }

    private static double TimedStep(HeadlessHost host)
    {
        var start = Stopwatch.GetTimestamp();
        host.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>What the process holds, the servers included, once the garbage is gone.</summary>
    private static double Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1024.0 / 1024.0;
    }
}
