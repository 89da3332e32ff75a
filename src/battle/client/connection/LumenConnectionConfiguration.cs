namespace Corvane.FieldStrike.Realtime.Networking;

/// <param name="Name">A label for people; the connection never reads it.</param>
/// <param name="ServerAddress">An IP address, a colon and a port.</param>
public sealed record LumenConnectionConfiguration(string Name, string ServerAddress, string ApplicationName, bool EstablishEncryption)
{
    /// <summary>Proves to the server who connects, such as a seat's ticket; it travels once the connection is encrypted.</summary>
    public string? Credential { get; init; }

    public const int LumenOverhead = 20;

    /// <summary>The payload, in bytes, that any route carries in one piece.</summary>
    public const int GuarantedMTU = 508 - LumenOverhead;
}
