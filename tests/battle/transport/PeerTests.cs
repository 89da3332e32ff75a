/*
 * Exercises ClientPeer and ServerPeer through a PeerPair: delivery, reconnecting, refusals,
 * credentials, encryption, clock estimates and simulated loss. Several tests run over real UDP and
 * over the in-memory network, the others in memory only. They share a pattern: act on a peer, step
 * the network until a status or message shows up, then check the recorded lists. Where a handshake
 * is meant to fail, the test calls Client.Connect directly, because PeerPair.Connect waits for
 * encryption to be established.
 */
using System.Net;
using Corvane.FieldStrike.Battle.Transport;

namespace Corvane.FieldStrike.Battle.Tests.Transport;

public sealed class PeerTests
{
    /// <summary>
    /// True selects UDP, false the in-memory network.
    /// </summary>
    public static TheoryData<bool> BothMedia => [true, false];

    [Theory]
    [MemberData(nameof(BothMedia))]
    public async Task Messages_of_any_size_arrive_whole_and_behind_earlier_reliable_ones(bool udp)
    {
        var network = TestNetwork.Create(udp);
        using var pair = new PeerPair(network);
        await pair.Connect();
        var random = new Random(1);
        // The largest payload comes first, to hold up those behind it. The sizes 990 to 993 go up
        // byte by byte, and the empty array and the final null check that the two stay distinct on
        // arrival.
        byte[]?[] payloads = [.. new[] { 150_000, 0, 990, 991, 992, 993, 4000 }.Select(size => random.GetItems<byte>([1, 2, 3], size)), null];

        for (byte code = 0; code < payloads.Length; code++)
        {
            // The server sends only code 0 reliably, whereas the client sends everything reliably.
            // That is why the client's list is sorted by code before it is compared and the
            // server's is compared in order of arrival.
            pair.Remote!.Queue(code, payloads[code], reliable: code == 0);
            pair.Client.Queue(code, payloads[code], reliable: true);
        }

        await network.Until(() => pair.AtClient.Count == payloads.Length && pair.AtServer.Count == payloads.Length);
        // The unreliable messages may change places among themselves, but none may overtake the
        // big reliable one queued before them.
        Assert.Equal(0, pair.AtClient[0].Code);
        Assert.Equal(payloads, pair.AtClient.OrderBy(message => message.Code).Select(message => message.Payload));
        Assert.Equal(payloads, pair.AtServer.Select(message => message.Payload));
    }

    [Theory]
    [MemberData(nameof(BothMedia))]
    public async Task Either_side_can_end_the_connection_and_the_client_can_come_back(bool udp)
    {
        var network = TestNetwork.Create(udp);
        using var pair = new PeerPair(network);
        await pair.Connect();
        // A second Connect on a live connection is turned down at once.
        Assert.False(pair.Client.Connect(pair.Server.LocalEndPoint.ToString(), ServerPeer.ApplicationName));

        pair.Client.Disconnect();
        // Queued after Disconnect, this message must get lost; the empty AtServer at the end
        // proves it.
        pair.Client.Queue(1, [1], reliable: true);
        // Disconnect does not report back at once: the last status stays as it was until the
        // network is stepped.
        Assert.Equal(PeerStatus.EncryptionEstablished, pair.Statuses[^1]);
        await network.Until(() => pair.Remote is null);
        Assert.Equal(PeerStatus.Disconnected, pair.Statuses[^1]);

        await pair.Connect();
        // Queued before Close, so it must still arrive ahead of the closing.
        pair.Remote!.Queue(42, [5], reliable: true);
        pair.Remote.Close();
        await network.Until(() => pair.Statuses[^1] == PeerStatus.ClosedByServer && pair.Remote is null);
        Assert.Equal(42, Assert.Single(pair.AtClient).Code);
        Assert.Empty(pair.AtServer);
    }

    [Theory]
    [MemberData(nameof(BothMedia))]
    public async Task A_wrong_key_a_bad_address_and_a_taken_port_are_refused(bool udp)
    {
        var network = TestNetwork.Create(udp);
        using var pair = new PeerPair(network);

        Assert.Throws<IOException>(() => new ServerPeer(network.Network, pair.Server.LocalEndPoint, pair));
        // An address that cannot be parsed fails at once with false. A wrong application name
        // passes the call, and its refusal arrives later as a status.
        Assert.False(pair.Client.Connect("nowhere", ServerPeer.ApplicationName));
        Assert.True(pair.Client.Connect(pair.Server.LocalEndPoint.ToString(), "Another"));
        await network.Until(() => pair.Statuses.Count > 0);
        Assert.Equal([PeerStatus.RefusedByServer], pair.Statuses);
    }

