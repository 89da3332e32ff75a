using System.Net;
using System.Reflection;
using System.Text;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Networking;
using Corvane.FieldStrike.Realtime.Serialization;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using Corvane.FieldStrike.Serialization;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.Servers.Social;
using Corvane.FieldStrike.Servers.Tests.Meta;
using Corvane.FieldStrike.Servers.Tests.Realtime;
using Corvane.FieldStrike.Servers.Tests.Social;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using RegisterRequest = Corvane.FieldStrike.Meta.Contracts.RegisterRequest;

namespace Corvane.FieldStrike.Servers.Tests.Attack;

/// <summary>
/// An attacker who holds an account of their own sends spoilt forms of every kind of message that a client sends, while an honest
/// player, in the same squad and the same battle, plays on.
/// </summary>
public sealed class AttackTests
{
    private const int Rounds = 3000;
    private const int HonestEvery = 150;
    private const int MaxRequestBytes = 64 * 1024;

    private static readonly MatchRequest AnyMode = new([.. Enum.GetValues<MatchType>()], GameType.PvP, "local");

    [Fact]
    public async Task SpoiltMessagesOfEveryProtocolCostOnlyTheirSender()
    {
        await using var rig = await MetaRig.Start(admin: AdminAccount.Create("operator", "not to be guessed"));
        using var http = new HttpClient();
        var (ada, eve, idler) = (
            await MatchTests.Veteran(rig, "ada", MetaRig.Production),
            await MatchTests.Veteran(rig, "eve", MetaRig.Production),
            await MatchTests.Veteran(rig, "idler", MetaRig.Production));
        var (adaSocial, eveSocial) = (await SocialOf(rig, ada), await SocialOf(rig, eve));
        var (adaToken, eveToken) = (await rig.LogIn("ada"), await rig.LogIn("eve"));

        // Ada leads a squad that eve is in, and the two are in one battle.
        var team = new CreateTeamRequest { MaximumMembers = 4, TeamInvitesOverDateInSeconds = 600 };
        var squad = (await adaSocial.Send<CreateTeamResponse>(team)).Team!.Id!;
        var invite = (await adaSocial.Send<SendInviteResponse>(new SendInviteRequest { ProfileToInviteId = eveSocial.ProfileId })).InviteId!;
        Assert.True((await eveSocial.Send<AcceptInviteResponse>(new AcceptInviteRequest { InviteId = invite })).Success);
        await adaSocial.Chat<CreateChatMessageResponse>(new CreateChatMessageRequest { Room = squad, Message = "hi" });
        await ada.Hub.MakeMatch(AnyMode);
        await eve.Hub.MakeMatch(AnyMode);
        rig.Clock.Advance(Matchmaker.GatheringTime);
        var honest = MatchTests.Enter(rig, ada, await ada.NextMatch());
        var eveMatch = await eve.NextMatch();
        var attacker = MatchTests.Enter(rig, eve, eveMatch, honest);
        Assert.Equal(honest.Room!.Id, attacker.Room!.Id);
        var adaTrooper = honest.Game.LocalPlayerId;

        var random = new Random(37);
        var mutations = new Mutations(random,
        [
            $"{ada.Id}", $"{idler.Id}", adaSocial.ProfileId, squad, invite, $"{honest.Room.Id}", ada.Read(game => game.Player.Nickname),
            (int)adaTrooper, 1, 10_000, "Brakka", "Gold", "local",
        ]);
        var web = WebMessages(eveToken);
        var social = SocialMessages(adaSocial, eveSocial, squad, invite);
        var chat = ChatMessages(squad, eveSocial.ChatToken!);
        var hub = HubFrames(honest.Room.Id);
        var battle = BattleMessages(eve.Id, ada.Id, attacker.Class);

        // While seated, the attacker's own client sends well-formed commands for troopers and victims of the attacker's choice.
        attacker.Script = game => Hostile(game, adaTrooper, random);
        await using var raw = new RawHub(rig.Servers.BaseUri, IGameHub.Name, eveToken, MetaRig.Production);
        using var fight = new Battle(honest, attacker, eveMatch.ServerAddress, eveMatch.SeatTicket);

        await ServeHonestly(rig, ada, adaSocial, adaToken, squad, honest, attacker);
        var before = (Ada: ada.Stored, Idler: idler.Stored);
        for (var round = 1; round <= Rounds; round++)
        {
            switch (round % 10)
            {
                case 0 or 1:
                    var (path, body, token) = web[random.Next(web.Count)];
                    NotServerError(path, await Post(http, rig, path, mutations.OfJson(body), token));
                    break;
                case 2 or 3 or 4:
                    var (action, request) = social[random.Next(social.Count)];
                    NotServerError(action, await Post(http, rig, $"social/{action}", mutations.OfJson(request)));
                    break;
                case 5:
                    var (endPoint, record) = chat[random.Next(chat.Count)];
                    NotServerError(endPoint, await Post(http, rig, $"chat/{endPoint}", mutations.OfBytes(record)));
                    break;
                case 6 or 7 or 8:
                    await raw.Send(mutations.OfJson(hub[random.Next(hub.Count)]));
                    break;
                default:
                    Spoil(rig, fight, battle[random.Next(battle.Count)], mutations, random, seated: round > Rounds * 9 / 10);
                    break;
            }

            if (round % HonestEvery == 0) await ServeHonestly(rig, ada, adaSocial, adaToken, squad, honest, attacker);
        }

        Assert.DoesNotContain(rig.Log, entry => entry.Level >= LogLevel.Error);
        Assert.Equal(before, (ada.Stored, idler.Stored));
        Assert.Equal(ada.Id, rig.Servers.Services.GetRequiredService<SocialService>().FindSquad(ada.Id)?.Leader);
        Assert.Equal((adaTrooper, null), (honest.Game.LocalPlayerId, honest.Ending));
    }

