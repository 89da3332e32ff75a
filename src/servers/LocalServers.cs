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
            // The web host is put together while the database opens and the port is bound, which only its last step waits for.
            var opened = new Opened();
            var building = Task.Run(() => Build(options, opened, replaceServices));
            WebApplication app;
            try
            {
                opened.Database = new Database(options.DataFolder is { } folder ? Path.Combine(folder, DatabaseFileName) : null);
                opened.Listener = options.Address is null ? UsualListener(opened.Database) : null;
                opened.Bound.SetResult();
                if (opened.Listener is { } bound) options.Listening?.Invoke(AddressOf((IPEndPoint)bound.LocalEndPoint!));
                app = await building;
            }
            catch
            {
                opened.Bound.TrySetCanceled();
                await Discard(building);
                opened.Listener?.Dispose();
                opened.Database?.Dispose();
                throw;
            }

            try
            {
                app.MapMetaServer();
                app.MapSocialServer();
                await app.StartAsync();
                var servers = new LocalServers(app, options, opened.Listener);
                if (options.Address is null) KeepPort(opened.Database, servers.BaseUri.Port);
                return servers;
            }
            catch
            {
                await app.DisposeAsync();
                opened.Listener?.Dispose();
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

    // A host that was built for servers which cannot start is let go. Its own failure, if it had one, is then beside the point.
    private static async Task Discard(Task<WebApplication> building)
    {
        try
        {
            await (await building).DisposeAsync();
        }
        catch (Exception) when (!building.IsCompletedSuccessfully)
        {
        }
    }

    private static WebApplication Build(LocalServerOptions options, Opened opened, Action<IServiceCollection>? replaceServices)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            // Configured as the host is built, beside the opening of the database, which has by now bound the port or failed.
            opened.Bound.Task.GetAwaiter().GetResult();

            // The web host takes connections on the socket, which stays ours to close.
            if (opened.Listener is { } listener)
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
            .AddSingleton(_ => opened.Database!)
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

    /// <summary>The database and the socket, which the web host's build waits for only at its end.</summary>
    private sealed class Opened
    {
        public TaskCompletionSource Bound { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Database? Database { get; set; }
        public Socket? Listener { get; set; }
    }

    /// <summary>Leaves the process's signals to whoever started the servers.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
