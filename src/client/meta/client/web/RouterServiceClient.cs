/*
 * Looks up the address of the meta server before the client talks to it. One anonymous GET carries
 * the client version in its path and the device id in its query, and the answer's Uri field
 * becomes the result. Failures are logged and passed on to the caller.
 */
using Corvane.FieldStrike.Meta.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>Asks which meta server serves this version and this device.</summary>
public sealed class RouterServiceClient(Uri baseUri, IConnectionListener connectionListener, IDataSerializer dataSerializer, ILogger logger)
{
    /// <summary>
    /// With a null client version no version header is sent; the router reads the version from the
    /// path.
    /// </summary>
    private readonly WebEndpoint router = new(baseUri, clientVersion: null, dataSerializer, logger, connectionListener);

    public async Task<Uri> GetMetaServerUri(string clientVersion, string deviceId)
    {
        try
        {
            using var response = await router.SendAsync(HttpMethod.Get, $"servers/data/{clientVersion}?deviceId={deviceId}");
            // The retry handler keeps repeating other failure statuses, so what arrives here
            // unsuccessful is a 401 or 409.
            if (!response.IsSuccessStatusCode)
            {
                logger.LogError(
                    "An error has occurred while requesting meta server uri from router service. Response status {statusCode}, reason {reason}",
                    response.StatusCode,
                    response.ReasonPhrase);
                Throw.InvalidOperation("Request to router service is not succeeded.");
            }

            var server = await response.Content.ReadAsAsync<MetaServerData>(dataSerializer);
            logger.LogInformation(
                "Meta server uri {metaUri} received from router service {routerUri} for client version: {clientVersion} and deviceId: {deviceId}",
                server.Uri,
                baseUri,
                clientVersion,
                DeviceIdentity.Mask(deviceId));
            // Needs an absolute address: a relative one throws UriFormatException, which is logged
            // below and passed on.
            return new Uri(server.Uri);
        }
        catch (Exception exception)
        {
            logger.LogError(exception, "An error has occurred while requesting meta server uri from router service");
            throw;
        }
    }
}
