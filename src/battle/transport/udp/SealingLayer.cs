using System.Collections.Concurrent;
using System.Net;
using LiteNetLib.Layers;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>
/// Seals whole datagrams, beneath the reliability layer. Acknowledgements and disconnects are thus protected too, and a
/// damaged datagram counts as lost and is sent again. The last byte of a datagram says whether it is sealed.
/// </summary>
internal sealed class SealingLayer() : PacketLayerBase(DatagramCipher.Overhead + 1)
{
    private const byte Plain = 0;
    private const byte Sealed = 1;

    private readonly ConcurrentDictionary<(IPAddress, int), DatagramCipher> ciphers = new();

    public void Protect(IPEndPoint remote, SessionKeys keys) => ciphers[KeyOf(remote)] = new DatagramCipher(keys);

    public void Forget(IPEndPoint remote)
    {
        if (ciphers.TryRemove(KeyOf(remote), out var cipher))
        {
            cipher.Dispose();
        }
    }

    public void ForgetAll()
    {
        foreach (var (address, port) in ciphers.Keys)
        {
            Forget(new IPEndPoint(address, port));
        }
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (length == 0)
        {
            return;
        }

        var marker = data[length - 1];
        var body = data.AsSpan(0, length - 1);
        length = ciphers.TryGetValue(KeyOf(endPoint), out var cipher)
            ? marker == Sealed ? cipher.Open(body) : 0
            : marker == Plain ? body.Length : 0;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        // Until the client shows that it has the keys, the server sends nothing but its own public key, which must stay readable.
        var seals = ciphers.TryGetValue(KeyOf(endPoint), out var cipher) && cipher.RemoteHasKeys;
        if (seals)
        {
            length = cipher!.Seal(data.AsSpan(offset), length);
        }

        data[offset + length++] = seals ? Sealed : Plain;
    }

    private static (IPAddress, int) KeyOf(IPEndPoint endPoint) => (endPoint.Address, endPoint.Port);
}
