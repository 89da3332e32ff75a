namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>The two AES keys of one connection, one for each direction, as seen from one end.</summary>
public sealed class SessionKeys(byte[] sending, byte[] receiving, bool isClient)
{
    public ReadOnlySpan<byte> Sending => sending;

    public ReadOnlySpan<byte> Receiving => receiving;

    /// <summary>The client is the last to learn the keys, so it alone knows from the start that the other end has them.</summary>
    public bool IsClient => isClient;
}
