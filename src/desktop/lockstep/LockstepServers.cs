using System.Diagnostics;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Client.App;
using Corvane.FieldStrike.Meta.Communication;
using Corvane.FieldStrike.Servers;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.FieldStrike.Desktop.Lockstep;

/// <summary>The local servers on a virtual clock, in step with a headless client. Dispose of the host before them.</summary>
public sealed class LockstepServers : IDisposable
{
    /// <param name="replaceServices">Lets a test put its own service in.</param>
    public LockstepServers(FakeTimeProvider clock, LocalServerOptions options, Action<IServiceCollection>? replaceServices = null)
    {
        MLog.Mute();
        Network = new InMemoryNetwork(clock, options.Seed ?? 0);
        options = options with
        {
            Network = Network,
            PumpsBattles = false,
            ConfigureLogging = logging => logging.AddProvider(new ConsoleLoggerProvider((severity, text) => EngineLog.Write(severity, text.TrimEnd()))),
        };
        Servers = LocalServers.StartAsync(options, services =>
        {
            // Before the hubs' own options are made, which start as a copy of these.
            services.Configure<HubOptions>(hubs => hubs.AddFilter(new FenceFilter()));
            replaceServices?.Invoke(services);
        }).GetAwaiter().GetResult();
    }

    public LocalServers Servers { get; }

    /// <summary>What battles are played over.</summary>
    public InMemoryNetwork Network { get; }

    /// <summary>
    /// The real time spent pumping the battle server in the host's frames. The window's host pumps it on a thread of its own, so a
    /// measure of the client's frames leaves it out.
    /// </summary>
    public TimeSpan PumpTime { get; private set; }

    /// <summary>Ties the running host to these servers, and gives what the client is to be started with.</summary>
    public LaunchOptions Attach(LockstepUplink uplink)
    {
        Uplink.Current = uplink;
        FrameLoop.Add(FramePhase.UiEvents, Pump);
        return new LaunchOptions(Servers.BaseUri) { Network = Network };
    }

    public void Dispose() => Servers.Dispose();

    private void Pump()
    {
        var start = Stopwatch.GetTimestamp();
        Servers.Realtime.Pump();
        PumpTime += Stopwatch.GetElapsedTime(start);
    }

    private sealed class FenceFilter : IHubFilter
    {
        public async ValueTask<object?> InvokeMethodAsync(HubInvocationContext call, Func<HubInvocationContext, ValueTask<object?>> next)
        {
            if (call.HubMethodArguments is not [LockstepUplink.Fence])
                return await next(call);

            await call.Hub.Clients.Caller.SendAsync(LockstepUplink.Fence);
            return null;
        }
    }
}
