/*
 * Binds each web path to its handler and decides what stands in front of it. Registration and
 * logins go through the answers' Action alone, since their callers have no token yet, while the
 * configuration download and the social connects also pass the player gate. The two GET routes
 * write bare JSON, without the envelope that Accept adds.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>The router, the account actions, the configuration download and the country lookup.</summary>
public sealed class WebApi(
    DeviceLogins devices, SocialLogins socials, ServedConfig config, PlayerGate gate, WebAnswers answers, LocalServerOptions options)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        // Route does not read the version segment; it only has to be present for the path to
        // match.
        routes.MapGet("servers/data/{version}", Route);
        routes.MapGet(ServedConfig.GeoIpPath, LookUpCountry);

        // Not a MapLogin, because it needs the connection's remote address and has its own code
        // for a malformed body.
        routes.MapPost(WebApiPaths.RegisterDevice, answers.Action(
            ApiErrorCode.InvalidRegisterRequest, (RegisterRequest request, HttpContext http) => devices.Register(request, http.Connection.RemoteIpAddress)));
        MapLogin(WebApiPaths.LoginDevice, (LoginRequest request) => devices.Login(request));
        MapLogin(WebApiPaths.LoginGooglePlay, (GoogleLoginRequest request) =>
            socials.Login(SocialNetworkName.GooglePlay, request, request.ClientAccessToken));
        MapLogin(WebApiPaths.LoginApple, (AppleLoginRequest request) =>
            socials.Login(SocialNetworkName.SignInWithApple, request, request.ClientAccessToken));

        // No request body is read here, so the gate wraps a plain handler instead of an Action.
        routes.MapPost(WebApiPaths.DownloadConfig, gate.Guard(http => answers.Accept(http, config.BlobFor(http.ReachedBaseUri).Bytes)));
        MapConnect(WebApiPaths.ConnectGooglePlay, (GoogleConnectRequest request, Guid account) =>
            socials.Connect(account, SocialNetworkName.GooglePlay, request, request.ClientAccessToken));
        MapConnect(WebApiPaths.ConnectApple, (AppleConnectRequest request, Guid account) =>
            socials.Connect(account, SocialNetworkName.SignInWithApple, request, request.ClientAccessToken, request.UserName));

        // The lambdas passed in name their parameter type, from which TRequest is inferred and the
        // body is then deserialized.
        void MapLogin<TRequest, TData>(string path, Func<TRequest, TData> login) where TRequest : class =>
            routes.MapPost(path, answers.Action(ApiErrorCode.InvalidLoginRequest, (TRequest request, HttpContext _) => login(request)));

        // The gate must be outermost: it sets the user that AccountOf reads, and it turns a
        // request away before its body is read. The account to connect thus comes from the token,
        // not from the body.
        void MapConnect<TRequest>(string path, Func<TRequest, Guid, SocialConnectResponseData> connect) where TRequest : class =>
            routes.MapPost(path, gate.Guard(answers.Action(
                ApiErrorCode.InvalidSocialConnectRequest,
                (TRequest request, HttpContext http) => connect(request, PlayerGate.AccountOf(http.User)))));
    }

    // A stand-in: everyone who can reach a local server is taken to be in its machine's country.
    private static Task LookUpCountry(HttpContext http) => http.WriteJsonAsync(new Dictionary<string, string?>
    {
        ["ip"] = http.Connection.RemoteIpAddress?.ToString(),
        ["country_code"] = RegionInfo.CurrentRegion.TwoLetterISORegionName,
    });

    // Every version is sent here: a refusal would end the client's start, while the login can tell it to update.
    private Task Route(HttpContext http) =>
        http.WriteJsonAsync(new MetaServerData { Uri = $"{http.Request.Scheme}://{http.Request.Host}/", IsProduction = !options.IsDev });
}
