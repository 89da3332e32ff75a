using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Desktop.Hosting;
using Corvane.FieldStrike.Engine.Rendering;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Benchmarks;

/// <summary>
/// Five against five with nine bots on this client, drawn with the HUD at 1280x720, on each map of the rotation, or on the maps named
/// after the benchmark. The lowest quality unless a quality is named too (`drawn-battle High Peru`); `pictures=DIR` saves each map's
/// frame before the first measured one there, to be set beside another build's, and `frames=N` measures N frames in place of 600. A
/// frame is the step and the drawing together, as the window's loop runs them.
/// Two runs of one build draw the same battle, frame for frame: the clock is virtual, every seed fixed, and one character is built a
/// frame whatever the machine's speed, which the fingerprint of where everyone stood shows. What can still move a run's figures is
/// printed beside them: the methods that the runtime compiled while frames were measured, each compilation a core's time taken from
/// the rasterizer, and the processor time that other processes took on this process's cores.
/// The processor time counts every thread of the process, the software rasterizer's too, so it depends less on the machine's load;
/// that of this thread alone is what the driver's vertex work and the game take on it.
/// </summary>
internal sealed class DrawnBattleBenchmark : IBenchmark
{
    private const int DefaultFrames = 600;

    /// <summary>Long enough for the teams to meet, in steps of <see cref="HeadlessHost.FrameTime"/>.</summary>
    private const int LeadInFrames = 1200;

    /// <summary>
    /// The last frames of the lead-in are drawn too, so that the drawing's code is compiled, and the far twins made, for a battle that
    /// moves; the window has long been drawing by then.
    /// </summary>
    private const int DrawnLeadInFrames = 300;

    /// <summary>
    /// The runtime compiles a hot method again in the background a little after it has been counted. Before measuring, the frame before
    /// the first measured one is drawn again until this many drawings in a row have compiled nothing, at most <see cref="MostWaitDrawings"/>.
    /// </summary>
    private const int QuietDrawings = 30;

    private const int MostWaitDrawings = 600;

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
                new BattleSetup(MatchType.Domination, map, WithBots: true)
                {
                    AutoFire = true,
                    AutoAim = true,
                    CharacterBuildBudget = TimeSpan.Zero,
                },
                host,
                inLobby: () => Graphics.Quality = quality);

            // The scenery is merged and uploaded in the first drawn frame. Drawing changes nothing in the battle, so the measured frames
            // are the same with and without the drawn lead-in and the pictures.
            rig.Host.StepFrames(LeadInFrames - DrawnLeadInFrames);
            host.Draw();
            for (var i = 0; i < DrawnLeadInFrames; i++)
            {
                host.Step();
                host.Draw();
            }

            if (pictures is not null)
                host.SavePng(Path.Combine(pictures, $"{map}-{quality}.png"));

            AwaitQuietCompiler(host);
            var (frames, drawing) = (new double[count], new double[count]);
            var fingerprint = new Fingerprint();
            using var process = Process.GetCurrentProcess();
            var cores = CoreTime.Of(process);
            var processorTime = process.TotalProcessorTime;
            var mainStart = MainCpu();
            var compiled = JitInfo.GetCompiledMethodCount();
            for (var frame = 0; frame < count; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                host.Step();
                var stepped = Stopwatch.GetTimestamp();
                host.Draw();
                frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                drawing[frame] = Stopwatch.GetElapsedTime(stepped).TotalMilliseconds;
                fingerprint.Add(rig);
            }

            compiled = JitInfo.GetCompiledMethodCount() - compiled;
            process.Refresh();
            var processor = (process.TotalProcessorTime - processorTime).TotalMilliseconds;
            var others = cores.Busy() - processor;
            var processorPerFrame = processor / count;
            Array.Sort(frames);
            Array.Sort(drawing);
            var label = quality == Quality.Low ? $"{map}" : $"{map} {quality}";
            output.WriteLine($"{label} drawn frame, median ms: {frames[count / 2]:F1}");
            output.WriteLine($"{label} drawn frame, 95th percentile ms: {frames[count * 95 / 100]:F1}");
            output.WriteLine($"{label} drawing alone, median ms: {drawing[count / 2]:F1}");
            output.WriteLine($"{label} processor time per frame, all threads ms: {processorPerFrame:F1}");
            if (mainStart >= 0)
                output.WriteLine($"{label} processor time per frame, this thread ms: {(MainCpu() - mainStart) / 1e6 / count:F1}");
            if (!double.IsNaN(others))
                output.WriteLine($"{label} processor time per frame, other processes on these cores ms: {Math.Max(others, 0) / count:F1}");
            output.WriteLine($"{label} methods compiled while measuring: {compiled}");
            output.WriteLine($"{label} battle fingerprint: {fingerprint.Value:x16}");
        }
    }

    private static void AwaitQuietCompiler(ScreenshotHost host)
    {
        var (last, quiet) = (JitInfo.GetCompiledMethodCount(), 0);
        for (var drawn = 0; drawn < MostWaitDrawings && quiet < QuietDrawings; drawn++)
        {
            host.Draw();
            var now = JitInfo.GetCompiledMethodCount();
            (last, quiet) = (now, now == last ? quiet + 1 : 0);
        }
    }
}

/// <summary>A running hash of where every trooper and the camera stand: two runs give the same one only if they played alike.</summary>
internal sealed class Fingerprint
{
    public ulong Value { get; private set; } = 14695981039346656037;

    public void Add(BattleRig rig)
    {
        foreach (var character in rig.Characters.Characters)
            Add(character.Object.Position);
        Add(rig.Camera.Transform.Position);
    }

    private void Add(Vector3 point)
    {
        foreach (var value in (ReadOnlySpan<float>)[point.X, point.Y, point.Z])
            Value = (Value ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
    }
}

/// <summary>The busy time of the cores that a process may run on, from the system's counters; NaN where there are none.</summary>
internal readonly struct CoreTime
{
    /// <summary>The system's counters tick a hundred times a second.</summary>
    private const double MillisecondsPerTick = 10.0;

    private readonly HashSet<int> cores;
    private readonly double start;

    private CoreTime(HashSet<int> cores)
    {
        this.cores = cores;
        start = Read(cores);
    }

    public static CoreTime Of(Process process)
    {
        var mask = OperatingSystem.IsLinux() ? (long)process.ProcessorAffinity : 0;
        return new CoreTime([.. Enumerable.Range(0, 64).Where(core => (mask >> core & 1) != 0)]);
    }

    /// <summary>Milliseconds of work on those cores since this was made, by every process.</summary>
    public double Busy() => Read(cores) - start;

    /// <remarks>
    /// A core's line holds user, nice, system, idle, waiting, interrupts, soft interrupts and stolen time, in ticks. Time that the
    /// virtual machine's host took from the core counts as busy too.
    /// </remarks>
    private static double Read(HashSet<int> cores)
    {
        if (!File.Exists("/proc/stat"))
            return double.NaN;

        double busy = 0;
        foreach (var line in File.ReadLines("/proc/stat"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields[0].Length > 3 && fields[0].StartsWith("cpu", StringComparison.Ordinal) && cores.Contains(int.Parse(fields[0][3..])))
                busy += new[] { 1, 2, 3, 6, 7, 8 }.Sum(field => long.Parse(fields[field]));
        }

        return busy * MillisecondsPerTick;
    }
}
