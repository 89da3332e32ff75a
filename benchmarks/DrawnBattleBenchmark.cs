using System.Diagnostics;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Five against five with nine bots on this client, drawn with the HUD at 1280x720, on each map of the rotation, or on the maps named
/// after the benchmark. The lowest quality unless a quality is named too (`drawn-battle High Peru`); `pictures=DIR` saves each map's
/// first measured frame there, to be set beside another build's. A frame is the step and the drawing together, as the window's loop runs them.
/// The processor time counts every thread of the process, the software rasterizer's too, so it depends less on the machine's load.
/// </summary>
internal sealed class DrawnBattleBenchmark : IBenchmark
{
    private const int Frames = 600;

    public string Name => "drawn-battle";

    public void Run(TextWriter output) => Run(output, []);

    public void Run(TextWriter output, IReadOnlyList<string> scope)
    {
        var quality = Quality.Low;
        List<string> maps = [];
        string? pictures = null;
        foreach (var word in scope)
        {
            if (word.StartsWith("pictures=", StringComparison.Ordinal))
                pictures = word["pictures=".Length..];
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

            var (frames, drawing) = (new double[Frames], new double[Frames]);
            using var process = Process.GetCurrentProcess();
            var processorTime = process.TotalProcessorTime;
            for (var frame = 0; frame < Frames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                host.Step();
                var stepped = Stopwatch.GetTimestamp();
                host.Draw();
                frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                drawing[frame] = Stopwatch.GetElapsedTime(stepped).TotalMilliseconds;
            }

            process.Refresh();
            var processorPerFrame = (process.TotalProcessorTime - processorTime).TotalMilliseconds / Frames;
            Array.Sort(frames);
            Array.Sort(drawing);
            var label = quality == Quality.Low ? $"{map}" : $"{map} {quality}";
            output.WriteLine($"{label} drawn frame, median ms: {frames[Frames / 2]:F1}");
            output.WriteLine($"{label} drawn frame, 95th percentile ms: {frames[Frames * 95 / 100]:F1}");
            output.WriteLine($"{label} drawing alone, median ms: {drawing[Frames / 2]:F1}");
            output.WriteLine($"{label} processor time per frame, all threads ms: {processorPerFrame:F1}");
        }
    }
}
