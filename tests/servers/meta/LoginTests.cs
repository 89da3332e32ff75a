/*
 * Covers the way into the server: finding it, registering or logging in a device, downloading the
 * configuration, opening the hub and linking a Google Play identity. MetaRig runs a server on a
 * clock that the tests move, so limits and expiry are reached without waiting. Requests go over
 * HTTP first, and the token they yield then opens the hub connection. The refusals are tested as
 * closely as the successes, with their codes and with their lack of effect on other players.
 */
using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Corvane.FieldStrike.Formatters;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class LoginTests
{
    [Fact]
    public async Task ANewDeviceFindsTheServerRegistersAndDownloadsTheConfiguration()
    {
        await using var rig = await MetaRig.Start();
        Assert.Equal(rig.Servers.BaseUri.ToString(), (string?)(await rig.Get("servers/data/admin?deviceId="))["Uri"]);

        var token = await rig.LogIn("device");
        // The same device logs in a second time here, so the player is connected with a later
        // token while the first one still serves the download below.
        var player = await rig.Connect(await rig.LogIn("device"));
        var blob = (byte[])(await rig.Post(WebApiPaths.DownloadConfig, "", token)).Body["Data"]!;
        // The client names the configuration it holds by the MD5 hash of the downloaded bytes,
        // written as upper-case hexadecimal.
        var hash = Convert.ToHexString(MD5.HashData(blob));
        var config = ConfigBlob.Load(blob);

        // Decoding and encoding again must give the same bytes, or the hash of an unchanged
        // configuration would differ.
        Assert.Equal(blob, ConfigBlob.Encode(ConfigBlob.Decode(blob)));
        Assert.False((await player.Hub.NeedUpdateConfig(hash)).Ok!.Data);
        // The hash is compared with regard to case: the same digits in lower case count as another
        // configuration, and the client is told to update.
        Assert.True((await player.Hub.NeedUpdateConfig(hash.ToLowerInvariant())).Ok!.Data);
        Assert.Equal($"{rig.Servers.BaseUri}social", config.SocialConfig.SocialServiceUrl);
        // The address for the country check is taken from the downloaded configuration and
        // requested, which shows that the server answers at the address it hands out.
        Assert.NotNull((await rig.Get(config.AdConfig.ForcedAdConfig.ShowingSettings.Geo.CheckIpServiceURL!))["country_code"]);

        var state = (await player.GetState()).Player;
        Assert.All([state.SocialData.ProfileId, state.SocialData.SessionToken, state.SocialData.ChatToken], Assert.NotNull);
        // The day must hold at least as many tasks as the last main reward asks for, or that
        // reward could not be reached.
        Assert.True(state.DailyTasks.Tasks.Count >= config.DailyTasksConfig.MainRewards[^1].TasksCount);
        // The session token goes to the client but must not be readable in the stored account;
        // likewise the last part of the login token must not turn up in the log.
        Assert.DoesNotContain(state.SocialData.SessionToken!, player.Stored);
        Assert.DoesNotContain(rig.Log, entry => entry.Text.Contains(token.Split('.')[^1]));
    }

    [Fact]
    public async Task AnAddressMakesABurstOfAccountsAndThenWaitsWhileAnotherDoesNot()
    {
        await using var rig = await MetaRig.Start();
        // Connections of this client are made by a callback that starts from another loopback
        // address, so the server counts its registrations apart from those of the rig's own
        // client.
        using var elsewhere = new HttpClient(new SocketsHttpHandler { ConnectCallback = AdminTests.FromSecondLoopbackAddress });
        var burst = LocalServerOptions.DefaultRegistrationsPerAddress;
        Task<(HttpStatusCode Status, JObject Body)> Register(string device, HttpClient? from = null) =>
            rig.Post(WebApiPaths.RegisterDevice, new RegisterRequest { DeviceId = device, ClientVersion = MetaRig.Production }, from: from);

        for (var i = 0; i < burst; i++) Assert.Equal(HttpStatusCode.OK, (await Register($"friend{i}")).Status);

        // Only accounts that were made count.
        Assert.Equal(HttpStatusCode.Conflict, (await Register("")).Status);
        // The allowance is already spent here, yet a known device still hears that it exists: that
        // answer comes before the one about the limit.
        Assert.Equal((int)ApiErrorCode.DeviceAlreadyExist, (int)(await Register("friend0")).Body["Code"]!);
        var (status, refusal) = await Register("one too many");
        Assert.Equal((HttpStatusCode.Conflict, (int)ApiErrorCode.TooManyRegistrations), (status, (int)refusal["Code"]!));
        Assert.Equal("This address has made as many accounts as it may for now; the next can be made in 3 minutes.", (string?)refusal["Message"]);
        Assert.Equal(HttpStatusCode.OK, (await Register("next door", elsewhere)).Status);

        // Each account comes back after an equal part of the refill time. Advancing by one such
        // part allows exactly one more registration, and the one after it is refused again.
        rig.Clock.Advance(RegistrationLimit.Refill / burst);
        Assert.Equal(HttpStatusCode.OK, (await Register("one too many")).Status);
        Assert.Equal(HttpStatusCode.Conflict, (await Register("and another")).Status);
    }

    [Fact]
    public async Task ANewAccountHoldsEveryRecordThatTheClientReadsAtOnce()
    {
        await using var rig = await MetaRig.Start();
        var player = await rig.Join();

        var state = await player.GetState();
        var (me, army, now) = (state.Player, state.Army, rig.Clock.GetUtcNow().UtcDateTime);

        Assert.True(me is { Level: 1, Cash: > 0, Gold: > 0, Offers: not null, TutorialState: { Version: 2, IsCompleted: false } });
        Assert.NotEqual(Guid.Empty, me.Id);
        Assert.False(string.IsNullOrEmpty(me.Nickname));
        // The date must lie in the last minute of the rig's clock, so a value that was never set
        // or was taken from the real clock fails.
        Assert.InRange(me.RegisteredAt, now.AddMinutes(-1), now);
        Assert.Empty(me.TutorialState.Sequences);
        Assert.Null(me.PremiumData.Timer);
        Assert.Equal(-1, me.DailyRewards.LastReward);

        // The rewards of the day's tasks are multiplied by these: left at 0 they pay nothing.
        var tasks = me.DailyTasks;
        Assert.Equal((1f, 1f, 1f), (tasks.CashRewardModifier, tasks.GoldRewardModifier, tasks.ExpRewardModifier));
        Assert.NotEmpty(tasks.MainRewards);
        Assert.All(tasks.Tasks, task => Assert.Contains(MetaRig.Config.DailyTasksConfig.Tasks, known => known.Id == task.Id));

        // At the earliest date the timer would never run, and no token would come.
        Assert.InRange(me.AdTokensProvider.Timer.StartTime, now.AddMinutes(-1), now);
        Assert.Equal(0, me.Ad.WatchBalance);
        // If the collection is missing, the left-out Count is null and fails against the number
        // from the configuration.
        Assert.Equal(MetaRig.Config.AdConfig.AdWithRewardContent.Count, me.Ad.ForcedAdWithRewardAllowedAmount?.Count);

        // Troopers, weapons, armors and helmets draw their ids from one sequence, so the ids are
        // checked together. The next id must lie above all of them, or the next item would share
        // an id with one already owned.
        var ids = army.Troopers.Concat<ArmyItemState>(army.Weapons).Concat(army.Armors).Concat(army.Helmets).Select(item => item.Id).ToList();
        Assert.Distinct(ids);
        Assert.True(ids.Min() > 0 && army.NextItemId > ids.Max());
        Assert.True(army is { SaveVersion: 1, ItemsProgress.Count: 0 });
        Assert.Contains(army.Troopers, trooper => trooper.Class == TrooperClass.Nameless);
        Assert.Contains(army.Weapons, weapon => weapon.Name == WeaponName.Melee_Baton);
    }

    [Fact]
    public async Task AClientWrittenFromTheWireProtocolAloneGetsIn()
    {
        await using var rig = await MetaRig.Start();
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        // The script is started from the test's output folder and needs python3 on the path. It is
        // told only the server's address and a device name.
        var script = Path.Combine(AppContext.BaseDirectory, "meta", "plain_client.py");
        using var client = Process.Start(new ProcessStartInfo("python3", [script, rig.Servers.BaseUri.ToString(), "plain device"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both streams are read from the start: a process that fills the pipe of an unread stream
        // stops there, and the wait for its exit would last until the time limit.
        var (output, errors) = (client.StandardOutput.ReadToEndAsync(patience.Token), client.StandardError.ReadToEndAsync(patience.Token));
        await client.WaitForExitAsync(patience.Token);

        // What the script wrote to its error stream becomes the message of the failure.
        Assert.True(client.ExitCode == 0, await errors);
        Assert.EndsWith("done", (await output).TrimEnd());
        // The account is looked up on the server by the device name, and its id must appear in the
        // output, so the script cannot pass merely by printing its last word.
        Assert.Contains(rig.Servers.Services.GetRequiredService<AccountStore>().FindByDevice("plain device")!.Value.ToString(), await output);
    }

    /// <summary>
    /// The rows pair an input with its code: an unknown device gives 50, a known one with version
    /// 0.9 or dev gives 105, JSON that breaks off or names a type gives 71, and a registration
    /// without a device id gives 70, as does an empty body.
    /// </summary>
    [Theory]
    [InlineData(WebApiPaths.LoginDevice, """{"DeviceId":"new","ClientVersion":"1.2"}""", 50)]
    [InlineData(WebApiPaths.LoginDevice, """{"DeviceId":"' OR 1=1 --","ClientVersion":"1.2"}""", 50)]
    [InlineData(WebApiPaths.LoginDevice, """{"DeviceId":"known","ClientVersion":"0.9"}""", 105)]
    [InlineData(WebApiPaths.LoginDevice, """{"DeviceId":"known","ClientVersion":"dev"}""", 105)]
    [InlineData(WebApiPaths.LoginDevice, """{"DeviceId":""", 71)]
    [InlineData(WebApiPaths.LoginDevice, """{"$type":"System.IO.FileInfo, System.IO.FileSystem"}""", 71)]
    [InlineData(WebApiPaths.RegisterDevice, """{"DeviceId":"known","ClientVersion":"1.2"}""", 110)]
    [InlineData(WebApiPaths.RegisterDevice, """{"ClientVersion":"1.2"}""", 70)]
    [InlineData(WebApiPaths.RegisterDevice, "", 70)]
    [InlineData(WebApiPaths.LoginGooglePlay, """{"SocialId":"nobody","ClientVersion":"1.2"}""", 50)]
    public async Task EveryRefusalIsAConflictWithItsCode(string path, string body, int code)
    {
        await using var rig = await MetaRig.Start();
        // The device must exist beforehand, so that its logins are refused for their version and
        // its registration for being the second.
        await rig.LogIn("known");

        var (status, answer) = await rig.Post(path, body);

        Assert.Equal((HttpStatusCode.Conflict, code), (status, (int)answer["Code"]!));
    }

    [Fact]
    public async Task OnlyAFreshPlayerTokenOfThisServerOpensAnything()
    {
        await using var rig = await MetaRig.Start();
        await using var elsewhere = await MetaRig.Start();
        var expired = await rig.LogIn("old");
        // The clock moves before the other two log in, so only the token of the old device has
        // aged by two days.
        rig.Clock.Advance(TimeSpan.FromDays(2));
        var victim = await rig.Join("victim");
        var own = await rig.LogIn("thief");
        // In the fourth token the first 32 characters, the length of a Guid without dashes, are
        // replaced by the victim's id while the rest stays the thief's. The last one is issued by
        // another server for the same id and without a near expiry, so only its origin can be what
        // refuses it.
        string[] tokens =
        [
            "", "x.y.z", expired, $"{victim.Id:N}{own[32..]}", (await victim.GetState()).Player.SocialData.ChatToken!,
            elsewhere.Servers.Services.GetRequiredService<Tokens>().Issue(TokenPurpose.Player, victim.Id, DateTime.MaxValue),
        ];

        // Each token is tried at both doors, since the download over HTTP and the hub's WebSocket
        // connection must each turn it away.
        foreach (var token in tokens)
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await rig.Post(WebApiPaths.DownloadConfig, "", token)).Status);
            await Assert.ThrowsAsync<WebSocketException>(() => rig.Connect(token));
        }
    }

    [Fact]
    public async Task MalformedHubTrafficCostsOnlyItsOwnConnection()
    {
        await using var rig = await MetaRig.Start();
        var bystander = await rig.Join();
        var before = bystander.Stored;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var socket = new ClientWebSocket();
        // This socket belongs to an ordinary device with a valid token, so it is the messages that
        // are put to the test and not the login.
        socket.Options.SetRequestHeader("Authorization", $"Bearer {await rig.LogIn("device")}");
        socket.Options.SetRequestHeader(RequestHeaders.ClientVersion, MetaRig.Production);
        await socket.ConnectAsync(new Uri($"ws://{rig.Servers.BaseUri.Authority}/{IGameHub.Name}"), patience.Token);

        // The first message is the handshake, without which SignalR reads no calls. Then come
        // arguments of the wrong type, a null nickname and JSON that breaks off in the middle.
        string[] messages =
        [
            """{"protocol":"json","version":1}""", """{"type":1,"target":"OpenChest","arguments":["x",{}]}""",
            """{"type":1,"target":"ChangeNickname","arguments":[null]}""", """{"type":1,"target":""",
        ];
        foreach (var message in messages)
        {
            // SignalR's JSON protocol ends each message with the character 0x1E; without it the
            // server would keep waiting for the rest. The loop below reads until the socket is no
            // longer open, and the time limit ends it if that does not happen.
            await socket.SendAsync(Encoding.UTF8.GetBytes(message + "\u001e"), WebSocketMessageType.Text, true, patience.Token);
        }
        while (socket.State == WebSocketState.Open) await socket.ReceiveAsync(new byte[4096], patience.Token);

        Assert.Equal(before, bystander.Stored);
        // The bystander's own connection must still answer after the other has closed, and its
        // stored account must be as before.
        await bystander.GetState();
    }

    [Fact]
    public async Task AnIdentityMovesToAnotherAccountOnlyWithItsSecretAndOnRequest()
    {
        await using var rig = await MetaRig.Start();
        var (first, second) = (await rig.LogIn("first"), await rig.LogIn("second"));
        var (firstPlayer, secondPlayer) = (await rig.Connect(first), await rig.Connect(second));
        // The nickname is set so that the conflict further down can be seen to describe the first
        // account.
        await firstPlayer.Hub.ChangeNickname("Ann");

        // The first link binds the identity g1 to the first account with this secret and returns a
        // login token, which on its own leads back to that account.
        var link = (await Link(first, "secret"))["Data"]!["SocialConnection"]!;
        Assert.Equal(firstPlayer.Id, await LogInAs(new() { LoginToken = (string?)link["LoginToken"] }));
        Assert.Equal(72, (int)(await Login(new() { ClientAccessToken = "guess" }))["Code"]!);
        // Even a request to overwrite is refused when the secret is wrong, so asking for the move
        // does not replace proving the identity.
        Assert.Equal(72, (int)(await Link(second, "guess", overwrite: true))["Code"]!);
        Assert.Equal(74, (int)(await Link(first, "secret", socialId: "other"))["Code"]!);

        // With the right secret but no request to overwrite, nothing moves. The answer names the
        // present owner and its level, Ann at level 1, so that the player can choose.
        var conflict = await Link(second, "secret");
        Assert.Equal(
            (75, "Ann", 1), ((int)conflict["Code"]!, (string?)conflict["SocialUserNickname"], (int)conflict["DeviceData"]!["Level"]!));

        // The same call with the request to overwrite moves the identity, and the secret now logs
        // in to the second account.
        await Link(second, "secret", overwrite: true);
        Assert.Equal(secondPlayer.Id, await LogInAs(new() { ClientAccessToken = "secret" }));

        async Task<JObject> Link(string token, string secret, bool overwrite = false, string socialId = "g1") => (await rig.Post(
            WebApiPaths.ConnectGooglePlay,
            new GoogleConnectRequest { SocialId = socialId, ClientAccessToken = secret, OverwriteProfile = overwrite },
            token)).Body;

        // The identity and the version are filled in here, so a caller gives only the proof it
        // wants to try: the login token or the secret.
        async Task<JObject> Login(GoogleLoginRequest request)
        {
            (request.SocialId, request.ClientVersion) = ("g1", MetaRig.Production);
            return (await rig.Post(WebApiPaths.LoginGooglePlay, request)).Body;
        }

        // The returned id is that of the player who is connected with the new token, so it shows
        // which account the login really opened.
        async Task<Guid> LogInAs(GoogleLoginRequest request) =>
            (await rig.Connect((string)(await Login(request))["Data"]!["AuthToken"]!)).Id;
    }
}
