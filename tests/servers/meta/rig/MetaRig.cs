/*
 * Starts the local servers for a test and gives it the means to reach them: plain HTTP calls,
 * logins and connected hub clients. Start builds the rig and then the servers, passing the rig
 * itself in as log provider and squad directory. Join logs a device in and hands the token to
 * Connect, which opens a TestPlayer and remembers it. DisposeAsync closes everything in turn and
 * then fails the test if an error was logged. Time stands still unless a test advances Clock.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Meta.Configuration.Data;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Serialization;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

/// <summary>
/// The local servers with the shipped content, on a virtual clock and behind real HTTP. Any error that they log fails the test.
/// </summary>
internal sealed class MetaRig : IAsyncDisposable, ILoggerProvider, ILogger, ISquadDirectory
{
    public const string Production = "1.2.0";

    private readonly HttpClient _http = new();
    private readonly List<TestPlayer> _players = [];

    /// <summary>
    /// Property initialisers run before the constructor body, so Clock already exists here. The
    /// fixed seed keeps the network's random behaviour repeatable.
    /// </summary>
    private MetaRig() => Network = new InMemoryNetwork(Clock, seed: 1);

    public static IGameContent Content => GameContent.Shipped;
    public static GameConfig Config => Content.Config;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    public InMemoryNetwork Network { get; }
    /// <summary>
    /// Null until Start has finished, so Accounts and the request methods can be used only after
    /// that.
    /// </summary>
    public LocalServers Servers { get; private set; } = null!;
    public ConcurrentQueue<(LogLevel Level, string Text)> Log { get; } = new();
    public Squad? Squad { get; set; }
    public AccountService Accounts => Servers.Services.GetRequiredService<AccountService>();

    public static async Task<MetaRig> Start(
        bool isDev = false, string? folder = null, AdminAccount? admin = null, IGameContent? content = null)
    {
        var rig = new MetaRig();
        // The servers get the clock by way of Network. The lowest log level is let through, so Log
        // also holds the detail that leads up to an error.
        var options = new LocalServerOptions(content ?? Content, folder)
        {
            IsDev = isDev,
            Admin = admin,
            Network = rig.Network,
            PumpsBattles = false,
            Seed = 1,
            ConfigureLogging = logging => logging.AddProvider(rig).SetMinimumLevel(LogLevel.Trace),
        };
        rig.Servers = await LocalServers.StartAsync(options, services => services.AddSingleton<ISquadDirectory>(rig));
        return rig;
    }

    /// <summary>
    /// Uses the same serializer settings as the hub client, so text made here matches the format on
    /// the wire.
    /// </summary>
    public static string Json(object value) => JsonConvert.SerializeObject(value, new DefaultSerializerSettings());

    public async Task<(HttpStatusCode Status, JObject Body)> Post(
        string path, object body, string? token = null, string version = Production, HttpClient? from = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Servers.BaseUri, path));
        // A string is sent exactly as given, which lets a test post malformed JSON; any other body
        // is serialized.
        request.Content = new StringContent(body as string ?? Json(body), Encoding.UTF8, "application/json");
        request.Headers.Add(RequestHeaders.ClientVersion, version);
        // Added without validation so that a token of any shape reaches the server instead of
        // being rejected by the client.
        if (token is not null) request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        using var response = await (from ?? _http).SendAsync(request);
        // The status is returned rather than checked, so refusals can be asserted on. The body
        // must be a JSON object, or parsing throws. Get differs: it throws on an unsuccessful
        // status.
        return (response.StatusCode, JObject.Parse(await response.Content.ReadAsStringAsync()));
    }

    public async Task<JObject> Get(string path) => JObject.Parse(await _http.GetStringAsync(new Uri(Servers.BaseUri, path)));

    /// <summary>Registers the device if need be, and returns its bearer token.</summary>
    public async Task<string> LogIn(string device, string version = Production)
    {
        // The answer is dropped on purpose, because the device may be registered already; only the
        // login has to succeed.
        await Post(WebApiPaths.RegisterDevice, new RegisterRequest { DeviceId = device, ClientVersion = version });
        var (_, body) = await Post(WebApiPaths.LoginDevice, new LoginRequest { DeviceId = device, ClientVersion = version });
        return (string)body["Data"]!["AuthToken"]!;
    }

    public async Task<TestPlayer> Join(string device = "device", string version = Production) =>
        await Connect(await LogIn(device, version), version);

    public async Task<TestPlayer> Connect(string token, string version = Production)
    {
        var player = new TestPlayer(this, token, version);
        // Remembered before connecting, so that a connection which fails to start is disposed of
        // as well.
        _players.Add(player);
        await player.Connect();
        return player;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var player in _players) await player.Connection.DisposeAsync();
        _http.Dispose();
        await Servers.DisposeAsync();
        // Checked last, so errors logged during shutdown count too and everything is already
        // released if this throws.
        Assert.DoesNotContain(Log, entry => entry.Level >= LogLevel.Error);
    }

    // A squad set by a test stands in for the social service's.
    Squad? ISquadDirectory.FindSquad(Guid accountId) => Squad is not null
        ? Squad.Members.Contains(accountId) ? Squad : null
        : Servers.Services.GetRequiredService<Servers.Social.SocialService>().FindSquad(accountId);

    /// <summary>
    /// Every category shares the rig as its logger, so all entries end up in the one Log.
    /// </summary>
    ILogger ILoggerProvider.CreateLogger(string categoryName) => this;
    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
    bool ILogger.IsEnabled(LogLevel logLevel) => true;
    /// <summary>
    /// Logging may dispose its provider while the rig is still in use; the real teardown is in
    /// DisposeAsync.
    /// </summary>
    void IDisposable.Dispose() { }

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Log.Enqueue((logLevel, $"{formatter(state, exception)} {exception}"));
}
