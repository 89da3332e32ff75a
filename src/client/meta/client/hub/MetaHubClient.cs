using Corvane.FieldStrike.Meta.Data;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Communication;

public interface IMetaHubClient
{
    /// <summary>Keeps trying until it is connected.</summary>
    Task ConnectAsync();

    Task DisconnectAsync();
}

/// <summary>
/// A connection to a hub of the meta server, for use on the main thread. A call that finds the link down repairs it first, and then
/// returns only once the server has pushed the player's state.
/// </summary>
public abstract class MetaHubClient : IMetaHubClient
{
    private readonly string hubName;
    private readonly IConnectionListener connectionListener;
    private readonly MetaHubConnectionBuilder builder;
    private readonly Uplink uplink = Uplink.Current;
    private Task connecting = Task.CompletedTask;

    /// <summary>Cancelled by a disconnect, which ends the connect that is still trying and every call that waits for it.</summary>
    private CancellationTokenSource stopping = new();

    /// <summary>Shared by all calls that wait for a push.</summary>
    private TaskCompletionSource? gameStateReceived;

    protected MetaHubClient(
        Uri baseUri,
        string hubName,
        string clientVersion,
        IAccessTokenProvider accessTokenProvider,
        ILoggerFactory loggerFactory,
        IConnectionListener connectionListener,
        SynchronizationContext synchronizationContext)
    {
        (this.hubName, this.connectionListener, SynchronizationContext) = (hubName, connectionListener, synchronizationContext);
        builder = new MetaHubConnectionBuilder(baseUri, accessTokenProvider, clientVersion, loggerFactory);
        Connection = builder.Build(hubName);
        Connection.Closed += Connection_Closed;
        uplink.Adopt(Connection);
        Logger = loggerFactory.CreateLogger(GetType());

        // Before any subclass's handler: a caller applies its command to the old state, which the pushed one then replaces.
        Connection.OnWithContext<ClientGameState>(nameof(IGameHubObserver.ReceiveGameState), _ => ReleaseWaitingCalls(), synchronizationContext);
    }

    /// <summary>On the synchronization context: the link has broken, and not by a disconnect of this client's own.</summary>
    public event Action? LinkLost;

    protected ILogger Logger { get; }
    protected HubConnection Connection { get; }
    protected SynchronizationContext SynchronizationContext { get; }
    protected IConnectionListener ConnectionListener => connectionListener;

    /// <summary>Whether the link is up now, which a connect that has succeeded once does not promise.</summary>
    public bool IsLinked => IsUp;

    private bool IsUp => Connection.State == HubConnectionState.Connected && connecting.IsCompleted;

    /// <summary>
    /// When set, a call that finds the link down is answered at once with this refusal instead of repairing the link and waiting: for a
    /// client whose user must know whether it was done.
    /// </summary>
    protected virtual string? RefusalWithoutLink => null;

    /// <summary>The answer, with <see cref="RefusalWithoutLink"/>, to a call whose link went while it was out.</summary>
    protected virtual string? RefusalOnLostLink => null;

    public virtual async Task ConnectAsync()
    {
        try
        {
            if (!IsUp)
                await (connecting.IsCompleted ? connecting = StartConnectionAsync(stopping.Token) : connecting);
        }
        catch (OperationCanceledException)
        {
            // The retries end only so.
            Logger.LogInformation("Stopped connecting to {hubName}: the connection was closed.", hubName);
            throw;
        }
        catch (Exception exception)
        {
            Logger.LogError(exception, "An error has occurred while connecting to {hubName} hub.", hubName);
            throw;
        }
    }

    public virtual async Task DisconnectAsync()
    {
        await stopping.CancelAsync();
        stopping = new CancellationTokenSource();
        try
        {
            await uplink.CallHub(() => Connection.StopAsync());
        }
        catch (Exception exception)
        {
            Logger.LogError(exception, "An error has occurred while disconnecting from {hubName} hub.", hubName);
            throw;
        }
    }

    /// <summary>
    /// A command without an answer. It ends once the server has kept it; one that the server could not write throws a
    /// <see cref="CommandNotStoredException"/>, and the player is told and given the state as it is stored.
    /// </summary>
    protected Task SendAsync(string methodName, params object?[] arguments) => methodName == nameof(IGameHub.GetGameState)
        ? Call(methodName, async () =>
        {
            await uplink.CallHub(() => Connection.SendCoreAsync(methodName, arguments));
            return true;
        })
        : Call(methodName, () => Commit(methodName, arguments));

    protected Task<ResponseOption> InvokeAsync(string methodName, params object?[] arguments) =>
        Invoke(methodName, arguments, error => new ResponseOption(error), answer => answer.Error);

    protected Task<ResponseOption<T>> InvokeAsync<T>(string methodName, params object?[] arguments) =>
        Invoke(methodName, arguments, error => new ResponseOption<T>(error), answer => answer.Error);

