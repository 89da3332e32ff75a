/*
 * Turns text with an IP address and an optional port into an IPEndPoint, and prints an endpoint as
 * text. Parse wraps TryParse and throws where that returns false. TryParse lets Split decide where
 * the address ends, then validates both pieces itself.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;

namespace Corvane.FieldStrike.Communication;

/// <summary>Reads an IP address with an optional port; an IPv6 address needs brackets to take one.</summary>
public static class IPEndPointParser
{
    public static IPEndPoint Parse(string addressWithPort)
    {
        ArgumentNullException.ThrowIfNull(addressWithPort);
        return TryParse(addressWithPort, out var endpoint)
            ? endpoint
            : throw new FormatException("The provided endpoint address string has an invalid format");
    }

    public static bool TryParse(string? addressWithPort, [NotNullWhen(true)] out IPEndPoint? endpoint)
    {
        endpoint = null;
        if (string.IsNullOrEmpty(addressWithPort)) return false;

        var (addressText, portText) = Split(addressWithPort);
        if (!IPAddress.TryParse(addressText, out var address)) return false;
        // Parsing as ushort is what limits the port to the range 0 to 65535.
        if (!ushort.TryParse(portText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var port)) return false;

        endpoint = new IPEndPoint(address, port);
        return true;
    }

    private static (string Address, string Port) Split(string text)
    {
        const string noPort = "0";
        var colon = text.LastIndexOf(':');
        if (colon < 1) return (text, noPort);

        var bracket = text.LastIndexOf(']');
        // "[::1]:80" gives "::1" and "80"; in "[::1]" the last colon lies inside the brackets, so
        // the port is 0.
        if (bracket >= 1) return (text[1..bracket], bracket < colon ? text[(colon + 1)..] : noPort);
        // Several colons without brackets mean a bare IPv6 address, so its last group is not taken
        // for a port.
        return text.IndexOf(':') == colon ? (text[..colon], text[(colon + 1)..]) : (text, noPort);
    }
}

public static class IPEndPointExtensions
{
    public static string AddressWithPort(this IPEndPoint endpoint) => $"{endpoint.Address}:{endpoint.Port}";
}
