/*
 * Builds the clients for the meta server in the order their dependencies ask for. Initialize
 * settles the base address first, from the configuration or from the router service, then creates
 * the open web client, the token provider that logs in through it, and finally the authorized web
 * client and the game hub, which share those tokens. Callers must await Initialize before they
 * read a property.
 */
using Corvane.FieldStrike.Authorization;
using Corvane.FieldStrike.Meta.Communication;
using Corvane.FieldStrike.Meta.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.MetaClient;

/// <summary>Finds the meta server and owns everything that talks to it. The properties throw until it has been initialised.</summary>
public interface IApiProvider
{
    Uri BaseUri { get; }
    IWebApiClient WebApi { get; }
    IAuthorizedWebApiClient AuthorizedWebApi { get; }
    IGameHubClient GameHub { get; }

    Task Initialize();
}

public sealed class ApiProvider(IAppConfiguration appConfiguration, ILoggerFactory loggerFactory) : IApiProvider
{
    private readonly ILogger logger = loggerFactory.CreateLogger<ApiProvider>();

    /// <summary>
    /// An unset property throws instead of returning null. Initialize depends on this too, as it
    /// reads BaseUri and WebApi back through these getters and so must assign them first.
    /// </summary>
    public Uri BaseUri { get => field ?? throw NotInitialized(); private set; }
    public IWebApiClient WebApi { get => field ?? throw NotInitialized(); private set; }
    public IAuthorizedWebApiClient AuthorizedWebApi { get => field ?? throw NotInitialized(); private set; }
    public IGameHubClient GameHub { get => field ?? throw NotInitialized(); private set; }

    public async Task Initialize()
    {
        var version = appConfiguration.Version;
        var device = new DeviceIdentity(appConfiguration);
        var serializer = new JsonSerializer(new Serialization.DefaultSerializerSettings());
        // One listener serves the router lookup, both web clients and the hub, so their reports of
        // lost links meet in one object.
        var listener = new UIConnectionListener();

        BaseUri = await GetMetaServerUri(device, listener, serializer);
        WebApi = new WebApiClient(BaseUri, version, serializer, loggerFactory, listener);
        var tokens = new UIAccessTokenProvider(
            new AuthorizationController(WebApi, appConfiguration, device), GameApp.IsProductionVersion(version));
        AuthorizedWebApi = new AuthorizedWebApiClient(BaseUri, version, tokens, serializer, loggerFactory, listener);
        GameHub = new GameHubClient(BaseUri, version, tokens, KilnSynchronizationContext.Current, loggerFactory, listener);
    }

    private static InvalidOperationException NotInitialized() => Except.InvalidOperation("The provider is not initialized.");

    private async Task<Uri> GetMetaServerUri(DeviceIdentity device, IConnectionListener listener, IDataSerializer serializer)
    {
        // A custom address wins over the router, which is then not asked at all.
        if (appConfiguration.CustomMetaServerUri is { } custom)
        {
            logger.LogWarning("Custom meta server uri is not empty. Use {customMetaUri} as base meta uri.", custom);
            return custom;
        }

        var routerLogger = loggerFactory.CreateLogger(nameof(RouterServiceClient));
        return await new RouterServiceClient(appConfiguration.RouterServiceUri, listener, serializer, routerLogger)
            .GetMetaServerUri(appConfiguration.Version, device.GetDeviceId());
    }
}
