/*
 * Times the making of animation graphs, trooper models, weapon models and sound clips, group by
 * group, by passing a delegate for each to Time while one headless host stays alive.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Scenes;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>What making the models, animations and sounds costs, cold, on one thread; the game does it off the main thread.</summary>
internal sealed class ArtBenchmark : IBenchmark
{
    public string Name => "art";

    public void Run(TextWriter output)
    {
        using var host = new HeadlessHost();
        output.WriteLine($"every animation graph ms: {Time(() => Enum.GetValues<WeaponType>().Select(TrooperGraphs.For).ToList()):F0}");
        // One model is built alone first, so that one-time costs such as just-in-time compilation
        // weigh less on the next figure.
        var first = Time(() => TrooperRig.Build(TrooperClass.Nameless, new SceneObject()));
        output.WriteLine($"first trooper model, with the code's first run ms: {first:F0}");
        output.WriteLine($"every trooper model ms: {Time(() => Enum.GetValues<TrooperClass>().Select(trooper => TrooperRig.Build(trooper, new SceneObject())).ToList()):F0}");
        output.WriteLine($"every weapon model ms: {Time(() => Enum.GetValues<WeaponName>().Select(weapon => WeaponRig.Build(weapon, new SceneObject())).ToList()):F0}");
        var clips = 0;
        // The comparison holds for each clip; it is there to count them, and the count is complete
        // once Time returns.
        var sounds = Time(() => SoundBank.Events.Values.Sum(sound => Enumerable.Range(0, sound.Variants).Sum(i => ++clips > 0 ? sound.Clip(i).Seconds : 0)));
        output.WriteLine($"every sound clip ({clips}) ms: {sounds:F0}");
    }

    /// <summary>
    /// The queries passed in end in ToList or Sum, because a lazy one would return before doing its
    /// work.
    /// </summary>
    private static double Time<T>(Func<T> make)
    {
        var start = Stopwatch.GetTimestamp();
        GC.KeepAlive(make());
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
