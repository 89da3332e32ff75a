using System.Diagnostics;
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Client.Hud;
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Scenes;
using Corvane.FieldStrike.Engine.Ui;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Matches as a player plays them, from the lobby's fight button back to the lobby, with the local servers in this process and nine
/// bots on this client. The battle server's pumping, the waits for the other servers' answers and the background work, which the
/// headless host does in its frames, are left out of them, since the window does all three on other threads while its frames go on.
/// The first match is measured frame by frame; nine shorter ones, ended by a cheat, follow for the memory.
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
        using var rig = GameRig.Launch(new GameSetup(TestAccount.PastTutorial) { IsDev = true, RunsLongWorkApart = true }).RunToLobby();
        output.WriteLine($"launch to lobby, first start: {watch.Elapsed.TotalSeconds:F2} s");
        watch.Restart();
        rig.Relaunch().RunToLobby();
        output.WriteLine($"launch to lobby, second start: {watch.Elapsed.TotalSeconds:F2} s");

        // As the window's start does, on another thread: models and animations made on first use would fall in the battle's frames.
        ArtWarmUp.Start(withoutDrawing: true);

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
        var maps = new HashSet<string> { PlayedMap() };
        BackToLobby(rig);
        var afterFirst = Memory();
        output.WriteLine($"memory after the first match: {afterFirst.WorkingSet:F0} MB, managed heap {afterFirst.Heap:F0} MB");

        // The maps come at random. Each map's first load adds what stays for the rest of the process (code compiled, pools
        // filled), so the growth that tells of a leak is the one measured after every map has been played once.
        (int Match, Footprint Memory)? allMapsSeen = maps.Count == MapCatalog.Rotation.Count ? (1, afterFirst) : null;
        for (var match = 2; match <= Matches; match++)
        {
            Search(rig);
            maps.Add(PlayedMap());
            rig.Host.Run(ShortMatchSeconds);
            new BattleRig(rig).Cheat(CheatType.EndGame);
            rig.Host.RunUntil(() => rig.Screens.CurrentScreen is EndBattleScreen, timeout: 30f);
            BackToLobby(rig);
            if (allMapsSeen is null && maps.Count == MapCatalog.Rotation.Count)
                allMapsSeen = (match, Memory());
        }

        var afterAll = Memory();
        output.WriteLine($"memory after {Matches} matches: {afterAll.WorkingSet:F0} MB, managed heap {afterAll.Heap:F0} MB");
        output.WriteLine($"memory growth from the first match: {(afterAll.WorkingSet / afterFirst.WorkingSet - 1) * 100:F1} %");
        if (allMapsSeen is { } seen && seen.Match < Matches)
        {
            output.WriteLine($"memory growth from match {seen.Match}, when every map had been played: "
                + $"{(afterAll.WorkingSet / seen.Memory.WorkingSet - 1) * 100:F1} %, managed heap {(afterAll.Heap / seen.Memory.Heap - 1) * 100:F1} %");
        }
    }

    private static string PlayedMap() => Stage.Loaded.Select(scene => scene.Name).First(name => Enum.TryParse<MapName>(name, out _));

    /// <summary>From the fight button to the trooper selection, which comes when the map is loaded; then joins.</summary>
    private static (double Seconds, List<double> FrameMs) Search(GameRig rig)
    {
        var host = rig.Host;
        var (watch, frames) = (Stopwatch.StartNew(), new List<double>());
        while (rig.Screens.CurrentScreen is not TrooperSelectionScreen)
        {
            // Should the lobby be back, or still there, after a press, the fight button is pressed again.
            if (rig.Screens.CurrentScreen is LobbyScreen && UiDriver.Find("Fight") is { } fight && UiDriver.ReachablePoint(fight) is not null)
            {
                host.Click("Fight");
                (watch, frames) = (Stopwatch.StartNew(), []);
            }

            for (var frame = 0; frame < 300 && rig.Screens.CurrentScreen is not TrooperSelectionScreen; frame++)
                frames.Add(TimedStep(rig));
        }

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
            frames.Add(TimedStep(rig));
        return (frames, GC.GetAllocatedBytesForCurrentThread() - allocated, GC.CollectionCount(2) - collections);
    }

    private static void BackToLobby(GameRig rig)
    {
        var host = rig.Host;
        host.RunUntil(() => UiDriver.Find("RewardsButton") is { } rewards && UiDriver.ReachablePoint(rewards) is not null);
        host.Click("RewardsButton");
        host.Click("EndBattleScreen/BackButton");
        host.RunUntil(() => rig.Screens.CurrentScreen is CharacterSelectionScreen);
        CloseLevelUp(rig);
        host.Click("BattleTab");
        host.RunUntil(() => rig.Screens.CurrentScreen is LobbyScreen);
        host.Run(1f);
    }

    /// <summary>A few matches bring the account a level, whose popup covers the tabs.</summary>
    private static void CloseLevelUp(GameRig rig)
    {
        rig.Host.Run(1f);
        if (rig.Screens.CurrentPopup is AccountLevelUpPopup)
        {
            rig.Host.Click("GetRewardButton");
            rig.Host.RunUntil(() => rig.Screens.CurrentPopup is not AccountLevelUpPopup);
        }
    }

    /// <summary>The client's share of a frame, without what the window does on other threads.</summary>
    private static double TimedStep(GameRig rig)
    {
        var (start, server, background) = (Stopwatch.GetTimestamp(), rig.ServerTime, rig.Host.BackgroundTime);
        rig.Host.Step();
        var elsewhere = rig.ServerTime - server + (rig.Host.BackgroundTime - background);
        return (Stopwatch.GetElapsedTime(start) - elsewhere).TotalMilliseconds;
    }

    /// <summary>What the process holds, the servers included, once the garbage is gone.</summary>
    private static Footprint Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new Footprint(process.WorkingSet64 / 1024.0 / 1024.0, GC.GetTotalMemory(forceFullCollection: false) / 1024.0 / 1024.0);
    }

    private readonly record struct Footprint(double WorkingSet, double Heap);
}
