/*
 * Adds the bearer token to outgoing requests and repeats a request that was answered with 401. The
 * token is kept between requests, so a new one is fetched only after a refusal. The second answer
 * is returned whatever its status, which keeps a refused token from causing a loop.
 */
using System.Net;
using System.Net.Http.Headers;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>Presents the bearer token, and fetches a new one, once for each request, when the server refuses it.</summary>
public sealed class AuthenticationMessageHandler(HttpMessageHandler innerHandler, IAccessTokenProvider accessTokenProvider, ILogger logger)
    : DelegatingHandler(innerHandler)
{
    /// <summary>
    /// Null until the first refusal, so the first request goes out without a token and fetches one
    /// on its 401.
    /// </summary>
    private string? accessToken;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await Attempt();
        if (response.StatusCode != HttpStatusCode.Unauthorized)
            return response;

        response.Dispose();
        logger.LogInformation("Request to {requestUri} unauthorized. Request new access token.", request.RequestUri);
        accessToken = await accessTokenProvider.GetAccessToken();
        logger.LogDebug("A new access token was received.");
        return await Attempt();

        Task<HttpResponseMessage> Attempt()
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", accessToken);
            return base.SendAsync(request, cancellationToken);
        }
    }
}
