/*
 * Sits in the HTTP handler chain and sends a request again after a failed attempt. SendAsync hands
 * three pieces to EndlessRetry: Attempt makes one try, IsFailure judges its outcome, and Report
 * logs a failure and the wait before the next try. The connection listener hears of answers from
 * Attempt and of failures from Report.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Polly;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>Repeats a request until it is answered with success, 401 or 409, and tells the listener of the wait.</summary>
public sealed partial class RetryMessageHandler(HttpMessageHandler innerHandler, ILogger logger, IConnectionListener disconnectListener)
    : DelegatingHandler(innerHandler)
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Matches from the device id to the end of the address, so parameters that follow it are
    /// masked along with it.
    /// </summary>
    [GeneratedRegex("(?<=[?&]deviceId=).*")]
    private static partial Regex DeviceId { get; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        EndlessRetry.Run(cancellation => Attempt(request, cancellation), IsFailure, (attempt, wait) => Report(request, attempt, wait), cancellationToken);

    /// <summary>
    /// A timed-out attempt ends in OperationCanceledException and so counts as a failure. A 500 or
    /// 404 is repeated too, while 401 and 409 go back to the caller as answers.
    /// </summary>
    private static bool IsFailure(Outcome<HttpResponseMessage> attempt) =>
        attempt.Exception is HttpRequestException or OperationCanceledException or IOException or SocketException
        || attempt.Result is { IsSuccessStatusCode: false, StatusCode: not (HttpStatusCode.Unauthorized or HttpStatusCode.Conflict) };

    private async Task<HttpResponseMessage> Attempt(HttpRequestMessage request, CancellationToken cancellation)
    {
        // The time limit is new for each attempt, so 30 seconds bound one try and not the whole
        // retry.
        using var timeout = new CancellationTokenSource(RequestTimeout, Clock.Provider);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellation, timeout.Token);
        var response = await base.SendAsync(request, linked.Token);
        // Reached on any answer, whatever its status: a 500 first reports Connected here, then
        // Disconnected in Report.
        disconnectListener.Connected(typeof(HttpClient));
        return response;
    }

    private void Report(HttpRequestMessage request, Outcome<HttpResponseMessage> attempt, TimeSpan wait)
    {
        disconnectListener.Disconnected(typeof(HttpClient));
        if (attempt.Result is { } response)
        {
            var address = DeviceId.Replace($"{request.RequestUri}", id => DeviceIdentity.Mask(id.Value));
            logger.LogWarning("Request to {requestUri} failed. Response status {statusCode}", address, response.StatusCode);
        }
        else
        {
            logger.LogWarning(attempt.Exception, "Request error details");
        }

        logger.LogWarning("Schedule next request after {nextAfter}", wait);
    }
}