    private static void NotServerError(string what, HttpStatusCode status) =>
        Assert.True((int)status < 500, $"{what} was answered {(int)status}.");

    /// <summary>Every service still answers the honest player, and her battle goes on.</summary>
    private static async Task ServeHonestly(
        MetaRig rig, TestPlayer ada, SocialTests.Social social, string token, string squad, ScriptedClient battle, ScriptedClient attacker)
    {
        Assert.Equal(ada.Id, (await ada.GetState()).Player.Id);
        Assert.Equal(HttpStatusCode.OK, (await rig.Post(WebApiPaths.DownloadConfig, "{}", token)).Status);
        Assert.True((await social.Send<GetFriendListResponse>(new GetFriendListRequest())).Success);
        Assert.Equal(ada.Id, rig.Servers.Services.GetRequiredService<SocialService>().FindSquad(ada.Id)?.Leader);
        Assert.NotEmpty((await social.Chat<GetChatResponse>(new GetChatRequest { Room = squad })).Chat!.Messages);

        var tick = battle.Room!.NetworkSimulation.LastReceivedWorldTick;
        MatchTests.RunUntil(rig, () => battle.Room.NetworkSimulation.LastReceivedWorldTick >= tick + 5, battle, attacker);
        Assert.Null(battle.Ending);
    }

    /// <summary>
    /// Sends a spoilt battle message over a link that has not joined, or, once <paramref name="seated"/>, over the attacker's seated
    /// link. A message that the server refuses costs that link its seat, and the next ones go over links of their own again.
    /// </summary>
    private static void Spoil(
        MetaRig rig, Battle battle, (NetworkDataCode Code, byte[] Bytes) message, Mutations mutations, Random random, bool seated)
    {
        var codes = Enum.GetValues<NetworkDataCode>();
        var code = random.Next(8) == 0 ? codes[random.Next(codes.Length)] : message.Code;
        var bytes = mutations.OfBytes(message.Bytes);
        if (seated && battle.Attacker.Ending is null)
        {
            battle.Attacker.Connection.QueueData(new NetworkData(code, bytes), reliable: random.Next(2) == 0);
            battle.Attacker.Connection.Send();
        }
        else
        {
            if (battle.Raw is not { IsConnected: true })
            {
                battle.Raw?.Dispose();
                battle.Raw = new RawClient(
                    rig.Network, battle.Address, condition => MatchTests.RunUntil(rig, condition, battle.Honest), rig.Servers.Realtime.Pump,
                    battle.Ticket);
            }
            battle.Raw.Send(code, bytes);
        }

        var frames = 0;
        MatchTests.RunUntil(rig, () => ++frames > 1, battle.Honest, battle.Attacker);
    }

    /// <param name="ticket">The attacker's own, which the raw links show, so that their messages get as far as the joining.</param>
    private sealed class Battle(ScriptedClient honest, ScriptedClient attacker, IPEndPoint address, string ticket) : IDisposable
    {
        public ScriptedClient Honest => honest;
        public ScriptedClient Attacker => attacker;
        public IPEndPoint Address => address;
        public string Ticket => ticket;
        public RawClient? Raw { get; set; }

