/*
 * Checks over real UDP that the encrypted connection survives altered, repeated and forged
 * datagrams. A Wiretap relays between client and server and hands each datagram to Meddle, which
 * may replace it with any number of others. The test lets the handshake pass untouched, then
 * spoils one datagram in each direction and expects every message to be heard exactly once.
 */
using System.Net;
using System.Net.Sockets;
using Corvane.FieldStrike.Battle.Transport;

namespace Corvane.FieldStrike.Battle.Tests.Transport;

public sealed class SealingTests
{
    /// <summary>
    /// Readable text, so that the search in the relayed datagrams would find it if it ever
    /// travelled in the clear.
    /// </summary>
    private static readonly byte[] Secret = [.. "the quick brown fox jumps over the lazy dog, twice over"u8];

    [Theory]
    [InlineData("tampered")]
    [InlineData("replayed")]
    [InlineData("unencrypted")]
    public async Task A_bad_datagram_is_dropped_and_the_connection_goes_on(string attack)
    {
        var network = TestNetwork.Create(udp: true);
        using var pair = new PeerPair(network);
        using var wire = new Wiretap(pair.Server.LocalEndPoint);
        // Added after the pair's own handler, so the relay runs last in a frame and forwarded
        // datagrams are read in the next one.
        network.Pump += wire.Relay;
        await pair.Connect(through: wire.EndPoint);
        var attacks = 0;
        wire.Meddle = datagram =>
        {
            Assert.Equal(-1, datagram.AsSpan().IndexOf(Secret));
            // The length check comes first, so only datagrams big enough to hold the sealed secret
            // are counted. The first of these is spoiled; later ones, such as a resend, pass
            // unchanged.
            return datagram.Length < Secret.Length + DatagramCipher.Overhead || attacks++ > 0 ? [datagram] : Spoil(datagram, attack);
        };

        // Only the cipher stands between a replay and an unreliable message, and only a resend saves a damaged reliable one.
        var reliable = attack == "tampered";
        pair.Client.Queue(7, Secret, reliable);
        await network.Until(() => pair.AtServer.Count > 0);
        Assert.NotEqual(0, attacks);
        // Resetting the count lets the server's direction be spoiled once too.
        attacks = 0;
        pair.Remote!.Queue(7, Secret, reliable);
        await network.Until(() => pair.AtClient.Count > 0);
        // Code 8 marks the end and shows that both directions still work; a second copy of 7 heard
        // before it would break the exact lists below.
        pair.Client.Queue(8, [], reliable: true);
        pair.Remote.Queue(8, [], reliable: true);
        await network.Until(() => pair.AtServer[^1].Code == 8 && pair.AtClient[^1].Code == 8);

        Assert.NotEqual(0, attacks);
        Assert.Equal([Secret, []], pair.AtServer.Select(message => message.Payload));
        Assert.Equal([Secret, []], pair.AtClient.Select(message => message.Payload));
    }

    /// <summary>
    /// Tampering inverts one byte, keeps the length and withholds the intact datagram. Replaying
    /// forwards three equal copies. The last case puts a plain message frame, an empty datagram and
    /// a single byte ahead of the real one.
    /// </summary>
    private static byte[][] Spoil(byte[] datagram, string attack) => attack switch
    {
        "tampered" => [[.. datagram[..20], (byte)~datagram[20], .. datagram[21..]]],
        "replayed" => [datagram, datagram, datagram],
        _ => [[0, (byte)FrameKind.Message, 0, 9, 0, 0, 0, 0, .. Secret, 0], [], [1], datagram],
    };

    /// <summary>Stands between a client and its server.</summary>
    private sealed class Wiretap(IPEndPoint server) : IDisposable
    {
        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        private IPEndPoint? client;

        public IPEndPoint EndPoint => (IPEndPoint)socket.Client.LocalEndPoint!;

        public Func<byte[], byte[][]> Meddle { get; set; } = datagram => [datagram];

        public void Relay()
        {
            // Receive would block on an empty socket, so the loop asks for waiting data first.
            while (socket.Available > 0)
            {
                IPEndPoint? sender = null;
                var datagram = socket.Receive(ref sender);
                // The client speaks first, so the first sender is taken for it; from then on,
                // whatever comes from the server goes to the client and the rest to the server.
                client ??= sender;
                foreach (var forwarded in Meddle(datagram))
                {
                    socket.Send(forwarded, sender.Equals(server) ? client : server);
                }
            }
        }

        public void Dispose() => socket.Dispose();
    }
}
