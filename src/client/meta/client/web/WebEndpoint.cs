using System.Runtime.CompilerServices;
using Corvane.FieldStrike.Meta.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>
/// A web service at a base address, behind the endless retry. Unlike an <see cref="HttpClient"/> it has no overall time-out, and a
/// call never leaves the main thread above the <see cref="Uplink"/>.
/// </summary>
/// <param name="clientVersion">Null sends no version header.</param>
/// <param name="accessTokenProvider">Null for an anonymous service.</param>
public sealed class WebEndpoint(
    Uri baseUri,
    string? clientVersion,
    IDataSerializer dataSerializer,
    ILogger logger,
    IConnectionListener connectionListener,
    IAccessTokenProvider? accessTokenProvider = null)
{
    private readonly HttpMessageInvoker invoker = new(CreateChain(baseUri, logger, connectionListener, accessTokenProvider));

    public Task<HttpResponseMessage> SendAsync(HttpMethod method, string path, HttpContent? content = null)
    {
        var request = new HttpRequestMessage(method, new Uri(baseUri, path)) { Content = content };
        if (clientVersion is not null)
            request.Headers.Add(RequestHeaders.ClientVersion, clientVersion);
        return invoker.SendAsync(request, CancellationToken.None);
    }

    public async Task<ResponseOption<T>> PostAsync<T, TError>(string path, object? body)
        where TError : ResponseError
    {
        using var response = await SendAsync(HttpMethod.Post, path, dataSerializer.CreateRequestContent(body));
        return await response.GetResponseOptionAsync<T, TError>(dataSerializer);
    }

    /// <summary>A post whose failure is logged under the caller's name before it is passed on.</summary>
    public async Task<ResponseOption<T>> ExecuteAction<T, TError>(string path, object? body, [CallerMemberName] string actionName = "")
        where TError : ResponseError
    {
        try
        {
            return await PostAsync<T, TError>(path, body);
        }
        catch (Exception exception)
        {
            logger.LogError(exception, "An error has occurred while executing {actionName} action.", actionName);
            throw;
        }
    }

    private static HttpMessageHandler CreateChain(Uri baseUri, ILogger logger, IConnectionListener listener, IAccessTokenProvider? tokens)
    {
        var retrying = new RetryMessageHandler(Uplink.Current.CreateHandler(baseUri), logger, listener);
        return tokens is null ? retrying : new AuthenticationMessageHandler(retrying, tokens, logger);
    }
}
