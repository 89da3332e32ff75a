using System.Diagnostics;
using Corvane.FieldStrike.Meta.Communication;
using Corvane.FieldStrike.Meta.Contracts;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Corvane.FieldStrike.Desktop.Lockstep;

/// <summary>
/// Stops the frame loop for as long as a call is out. Its answer, and every push that it has caused, then arrive in the very next frame,
/// however busy the machine is.
/// </summary>
public class LockstepUplink : Uplink
{
    /// <summary>A hash that no configuration has, and the push with which <see cref="LockstepServers"/> answer a question about it.</summary>
    internal const string Fence = "Fence";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly SemaphoreSlim fences = new(0);

    /// <summary>
    /// The real time that frames have stood still for the servers' answers, in this process. The window's frames go on while a call is
    /// out, so a measure of the client's frames leaves it out.
    /// </summary>
    public static TimeSpan WaitTime { get; private set; }

    public override void Adopt(HubConnection hub)
    {
        base.Adopt(hub);
        hub.On(Fence, () => { fences.Release(); });
    }

    public override Task<T> CallHub<T>(Func<Task<T>> call) => Exchange(async () =>
    {
        var answer = call();
        await Fenced(answer);
        return await answer;
    });

    // As on a real line, a send is over before the pushes that it causes come in.
    public override async Task CallHub(Func<Task> call)
    {
        var sent = InNextFrame();
        var work = Task.Run(() => Fenced(call()));
        Block(work);
        await sent;
        await work;
    }

    /// <summary>Takes in the pushes that were caused by something other than this client's own calls.</summary>
    public void Settle() => Block(Task.Run(PassFence));

    protected static void Block(Task work)
    {
        var start = Stopwatch.GetTimestamp();
        var answered = ((IAsyncResult)work).AsyncWaitHandle.WaitOne(Patience);
        WaitTime += Stopwatch.GetElapsedTime(start);
        if (!answered)
            throw new TimeoutException("The local servers did not answer.");
    }

    protected override Task<HttpResponseMessage> Send(HttpRequestMessage request, Func<Task<HttpResponseMessage>> send) => Exchange(send);

    private static async Task<T> Exchange<T>(Func<Task<T>> call)
    {
        var answer = Task.Run(call);
        Block(answer);
        await InNextFrame();
        return await answer;
    }

    /// <summary>Ends in its turn among the pushes.</summary>
    private static Task InNextFrame()
    {
        // Between frames a test runner may have put its own context on this thread.
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        var turn = new TaskCompletionSource();
        MainThread.Post(turn.SetResult);
        return turn.Task;
    }

    private async Task Fenced(Task call)
    {
        await call.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await PassFence();
        await call;
    }

    // The server runs a connection's commands in order, and the client its pushes: when this push is in, all before it are too.
    private async Task PassFence()
    {
        foreach (var hub in Hubs.Where(hub => hub.State == HubConnectionState.Connected))
        {
            try
            {
                await hub.InvokeAsync(nameof(IGameHub.NeedUpdateConfig), Fence);
                await fences.WaitAsync(Patience);
            }
            catch (Exception exception) when (exception is HubException || hub.State != HubConnectionState.Connected)
            {
                // Not the game's hub, or a link that has just gone: no push is on its way.
            }
        }
    }
}
