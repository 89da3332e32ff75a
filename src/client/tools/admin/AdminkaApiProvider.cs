using Corvane.FieldStrike.Meta.Communication;
using Corvane.FieldStrike.Meta.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>Finds the meta server, logs the operator in and makes the admin hub's client, anew for every connect.</summary>
public sealed class AdminkaApiProvider : Component
{
    /// <summary>The client version that the panel presents.</summary>
    public const string AdminkaVersion = "admin";

    private ILoggerFactory? loggerFactory;
    private ILogger? logger;
    private Uri? baseUri;

    public IAdminHubClient GameHub { get => field ?? throw Except.InvalidOperation("The provider is not initialized."); private set; }

    public async Task Initialize(IAppConfiguration appConfiguration, string login, string password)
    {
        var serializer = new JsonSerializer(new Serialization.DefaultSerializerSettings());
        var listener = new AdminkaUiConnectionListener();
        loggerFactory = CreateConsoleLogging();
        logger = loggerFactory.CreateLogger<AdminkaApiProvider>();
        var loginRequest = new AdminLoginRequest { Login = login, Password = password };

        baseUri = await GetMetaServerUri(appConfiguration, listener, serializer);
        var tokens = new AdminAccessTokenProvider(baseUri, AdminkaVersion, loginRequest, serializer, loggerFactory, listener);
        GameHub = new AdminHubClient(baseUri, AdminkaVersion, tokens, KilnSynchronizationContext.Current, loggerFactory, listener);

        // The login comes before the hub's first connect, so that a refusal ends the connect at once instead of being retried.
        await tokens.GetAccessToken();
        EngineLog.Write(LogLevel.Information, "adminka's api provider initialized. accessToken received");
    }

    public async Task<Uri> GetMetaServerUri(
        IAppConfiguration appConfiguration, IConnectionListener connectionListener, IDataSerializer dataSerializer)
    {
        if (appConfiguration.CustomMetaServerUri is { } custom)
        {
            logger?.LogWarning("Custom meta server uri is not empty. Use {customMetaUri} as base meta uri.", custom);
            return custom;
        }

        var routerLogger = (loggerFactory ?? CreateConsoleLogging()).CreateLogger(nameof(RouterServiceClient));
        return await new RouterServiceClient(appConfiguration.RouterServiceUri, connectionListener, dataSerializer, routerLogger)
            .GetMetaServerUri(AdminkaVersion, deviceId: "");
    }

    /// <summary>The panel writes no log file: it logs to the console alone, and leaves out the connection library's chatter.</summary>
    private static LoggerFactory CreateConsoleLogging() => new(
        [new ConsoleLoggerProvider((severity, text) => EngineLog.Write(severity, text.TrimEnd()))],
        new LoggerFilterOptions { MinLevel = LogLevel.Information, Rules = { new(null, "Microsoft", LogLevel.Warning, null) } });
}
