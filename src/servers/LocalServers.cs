using System.Net;
using System.Net.Sockets;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.Servers.Realtime;
using Corvane.FieldStrike.Servers.Social;
using Corvane.FieldStrike.Servers.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Servers;

/// <summary>Every service that the client talks to, on one web host, one battle port and one database.</summary>
public sealed class LocalServers : IAsyncDisposable, IDisposable
{
    public const string DatabaseFileName = "fieldstrike.db";

    private const string PortSetting = "port";
    private const int MaxRequestBytes = 64 * 1024;
    private const int ListenBacklog = 512;
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    private readonly WebApplication _app;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _battles;
    private readonly Socket? _listener;

    private LocalServers(WebApplication app, LocalServerOptions options, Socket? listener)
    {
        _app = app;
        _listener = listener;
        BaseUri = new Uri(app.Urls.First());
        _battles = options.PumpsBattles ? Realtime.RunAsync(_stop.Token) : Task.CompletedTask;
    }

    /// <summary>The address of the router and of the meta server; it ends with a slash.</summary>
    public Uri BaseUri { get; }

    public IServiceProvider Services => _app.Services;
    public RealtimeServer Realtime => Services.GetRequiredService<RealtimeServer>();

    /// <param name="replaceServices">Runs last, so that a test can put its own service in.</param>
    /// <exception cref="IOException">The address is taken.</exception>
    /// <exception cref="System.Data.Common.DbException">The database cannot be opened.</exception>
    public static Task<LocalServers> StartAsync(LocalServerOptions options, Action<IServiceCollection>? replaceServices = null) =>
        Task.Run(async () =>
        {
            var database = new Database(options.DataFolder is { } folder ? Path.Combine(folder, DatabaseFileName) : null);
            Socket? listener = null;
            WebApplication app;
            try
            {
                listener = options.Address is null ? UsualListener(database) : null;
                if (listener is not null) options.Listening?.Invoke(AddressOf((IPEndPoint)listener.LocalEndPoint!));
                app = Build(options, database, listener, replaceServices);
            }
            catch
            {
                listener?.Dispose();
                database.Dispose();
                throw;
            }

            try
            {
                app.MapMetaServer();
                app.MapSocialServer();
                await app.StartAsync();
                var servers = new LocalServers(app, options, listener);
                if (options.Address is null) KeepPort(database, servers.BaseUri.Port);
                return servers;
            }
            catch
            {
                await app.DisposeAsync();
                listener?.Dispose();
                throw;
            }
        });

    /// <summary>
    /// Makes the first calls of a client's start, as no client, so that the first client's are as quick as the later ones. Its
    /// first part waits for the content.
    /// </summary>
    public Task MakeFirstCallsAsync() => FirstCalls.MakeAsync(this);

    /// <summary>Safe to call on a frame loop's thread: the work is done on the pool and never comes back to it.</summary>
    public static LocalServers Start(LocalServerOptions options) => StartAsync(options).GetAwaiter().GetResult();

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        if (_stop.IsCancellationRequested) return;

        await _stop.CancelAsync();
        await _battles;
        await _app.StopAsync();
        await _app.DisposeAsync();
        _listener?.Dispose();
    }));

    private static WebApplication Build(
        LocalServerOptions options, Database database, Socket? listener, Action<IServiceCollection>? replaceServices)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            // The web host takes connections on the socket, which stays ours to close.
            if (listener is not null)
                kestrel.ListenHandle((ulong)listener.SafeHandle.DangerousGetHandle());
            else
                kestrel.Listen(options.Address!);
        });

        // The host and the hub dispatcher would log, with stack traces, what is reported or refused elsewhere.
        builder.Logging
            .AddFilter("Microsoft", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None)
            .AddFilter("Microsoft.AspNetCore.SignalR", LogLevel.None);
        options.ConfigureLogging?.Invoke(builder.Logging);

        builder.Services
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout)
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .AddRoutingCore()
            .AddSingleton(options)
            .AddSingleton(options.Content)
            .AddSingleton<IDateTimeProvider>(new SystemTimeProvider(options.Clock))
            .AddSingleton(_ => database)
            .AddSingleton(services => new RealtimeServer(
                options.Network,
                BattleAddress(options.Address),
                services.GetRequiredService<ILogger<RealtimeServer>>(),
                options.CreateRandom()))
            .AddSocialServer()
            .AddMetaServer();
        replaceServices?.Invoke(builder.Services);
        return builder.Build();
    }

    // The port of last time is a convenience, which a full disk need not stop the servers for.
    private static void KeepPort(Database database, int port)
    {
        try
        {
            database.SetSetting(PortSetting, $"{port}");
        }
        catch (StorageException)
        {
        }
    }

    // The port is part of the configuration blob, so keeping it spares the client a download at every start.
    private static Socket UsualListener(Database database)
    {
        var usual = int.TryParse(database.GetSetting(PortSetting), out var port) ? port : 0;
        try
        {
            return Listen(usual);
        }
        catch (SocketException) when (usual != 0)
        {
            return Listen(0);
        }
    }

    private static Socket Listen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen(ListenBacklog);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private static Uri AddressOf(IPEndPoint endPoint) => new($"http://{endPoint}/");

    private static IPEndPoint BattleAddress(IPEndPoint? webAddress) => new(webAddress?.Address ?? IPAddress.Loopback, 0);

    /// <summary>Leaves the process's signals to whoever started the servers.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
