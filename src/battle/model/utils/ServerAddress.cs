/*
 * Holds a network endpoint built from one text or from an IP and a port; malformed input throws
 * during construction.
 */
using System.Net;

namespace Corvane.FieldStrike.Communication;

public readonly record struct ServerAddress
{
    public ServerAddress(string address) => Address = IPEndPointParser.Parse(address);

    public ServerAddress(string ip, int port) => Address = new IPEndPoint(IPAddress.Parse(ip), port);

    public IPEndPoint Address { get; }

    public override string ToString() => $"{Address}";
}
