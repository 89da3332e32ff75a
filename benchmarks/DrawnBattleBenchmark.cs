using System.Diagnostics;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Five against five with nine bots on this client, drawn with the HUD at 1280x720 and the lowest quality, on each map of the
/// rotation, or on the maps named after the benchmark. A frame is the step and the drawing together, as the window's loop runs them.
/// The processor time counts every thread of the process, the software rasterizer's too, so it depends less on the machine's load.
/// </summary>
internal sealed class DrawnBattleBenchmark : IBenchmark
{
    private const int Frames = 600;

    public string Name => "drawn-battle";

    public void Run(TextWriter output) => Run(output, []);

    public void Run(TextWriter output, IReadOnlyList<string> scope)
    {
        foreach (var map in MapCatalog.Rotation.Where(map => scope.Count == 0 || scope.Contains(map.ToString())))
        {
            var host = new ScreenshotHost(1280, 720, Quality.Low);
            using var rig = BattleRig.Start(
                new BattleSetup(MatchType.Domination, map, WithBots: true) { AutoFire = true, AutoAim = true }, host);

            // Long enough for the teams to meet. The scenery is merged and uploaded in the first drawn frame, which is not counted.
            rig.Host.Run(20f);
            host.Draw();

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
            output.WriteLine($"{map} drawn frame, median ms: {frames[Frames / 2]:F1}");
            output.WriteLine($"{map} drawn frame, 95th percentile ms: {frames[Frames * 95 / 100]:F1}");
            output.WriteLine($"{map} drawing alone, median ms: {drawing[Frames / 2]:F1}");
            output.WriteLine($"{map} processor time per frame, all threads ms: {processorPerFrame:F1}");
        }
    }
}
