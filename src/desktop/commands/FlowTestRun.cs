/*
 * Plays the client's scripted test against local servers and turns its log into an exit code. The
 * constructor subscribes Watch to the engine log, which records the furthest step and the first
 * error; Start adds Judge to the frame loop, which reads those two fields and the clock and ends
 * the host through Finish. InWindow uses a real window and embedded servers, Headless a stepped
 * host with servers on the same virtual time. Dispose must follow either, to unsubscribe and
 * delete the temporary folder.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Client.App;
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Client.Tools;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Content.Yaml;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Desktop.Lockstep;
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Desktop.Commands;

/// <summary>
/// Runs the client's flow test on throw-away data: a new account that has done the tutorial, and matches of a minute. It passes when
/// the last step is traced, and fails on the first error logged or when the time is up.
/// </summary>
internal sealed class FlowTestRun : IDisposable
{
    public const int Passed = 0;
    public const int Failed = 1;

    private const string ShortMatch = "duration: 1m";
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("fieldstrike-flow-");
    /// <summary>
    /// Counts real time from construction, server start included, even when the headless run uses
    /// virtual time.
    /// </summary>
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private int reached;
    private string? error;

    /// <summary>
    /// Subscribed before anything starts, so errors during start-up count as well.
    /// </summary>
    public FlowTestRun() => EngineLog.Written += Watch;

    private string ClientFolder => Directory.CreateDirectory(Path.Combine(data.FullName, "client")).FullName;

    /// <summary>
    /// Builds new options each time it is read; creating a folder that already exists does nothing.
    /// </summary>
    private LocalServerOptions Servers => new(ShortMatches(), Directory.CreateDirectory(Path.Combine(data.FullName, "server")).FullName)
    {
        IsDev = true,
        PrepareNewAccount = PastTutorial,
    };

    public int InWindow()
    {
        // The servers start on the pool while this thread opens the window.
        var starting = Task.Run(() => ServerLaunch.StartEmbedded(Servers));
        try
        {
            using var host = new DesktopHost(new WindowOptions(), ClientFolder);
            ArtWarmUp.Start();
            Start(new LaunchOptions(starting.GetAwaiter().GetResult().BaseUri) { IsDev = true, IsFlowTest = true });
            return host.Run();
        }
        finally
        {
            // Runs after the host is disposed. It waits even if opening the window failed, so
            // servers still starting are not left running; if their start failed, its exception is
            // thrown here.
            starting.GetAwaiter().GetResult().Dispose();
        }
    }

    /// <summary>On a virtual clock, as fast as the machine allows; each step still waits for its servers' answers.</summary>
    public int Headless()
    {
        var host = new HeadlessHost(dataFolder: ClientFolder);
        // Takes the shared options but gives these servers no data folder.
        using var servers = new LockstepServers(host.VirtualTime, Servers with { DataFolder = null });
        using var console = new ConsoleLog();
        try
        {
            Start(servers.Attach(new LockstepUplink()) with { IsDev = true, IsFlowTest = true });
            while (host.ExitCode is null)
                host.Step();
            return host.ExitCode.Value;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
        finally
        {
            // Comes before the using declarations unwind, so the host goes first, then the console
            // log, then the servers.
            host.Dispose();
        }
    }

    public void Dispose()
    {
        // The log would otherwise keep this instance referenced and go on calling it after the
        // run.
        EngineLog.Written -= Watch;
        try
        {
            data.Delete(recursive: true);
        }
        catch (IOException)
        {
            // Whatever is left is in the temporary folder, which the system empties.
        }
    }

    /// <summary>
    /// Replaces text before parsing, so only a duration written exactly as "duration: 5m" is
    /// shortened. The bare name goes to the parser, and errors therefore cite it without folder or
    /// extension.
    /// </summary>
    private static GameContent ShortMatches() => new(name =>
        YamlFile.Parse(File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace("duration: 5m", ShortMatch), name));

    private static void PastTutorial(AccountGame game)
    {
        game.Player.Tutorial.CompleteSequence("Intro1");
        game.Player.Tutorial.CompleteSequence("BattleEnd1");
        game.Player.Tutorial.SetCompleted(true);

        // Else the day's reward greets the player before the lobby.
        (game.PlayerState.DailyRewards.LastReward, game.PlayerState.DailyRewards.AwardReceivedTime) = (0, game.Now);
    }

    private void Start(LaunchOptions launch)
    {
        GameApp.Start(launch);
        FrameLoop.Add(FramePhase.UiEvents, Judge);
    }

    /// <summary>
    /// Reads just the one character after the trace marker, so a marker followed by 3 raises
    /// reached to 3. The maximum keeps a repeated or late trace from lowering it, and only the
    /// first error is kept, since later ones may be its consequences.
    /// </summary>
    private void Watch(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            error ??= entry.Message;
        else if (entry.Message.IndexOf(BasicFlowTest.Trace, StringComparison.Ordinal) is >= 0 and var at
                 && int.TryParse(entry.Message.AsSpan(at + BasicFlowTest.Trace.Length, 1), out var step))
            reached = Math.Max(reached, step);
    }

    /// <summary>
    /// The error is checked first, so a run that traced the last step but also logged an error
    /// fails.
    /// </summary>
    private void Judge()
    {
        if (error is not null)
            Finish(Failed, $"The flow test failed after step {reached} of {BasicFlowTest.Steps}: {error}");
        else if (reached == BasicFlowTest.Steps)
            Finish(Passed, $"The flow test passed in {watch.Elapsed.TotalSeconds:0} seconds.");
        else if (watch.Elapsed > TimeLimit)
            Finish(Failed, $"The flow test reached step {reached} of {BasicFlowTest.Steps} in {TimeLimit.TotalMinutes:0} minutes.");
    }

    private static void Finish(int exitCode, string sentence)
    {
        // An exit code already set stands, which also keeps a second verdict from being printed.
        if (Host.Current.ExitCode is not null)
            return;

        (exitCode == Passed ? Console.Out : Console.Error).WriteLine(sentence);
        Host.Current.Quit(exitCode);
    }
}