    [Fact]
    public async Task A_credential_arrives_sealed_with_the_keys_and_one_too_long_costs_the_connection()
    {
        var network = TestNetwork.Create(udp: false);
        using var pair = new PeerPair(network);
        await pair.Connect();
        Assert.True(pair.Remote!.Credential.IsEmpty);
        pair.Client.Disconnect();
        await network.Until(() => pair.Remote is null);

        byte[] credential = [.. Enumerable.Range(0, RemoteClient.MaxCredentialSize).Select(index => (byte)index)];
        await pair.Connect(credential: credential);
        Assert.Equal(credential, pair.Remote!.Credential.ToArray());
        pair.Client.Disconnect();
        await network.Until(() => pair.Remote is null);

        // Old statuses must go, since the wait below counts to two.
        pair.Statuses.Clear();
        // One byte over MaxCredentialSize: the transport connects, then the server closes before
        // OnConnected is called.
        pair.Client.Connect(pair.Server.LocalEndPoint.ToString(), ServerPeer.ApplicationName, [.. credential, 0]);
        await network.Until(() => pair.Statuses.Count == 2);
        Assert.Equal([PeerStatus.Connected, PeerStatus.ClosedByServer], pair.Statuses);
        Assert.Null(pair.Remote);
    }

    [Fact]
    public async Task A_client_that_skips_encryption_is_never_heard_and_is_sent_away()
    {
        var network = TestNetwork.Create(udp: false);
        // With Encrypts off the client stops at Connected and never offers a key.
        using var pair = new PeerPair(network) { Encrypts = false };
        pair.Client.Connect(pair.Server.LocalEndPoint.ToString(), ServerPeer.ApplicationName);
        await network.Until(() => pair.Statuses.Count > 0);

        pair.Client.Queue(50, [1], reliable: true);

        await network.Until(() => pair.Statuses[^1] == PeerStatus.ClosedByServer);
        Assert.Empty(pair.AtServer);
    }

    [Fact]
    public async Task Encryption_fails_when_the_server_never_answers_the_key()
    {
        var network = TestNetwork.Create(udp: false);
        using var pair = new PeerPair(network);
        // A bare listener accepts the connection, but no ServerPeer stands behind it to answer the
        // key. The pair's own server is not involved.
        using var mute = network.Network.Listen(new IPEndPoint(IPAddress.Loopback, 0), ServerPeer.ApplicationName);

        pair.Client.Connect(mute.LocalEndPoint.ToString(), ServerPeer.ApplicationName);

        await network.Until(() => pair.Statuses.Count == 2);
        Assert.Equal([PeerStatus.Connected, PeerStatus.EncryptionFailed], pair.Statuses);
    }

    [Fact]
    public async Task The_server_time_and_the_round_trip_are_known_as_soon_as_encryption_is()
    {
        var network = TestNetwork.InMemory(new NetworkConditions(RoundTripMs: 200));
        using var pair = new PeerPair(network);
        // Lets the server's clock run on before the client connects; ServerTimeMs stays 0 until
        // then.
        await network.For(TimeSpan.FromSeconds(7));
        Assert.Equal(0, pair.Client.ServerTimeMs);

        await pair.Connect();

        // The simulated trip takes 200 ms; the other 55 leave room for about three frames of 16.7
        // ms, as the peers are polled once per frame.
        Assert.InRange(pair.Client.RoundTripTimeMs, 200, 255);
        Assert.InRange(pair.Client.ServerTimeMs - pair.Server.TimeMs, -20, 20);
    }

    [Fact]
    public async Task The_twin_loses_doubles_and_reorders_the_same_way_for_the_same_seed()
    {
        var codes = await SendNumbered(seed: 1);

        Assert.Equal(codes, await SendNumbered(seed: 1));
        Assert.NotEqual(codes, await SendNumbered(seed: 2));
        // Of 250 messages, 10 to 45 must be missing. More arrivals than distinct codes means
        // duplicates, and a list that differs from its sorted copy means reordering.
        Assert.InRange(codes.Distinct().Count(), 205, 240);
        Assert.True(codes.Count > codes.Distinct().Count());
        Assert.NotEqual(codes.Order(), codes);

        static async Task<List<byte>> SendNumbered(int seed)
        {
            var network = TestNetwork.InMemory(NetworkConditions.Poor, seed);
            using var pair = new PeerPair(network);
            await pair.Connect();
            for (byte code = 0; code < 250; code++)
            {
                // Sent unreliably, so that loss, doubling and reordering stay visible.
                pair.Client.Queue(code, [], reliable: false);
            }

            // A fixed span is used because the number of arrivals is unknown; the virtual second
            // gives delayed datagrams time to land.
            await network.For(TimeSpan.FromSeconds(1));
            return [.. pair.AtServer.Select(message => message.Code)];
        }
    }
}
