using System.Security.Cryptography;

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>One end of an ephemeral ECDH agreement on P-256. It keeps a connection private; it does not prove who the other end is.</summary>
internal sealed class KeyExchange : IDisposable
{
    private const int KeySize = 32;

    private readonly ECDiffieHellman own = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);

    public byte[] PublicKey => own.ExportSubjectPublicKeyInfo();

    /// <summary>Null if the other end sent anything but a public key on our curve.</summary>
    public SessionKeys? Agree(ReadOnlySpan<byte> remotePublicKey, bool isClient)
    {
        byte[] secret;
        try
        {
            using var remote = ECDiffieHellman.Create();
            remote.ImportSubjectPublicKeyInfo(remotePublicKey, out _);
            using var remoteKey = remote.PublicKey;
            secret = own.DeriveRawSecretAgreement(remoteKey);
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException or PlatformNotSupportedException)
        {
            return null;
        }

        var toServer = Derive(secret, "client to server"u8);
        var toClient = Derive(secret, "server to client"u8);
        CryptographicOperations.ZeroMemory(secret);
        return isClient ? new SessionKeys(toServer, toClient, isClient) : new SessionKeys(toClient, toServer, isClient);
    }

    public void Dispose() => own.Dispose();

    private static byte[] Derive(byte[] secret, ReadOnlySpan<byte> direction)
    {
        var key = new byte[KeySize];
        HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, key, salt: [], direction);
        return key;
    }
}
