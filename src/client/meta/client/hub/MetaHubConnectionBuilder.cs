/*
 * Builds a hub connection over WebSockets and keeps the access token that it presents.
 * RenewAccessToken stores the token in a field, from which the built connection takes it. Until
 * the first renewal that token is null.
 */
using Corvane.FieldStrike.Serialization;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Communication;

public sealed class MetaHubConnectionBuilder(Uri baseUri, IAccessTokenProvider accessTokenProvider, string clientVersion, ILoggerFactory loggerFactory)
{
    private volatile string? accessToken;

    /// <summary>
    /// Comes before every connect. A login may wait for the player, which it must not do while the connection holds its lock.
    /// </summary>
    public async Task RenewAccessToken() => accessToken = await accessTokenProvider.GetAccessToken();

    public HubConnection Build(string hubName)
    {
        var builder = new HubConnectionBuilder()
            .WithUrl(new Uri(baseUri, hubName), HttpTransportType.WebSockets, options =>
            {
                // SignalR allows this only when WebSockets is the sole transport, as it is here.
                options.SkipNegotiation = true;
                // A delegate and not a value: it runs at connect time, so a token renewed after
                // Build is still used.
                options.AccessTokenProvider = () => Task.FromResult(accessToken);
                options.Headers[RequestHeaders.ClientVersion] = clientVersion;
                options.WebSocketConfiguration = socket => socket.Proxy = baseUri.IsLoopback ? null : socket.Proxy;
            })
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = new DefaultSerializerSettings());
        builder.Services.AddSingleton(loggerFactory);
        return builder.Build();
    }
}
