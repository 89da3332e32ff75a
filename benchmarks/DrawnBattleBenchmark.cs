using System.Diagnostics;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Five against five with nine bots on this client, drawn with the HUD at 1280x720 and the lowest quality, on each map of the
/// rotation. A frame is the step and the drawing together, as the window's loop runs them.
/// </summary>
internal sealed class DrawnBattleBenchmark : IBenchmark
{
    private const int Frames = 600;

    public string Name => "drawn-battle";

    public void Run(TextWriter output)
    {
        foreach (var map in MapCatalog.Rotation)
        {
            var host = new ScreenshotHost(1280, 720, Quality.Low);
            using var rig = BattleRig.Start(
                new BattleSetup(MatchType.Domination, map, WithBots: true) { AutoFire = true, AutoAim = true }, host);

            // Long enough for the teams to meet. The scenery is merged and uploaded in the first drawn frame, which is not counted.
            rig.Host.Run(20f);
            host.Draw();

            var (frames, drawing) = (new double[Frames], new double[Frames]);
            for (var frame = 0; frame < Frames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                host.Step();
                var stepped = Stopwatch.GetTimestamp();
                host.Draw();
                frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                drawing[frame] = Stopwatch.GetElapsedTime(stepped).TotalMilliseconds;
            }

            Array.Sort(frames);
            Array.Sort(drawing);
            output.WriteLine($"{map} drawn frame, median ms: {frames[Frames / 2]:F1}");
            output.WriteLine($"{map} drawn frame, 95th percentile ms: {frames[Frames * 95 / 100]:F1}");
            output.WriteLine($"{map} drawing alone, median ms: {drawing[Frames / 2]:F1}");
        }
    }
}