    private async Task<TAnswer> Invoke<TAnswer>(
        string methodName, object?[] arguments, Func<ResponseError, TAnswer> refusal, Func<TAnswer, ResponseError?> errorOf)
    {
        if (RefusalWithoutLink is { } unlinked && !IsUp)
            return refusal(ResponseError.Create(ApiErrorCode.InternalServerError, unlinked));

        TAnswer answer;
        try
        {
            answer = await Call(methodName, () => uplink.CallHub(() => Connection.InvokeCoreAsync<TAnswer>(methodName, arguments)));
        }
        catch (HubException exception)
        {
            // The server has refused the call, which is an answer: nothing to log, and no state to wait for.
            answer = refusal(ResponseError.Create(
                CommandNotStoredException.ReasonIn(exception.Message) ?? ApiErrorCode.InternalServerError, exception.Message));
        }
        catch (OperationCanceledException) when (RefusalOnLostLink is { } lost && !IsUp)
        {
            return refusal(ResponseError.Create(ApiErrorCode.InternalServerError, lost));
        }

        if (errorOf(answer)?.Code is { } code && CommandNotStoredException.IsReason(code))
            TakeBack(code);
        return answer;
    }

    private async Task<bool> Commit(string methodName, object?[] arguments)
    {
        try
        {
            await uplink.CallHub(() => Connection.InvokeCoreAsync<object?>(methodName, arguments));
        }
        catch (HubException refusal) when (CommandNotStoredException.ReasonIn(refusal.Message) is { } reason)
        {
            TakeBack(reason);
            throw new CommandNotStoredException(methodName, reason);
        }
        catch (HubException refusal)
        {
            // The client has applied the same rules, so they rarely differ; the next state that the server pushes settles it.
            Logger.LogInformation("The server has refused {methodName}: {reason}", methodName, refusal.Message);
        }

        return true;
    }

    /// <summary>What this client applied of a command that the server did not keep is undone by the state as it is stored.</summary>
    private void TakeBack(ApiErrorCode reason)
    {
        Logger.LogWarning("The server could not store a command: {reason}. Taking its state again.", reason);
        connectionListener.NotStored(reason);
        SynchronizationContext.Post(_ => SendAsync(nameof(IGameHub.GetGameState)).Forget(), null);
    }

    private async Task<T> Call<T>(string methodName, Func<Task<T>> call)
    {
        try
        {
            var wasDisconnected = await TryRepairConnectionAsync();
            var result = await call();
            if (wasDisconnected && methodName != nameof(IGameHub.GetGameState))
            {
                var pushed = (gameStateReceived ??= new TaskCompletionSource()).Task;
                var asked = SendAsync(nameof(IGameHub.GetGameState));

                // The push can come before the send has reported back, and the caller must resume with the push.
                await await Task.WhenAny(pushed, asked);
                await pushed;
            }

            return result;
        }
        catch (OperationCanceledException)
        {
            Logger.LogWarning("The call of {methodName} was dropped: the connection was closed.", methodName);
            throw;
        }
        catch (Exception exception) when (exception is not (HubException or CommandNotStoredException))
        {
            Logger.LogError(exception, "An error has occurred while calling {methodName} hub method.", methodName);
            throw;
        }
    }

    private async Task<bool> TryRepairConnectionAsync()
    {
        if (IsUp)
            return false;

        Logger.LogTrace("Connection is broken. Force reconnecting.");
        await ConnectAsync();
        Logger.LogTrace("Reconnected successfully.");
        return true;
    }

    private async Task StartConnectionAsync(CancellationToken stop)
    {
        await EndlessRetry.Run(TryConnect, attempt => attempt.Exception is not null, (attempt, wait) =>
        {
            connectionListener.Disconnected(typeof(MetaHubClient));
            Logger.LogWarning(attempt.Exception, "An error has occurred while starting connection to {hubName}", hubName);
            Logger.LogWarning("Schedule next hub connect attempt after {nextAfter}", wait);
        }, stop);
        Logger.LogWarning("Connected to {hubName}", hubName);
        connectionListener.Connected(typeof(MetaHubClient));

        async Task<bool> TryConnect(CancellationToken cancellation)
        {
            Logger.LogWarning("Starting connection to {hubName}", hubName);
            await builder.RenewAccessToken();
            await uplink.CallHub(() => Connection.StartAsync(cancellation));
            return true;
        }
    }

    private Task Connection_Closed(Exception? error)
    {
        if (uplink.IsClosed)
            return Task.CompletedTask;

        SynchronizationContext.Post(_ => LinkLost?.Invoke(), null);
        if (error is null)
        {
            Logger.LogInformation("Connection to {hubName} was gracefully closed", hubName);

            // Nothing reconnects by itself now, so no push is coming.
            SynchronizationContext.Post(_ => ReleaseWaitingCallsIfDown(), null);
        }
        else
        {
            Logger.LogWarning(error, "Connection to {hubName} was closed with error", hubName);
            SynchronizationContext.Post(_ => Reconnect().Forget(), null);
        }

        return Task.CompletedTask;
    }

    private async Task Reconnect()
    {
        // The link that has just closed may be that of a connect which has not reported back yet.
        await connecting;
        if (IsUp)
            return;

        connectionListener.Disconnected(typeof(MetaHubClient));
        await ConnectAsync();
    }

    private void ReleaseWaitingCallsIfDown()
    {
        if (!IsUp)
            ReleaseWaitingCalls();
    }

    private void ReleaseWaitingCalls() => Interlocked.Exchange(ref gameStateReceived, null)?.SetResult();
}
