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

    public override void Adopt(HubConnection hub)
    {
        base.Adopt(hub);
        hub.On(Fence, () => { fences.Release(); });
    }

    public override Task<T> CallHub<T>(Func<Task<T>> call) => Exchange(async () =>
    {
        try
        {
            return await call();
        }
        finally
        {
            await PassFence();
        }
    });

    /// <summary>Takes in the pushes that were caused by something other than this client's own calls.</summary>
    public void Settle() => Block(Task.Run(PassFence));

    protected static void Block(Task work)
    {
        if (!((IAsyncResult)work).AsyncWaitHandle.WaitOne(Patience))
            throw new TimeoutException("The local servers did not answer.");
    }

    protected override Task<HttpResponseMessage> Send(HttpRequestMessage request, Func<Task<HttpResponseMessage>> send) => Exchange(send);

    private static async Task<T> Exchange<T>(Func<Task<T>> call)
    {
        var answer = Task.Run(call);
        Block(answer);
        await Frames.Next();
        return await answer;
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
