namespace Corvane.FieldStrike.Client.App;

/// <summary>Carries callbacks from any thread to the main one. It is handed to whoever needs it and never installed on a thread.</summary>
public sealed class KilnSynchronizationContext : SynchronizationContext
{
    private KilnSynchronizationContext() { }

    public static new KilnSynchronizationContext Current { get; } = new();

    public override void Post(SendOrPostCallback d, object? state) => MainThread.Post(() => d(state));

    public override void Send(SendOrPostCallback d, object? state) => MainThread.Send(() => d(state));

    /// <summary>Runs the action at the start of the next frame.</summary>
    public void Post(Action action) => MainThread.Post(action);

    public override SynchronizationContext CreateCopy() => throw new NotImplementedException();

    public override void OperationStarted() => throw new NotImplementedException();

    public override void OperationCompleted() => throw new NotImplementedException();

    public override int Wait(IntPtr[] waitHandles, bool waitAll, int millisecondsTimeout) => throw new NotImplementedException();
}
