/*
 * Checks how a client's connection and battle start and end: refused, unanswered and lost joins,
 * each way out of a running battle, and the measured round trip. Most tests script the server
 * through OnJoin and then wait in Join, Spawn or End while the network pumps both sides. OnJoin
 * has to be set before that wait, because the join request is answered inside it.
 */
using Corvane.FieldStrike.Battle.Tests.Transport;
using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Networking;
using Corvane.FieldStrike.Realtime.Serialization;
using R3;

namespace Corvane.FieldStrike.Battle.Tests.Client;

public sealed class ConnectionLifecycleTests
{
    /// <summary>
    /// The error's byte picks the reason: 1 ends as RoomIsFull, while 5, an empty payload and null
    /// all end as ServerConnectionError.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1 }, DisconnectReason.RoomIsFull)]
    [InlineData(new byte[] { 5 }, DisconnectReason.ServerConnectionError)]
    [InlineData(new byte[0], DisconnectReason.ServerConnectionError)]
    [InlineData(null, DisconnectReason.ServerConnectionError)]
    public async Task ARefusedJoinEndsWithTheServersReason(byte[]? error, DisconnectReason expected)
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: true));
        rig.Server.OnJoin = () => rig.Server.Send(NetworkDataCode.ServerError, error);

        Assert.Equal(expected, await rig.End());
    }

    /// <summary>Only a connection that is down dials: not one on its way, nor one that is still telling of its end.</summary>
    [Fact]
    public async Task AConnectionDialsOnlyWhenItIsDown()
    {
        var network = TestNetwork.Create(udp: false);
        using var server = new ScriptedServer(network.Network);
        using var connection = LumenConnection.CreateDefault(server.EndPoint, network.Network);
        // There is no controller here to drive the connection, so the pump itself has to call
        // Receive and Send.
        network.Pump = () =>
        {
            server.Update();
            connection.Receive();
            connection.Send();
        };

        // Connect is called twice while dialling, once when connected and once from inside
        // OnDisconnected. All but the first must do nothing, so the server counts one connection.
        connection.Connect();
        connection.Connect();
        await network.Until(() => connection.ConnectionState == ConnectionState.Connected);
        connection.Connect();
        connection.OnDisconnected += connection.Connect;
        connection.Disconnect();
        await network.Until(() => connection.ConnectionState == ConnectionState.Disconnected);
        // A wrongly started redial needs time to reach the server; without this second the count
        // would be read too early to show it.
        await network.For(TimeSpan.FromSeconds(1));

        Assert.Equal((1, ConnectionState.Disconnected), (server.Connections, connection.ConnectionState));
    }

    [Fact]
    public async Task WithNoServerTheClientTriesTwice()
    {
        using var rig = new BattleRig(TestNetwork.Udp(timeout: TimeSpan.FromMilliseconds(500)));
        // Nothing answers at the end point from the first pump on. The rig still updates this
        // server on each pump and disposes it again at the end, so both calls must work after
        // disposal.
        rig.Server.Dispose();
        var failures = 0;
        rig.Connection.OnDisconnectedByServer += () => failures++;

        Assert.Equal(DisconnectReason.ConnectionTimeout, await rig.End());
        Assert.Equal(2, failures);
    }

    [Fact]
    public async Task AnUnansweredJoinTimesOutAfterTenSeconds()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: true));
        // Measured on the system clock, so the test really lasts over ten seconds. The span
        // includes connecting, which is why just a lower bound is checked.
        var start = TimeProvider.System.GetTimestamp();
        rig.Server.OnJoin = () => { };

        Assert.Equal(DisconnectReason.JoinRoomTimeout, await rig.End());
        Assert.True(TimeProvider.System.GetElapsedTime(start) > TimeSpan.FromSeconds(10));
    }

    [Fact]
    public async Task AConnectionLostWhileJoiningIsMadeAgain()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: true));
        rig.Server.OnJoin = () =>
        {
            // The first request is answered with a disconnect. The handler then replaces itself,
            // so the second request is admitted; otherwise every retry would be dropped too.
            rig.Server.Client!.Disconnect();
            rig.Server.OnJoin = rig.Server.Admit;
        };

        await rig.Join();

        Assert.Equal([NetworkDataCode.JoinRoomCommand, NetworkDataCode.JoinRoomCommand], rig.Server.Requests);
    }

    [Theory]
    [InlineData(DisconnectReason.ServerConnectionError)]
    [InlineData(DisconnectReason.InGameDisconnect)]
    [InlineData(DisconnectReason.ManualDisconnect)]
    [InlineData(DisconnectReason.GameEnd)]
    public async Task ARunningBattleEndsForEachOfItsReasons(DisconnectReason reason)
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: true));
        await rig.Spawn();
        // Built after Spawn, because the method groups bind to the server's Client and the Room
        // when the switch is evaluated, and both must exist by then. The error carries RoomIsFull,
        // yet a running battle reports ServerConnectionError: the code does not pick the reason as
        // it does during a join.
        Action cause = reason switch
        {
            DisconnectReason.ServerConnectionError => () => rig.Server.Send(NetworkDataCode.ServerError, [(byte)ClientErrorCode.RoomIsFull]),
            DisconnectReason.InGameDisconnect => rig.Server.Client!.Disconnect,
            DisconnectReason.ManualDisconnect => rig.Room.ManualDisconnect,
            _ => rig.Server.EndGame,
        };

        cause();

        Assert.Equal(reason, await rig.End());
        Assert.Equal(reason == DisconnectReason.GameEnd ? GameEndReason.Score : GameEndReason.None, rig.Room.GameEndReason);
        // Closing the client must also free its place on the server, which shows as Client turning
        // null.
        rig.Connection.Dispose();
        await rig.Network.Until(() => rig.Server.Client is null);
    }

    [Fact]
    public async Task ASilentServerEndsTheBattle()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: false));
        await rig.Spawn();

        // Neither side is asked to close, so the client has to end the battle from the cut line
        // alone.
        rig.Network.Twin.CutLinks();

        Assert.Equal(DisconnectReason.InGameDisconnect, await rig.End());
    }

    [Fact]
    public async Task MessagesRightBehindTheJoinReachTheRoomAndAnEndWaitsForTheStart()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: false));
        var roster = new PlayerMetaInfo(Samples.Other, new PlayerId(Guid.NewGuid()), "Bo", null, null, 1, 1, false, []);
        var heard = new List<(string, Game)>();
        rig.Server.OnJoin = () =>
        {
            // All three messages leave in one go, so the roster and the game's end follow directly
            // behind the admission. The roster must not be lost, and the end must not be announced
            // before the start.
            rig.Server.Admit();
            rig.Server.Send(NetworkDataCode.PlayerAddedToGame, new PlayerAddedToGameDataSerializer().Serialize(new([roster])));
            rig.Server.EndGame();
        };
        // The room is first reachable in this event; subscribing after the wait would miss both
        // announcements.
        rig.Controller.StateChanged += state =>
        {
            (state as GameRunningState)?.Room.GameStarted.Subscribe(game => heard.Add(("started", game)));
            (state as GameRunningState)?.Room.GameEnded.Subscribe(game => heard.Add(("ended", game)));
        };

        Assert.Equal(DisconnectReason.GameEnd, await rig.End());
        Assert.Equal([("started", rig.Room.Game), ("ended", rig.Room.Game)], heard);
        Assert.Equal("Bo", rig.Room.GetPlayerMetaInfo(Samples.Other)?.Nickname);
    }

    [Fact]
    public async Task TheLastRoundTripIsOneSampleWhileTheMeanLags()
    {
        using var rig = new BattleRig(TestNetwork.Create(udp: false));
        Assert.Equal(0, rig.Connection.LastRoundTripTimeMs);
        await rig.Join();

        // Slowed after the join, so the mean still carries the earlier fast samples. After a
        // second the last sample shows the full 300 ms, while the mean has risen no further than
        // 150.
        rig.Network.Twin.Conditions = new NetworkConditions(RoundTripMs: 300);
        await rig.Network.For(TimeSpan.FromSeconds(1));

        Assert.InRange(rig.Connection.LastRoundTripTimeMs, 300, 340);
        Assert.InRange(rig.Connection.RoundTripTimeMs, 40, 150);
        Assert.True(rig.Connection.RoundTripTimeVariance > 0);
    }
}
