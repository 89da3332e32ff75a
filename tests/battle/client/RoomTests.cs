/*
 * Plays battles between a client room and a scripted server over a test network, and checks what
 * the room reports against what the server received. A test prepares the server's world, joins or
 * spawns through the rig, then lets network time run with Until or For while both ends exchange
 * ticks. The scene changes when a test edits the server's world directly or has the server send a
 * message. Event streams become live lists before the action under test, so that the lists catch
 * what it fires.
 */
using Corvane.FieldStrike.Battle.Tests.Transport;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;
using R3;
using static Corvane.FieldStrike.Battle.Tests.Client.Samples;

namespace Corvane.FieldStrike.Battle.Tests.Client;

public sealed class RoomTests
{
    private static readonly EntityId Bot = 7;

    [Fact]
    public async Task OverUdpAClientPlaysAndTakesAndReleasesABot()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: true));
        await rig.Spawn();
        var (spawned, released) = (rig.Room.BotSpawned.ToLiveList(), rig.Room.BotReleased.ToLiveList());
        var botInfo = Player();

        rig.Server.HandOverBot(Bot, botInfo);
        await rig.Network.Until(() => spawned.Count > 0);
        rig.EveryTick(() =>
        {
            rig.Room.LocalPlayerSimulation.AddCommand(new MoveCommandData(Me, At(3)));
            spawned[0].ClientSimulation.AddCommand(new MoveCommandData(Bot, At(-4)));
        });
        // Each wait watches one side's move travel through the server into the other side's view.
        // The limits stop 0.1 short of the targets -4 and 3, so the waits do not hang on an exact
        // float.
        await rig.Network.Until(() => rig.Room.Game.Players[Bot].Transform.Position.X < -3.9f);
        await rig.Network.Until(() => spawned[0].Context.Players[Me].Transform.Position.X > 2.9f);

        var release = new ReleaseBotControlDataSerializer().Serialize(new(botInfo, Bot));
        rig.Server.Send(NetworkDataCode.ReleaseBotControl, release);
        // The release goes out twice on the reliable channel, and the Assert.Single on released
        // shows that the repeat raises no second event.
        rig.Server.Send(NetworkDataCode.ReleaseBotControl, release);
        rig.Server.EndGame();
        await rig.End();

        Assert.Single(rig.Server.Requests, NetworkDataCode.SpawnBotTrooperCommand);
        Assert.Same(Assert.Single(spawned).Context, Assert.Single(released).Context);
    }

    [Fact]
    public async Task AReassignedBotIsTakenOverWithoutASpawnAndRespawnsLikeAPlayer()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: false));
        // The bot is in the world before the client joins, so the reassignment has a living body
        // to take over and no spawn request is due.
        rig.Server.World.Players.Add(Spawned(Bot));
        await rig.Join();
        var (spawned, respawned) = (rig.Room.BotSpawned.ToLiveList(), rig.Room.BotRespawned.ToLiveList());

        rig.Server.Send(NetworkDataCode.BotReassign, new BotReassignDataSerializer().Serialize(new(Player(), TeamNo.First, Bot)));
        await rig.Network.Until(() => spawned.Count > 0);
        rig.Server.World.Find(Bot).Health.Health = 0;
        // The client has to see the death before health is restored. Otherwise both edits could
        // fall between two states and there would be no respawn to report.
        await rig.Network.Until(() => spawned[0].Context.LocalPlayer!.IsDead);
        rig.Server.World.Find(Bot).Health.Health = 100;
        await rig.Network.For(TimeSpan.FromSeconds(1));

        Assert.True(Assert.Single(respawned).Context.LocalPlayer!.IsAlive);
        Assert.DoesNotContain(NetworkDataCode.SpawnBotTrooperCommand, rig.Server.Requests);
    }

    [Fact]
    public async Task EveryAttackArrivesOnceThoughEveryThirdPacketIsLost()
    {
        using var rig = new BattleRig(TestNetwork.InMemory(new NetworkConditions(RoundTripMs: 80)));
        await rig.Spawn();
        var packets = 0;
        // Set only after the spawn, this drops command packets 3, 6, 9 and so on. Join and spawn
        // requests do not pass through it.
        rig.Server.LosesPacket = () => ++packets % 3 == 0;
        var shots = rig.Room.Game.LocalPlayer!.Events.Shooted.ToLiveList();

        using (rig.EveryTick(() =>
        {
            var isEmpty = rig.Room.Game.LocalPlayer.Ref.Value.Weapon.Consumable.AmmoInClip == 0;
            rig.Room.LocalPlayerSimulation.AddCommand(isEmpty ? new ReloadCommandData(Me) : new AttackCommandData(Me, [ShotAt(Other)]));
        }))
        {
            await rig.Network.For(TimeSpan.FromSeconds(30));
        }

        // No new attacks are added from here on, but packets still under way need time to arrive
        // before the two counts are compared.
        await rig.Network.For(TimeSpan.FromSeconds(1));
        Assert.InRange(shots.Count, 22, 26);
        Assert.Equal(shots.Count, rig.Server.Commands.Count(command => command.GameCommandData is AttackCommandData));
    }

    /// <summary>A server whose input buffer has run dry (a client behind it) is still sent the newest tick's commands.</summary>
    [Fact]
    public async Task CommandsStillGoToAServerWhoseInputBufferIsBelowNothing()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: false));
        await rig.Spawn();
        // The measured size is cut off at -1, so a state can report -3 only through this override.
        rig.Server.ReportedInputBufferSize = -3;
        await rig.Network.For(TimeSpan.FromSeconds(0.5));

        using (rig.EveryTick(() => rig.Room.LocalPlayerSimulation.AddCommand(new MoveCommandData(Me, At(3)))))
        {
            await rig.Network.Until(() => rig.Server.World.Find(Me).Transform.Position.X > 2.9f);
        }
    }

    [Fact]
    public async Task AfterALongStallTheWorldIsClearedOnceAndPlayGoesOn()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: false));
        rig.Server.World.Players.Add(Spawned(Other));
        rig.Server.World.GameItems.Add(new GameItemState(3, ItemType.Money, 1, default, default, 0));
        await rig.Spawn();
        var game = rig.Room.Game;
        var (cleared, joined) = (game.WorldCleared.ToLiveList(), game.RemotePlayerJoined.ToLiveList());
        var (appeared, vanished) = (game.ItemAppear.ToLiveList(), game.ItemDissapear.ToLiveList());

        rig.IsClientFrozen = true;
        // The item changes its id while the client is frozen, so on resuming the client must
        // report 3 as gone and 4 as new.
        rig.Server.World.GameItems[0].Id = 4;
        // Ten seconds are 200 server ticks, more than the 100 states the server keeps. The
        // client's last confirmed state is gone by then, and states go out without a baseline.
        await rig.Network.For(TimeSpan.FromSeconds(10));
        rig.IsClientFrozen = false;
        rig.Server.World.Find(Other).Transform = At(9);
        await rig.Network.For(TimeSpan.FromSeconds(5));

        Assert.Single(cleared);
        Assert.Equal(9, Assert.Single(joined).RemotePlayer.Transform.Position.X, 0.02);
        Assert.Equal((4, 3), (Assert.Single(appeared).ItemId, Assert.Single(vanished).ItemId));
        Assert.InRange(rig.Server.InputBufferSize, 0, 4);
    }

    [Fact]
    public async Task AStateWhoseBaselineIsNotHeldIsDroppedAndTheFrameGoesOn()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: false));
        await rig.Spawn();
        var tick = rig.Server.Tick;
        // The server has sent neither of these two ticks, so the client cannot hold tick + 50 as
        // the baseline.
        var orphan = new SimulationStateSerializer(128).Serialize(new(tick + 50, 1, rig.Server.World), new(tick + 60, 1, rig.Server.World));

        rig.Server.Send(NetworkDataCode.SimulationState, orphan);
        await rig.Network.For(TimeSpan.FromSeconds(1));

        // One second is 20 ticks of 50 ms. A value near tick + 20 shows that ordinary states still
        // got in, while accepting the orphan would have given tick + 60.
        Assert.InRange(rig.Room.NetworkSimulation.LastReceivedWorldTick, tick + 18, tick + 21);
    }
}
