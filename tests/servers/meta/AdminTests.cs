/*
 * Tests the admin side of the meta server: logging in over HTTP, the throttle on wrong logins, and
 * the hub whose actions change players' accounts. Tests that need a server start their own with
 * MetaRig and log in through Post; those of the hub go on to Connect with the token and compare
 * the answers with the account as the rig reads it. Two tests drive LoginThrottle directly on a
 * fake clock. Failures add up within a test, so the order of logins and clock steps matters there,
 * but nothing carries over to the next test.
 */
using System.Net;
using System.Net.Sockets;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Serialization;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class AdminTests
{
    private const string Login = "operator";
    private const string Password = "correct horse";
    /// <summary>
    /// Shared by the rigs of all tests here. Create can return null, which this login and password
    /// must not cause.
    /// </summary>
    private static readonly AdminAccount Admin = AdminAccount.Create(Login, Password)!;

    [Fact]
    public async Task OnlyTheConfiguredLoginAndPasswordGetAToken()
    {
        // With no admin configured even the right pair is refused, and as a conflict, not as
        // unauthorized. The block disposes this server before the next one starts.
        await using (var closed = await MetaRig.Start())
            Assert.Equal((HttpStatusCode.Conflict, "This server admits no admin."), await LogIn(closed, Login, Password));

        await using var rig = await MetaRig.Start(admin: Admin);
        // A wrong password and an unknown login get the same status and text, so the answer does
        // not tell which of the two was wrong. An empty password is a conflict instead.
        Assert.Equal((HttpStatusCode.Unauthorized, "The login or the password is wrong."), await LogIn(rig, Login, "wrong"));
        Assert.Equal((HttpStatusCode.Unauthorized, "The login or the password is wrong."), await LogIn(rig, "someone", Password));
        Assert.Equal((HttpStatusCode.Conflict, "Type a login and a password."), await LogIn(rig, Login, ""));

        var token = await AdminToken(rig);
        Assert.NotNull(rig.Servers.Services.GetRequiredService<Tokens>().Verify(TokenPurpose.Admin, token));
        // Searching for the part after the token's last dot also finds a log entry that holds the
        // token cut short at its front.
        Assert.DoesNotContain(rig.Log, entry => entry.Text.Contains(Password) || entry.Text.Contains(token.Split('.')[^1]));
    }

    [Fact]
    public async Task AnAddressThatKeepsGuessingIsSlowedAndThenShutOutWhileOthersAreNot()
    {
        await using var rig = await MetaRig.Start(admin: Admin);
        // This client connects from a second loopback address, which the throttle has to count
        // apart from the one the rig's own client uses.
        using var elsewhere = new HttpClient(new SocketsHttpHandler { ConnectCallback = FromSecondLoopbackAddress });
        const string Wrong = "The login or the password is wrong.";

        // The free failures are answered at once as unauthorized. The last of them starts the
        // first wait, of one second.
        for (var i = 0; i < LoginThrottle.FreeFailures; i++)
            Assert.Equal((HttpStatusCode.Unauthorized, Wrong), await LogIn(rig, Login, "guess"));

        // Each wrong one after the free ones doubles the wait, which is refused without checking anything.
        for (var wait = 1; wait <= 64; wait *= 2)
        {
            // The password is right here and still refused, so knowing it does not cut a wait
            // short. The refused try adds no time either: moving the clock by exactly the wait is
            // enough for the next guess to be checked. The seven rounds wait 1, 2, 4, 8, 16, 32
            // and 64 seconds, and the guess after the last one shuts the address out.
            Assert.Equal((HttpStatusCode.Conflict, AdminLogins.TooMany(TimeSpan.FromSeconds(wait))), await LogIn(rig, Login, Password));
            rig.Clock.Advance(TimeSpan.FromSeconds(wait));
            Assert.Equal((HttpStatusCode.Unauthorized, Wrong), await LogIn(rig, Login, "guess"));
        }

        var shut = (HttpStatusCode.Conflict, "Too many wrong logins from this address: it is shut out for the next 15 minutes.");
        Assert.Equal(shut, await LogIn(rig, Login, Password));
        // Stops one second short of the end, where the answer names the time left. The single
        // second added further down then lands exactly on the end.
        rig.Clock.Advance(LoginThrottle.LockTime - TimeSpan.FromSeconds(1));
        Assert.Equal((HttpStatusCode.Conflict, "Too many wrong logins from this address: try again in a second."), await LogIn(rig, Login, Password));

        // Meanwhile another machine is let in, and it is no guesser.
        var (status, body) = await Post(rig, Login, Password, elsewhere);
        Assert.Equal((HttpStatusCode.OK, true), (status, body["Data"]?["AuthToken"] is not null));
        // The tries refused during the lock must not log the shutting out again, hence exactly one
        // entry.
        Assert.Single(rig.Log, entry => entry.Text.Contains("Shut admin logins from 127.0.0.1 out for 15 minutes"));

        // Once the time is up, the door is open, and a right password wipes the slate.
        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        await AdminToken(rig);
        // Had the right password not cleared the count, the second of these guesses would meet a
        // wait and be a conflict.
        for (var i = 0; i < LoginThrottle.FreeFailures; i++)
            Assert.Equal((HttpStatusCode.Unauthorized, Wrong), await LogIn(rig, Login, "guess"));
    }

    [Fact]
    public void AnAddressHasOneCheckAtATimeAndAMachineIsItsAddressOrItsSixtyFour()
    {
        var clock = new FakeTimeProvider();
        var throttle = new LoginThrottle(new SystemTimeProvider(clock));
        // The first two addresses share their first 64 bits and so count as one machine; the third
        // differs within them.
        var (one, same, other) = (IPAddress.Parse("2001:db8::1"), IPAddress.Parse("2001:db8::ffff:2"), IPAddress.Parse("2001:db9::1"));

        // Admit returns null when a login may be checked and otherwise the time to wait. An
        // admitted check stays open until its outcome is reported, so the second call, from the
        // same machine, is told to wait a second.
        Assert.Null(throttle.Admit(one));
        Assert.Equal(TimeSpan.FromSeconds(1), throttle.Admit(same));
        throttle.Failed(one);
        // Starts at 1 because one failure is already recorded above. Admitting and failing through
        // the other address shows that both feed one count.
        for (var i = 1; i < LoginThrottle.FreeFailures; i++)
        {
            Assert.Null(throttle.Admit(same));
            throttle.Failed(same);
        }

        // The clock has not moved, so this second is the first wait after the free failures, no
        // longer the open check of before.
        Assert.Equal(TimeSpan.FromSeconds(1), throttle.Admit(one));
        Assert.Null(throttle.Admit(other));

        // A dual-stack socket shows IPv4 clients mapped into IPv6; they are the same machine.
        Assert.Null(throttle.Admit(IPAddress.Loopback.MapToIPv6()));
        // The check opened through the mapped form is still pending, so the plain IPv4 form has to
        // wait for it.
        Assert.Equal(TimeSpan.FromSeconds(1), throttle.Admit(IPAddress.Loopback));
    }

    [Fact]
    public void AddressesBeyondWhatIsKeptPushOutTheOneThatFailedLongestAgoButNoneThatIsShutOut()
    {
        var clock = new FakeTimeProvider();
        var throttle = new LoginThrottle(new SystemTimeProvider(clock));
        // The constructor takes a number, and the loop below builds further addresses by counting
        // on from the same base, so that no two are alike.
        var (shut, first) = (new IPAddress(0x0a000001), new IPAddress(0x0a000002));
        for (var i = 0; i < LoginThrottle.LockAfter; i++)
        {
            // Two minutes outlast the longest wait, 64 seconds, so each try is admitted until the
            // last failure shuts the address out.
            clock.Advance(TimeSpan.FromMinutes(2));
            Assert.Null(throttle.Admit(shut));
            throttle.Failed(shut);
        }
        // The clock stands still here, so this address ends with a wait of one second, which later
        // tells whether it is still remembered.
        for (var i = 0; i < LoginThrottle.FreeFailures; i++)
        {
            throttle.Admit(first);
            throttle.Failed(first);
        }

        // Starting at 3 fills the table exactly: the two addresses above and these make
        // MaxAddresses. The tick between them gives each failure its own time, so which one failed
        // longest ago is never in doubt, while all the ticks together stay under the one second
        // that the next assertion relies on.
        for (var host = 3; host <= LoginThrottle.MaxAddresses; host++)
        {
            clock.Advance(TimeSpan.FromTicks(1));
            throttle.Admit(new IPAddress(0x0a000000 + host));
            throttle.Failed(new IPAddress(0x0a000000 + host));
        }
        // The table is full but not over, so the address is still known and still has to wait.
        Assert.NotNull(throttle.Admit(first));

        // One address more than the table holds. The one shut out failed longest ago but is passed
        // over, so the next oldest is forgotten and then admitted as if new.
        throttle.Admit(IPAddress.Parse("192.0.2.1"));
        throttle.Failed(IPAddress.Parse("192.0.2.1"));
        Assert.Null(throttle.Admit(first));
        throttle.Failed(first);
        throttle.Admit(IPAddress.Parse("192.0.2.2"));
        // Less than a second has passed since the lock began, so nearly all of it must be left.
        // Had the entry been dropped, Admit would return null, and the comparison with null is
        // false, which fails the test too.
        Assert.True(throttle.Admit(shut) > LoginThrottle.LockTime - TimeSpan.FromSeconds(1));
    }

    /// <summary>Any address of 127/8 is this machine, so the server sees a second client there.</summary>
    internal static async ValueTask<Stream> FromSecondLoopbackAddress(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Port 0 lets the system choose a free port; only the source address matters.
            socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            // From here the stream owns the socket and closes it when disposed. Until then a
            // failed bind or connect must dispose it, which the catch does.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    [Fact]
    public async Task TheHubRefusesAPlayersTokenAndAnswersAStateRequestWithAPush()
    {
        await using var rig = await MetaRig.Start(admin: Admin);
        var playerToken = await rig.LogIn("device");

        // Three refusals: a valid token of the wrong purpose, no token, and an admin token with
        // one character added.
        foreach (var refused in new[] { playerToken, null, $"{await AdminToken(rig)}x" })
        {
            await using var intruder = Connect(rig, refused);
            await Assert.ThrowsAnyAsync<Exception>(() => intruder.StartAsync());
        }

        // A token of the admin of before fails once the password has changed.
        var stale = await AdminToken(rig);
        await using (var changed = await MetaRig.Start(admin: AdminAccount.Create(Login, "another password")))
        {
            await using var old = Connect(changed, stale);
            await Assert.ThrowsAnyAsync<Exception>(() => old.StartAsync());
        }

        await using var admin = Connect(rig, await AdminToken(rig));
        var pushed = new TaskCompletionSource<ClientGameState>();
        // Registered before the connection starts, so that the push cannot arrive with no one
        // listening.
        admin.On<ClientGameState>(nameof(IGameHubObserver.ReceiveGameState), state => { pushed.TrySetResult(state); });
        await admin.StartAsync();
        // SendAsync does not wait for a result of the method; the state comes back as a separate
        // call to the handler above.
        await admin.SendAsync(nameof(IAdminHub.GetGameState));
        // The minute is real time and keeps a missing push from hanging the test. The exact match
        // needs the rig's clock to stand still between the push and the comparison.
        Assert.Equal(rig.Clock.GetUtcNow().UtcDateTime, (await pushed.Task.WaitAsync(TimeSpan.FromMinutes(1))).ServerTimeUtc);
    }

    /// <summary>
    /// Read from the interface by reflection, so a new method with this prefix becomes a test case
    /// by itself and fails in the default branch until it gets a case there.
    /// </summary>
    public static TheoryData<string> Actions =>
        [.. typeof(IAdminHub).GetMethods().Select(method => method.Name).Where(name => name.StartsWith("Adminka_"))];

    [Theory]
    [MemberData(nameof(Actions))]
    public async Task EachActionChangesTheAccountAsItSays(string action)
    {
        await using var rig = await MetaRig.Start(admin: Admin);
        var player = await rig.Join("device");
        var other = await rig.Join("other device");
        await using var admin = await ConnectAdmin(rig);
        var id = $"{player.Id}";
        var before = player.Read(game => (game.Player.Gold, game.Player.Cash, game.Account.State.AbGroup.GroupId));
        // A pack of gold and nothing else, so that the expected balance is a plain sum.
        var pack = MetaRig.Config.ContentPacksConfig.First(pack => pack.Content is [GoldContent]);
        // The class is looked for in the player data and is the one removed. The account needs a
        // second trooper, since removing the last one is refused.
        var trooper = player.Read(game => game.Army.Troopers[^1].Class);

        switch (action)
        {
            case nameof(IAdminHub.Adminka_ApplyContent):
                await Succeeds(admin, action, id, pack.Id);
                Assert.Equal(before.Gold + ((GoldContent)pack.Content[0]).Value, player.Read(game => game.Player.Gold));
                break;
            case nameof(IAdminHub.Adminka_FindPlayerIdByNickname):
                var nickname = player.Read(game => game.Player.Nickname);
                Assert.Equal(id, (await Ask<string>(admin, action, nickname)).Ok!.Data);
                // An unknown nickname is no error: the answer is a success with an empty id.
                Assert.Equal("", (await Ask<string>(admin, action, "Nobody at all")).Ok!.Data);
                break;
            case nameof(IAdminHub.Adminka_GetPlayerData):
                var text = (await Ask<string>(admin, action, id)).Ok!.Data;
                Assert.Contains(player.Read(game => game.Player.Nickname), text);
                Assert.Contains($"\"{trooper}\"", text);
                Assert.DoesNotContain("other device", text);
                // The quote limits the search to a string ending in what the player logged in
                // with, so the bare word elsewhere does no harm.
                Assert.DoesNotContain("device\"", text);
                break;
            case nameof(IAdminHub.Adminka_ChangeBindedAccount):
                var socials = rig.Servers.Services.GetRequiredService<SocialLogins>();
                // Links a social login first, to show that the change moves it along with the
                // device: both then lead to the other player, and the other device leads back to
                // this one.
                socials.Connect(player.Id, SocialNetworkName.GooglePlay, new GoogleConnectRequest { SocialId = "g-1" }, "secret");
                await Succeeds(admin, action, id, $"{other.Id}");
                Assert.Equal(other.Id, PlayerOf(rig, await rig.LogIn("device")));
                Assert.Equal(player.Id, PlayerOf(rig, await rig.LogIn("other device")));
                var google = new GoogleLoginRequest { SocialId = "g-1", ClientVersion = MetaRig.Production };
                Assert.Equal(other.Id, PlayerOf(rig, socials.Login(SocialNetworkName.GooglePlay, google, "secret").AuthToken));

                // Done again, it is undone.
                await Succeeds(admin, action, $"{other.Id}", id);
                Assert.Equal(player.Id, PlayerOf(rig, await rig.LogIn("device")));
                break;
            case nameof(IAdminHub.Adminka_AddContent):
                // Cash takes no name, so the text given for it is ignored. The same text is
                // refused as a weapon in the test of refusals.
                await Succeeds(admin, action, id, nameof(CashContent), 250, "Brakka");
                await Succeeds(admin, action, id, nameof(SupportContent), 3, nameof(SupportName.MedKit));
                await Succeeds(admin, action, id, nameof(WeaponContent), 1, nameof(WeaponName.Sniper_SVD));
                Assert.Equal(before.Cash + 250, player.Read(game => game.Player.Cash));
                Assert.Contains(player.Read(game => game.Army.Weapons), weapon => weapon.Name == WeaponName.Sniper_SVD);
                break;
            case nameof(IAdminHub.Adminka_ChangeConfigGroup):
                await Succeeds(admin, action, id);
                Assert.NotEqual(before.GroupId, player.Read(game => game.Account.State.AbGroup.GroupId));
                break;
            case nameof(IAdminHub.Adminka_UpdateLearningMeter):
                await Succeeds(admin, action, id);
                Assert.Equal(MetaRig.Content.Learning.Threshold, player.Read(game => game.Account.LearningMeter));
                break;
            case nameof(IAdminHub.Adminka_RemoveTrooper):
                await Succeeds(admin, action, id, $"{trooper}");
                Assert.DoesNotContain(player.Read(game => game.Army.Troopers), owned => owned.Class == trooper);
                break;
            case nameof(IAdminHub.Adminka_ChangePlayerLevel):
                await Succeeds(admin, action, id, 7);
                Assert.Equal((7, 0), player.Read(game => (game.Player.Level, game.Player.ExperienceInLevel)));
                break;
            default:
                Assert.Fail($"{action} has no case.");
                break;
        }

        // A connected player's game is pushed each change at once, as many as the case made.
        var pushes = action switch
        {
            nameof(IAdminHub.Adminka_FindPlayerIdByNickname) or nameof(IAdminHub.Adminka_GetPlayerData) => 0,
            nameof(IAdminHub.Adminka_ChangeBindedAccount) => 2,
            nameof(IAdminHub.Adminka_AddContent) => 3,
            _ => 1,
        };
        // Takes the pushes in order but compares just the last, since the account already holds
        // the final state. After the first of three additions, for example, the push has the cash
        // but not yet the rifle.
        for (var i = 0; i < pushes; i++)
        {
            var pushed = await player.NextPush();
            if (i < pushes - 1) continue;
            Assert.Equal(
                player.Read(game => (game.Player.Gold, game.Player.Cash, game.Player.Level, game.Army.Troopers.Count, game.Army.Weapons.Count)),
                (pushed.Player.Gold, pushed.Player.Cash, pushed.Player.Level, pushed.Army.Troopers.Count, pushed.Army.Weapons.Count));
        }

        // Nothing else was pushed: a push would carry an earlier time than the state asked for next.
        Assert.Equal(player.Read(game => game.Player.Gold), (await player.GetState()).Player.Gold);
    }

    [Fact]
    public async Task WhatAFormSendsUncheckedIsRefusedAndLeavesTheAccountAsItWas()
    {
        await using var rig = await MetaRig.Start(admin: Admin);
        var player = await rig.Join();
        await using var admin = await ConnectAdmin(rig);
        var id = $"{player.Id}";
        // Taken before the refusals and compared once after all of them, so a change made by any
        // one shows.
        var stored = player.Stored;

        (string Action, object[] Arguments, string Message)[] cases =
        [
            ("Adminka_ApplyContent", ["", "Gold100"], "That is not a player id."),
            ("Adminka_ApplyContent", [$"{Guid.NewGuid()}", MetaRig.Config.ContentPacksConfig[0].Id], "There is no such player."),
            ("Adminka_ApplyContent", [id, ""], "There is no content pack of that id."),
            ("Adminka_AddContent", [id, nameof(GoldContent), 0, "Brakka"], "The count must be at least 1."),
            ("Adminka_AddContent", [id, nameof(GoldContent), -5, ""], "The count must be at least 1."),
            ("Adminka_AddContent", [id, nameof(GoldContent), int.MaxValue, ""], "The player cannot hold that much."),
            ("Adminka_AddContent", [id, nameof(WeaponContent), 1, "Brakka"], "\"Brakka\" is not a weapon."),
            ("Adminka_AddContent", [id, nameof(SupportContent), 1, "1"], "\"1\" is not a support."),
            ("Adminka_AddContent", [id, nameof(SupportContent), int.MaxValue, "MedKit"], "The player cannot hold that much."),
            ("Adminka_AddContent", [id, "PremiumContent", 1, ""], "There is no content of that type."),
            ("Adminka_ChangeBindedAccount", [id, id], "The two ids are the same player's."),
            ("Adminka_ChangeBindedAccount", [id, $"{Guid.NewGuid()}"], "There is no such player."),
            ("Adminka_RemoveTrooper", [id, "Nobody"], "\"Nobody\" is not a trooper class."),
            ("Adminka_RemoveTrooper", [id, $"{TrooperClass.Zenko}"], "The player does not own that trooper."),
            ("Adminka_ChangePlayerLevel", [id, 0], "The level must be from 1 to"),
            ("Adminka_ChangeConfigGroup", [" "], "That is not a player id."),
        ];
        // The cases include values that parse but must not pass: "1" as a support, which
        // Enum.TryParse would read as a number, and int.MaxValue as a count, which is more than an
        // account can hold. Messages are compared by their start because the one about levels goes
        // on with the highest level.
        foreach (var (action, arguments, message) in cases)
        {
            var answer = await admin.InvokeCoreAsync<ResponseOption>(action, arguments);
            Assert.True(answer.IsError, $"{action}({string.Join(", ", arguments)}) was done.");
            Assert.StartsWith(message, answer.Error.Message);
        }

        Assert.Equal(stored, player.Stored);

        // Leaves one trooper, the state in which a removal must be refused. This changes the
        // account, so the snapshot has to be taken again.
        player.Arrange(game => game.Account.State.Army.Troopers.RemoveAll(trooper => trooper != game.Account.State.Army.Troopers[0]));
        stored = player.Stored;
        var last = player.Read(game => game.Army.Troopers[0].Class);
        Assert.Equal("That is the player's last trooper.", (await Ask(admin, "Adminka_RemoveTrooper", id, $"{last}")).Error!.Message);
        Assert.Equal(stored, player.Stored);
    }

    private static async Task<(HttpStatusCode, string)> LogIn(MetaRig rig, string login, string password)
    {
        var (status, body) = await Post(rig, login, password);
        return (status, (string)body["Message"]!);
    }

    /// <summary>
    /// Logs in anew at each call, so it passes the throttle like any login and, by succeeding,
    /// clears the failures of the rig's address.
    /// </summary>
    private static async Task<string> AdminToken(MetaRig rig)
    {
        var (status, body) = await Post(rig, Login, Password);
        Assert.Equal(HttpStatusCode.OK, status);
        return (string)body["Data"]!["AuthToken"]!;
    }

    /// <summary>
    /// Builds the connection without starting it, so that a test can expect StartAsync to throw. A
    /// null token sends none.
    /// </summary>
    private static HubConnection Connect(MetaRig rig, string? token) => new HubConnectionBuilder()
        .WithUrl(new Uri(rig.Servers.BaseUri, IAdminHub.Name), HttpTransportType.WebSockets, http =>
        {
            // Allowed only with WebSockets as the sole transport. Without the negotiation request,
            // the token is first checked when the socket opens.
            http.SkipNegotiation = true;
            http.AccessTokenProvider = () => Task.FromResult(token);
            http.Headers[RequestHeaders.ClientVersion] = "admin";
        })
        .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = new DefaultSerializerSettings())
        .Build();

    /// <summary>
    /// The caller owns the started connection and has to dispose it.
    /// </summary>
    private static async Task<HubConnection> ConnectAdmin(MetaRig rig)
    {
        var connection = Connect(rig, await AdminToken(rig));
        await connection.StartAsync();
        return connection;
    }

    private static Task<(HttpStatusCode Status, JObject Body)> Post(MetaRig rig, string login, string password, HttpClient? from = null) =>
        rig.Post(WebApiPaths.AdminLogin, new AdminLoginRequest { Login = login, Password = password }, version: "admin", from: from);

    /// <summary>
    /// A token that is not valid for a player gives null, which equals no player's id, so the
    /// assertions fail on it.
    /// </summary>
    private static Guid? PlayerOf(MetaRig rig, string token) =>
        rig.Servers.Services.GetRequiredService<Tokens>().Verify(TokenPurpose.Player, token);

    private static Task<ResponseOption> Ask(HubConnection admin, string action, params object[] arguments) =>
        admin.InvokeCoreAsync<ResponseOption>(action, arguments);

    private static Task<ResponseOption<T>> Ask<T>(HubConnection admin, string action, params object[] arguments) =>
        admin.InvokeCoreAsync<ResponseOption<T>>(action, arguments);

    /// <summary>
    /// Hands the server's refusal to the assertion, so that a failed test shows the reason.
    /// </summary>
    private static async Task Succeeds(HubConnection admin, string action, params object[] arguments)
    {
        var answer = await Ask(admin, action, arguments);
        Assert.True(answer.IsOk, answer.Error?.Message);
    }
}
