using System.Diagnostics;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Five against five with nine bots on this client, drawn with the HUD at 1280x720, on each map of the rotation, or on the maps named
/// after the benchmark. The lowest quality unless a quality is named too (`drawn-battle High Peru`); `pictures=DIR` saves each map's
/// first measured frame there, to be set beside another build's, and `frames=N` measures N frames in place of 600. A frame is the step
/// and the drawing together, as the window's loop runs them; the frame before the first measured one is drawn a few times beforehand,
/// uncounted.
/// The processor time counts every thread of the process, the software rasterizer's too, so it depends less on the machine's load;
/// that of this thread alone is what the driver's vertex work and the game take on it.
/// </summary>
internal sealed class DrawnBattleBenchmark : IBenchmark
{
    private const int DefaultFrames = 600;

    /// <summary>
    /// Drawings of the frame before the first measured one, which are not counted. The lead-in draws nothing, and in its first
    /// drawn frames the drawing's code is still being compiled and the far twins made; the window has long been drawing by then.
    /// </summary>
    private const int WarmUpDrawings = 60;

    public string Name => "drawn-battle";

    /// <summary>The nanoseconds that this thread has run, where the system says; -1 elsewhere.</summary>
    private static long MainCpu() =>
        File.Exists("/proc/thread-self/schedstat") ? long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0]) : -1;

    public void Run(TextWriter output) => Run(output, []);

    public void Run(TextWriter output, IReadOnlyList<string> scope)
    {
        var quality = Quality.Low;
        List<string> maps = [];
        string? pictures = null;
        var count = DefaultFrames;
        foreach (var word in scope)
        {
            if (word.StartsWith("pictures=", StringComparison.Ordinal))
                pictures = word["pictures=".Length..];
            else if (word.StartsWith("frames=", StringComparison.Ordinal) && int.TryParse(word["frames=".Length..], out var frames) && frames > 0)
                count = frames;
            else if (Enum.TryParse<Quality>(word, ignoreCase: true, out var named) && !int.TryParse(word, out _))
                quality = named;
            else
                maps.Add(word);
        }

        foreach (var map in MapCatalog.Rotation.Where(map => maps.Count == 0 || maps.Contains(map.ToString())))
        {
            var host = new ScreenshotHost(1280, 720, quality);
            // The game picks its quality from the machine when it starts; the benchmark's own is put back before the map is built.
            using var rig = BattleRig.Start(
                new BattleSetup(MatchType.Domination, map, WithBots: true) { AutoFire = true, AutoAim = true }, host,
                inLobby: () => Graphics.Quality = quality);

            // Long enough for the teams to meet. The scenery is merged and uploaded in the first drawn frame, which is not counted.
            rig.Host.Run(20f);
            host.Draw();
            if (pictures is not null)
            {
                host.Step();
                host.SavePng(Path.Combine(pictures, $"{map}-{quality}.png"));
            }

            // Drawing changes nothing in the battle, so the measured frames are the same as without these.
            for (var i = 0; i < WarmUpDrawings; i++)
                host.Draw();

            var (frames, drawing) = (new double[count], new double[count]);
            using var process = Process.GetCurrentProcess();
            var processorTime = process.TotalProcessorTime;
            var mainStart = MainCpu();
            for (var frame = 0; frame < count; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                host.Step();
                var stepped = Stopwatch.GetTimestamp();
                host.Draw();
                frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                drawing[frame] = Stopwatch.GetElapsedTime(stepped).TotalMilliseconds;
            }

            process.Refresh();
            var processorPerFrame = (process.TotalProcessorTime - processorTime).TotalMilliseconds / count;
            Array.Sort(frames);
            Array.Sort(drawing);
            var label = quality == Quality.Low ? $"{map}" : $"{map} {quality}";
            output.WriteLine($"{label} drawn frame, median ms: {frames[count / 2]:F1}");
            output.WriteLine($"{label} drawn frame, 95th percentile ms: {frames[count * 95 / 100]:F1}");
            output.WriteLine($"{label} drawing alone, median ms: {drawing[count / 2]:F1}");
            output.WriteLine($"{label} processor time per frame, all threads ms: {processorPerFrame:F1}");
            if (mainStart >= 0)
                output.WriteLine($"{label} processor time per frame, this thread ms: {(MainCpu() - mainStart) / 1e6 / count:F1}");
        }
    }
}
