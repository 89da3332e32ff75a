/*
 * Registers the meta server's services and maps its two hubs and its web endpoints. AddMetaServer
 * must run before the host is built, because MapMetaServer takes the gate, the admin logins and
 * the web API from the finished container; LocalServers calls them in that order and then starts
 * the host. Each hub gets a guard on its path and accepts WebSockets only.
 */
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Puts the meta server on a web host.</summary>
internal static class MetaServer
{
    /// <summary>
    /// Built from the contract's name, which FirstCalls also requests, so the two stay in step.
    /// </summary>
    private const string HubPath = "/" + IGameHub.Name;
    private const string AdminHubPath = "/" + IAdminHub.Name;

    public static IServiceCollection AddMetaServer(this IServiceCollection services)
    {
        // The protocol uses the same settings type that FirstCalls warms up with its round trips.
        services.AddSignalR()
            .AddHubOptions<GameHub>(hub => hub.AddFilter<RefusalFilter>())
            .AddHubOptions<AdminHub>(hub => hub.AddFilter<RefusalFilter>())
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = new DefaultSerializerSettings());
        // One instance of each serves the whole host, so requests and hub connections that run at
        // once share its state.
        return services
            .AddSingleton<ServedConfig>()
            .AddSingleton<Tokens>()
            .AddSingleton<ClientVersions>()
            .AddSingleton<AccountStore>()
            .AddSingleton<AccountService>()
            .AddSingleton<RegistrationLimit>()
            .AddSingleton<DeviceLogins>()
            .AddSingleton<SocialLogins>()
            .AddSingleton<WebAnswers>()
            .AddSingleton<PlayerGate>()
            .AddSingleton<WebApi>()
            .AddSingleton<RefusalFilter>()
            .AddSingleton<OnlinePlayers>()
            .AddSingleton<MatchRooms>()
            .AddSingleton<LoginThrottle>()
            .AddSingleton<AdminLogins>()
            .AddSingleton<AdminCommands>()
            .AddSingleton<Matchmaker>();
    }

    public static void MapMetaServer(this WebApplication app)
    {
        var gate = app.Services.GetRequiredService<PlayerGate>();
        // Matches whole path segments, so the guard also sees requests below the hub's path, but
        // not a longer name that merely begins the same. It runs ahead of the hub's endpoint.
        app.UseWhen(http => http.Request.Path.StartsWithSegments(HubPath), hub => hub.Use(gate.Guard));
        app.MapHub<GameHub>(HubPath, hub => hub.Transports = HttpTransportType.WebSockets);

        var admins = app.Services.GetRequiredService<AdminLogins>();
        app.UseWhen(http => http.Request.Path.StartsWithSegments(AdminHubPath), hub => hub.Use(admins.Guard));
        app.MapHub<AdminHub>(AdminHubPath, hub => hub.Transports = HttpTransportType.WebSockets);
        // An ordinary POST, answered by the same AdminLogins instance that guards the admin hub.
        app.MapPost(WebApiPaths.AdminLogin, admins.Login);
        app.Services.GetRequiredService<WebApi>().Map(app);
    }
}
