/*
 * Starts the FieldStrike program as a child process and checks, over HTTP and SignalR, what
 * survives when it is killed and whom it admits as admin. Both tests launch it through Serve and
 * learn its address from AddressOf, which reads the process's output. The kill test then uses
 * Connect to log the device in and open the hub, and compares the first state pushed there with
 * what earlier processes had answered. The processes of one test share one data folder, so each
 * must be gone before the next starts.
 */
using System.Diagnostics;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Serialization;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.FieldStrike.Desktop.Tests.Commands;

/// <summary>The servers as their own process, which a test can kill outright.</summary>
public sealed class ServeTests : IDisposable
{
    private const string Version = "1.2.0";
    private const string Device = "killed device";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly HttpClient http = new() { Timeout = Patience };

    public void Dispose()
    {
        http.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task AKilledServerHasKeptWhatItAnsweredAndGrantsNothingTwice()
    {
        var product = GameContent.Shipped.Config.ShopProductsConfig.First(product => product.Price.Type == PriceType.RealCurrency);
        var purchase = new StorePurchaseRequest(product.Price.PurchaseId!, product.Id, StoreProductKind.Shop, false, "receipt");
        // The fixed seed repeats the same kill points on every run, though the timing of the
        // answers still varies.
        var random = new Random(7);
        var answered = new List<string>();

        // Life 0 makes the purchase, and lives 1 and 2 must find it and be refused it. What lives
        // 0 and 1 answered is checked at the start of the life after.
        for (var life = 0; life < 3; life++)
        {
            using var server = Serve();
            try
            {
                var hub = await Connect(await AddressOf(server));
                var state = await hub.State;
                // The state may hold more than was answered, since a command can be saved just
                // before the kill cuts off its answer; it may not hold less.
                Assert.Superset(answered.ToHashSet(), Completed(state).ToHashSet());
                Assert.Equal(life > 0 ? 1 : 0, state.Player.IAPStats.Count);
                var bought = await hub.Connection.InvokeAsync<ResponseOption>(nameof(IGameHub.ConfirmStorePurchase), purchase);
                // The receipt is the same in each life, so only the first confirmation may
                // succeed, even though a new process judges the later ones.
                Assert.Equal(life == 0, bought.IsOk);

                // A stream of commands, in the middle of which the process dies.
                var calls = Enumerable.Range(0, 15).Select(step => $"life {life} step {step}")
                    .Select(name => (Name: name, Call: hub.Connection.InvokeAsync(nameof(IGameHub.CompleteTutorialSequence), name)))
                    .ToList();
                // This gives 2 to 9 of the 15 calls, so the kill comes after some answers but can
                // still catch other calls under way.
                var survivors = random.Next(2, 10);
                while (calls.Count(call => call.Call.IsCompletedSuccessfully) < survivors) await Task.WhenAny(calls.Select(call => call.Call));
                server.Kill();
                // The next life opens the same data folder, so this process must have ended first.
                await server.WaitForExitAsync();
                // Only calls whose answer reached the client count as kept promises. A call that
                // failed or is still open may or may not have been saved, so nothing is asserted
                // of it.
                answered.AddRange(calls.Where(call => call.Call.IsCompletedSuccessfully).Select(call => call.Name));
                await hub.Connection.DisposeAsync();
            }
            finally
            {
                // Reached with a live process when a step before the kill threw; disposing a
                // Process frees its handle but does not end it.
                if (!server.HasExited) server.Kill();
            }
        }
    }

    private static IEnumerable<string> Completed(ClientGameState state) =>
        state.Player.TutorialState.Sequences.Where(sequence => sequence.IsCompleted).Select(sequence => sequence.Name);

    [Fact]
    public async Task TheServersAdmitTheAdminThatTheEnvironmentNamesAndNoOneWithoutIt()
    {
        var admin = new AdminLoginRequest { Login = "operator", Password = "six-horses" };
        using (var closed = Serve())
        {
            var meta = await AddressOf(closed);
            Assert.Equal("This server admits no admin.", (string?)(await Post(meta, WebApiPaths.AdminLogin, admin))["Message"]);
            closed.Kill();
            await closed.WaitForExitAsync();
        }

        using var open = Serve(("FIELDSTRIKE_ADMIN_LOGIN", admin.Login), ("FIELDSTRIKE_ADMIN_PASSWORD", admin.Password));
        try
        {
            var meta = await AddressOf(open);
            Assert.NotNull((string?)(await Post(meta, WebApiPaths.AdminLogin, admin))["Data"]?["AuthToken"]);
            // One letter short of the right password, so a near match must be refused too.
            var wrong = new AdminLoginRequest { Login = admin.Login, Password = "six-horse" };
            Assert.Equal("The login or the password is wrong.", (string?)(await Post(meta, WebApiPaths.AdminLogin, wrong))["Message"]);
        }
        finally
        {
            open.Kill();
        }
    }

    private Process Serve(params (string Name, string Value)[] environment)
    {
        // Port 0 lets the system choose a free port, so the real address is known only from what
        // the process prints.
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "FieldStrike"), ["serve", "--urls", "http://127.0.0.1:0", "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A child inherits the environment of the test run, so an admin set there would open the
        // server that should admit none. The removal comes before the given pairs are set, or it
        // would undo them.
        start.Environment.Remove("FIELDSTRIKE_ADMIN_LOGIN");
        start.Environment.Remove("FIELDSTRIKE_ADMIN_PASSWORD");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private static async Task<Uri> AddressOf(Process server)
    {
        using var patience = new CancellationTokenSource(Patience);
        const string Prefix = "FieldStrike is serving on ";
        var said = new List<string>();
        while (await server.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            if (line.StartsWith(Prefix)) return new Uri(line[Prefix.Length..line.IndexOf(';')]);
            said.Add(line);
        }

        // The output ended without the address, so the failure carries all that the process said,
        // errors included.
        throw new InvalidOperationException(string.Join('\n', said) + await server.StandardError.ReadToEndAsync(patience.Token));
    }

    private async Task<Hub> Connect(Uri meta)
    {
        await Post(meta, WebApiPaths.RegisterDevice, new RegisterRequest { DeviceId = Device, ClientVersion = Version });
        var login = await Post(meta, WebApiPaths.LoginDevice, new LoginRequest { DeviceId = Device, ClientVersion = Version });
        var token = (string)login["Data"]!["AuthToken"]!;

        var connection = new HubConnectionBuilder()
            .WithUrl(new Uri(meta, IGameHub.Name), HttpTransportType.WebSockets, options =>
            {
                // SignalR allows negotiation to be skipped only when WebSockets is the sole
                // transport, as it is here.
                options.SkipNegotiation = true;
                options.AccessTokenProvider = () => Task.FromResult<string?>(token);
                options.Headers[RequestHeaders.ClientVersion] = Version;
            })
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = new DefaultSerializerSettings())
            .Build();
        var state = new TaskCompletionSource<ClientGameState>();
        // The handler is registered before the connection starts, or a state pushed at once would
        // be lost. TrySetResult keeps the first state and ignores later ones, where SetResult
        // would throw.
        connection.On<ClientGameState>(nameof(IGameHubObserver.ReceiveGameState), pushed => state.TrySetResult(pushed));
        await connection.StartAsync();
        return new Hub(connection, state.Task.WaitAsync(Patience));
    }

    /// <summary>
    /// The status code is not checked, so the body of a refusal comes back as well and a test can
    /// read its Message.
    /// </summary>
    private async Task<JObject> Post(Uri meta, string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(meta, path))
        {
            Content = new StringContent(JsonConvert.SerializeObject(body, new DefaultSerializerSettings()), null, "application/json"),
        };
        request.Headers.Add(RequestHeaders.ClientVersion, Version);
        using var response = await http.SendAsync(request);
        return JObject.Parse(await response.Content.ReadAsStringAsync());
    }

    private sealed record Hub(HubConnection Connection, Task<ClientGameState> State);
}