        public void Dispose() => Raw?.Dispose();
    }

    private static Task<HttpStatusCode> Post(HttpClient http, MetaRig rig, string path, string body, string? token = null) =>
        Post(http, rig, path, Encoding.UTF8.GetBytes(body), token);

    private static async Task<HttpStatusCode> Post(HttpClient http, MetaRig rig, string path, byte[] body, string? token = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(rig.Servers.BaseUri, path));
        request.Content = new ByteArrayContent(body);
        request.Headers.Add(RequestHeaders.ClientVersion, MetaRig.Production);
        if (token is not null) request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        if (body.Length <= MaxRequestBytes)
        {
            using var response = await http.SendAsync(request);
            return response.StatusCode;
        }

        // The server answers a body over its limit at once and closes the link, which may cut the upload short; so that link is no
        // other request's.
        try
        {
            using var alone = new HttpClient();
            using var response = await alone.SendAsync(request);
            return response.StatusCode;
        }
        catch (HttpRequestException)
        {
            return HttpStatusCode.RequestEntityTooLarge;
        }
    }

    private static List<(string Path, string Body, string? Token)> WebMessages(string token) =>
    [
        (WebApiPaths.RegisterDevice, MetaRig.Json(new RegisterRequest { DeviceId = "eve's second", ClientVersion = MetaRig.Production }), null),
        (WebApiPaths.LoginDevice, MetaRig.Json(new LoginRequest { DeviceId = "eve", ClientVersion = MetaRig.Production }), null),
        (WebApiPaths.LoginGooglePlay, MetaRig.Json(new GoogleLoginRequest { SocialId = "g-eve", ClientVersion = MetaRig.Production }), null),
        (WebApiPaths.LoginApple, MetaRig.Json(new AppleLoginRequest { SocialId = "a-eve", ClientVersion = MetaRig.Production }), null),
        (WebApiPaths.ConnectGooglePlay, MetaRig.Json(new GoogleConnectRequest { SocialId = "g-eve" }), token),
        (WebApiPaths.ConnectApple, MetaRig.Json(new AppleConnectRequest { SocialId = "a-eve" }), token),
        (WebApiPaths.DownloadConfig, "{}", token),
        (WebApiPaths.AdminLogin, MetaRig.Json(new AdminLoginRequest { Login = "operator", Password = "guess" }), null),
    ];

    private static List<(string Action, string Body)> SocialMessages(SocialTests.Social ada, SocialTests.Social eve, string squad, string invite)
    {
        SocialRequestBase[] requests =
        [
            new AddFriendRequest { FriendProfileId = ada.ProfileId }, new RemoveFriendRequest { FriendProfileId = ada.ProfileId },
            new GetFriendListRequest(), new GetRequest { ProfileId = ada.ProfileId },
            new GetStatusListRequest { ProfileIdList = [ada.ProfileId, eve.ProfileId] },
            new SetProfilePropertiesRequest { NewCustomParameters = new() { ["Level"] = "9" } },
            new SetStatusRequest { NewStatus = PlayerStatus.Online },
            new CreateTeamRequest { MaximumMembers = 4, TeamParameters = new() { ["Mode"] = "Bank" } },
            new CheckTeamUpdatesRequest(), new GetTeamRequest { TeamId = squad }, new GetTeamByProfileIdRequest { ProfileId = ada.ProfileId },
            new SendInviteRequest { ProfileToInviteId = ada.ProfileId }, new AcceptInviteRequest { InviteId = invite },
            new RejectInviteRequest { InviteId = invite }, new GetInviteRequest { InviteId = invite }, new GetInviteListRequest(),
            new GetTeamInviteListRequest(), new KickPlayerRequest { ProfileToKickId = ada.ProfileId },
            new UpdateTeamLeaderRequest { NewTeamLeaderId = eve.ProfileId },
            new UpdateTeamParametersRequest { TeamParameters = new() { ["Mode"] = "Bank" } },
            new UpdateInviteSecurityRequest { AreInvitesAllowedFromEveryone = true }, new LeaveTeamRequest(),
        ];
        foreach (var request in requests) request.SessionToken = eve.SessionToken;
        return [.. requests.Select(request => (request.MvcActionName, SocialJson.Serialize((object)request)))];
    }

    private static List<(string EndPoint, byte[] Record)> ChatMessages(string squad, string token)
    {
        BasicRequest[] requests =
        [
            new GetChatRequest { Room = squad }, new CreateChatMessageRequest { Room = squad, Message = "hello" },
            new GetSystemMessagesRequest { SystemMessagesVersion = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc) },
        ];
        foreach (var request in requests) request.Token = token;
        return [.. requests.Select(request => (request.EndPoint, request.Serialize()))];
    }

    /// <summary>
    /// An invocation of each of the game hub's methods, with arguments of the right types. Leaving the game is left out: the attacker's
    /// battle carries the spoilt battle messages.
    /// </summary>
    private static List<string> HubFrames(Guid room) =>
    [
        .. typeof(IGameHub).GetMethods().Where(method => method.Name != nameof(IGameHub.LeaveGame)).Select((method, index) =>
            JsonConvert.SerializeObject(
                new { type = 1, invocationId = $"{index}", target = method.Name, arguments = method.GetParameters().Select(p => Sample(p, room)) },
                new DefaultSerializerSettings())),
    ];

    private static object? Sample(ParameterInfo parameter, Guid room) => parameter.ParameterType switch
    {
        var type when type == typeof(string) => "x",
        var type when type == typeof(int) => 1,
        var type when type == typeof(bool) => true,
        var type when type == typeof(Guid) => room,
        var type when type == typeof(TimeSpan) => TimeSpan.FromMinutes(1),
        var type when type == typeof(MatchRequest) => AnyMode,
        var type when type.IsEnum => Enum.GetValues(type).GetValue(0),
        var type => type.GetConstructor(Type.EmptyTypes)?.Invoke(null),
    };

    private static List<(NetworkDataCode Code, byte[] Bytes)> BattleMessages(Guid self, Guid victim, TrooperClass trooper)
    {
        var packet = new SimulationCommandsDataSerializer();
        packet.AddPing(new SimulationMetaCommandData(100, 99), 100);
        packet.Add(new SimulationCommandData(100, new MoveCommandData(1, new FpsTransformComponent((1f, 0f, 1f), 90f, 0f))));
        packet.Add(new SimulationCommandData(100, new AttackCommandData(1, [new ShotInfo(2, WeaponName.AR_NP5, true, false)])));
        return
        [
            (NetworkDataCode.JoinRoomCommand, new JoinRoomCommandDataSerializer().Serialize(new JoinRoomCommandData(self))),
            (NetworkDataCode.JoinRoomCommand, new JoinRoomCommandDataSerializer().Serialize(new JoinRoomCommandData(victim))),
            (NetworkDataCode.SpawnTrooperCommand,
                new SpawnTrooperCommandDataSerializer().Serialize(new SpawnTrooperCommandData(trooper, false, true, false, false))),
            (NetworkDataCode.SimulationCommand, packet.Serialize()),
        ];
    }

    /// <summary>Up to three commands a tick that claim someone else's trooper, or hits, kills and cheats that were never earned.</summary>
    private static IEnumerable<IGameCommandData> Hostile(Game game, EntityId victim, Random random)
    {
        EntityId[] ids = [game.LocalPlayerId, victim, (short)random.Next(EntityId.MaxValue)];
        for (var count = random.Next(4); count > 0; count--)
        {
            var actor = ids[random.Next(ids.Length)];
            EntityId target = random.Next(2) == 0 ? victim : ids[random.Next(ids.Length)];
            yield return random.Next(8) switch
            {
                0 => new MoveCommandData(actor, new FpsTransformComponent(
                    (random.Next(-300, 300), random.Next(-50, 50), random.Next(-300, 300)), random.Next(360), 0f)),
                1 => new AttackCommandData(actor, [new ShotInfo(target, Pick<WeaponName>(random), random.Next(2) == 0, false)]),
                2 => new UseSkillCommandData(actor, Pick<SkillName>(random)),
                3 => new GrenadeExplosionCommandData(actor, [target], [target]),
                4 => new ApplyAoECommandData(actor, Pick<SkillName>(random), [target]),
                5 => new MineExplosionCommandData(actor, [target]),
                6 => new CheatCommandData(actor, Pick<CheatType>(random)),
                _ => new ReloadCommandData(actor),
            };
        }
    }

    private static T Pick<T>(Random random) where T : struct, Enum => Enum.GetValues<T>()[random.Next(Enum.GetValues<T>().Length)];

    private static async Task<SocialTests.Social> SocialOf(MetaRig rig, TestPlayer player)
    {
        var data = (await player.GetState()).Player.SocialData;
        return new SocialTests.Social(rig, player.Id, data.ProfileId!, data.SessionToken, data.ChatToken);
    }
}
