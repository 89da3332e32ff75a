/*
 * Seals and opens datagrams in place, with a separate AES-GCM key for each direction. Seal writes
 * the number and the tag behind the cipher text. Open reads them back, asks the replay window
 * about the number and decrypts over the same bytes. One lock guards the send counter, the replay
 * window and disposal. The first successful Open also sets the flag that SealingLayer checks
 * before it seals what goes out.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>AES-GCM in place: cipher text, the datagram's number (its nonce), tag. Thread-safe.</summary>
internal sealed class DatagramCipher(SessionKeys keys) : IDisposable
{
    public const int Overhead = sizeof(long) + TagSize;

    private const int TagSize = 16;
    private const int NonceSize = 12;

    private readonly Lock gate = new();
    private readonly AesGcm sending = new(keys.Sending, TagSize);
    private readonly AesGcm receiving = new(keys.Receiving, TagSize);
    private readonly ReplayWindow seen = new();
    private long sentCount;
    private bool isDisposed;
    /// <summary>
    /// A client starts with true; a server turns true once a datagram opens. Volatile because it is
    /// read outside the lock.
    /// </summary>
    private volatile bool remoteHasKeys = keys.IsClient;

    public bool RemoteHasKeys => remoteHasKeys;

    /// <summary>Seals the first <paramref name="length"/> bytes and gives the new length.</summary>
    public int Seal(Span<byte> buffer, int length)
    {
        var body = buffer[..length];
        Span<byte> nonce = stackalloc byte[NonceSize];
        lock (gate)
        {
            if (isDisposed)
            {
                return 0;
            }

            // Counting before use makes the first number 1, since ReplayWindow rejects 0. A nonce
            // must not repeat under one key.
            BinaryPrimitives.WriteInt64LittleEndian(nonce, ++sentCount);
            nonce[..sizeof(long)].CopyTo(buffer[length..]);
            sending.Encrypt(nonce, body, body, buffer.Slice(length + sizeof(long), TagSize));
        }

        return length + Overhead;
    }

    /// <summary>The length of the plain text, or 0 for a datagram that is forged, damaged or seen before.</summary>
    public int Open(Span<byte> datagram)
    {
        if (datagram.Length <= Overhead)
        {
            return 0;
        }

        var body = datagram[..^Overhead];
        var number = BinaryPrimitives.ReadInt64LittleEndian(datagram[body.Length..]);
        Span<byte> nonce = stackalloc byte[NonceSize];
        BinaryPrimitives.WriteInt64LittleEndian(nonce, number);
        lock (gate)
        {
            if (isDisposed || !seen.IsFresh(number))
            {
                return 0;
            }

            try
            {
                receiving.Decrypt(nonce, body, datagram[^TagSize..], body);
            }
            catch (AuthenticationTagMismatchException)
            {
                return 0;
            }

            // Marked only once the tag has verified, or a forged high number would push the window
            // past genuine datagrams.
            seen.Mark(number);
        }

        remoteHasKeys = true;
        return body.Length;
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            sending.Dispose();
            receiving.Dispose();
        }
    }
}
