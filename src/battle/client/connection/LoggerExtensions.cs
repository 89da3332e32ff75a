/*
 * Gives the connection's status changes fixed messages at Information level, the connect and
 * disconnect ones with an event id so that a log can be filtered for them.
 */
using Corvane.FieldStrike.Battle.Transport;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Realtime.Networking;

internal static class LoggerExtensions
{
    public static void OnRealtimeServerConnected(this ILogger logger, PeerStatus statusCode) =>
        logger.LogInformation(NetLog.Connected, "Realtime server connected: statusCode = {statusCode}.", statusCode);

    public static void OnRealtimeServerDisconnected(this ILogger logger, PeerStatus statusCode) =>
        logger.LogInformation(NetLog.Disconnected, "Realtime server disconnected: statusCode = {statusCode}.", statusCode);

    /// <summary>
    /// Carries no event id; LumenConnection uses it for EncryptionEstablished, the step between
    /// connecting and being usable.
    /// </summary>
    public static void OnRealtimeConnectionStatusChanged(this ILogger logger, PeerStatus statusCode) =>
        logger.LogInformation("Realtime server connection status changed: statusCode = {statusCode}.", statusCode);
}
