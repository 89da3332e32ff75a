/*
 * Times how long each catalogued map takes to load and to draw, in two passes that make a new host
 * for each map. The first pass starts the load and steps the host until the load's task ends,
 * keeping the total time and the longest step. The second waits for the load in a screenshot host,
 * counts triangles, then passes the map's views one by one to DrawTime for a typical draw time. In
 * both passes the scenes are registered once the host exists and before the load is asked for.
 */
using System.Diagnostics;
using System.Numerics;
using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Loads each map as a player sees it load, with the background work on other threads while frames go on; the first load is cold.
/// Then loads each again with the background work done in line, and draws it alone at the lowest quality from its eye-level views.
/// </summary>
internal sealed class MapBenchmark : IBenchmark
{
    public string Name => "maps";

    public void Run(TextWriter output)
    {
        foreach (var name in MapCatalog.All)
        {
            using var host = new ThreadedHost();
            MapScenes.Register();
            var loading = Stage.Load(name.ToString()).Completion;
            var (start, longest) = (Stopwatch.GetTimestamp(), 0.0);
            while (!loading.IsCompleted)
            {
                var frame = Stopwatch.GetTimestamp();
                host.Step();
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(frame).TotalMilliseconds);
            }

            // The loop also ends when the load fails, so this rethrows the error before any time
            // is printed.
            loading.GetAwaiter().GetResult();
            output.WriteLine($"{name} load in the background ms: {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0}");
            output.WriteLine($"{name} load, longest frame ms: {longest:F0}");
        }

        foreach (var name in MapCatalog.All)
        {
            using var host = new ScreenshotHost(1280, 720, Quality.Low);
            MapScenes.Register();
            var start = Stopwatch.GetTimestamp();
            host.Await(Stage.Load(name.ToString()).Completion);
            output.WriteLine($"{name} load ms: {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0}");

            // Renderers with a finite draw distance count as detail. A lookup gives an empty group
            // for a missing key, so a map without detail prints 0.
            var meshes = Stage.FindAll<MeshRenderer>()
                .ToLookup(renderer => float.IsFinite(renderer.DrawDistance), renderer => renderer.Mesh!.TriangleCount);
            output.WriteLine($"{name} triangles: {meshes[false].Sum()}");
            output.WriteLine($"{name} detail triangles: {meshes[true].Sum()}");

            var eye = new SceneObject("Camera").Add(new Camera()).Object;
            // The first view is skipped. DefaultIfEmpty supplies a single 0 when no other view is
            // left, since Average and Max throw on an empty list, and ToList keeps the two from
            // drawing everything again.
            var frames = MapCatalog.Get(name).Views.Skip(1).Select(view => DrawTime(host, eye, view)).DefaultIfEmpty().ToList();
            output.WriteLine($"{name} drawn frame, mean view ms: {frames.Average():F1}");
            output.WriteLine($"{name} drawn frame, worst view ms: {frames.Max():F1}");
        }
    }

    private static double DrawTime(ScreenshotHost host, SceneObject eye, MapView view)
    {
        eye.Position = view.Position;
        eye.Angles = new Vector3(view.Pitch, view.Yaw, 0f);
        var times = new double[15];
        for (var i = 0; i < times.Length; i++)
        {
            // The step comes before the timestamp, so only the drawing is timed.
            host.Step();
            var start = Stopwatch.GetTimestamp();
            host.Draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Of 15 sorted times this takes index 7, the middle one, so a few slow draws do not shift
        // the result.
        return times.Order().ElementAt(times.Length / 2);
    }
}
