/*
 * Plays rooms on a realtime server and checks who may enter, who runs the bots, which commands are
 * refused and when a room closes. A test opens a room on the arena's server, brings in scripted
 * clients with Enter or Connect, and lets simulated time pass with Run or RunUntil before it
 * compares what the clients and the server hold. The socket test instead starts its own server and
 * updates its client by hand.
 */
using System.Net;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;
using Corvane.FieldStrike.Servers.Realtime;
using static Corvane.FieldStrike.Servers.Tests.Realtime.Armory;

namespace Corvane.FieldStrike.Servers.Tests.Realtime;

public sealed class RoomLifeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the arena and both members are
    /// fresh and Dispose closes them afterwards.
    /// </summary>
    private readonly Arena arena = new();
    private readonly RoomMember ada = Member();
    private readonly RoomMember ben = Member();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void BotsFollowWhoeverIsListeningAndAnEmptyRoomCloses()
    {
        arena.Server.OpenRoom(Duel() with { Bots = [Member(), Member()] });
        var (first, second) = (arena.Enter(ada), arena.Enter(ben));
        arena.RunUntil(() => first.Bots.Count == 2);

        // A frozen client no longer counts as listening, so both bots must pass to the other
        // client within 4 seconds. Once thawed, the first has to let go of its own copies and drop
        // to 0.
        first.IsFrozen = true;
        arena.RunUntil(() => second.Bots.Count == 2, maxSeconds: 4);
        first.IsFrozen = false;
        arena.RunUntil(() => first.Bots.Count == 0, maxSeconds: 4);

        second.Room!.ManualDisconnect();
        // Players leaves out the client's own trooper, so 2 means just the bots: ben's trooper has
        // gone along with his connection.
        arena.RunUntil(() => first.Bots.Count == 2 && first.Game.Players.Count == 2, maxSeconds: 4);

        // With nobody listening, the room has to close by itself within 31 seconds and leave a
        // single outcome that carries no reason.
        first.IsFrozen = true;
        arena.RunUntil(() => arena.Server.RoomCount == 0, maxSeconds: 31);
        Assert.Null(Assert.Single(arena.Outcomes).Reason);
    }

    [Theory]
    [InlineData(MatchType.Domination)]
    [InlineData(MatchType.Bank)]
    [InlineData(MatchType.DeathMatch)]
    public void BotsArePlayedFromTheJoinWhileThePlayerIsStillChoosing(MatchType mode)
    {
        arena.Server.OpenRoom(new RoomSetup(Mode(mode), [ada], [Member(), Member()]));
        // With spawns: false the client joins but gets no trooper, so LocalPlayer is still null
        // below while the bots already have living ones.
        var chooser = arena.Connect(new JoinRoomCommandData(ada.Info.Id), ada.Ticket, spawns: false);
        arena.RunUntil(() => chooser.Room?.IsGameStarted == true, maxSeconds: 2);

        arena.RunUntil(() => chooser.Bots.Count == 2, maxSeconds: 1);
        Assert.Null(chooser.Game.LocalPlayer);
        Assert.All(chooser.Bots, bot => Assert.True(bot.Context.LocalPlayer!.IsAlive));
    }

    [Fact]
    public void ARoomWaitsHalfAMinuteAndAcceptsASecondConnection()
    {
        arena.Server.OpenRoom(Duel());
        arena.Run(20);
        var lost = arena.Enter(ada);
        var again = arena.Enter(ada);
        Assert.InRange(again.Room!.GameTime, 0, 40);

        // 20 + 11 seconds passes the half minute that a seat is held, so ben is turned away in
        // spite of his valid ticket. Ada's first connection has ended because her second one
        // replaced it.
        arena.Run(11);
        var late = arena.Connect(new JoinRoomCommandData(ben.Info.Id), ben.Ticket);
        arena.Run(1);
        Assert.Equal([true, false, true], new[] { lost, again, late }.Select(client => client.Ending is not null));

        // Ben's seat has lapsed, so taking ada out leaves no player and the room closes within a
        // second.
        arena.Server.RemovePlayer(ada.Info.Id);
        arena.RunUntil(() => arena.Server.RoomCount == 0, maxSeconds: 1);
    }

    [Fact]
    public void ASeatIsTakenOnlyWithItsTicketAndItsOwnerMayComeBack()
    {
        arena.Server.OpenRoom(Duel());
        var owner = arena.Enter(ada);
        var trooper = owner.Game.LocalPlayerId;
        // No ticket, another member's ticket, and the right ticket without its last character:
        // none of them may open the seat or disturb its owner.
        ScriptedClient[] intruders =
        [
            arena.Connect(new JoinRoomCommandData(ada.Info.Id)),
            arena.Connect(new JoinRoomCommandData(ada.Info.Id), ben.Ticket),
            arena.Connect(new JoinRoomCommandData(ada.Info.Id), ada.Ticket[..^1]),
        ];
        arena.Run(2);

        Assert.All(intruders, intruder => Assert.Equal(DisconnectReason.ServerConnectionError, intruder.Ending));
        Assert.All(intruders, intruder => Assert.Null(intruder.Room));
        // The world advances 20 ticks a second, so one second adds 20, give or take one. A stalled
        // owner would fall short of 19.
        var tick = owner.Room!.NetworkSimulation.LastReceivedWorldTick;
        arena.Run(1);
        Assert.Equal((null, trooper), (owner.Ending, owner.Game.LocalPlayerId));
        Assert.InRange(owner.Room.NetworkSimulation.LastReceivedWorldTick - tick, 19, 21);

        // The right ticket moves the seat to the new connection: the old one ends, and the trooper
        // keeps its id.
        var back = arena.Enter(ada);
        arena.Run(3);
        Assert.Equal((true, null, trooper), (owner.Ending is not null, back.Ending, back.Game.LocalPlayerId));
    }

    [Fact]
    public void ACheatRoomTakesExtraBotsAndALatecomerInABotsSeat()
    {
        IReadOnlyCollection<string> taken = [];
        var setup = new RoomSetup(Mode(MatchType.Bank, maxPlayers: 2), [ada], [])
        {
            AllowsCheats = true,
            CreateBot = (_, names) =>
            {
                // Kept from the moment the bot is created, so it shows the nicknames in use just
                // then: ada's alone.
                taken = names;
                return Member().Info;
            },
        };
        var roomId = arena.Server.OpenRoom(setup);
        var host = arena.Enter(ada);
        host.Room!.LocalPlayerSimulation.AddCommand(new RequestBotCommandData());
        arena.RunUntil(() => host.Bots.Count == 1);
        Assert.Equal([ada.Info.Nickname], taken);

        // The room holds 2 and the bot fills the second place, yet ben is accepted because a bot
        // gives way to a player. With two players booked, the next member is refused.
        Assert.True(arena.Server.TryAddPlayer(roomId, ben));
        Assert.False(arena.Server.TryAddPlayer(roomId, Member()));
        var guest = arena.Connect(new JoinCheatRoomCommandData(ben.Info.Id, TeamNo.First), ben.Ticket);
        arena.Run(2);
        Assert.Empty(host.Bots);
        Assert.Equal((guest.Game.LocalPlayerId, TeamNo.First), host.Game.Players.Values.Select(other => (other.Id, other.Team)).Single());
    }

    [Fact]
    public void TheTutorialGetsItsBotAndItsCheatsInProduction()
    {
        // AllowsCheats is not set here, so it is IsTutorial that lets the cheats and the bot
        // command through.
        arena.Server.OpenRoom(Duel() with { Players = [ada], IsTutorial = true, CreateTutorialTrooper = (_, _) => Scout() });
        var pupil = arena.Enter(ada);
        var simulation = pupil.Room!.LocalPlayerSimulation;
        void Cheat(CheatType cheat)
        {
            simulation.AddCommand(new CheatCommandData(pupil.Game.LocalPlayerId, cheat));
            arena.Run(2);
        }

        // The command goes out twice, and Assert.Single below shows that the second one adds no
        // second bot.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            simulation.AddCommand(
                new SpawnTutorialBotTrooperCommandData(TrooperClass.Scout, WeaponType.AR, WeaponName.AR_NP5, "Dummy", 30, 5));
            arena.Run(1);
        }

        var bot = Assert.Single(pupil.Game.Players.Values);
        Assert.Equal((TeamNo.Second, 30f, 5f, "Dummy"),
            (bot.Team, bot.Health.Health, bot.Armor.Armor, pupil.Room.GetPlayerMetaInfo(bot.Id)!.Nickname));
        Assert.Equal(30f, pupil.Game.LocalPlayer!.Transform.Position.Z, 0.01f);

        // KillSelf comes last of the three, so the 50 health left after TutorialDamage also shows
        // that the pupil outlived it. EndGame has to follow these checks because it ends the
        // connection.
        Cheat(CheatType.KillTutorialBots);
        Cheat(CheatType.TutorialDamage);
        Cheat(CheatType.KillSelf);
        Assert.Equal((true, pupil.Game.LocalPlayerId, 50f), (bot.IsDead, bot.ServerEvents.LastKiller, pupil.Game.LocalPlayer.Health.Health));

        Cheat(CheatType.EndGame);
        Assert.Equal((DisconnectReason.GameEnd, TeamNo.First), (pupil.Ending, Assert.Single(arena.Outcomes).Winner));
    }

    [Fact]
    public void StrangersCheatsAndOtherPeoplesTroopersAreRefused()
    {
        // Both factories are supplied, so the absence of bots at the end means that the requests
        // were refused, not that no bot could be built.
        var match = arena.Server.MatchOf(
            arena.Server.OpenRoom(Duel() with { CreateBot = (_, _) => Member().Info, CreateTutorialTrooper = (_, _) => Scout() }));
        var stranger = arena.Connect(new JoinRoomCommandData(Guid.NewGuid()));
        // The ticket is valid but the command is wrong: a join that picks its team is refused in a
        // room without cheats.
        var turncoat = arena.Connect(new JoinCheatRoomCommandData(ben.Info.Id, TeamNo.First), ben.Ticket);
        var (cheater, honest) = (arena.Enter(ada), arena.Enter(ben));
        var (own, other) = (cheater.Game.LocalPlayerId, honest.Game.LocalPlayerId);

        // Each command claims something the sender has no right to: moving or firing the other
        // trooper, a grenade never thrown, an area skill never used, and every cheat there is.
        cheater.Script = _ =>
        [
            new MoveCommandData(other, default),
            new AttackCommandData(other, [new ShotInfo(own, WeaponName.AR_NP5, true, false)]),
            new GrenadeExplosionCommandData(own, [other], []),
            new ApplyAoECommandData(own, SkillName.Dive, [other]),
            .. Enum.GetValues<CheatType>().Select(cheat => new CheatCommandData(own, cheat)),
        ];
        cheater.Room!.LocalPlayerSimulation.AddCommand(new RequestBotCommandData());
        cheater.Room.LocalPlayerSimulation.AddCommand(new SpawnBotTrooperCommandData(ben.Info.Id, TrooperClass.Scout));
        cheater.Room.LocalPlayerSimulation.AddCommand(
            new SpawnTutorialBotTrooperCommandData(TrooperClass.Scout, WeaponType.AR, WeaponName.AR_NP5, "Dummy", 30, 5));
        arena.Run(3);

        Assert.All([stranger, turncoat], client => Assert.Equal(DisconnectReason.ServerConnectionError, client.Ending));
        // Read from the server's match, not from a client. Full health and the X positions -10 and
        // 10 show that no damage or move got through.
        Assert.Equal([(100f, -10f), (100f, 10f)], match.Troopers.Select(trooper => (trooper.Health.Health, trooper.Transform.Position.X)));
        Assert.Equal((2, null), (match.Everyone.Count, match.EndReason));
    }

    [Fact]
    public void RandomBytesCostOnlyTheirSender()
    {
        // 60 vandals and ada make 61, below the limit of 64, so nobody is refused for want of
        // room.
        var vandals = Enumerable.Range(0, 60).Select(_ => Member()).ToList();
        arena.Server.OpenRoom(new RoomSetup(Mode(MatchType.Bank, maxPlayers: 64), [ada, .. vandals], []) { AllowsCheats = true });
        var honest = arena.Enter(ada);
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        var random = new Random(5);
        var codes = Enum.GetValues<NetworkDataCode>();

        foreach (var (index, member) in vandals.Index())
        {
            using var vandal = new RawClient(arena, member.Ticket);
            // Members 0, 10, 20, 30, 40 and 50 skip the join, so their noise comes from a
            // connection that holds no seat.
            if (index % 10 != 0)
                vandal.Send(NetworkDataCode.JoinRoomCommand, new JoinRoomCommandDataSerializer().Serialize(new(member.Info.Id)));
            for (var message = 0; message < 20; message++)
            {
                // Lengths run from 0 to 39, so an empty payload is possible too.
                var noise = new byte[random.Next(40)];
                random.NextBytes(noise);
                // Even members send their noise as simulation commands, while an odd one keeps to
                // a single code picked by its index.
                vandal.Send(index % 2 == 0 ? NetworkDataCode.SimulationCommand : codes[index % codes.Length], noise);
            }

            // Send pumps the server and receives the answer, so Heard is up to date without
            // running the arena.
            if (index % 2 == 0) Assert.Contains(NetworkDataCode.ServerError, vandal.Heard);
        }

        var tick = honest.Room!.NetworkSimulation.LastReceivedWorldTick;
        arena.Run(1);
        Assert.InRange(honest.Room.NetworkSimulation.LastReceivedWorldTick - tick, 19, 21);
        Assert.Empty(arena.Outcomes);
    }

    [Fact]
    public async Task TheServerPumpsItselfOverRealSockets()
    {
        // Port 0 lets the system pick a free port, which is why the client has to ask for
        // LocalEndPoint.
        using var server = new RealtimeServer(UdpNetwork.Default, new IPEndPoint(IPAddress.Loopback, 0));
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var running = server.RunAsync(stop.Token);
        server.OpenRoom(Duel());

        var client = new ScriptedClient(UdpNetwork.Default, server.LocalEndPoint, new JoinRoomCommandData(ada.Info.Id), ada.Ticket);
        using var connection = client.Connection;
        // No arena drives this client, so the loop updates it. After 60 seconds the token cancels
        // Task.Delay, which throws and ends the test instead of looping on.
        while (client.Room?.Game.LocalPlayer is null)
        {
            await Task.Delay(10, stop.Token);
            client.Update();
        }

        await stop.CancelAsync();
        // RunAsync has to return normally when it is cancelled; an exception from it would surface
        // here and fail the test.
        await running;
    }

    private RoomSetup Duel() => new(Mode(MatchType.DeathMatch), [ada, ben], []);
}
