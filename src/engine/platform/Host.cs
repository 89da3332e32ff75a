using R3;

namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>What runs the frame loop and stands for the machine. A process has one at a time; a new one ends the last.</summary>
public abstract class Host : IDisposable
{
    private static Host? current;
    private readonly SynchronizationContext? outerContext;

    /// <param name="dataFolder">Where preferences, logs and caches go.</param>
    protected Host(TimeProvider time, Random random, string dataFolder, Vector2 displaySize)
    {
        current?.End();
        (Time, Random, DataFolder) = (time, random, dataFolder);
        current = this;
        outerContext = SynchronizationContext.Current;
        Clock.Reset();
        MainThread.Claim();
        Display.Resize(displaySize);
        ObservableSystem.DefaultTimeProvider = Clock.Provider;
        ObservableSystem.DefaultFrameProvider = PerHost<FrameWork>.Instance;
        ObservableSystem.RegisterUnhandledExceptionHandler(EngineLog.Error);
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host is running.");
    public static bool Exists => current is not null;

    /// <summary>The machine's time, or the virtual one. Its timers do not keep to the main thread: see <see cref="Clock.Provider"/>.</summary>
    public TimeProvider Time { get; }

    public Random Random { get; }
    public string DataFolder { get; }

    /// <summary>Set once <see cref="Quit"/> has been called.</summary>
    public int? ExitCode { get; private set; }

    public DeviceInfo Device { get; protected set; } = new();

    public virtual string Clipboard { get; set; } = "";

    /// <summary>Keeps the screen saver away.</summary>
    public virtual bool KeepsDisplayAwake { get; set; }

    internal Lock Gate { get; } = new();
    internal Stack<Action> Cleanups { get; } = new();

    /// <summary>Asks for the loop to end after this frame.</summary>
    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Hands a web, mail or store address to the system. False when nothing here could open it.</summary>
    public abstract bool OpenAddress(string address);

    /// <summary>Runs heavy work that touches no scene object off the main thread.</summary>
    public virtual Task<T> RunInBackground<T>(Func<T> work) => Task.Run(work);

    /// <summary>
    /// As <see cref="RunInBackground"/>, for work of a second or more that nothing waits for at once. It gets a thread of its own
    /// rather than holding one of the shared ones for that long.
    /// </summary>
    public virtual Task<T> RunLongInBackground<T>(Func<T> work) => OnOwnThread(work);

    protected static Task<T> OnOwnThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (current != this)
            return;

        End();
        OnDisposed();
    }

    protected static void RunFrame(float realSeconds)
    {
        MainThread.Claim();
        FrameLoop.RunFrame(realSeconds);
    }

    /// <summary>Releases what the host itself holds, after every object and system is gone.</summary>
    protected virtual void OnEnded() { }

    protected virtual void OnDisposed() { }

    private void End()
    {
        MainThread.Claim();
        Input.ChangeFocus(false);
        Stage.Broadcast(Callback.Quit);
        Stage.DestroyEverything();
        while (Cleanups.TryPop(out var cleanup))
            Guard.Run(cleanup);

        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        OnEnded();
    }
}
