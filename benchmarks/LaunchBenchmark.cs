using System.Diagnostics;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Real starts of the game's process in a window, with its own servers, as a player starts it: the release build beside this one, on
/// a new data folder. The first start is timed to the terms popup, which the benchmark then accepts with a click through xdotool; each
/// later start is timed to the lobby. The client's analytics file says when the lobby is up, and its log when the popup is.
/// </summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    private const int LaterStarts = 5;
    private const string TermsShown = "Code UserNotFound";
    private const string LobbyShown = "\"initialization_step\":\"GameLoadingCompleted\"";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(5);

    public string Name => "launch";

    public void Run(TextWriter output)
    {
        var data = Directory.CreateTempSubdirectory("fieldstrike-launch-");
        try
        {
            var log = Path.Combine(data.FullName, "client", "logs", "FieldStrike.log");
            var analytics = Path.Combine(data.FullName, "client", "analytics.jsonl");

            using (var first = Start(data.FullName, out var watch))
            {
                WaitFor(log, TermsShown, first, () => { });
                output.WriteLine($"launch to the terms popup, first start: {watch.Elapsed.TotalSeconds:F2} s");

                // The popup eases in, so the click is repeated until the game goes on.
                watch.Restart();
                WaitFor(analytics, LobbyShown, first, Accept);
                output.WriteLine($"accepting the terms to the lobby, first start: {watch.Elapsed.TotalSeconds:F2} s");
                Stop(first);
            }

            var starts = new List<double>();
            for (var start = 0; start < LaterStarts; start++)
            {
                var seen = File.Exists(analytics) ? File.ReadAllText(analytics).Length : 0;
                using var game = Start(data.FullName, out var watch);
                WaitFor(analytics, LobbyShown, game, () => { }, from: seen);
                starts.Add(watch.Elapsed.TotalSeconds);
                Stop(game);
            }

            output.WriteLine($"launch to lobby, later starts: {string.Join(", ", starts.Select(seconds => $"{seconds:F2}"))} s");
            starts.Sort();
            output.WriteLine($"launch to lobby, later starts, median: {starts[starts.Count / 2]:F2} s");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static Process Start(string data, out Stopwatch watch)
    {
        var game = new ProcessStartInfo(GamePath(), ["--data", data]) { RedirectStandardOutput = true, RedirectStandardError = true };
        watch = Stopwatch.StartNew();
        var process = Process.Start(game)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static void WaitFor(string file, string text, Process game, Action meanwhile, int from = 0)
    {
        var deadline = Stopwatch.StartNew();
        var lastTry = TimeSpan.Zero;
        while (!Contains(file, text, from))
        {
            if (game.HasExited) throw new InvalidOperationException($"The game ended with {game.ExitCode} before it got so far.");
            if (deadline.Elapsed > Patience) throw new TimeoutException($"The game did not get so far in {Patience.TotalSeconds} s.");
            if (deadline.Elapsed - lastTry > TimeSpan.FromSeconds(0.5))
            {
                lastTry = deadline.Elapsed;
                meanwhile();
            }

            // Not a busy wait, which would take a core from the game.
            Task.Delay(PollInterval).GetAwaiter().GetResult();
        }
    }

    private static bool Contains(string file, string text, int from)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var all = new StreamReader(stream).ReadToEnd();
            return all.IndexOf(text, Math.Min(from, all.Length), StringComparison.Ordinal) >= 0;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    // The terms popup's button, in a 1280x720 window at the screen's corner, as a display without a window manager places it.
    private static void Accept()
    {
        using var click = Process.Start(new ProcessStartInfo("xdotool", ["mousemove", "640", "452", "click", "1"]) { RedirectStandardError = true });
        click?.WaitForExit();
    }

    private static void Stop(Process game)
    {
        game.Kill();
        game.WaitForExit();
    }

    /// <summary>The release build of the game, which this one's build has just made, compiled ahead as a player's is.</summary>
    private static string GamePath()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var game = Path.Combine(folder.FullName, "src", "desktop", "bin", "Release", "net10.0", OperatingSystem.IsWindows() ? "FieldStrike.exe" : "FieldStrike");
            if (File.Exists(game)) return game;
        }

        throw new FileNotFoundException("The game's release build was not found; build it with dotnet build -c Release.");
    }
}
