using System.Collections.Concurrent;
using System.Diagnostics;
using Corvane.FieldStrike.Engine.Localisation;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>
/// A host without window, drawing or sound that steps a virtual clock on demand.
/// An error that is logged and not expected throws from the step in which it happened, or from <see cref="Host.Dispose"/>.
/// </summary>
public class HeadlessHost : Host
{
    public const float FrameTime = 1f / 60f;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<LogEntry> errors = new();
    private readonly ConcurrentBag<string> expectedErrors = [];
    private readonly bool ownsDataFolder;
    private Vector2 pointer;

    /// <param name="dataFolder">Kept after the host ends; without one, a temporary folder is used and deleted.</param>
    public HeadlessHost(int width = 1280, int height = 720, int seed = 1, string? dataFolder = null, FakeTimeProvider? time = null)
        : base(
            time ?? new FakeTimeProvider(new DateTimeOffset(2026, 1, 5, 12, 0, 0, TimeSpan.Zero)),
            new Random(seed),
            dataFolder ?? Directory.CreateTempSubdirectory("fieldstrike-").FullName,
            new Vector2(width, height))
    {
        ownsDataFolder = dataFolder is null;
        EngineLog.Written += Record;
    }

    /// <summary>Advances with every step; hand it to servers in the same process.</summary>
    public FakeTimeProvider VirtualTime => (FakeTimeProvider)Time;

    public IReadOnlyCollection<LogEntry> Log => log;
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Whether <see cref="OpenAddress"/> reports success, as a machine with or without a browser would.</summary>
    public bool OpensAddresses { get; set; } = true;

    /// <summary>From now on, errors whose text or exception contains this are allowed.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(float seconds = FrameTime)
    {
        // Timers of the virtual clock belong to servers, which must not capture the frame loop's context.
        SynchronizationContext.SetSynchronizationContext(null);
        VirtualTime.Advance(TimeSpan.FromTicks((long)Math.Round(seconds * (double)TimeSpan.TicksPerSecond)));
        RunFrame(seconds);
        ThrowIfErrors();
    }

    public void StepFrames(int frames, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
            Step(frameTime);
    }

    public void Run(float seconds, float frameTime = FrameTime) => StepFrames((int)MathF.Ceiling(seconds / frameTime - 1e-3f), frameTime);

    /// <summary>Steps until the condition holds, for at most <paramref name="timeout"/> virtual seconds.</summary>
    public void RunUntil(Func<bool> condition, float timeout = 60f, float frameTime = FrameTime)
    {
        var end = Clock.PreciseRealTime + timeout;
        while (!condition())
        {
            if (Clock.PreciseRealTime > end)
                throw new TimeoutException($"The condition did not hold within {timeout} virtual seconds.");
            Step(frameTime);
        }
    }

    /// <summary>Steps no faster than real time until the condition holds; for waiting on sockets and other threads.</summary>
    public void RunInRealTimeUntil(Func<bool> condition, float timeout = 60f)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > timeout)
                throw new TimeoutException($"The condition did not hold within {timeout} seconds.");
            Step();
            SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(FrameTime));
        }
    }

    /// <summary>Steps until the task has ended, and rethrows its failure. A test must not await: nothing would step the loop.</summary>
    public void Await(Task task, float timeout = 60f)
    {
        RunUntil(() => task.IsCompleted, timeout);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float timeout = 60f)
    {
        Await((Task)task, timeout);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Holds a key or mouse button from the next step on.</summary>
    public void Press(Key key) => Input.Enqueue(new(key >= Key.MouseLeft ? InputEventKind.PointerDown : InputEventKind.KeyDown, key, pointer));

    public void Release(Key key) => Input.Enqueue(new(key >= Key.MouseLeft ? InputEventKind.PointerUp : InputEventKind.KeyUp, key, pointer));

    public void MovePointer(Vector2 position)
    {
        Input.Enqueue(new InputEvent(InputEventKind.PointerMove, Position: position, Delta: position - pointer));
        pointer = position;
    }

    /// <summary>Mouse travel that leaves the pointer where it is, as while it is captured.</summary>
    public void MoveMouse(Vector2 counts) => Input.Enqueue(new InputEvent(InputEventKind.PointerMove, Position: pointer, Delta: counts));

    /// <summary>Presses and releases, with a step after each.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Step();
        Release(key);
        Step();
    }

    public void Click(Vector2 position)
    {
        MovePointer(position);
        Tap(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MovePointer(from);
        Press(Key.MouseLeft);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Release(Key.MouseLeft);
        Step();
    }

    public void Scroll(float notches) => Send(new InputEvent(InputEventKind.Wheel, Position: pointer, Delta: new Vector2(0f, notches)));

    public void Type(string text) => Send(new InputEvent(InputEventKind.Text, Text: text));

    public void SetFocus(bool hasFocus) => Send(new InputEvent(hasFocus ? InputEventKind.FocusGained : InputEventKind.FocusLost));

    public override bool OpenAddress(string address)
    {
        OpenedAddresses.Add(address);
        return OpensAddresses;
    }

    /// <summary>
    /// The real time spent on background work, which this host does in its frames. The window's host does it on other threads, so a
    /// measure of frame times leaves it out.
    /// </summary>
    public TimeSpan BackgroundTime { get; private set; }

    /// <summary>Does the work at once, so that a run takes the same number of frames every time.</summary>
    public override Task<T> RunInBackground<T>(Func<T> work)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception exception)
        {
            return Task.FromException<T>(exception);
        }
        finally
        {
            BackgroundTime += Stopwatch.GetElapsedTime(start);
        }
    }

    /// <summary>Long work runs on a thread of its own, as the window's host runs it, and not in the frames.</summary>
    public bool RunsLongWorkApart { get; init; }

    public override Task<T> RunLongInBackground<T>(Func<T> work) => RunsLongWorkApart ? OnOwnThread(work) : RunInBackground(work);

    protected override void OnEnded()
    {
        EngineLog.Written -= Record;
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    protected override void OnDisposed()
    {
        // The next host finds the language as a new process would, whatever this one's client chose.
        Translations.Language = Translations.DefaultLanguage;
        ThrowIfErrors();
    }

    private void Send(InputEvent input)
    {
        Input.Enqueue(input);
        Step();
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level >= LogLevel.Error && !expectedErrors.Any(entry.ToString().Contains))
            errors.Enqueue(entry);
    }

    private void ThrowIfErrors()
    {
        if (errors.IsEmpty)
            return;

        var report = string.Join(Environment.NewLine, errors.Take(5));
        errors.Clear();
        throw new InvalidOperationException($"An unexpected error was logged:{Environment.NewLine}{report}");
    }
}
