using System.Net;
using System.Net.NetworkInformation;

namespace Corvane.FieldStrike.Engine.Platform;

/// <summary>A ping to poll. One that is refused or lost is never done, so the caller's own time-out covers both.</summary>
public sealed class Echo : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly CancellationTokenSource cancellation = new();
    private volatile int milliseconds = -1;

    public Echo(string address)
    {
        if (!IPAddress.TryParse(address, out var target))
            return;

        // This machine is as near as can be, and many systems let no ordinary user ping.
        if (IPAddress.IsLoopback(target))
            milliseconds = 0;
        else
            Send(target, cancellation.Token).Forget();
    }

    public bool IsDone => milliseconds >= 0;

    /// <summary>-1 until done.</summary>
    public int Milliseconds => milliseconds;

    public void Dispose() => cancellation.Cancel();

    private async Task Send(IPAddress target, CancellationToken token)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(target, Patience, cancellationToken: token).ConfigureAwait(false);
            if (reply.Status == IPStatus.Success)
                milliseconds = (int)reply.RoundtripTime;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException)
        {
            EngineLog.Info($"The system refused to ping {target}.");
        }
    }
}
