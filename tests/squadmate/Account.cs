/*
 * Creates throwaway player accounts on a running server by acting as a game client would. A new
 * device id is registered and logged in over HTTP, and the token from the login then opens a
 * SignalR connection on which the tutorial is marked as done. The resulting id can be used
 * directly by a caller that sets its own preferences, or be written to a preferences file for a
 * game started separately. Everything blocks until the server has answered, and a failure reaches
 * the caller as an exception.
 */
using System.Text.Json.Nodes;
using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Client.App;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Serialization;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.SquadMate;

/// <summary>A device that the servers know, whose player has done the tutorial, so that the lobby greets them at once.</summary>
internal static class Account
{
    private static readonly string[] Lessons = ["Intro1", "BattleEnd1"];

    /// <summary>Writes the preferences of a new device of that kind into a data folder, as the game's --data option takes it.</summary>
    public static int PrepareFolder(Uri server, string data)
    {
        // Registration comes first, so a server that fails leaves no preferences file behind.
        var device = Register(server);
        var folder = Directory.CreateDirectory(Path.Combine(data, "client")).FullName;
        var preferences = new JsonObject
        {
            [DeviceIdentity.PrefsDeviceIdentityKey] = device,
            [SocialConnectionController.PLAYER_PREFS_DONT_ASK_TO_LOGIN] = 1,
        };
        // Replaces the whole file, so a second run on the same folder drops its earlier
        // preferences and device.
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), preferences.ToJsonString());
        Console.WriteLine($"@device {device}");
        return 0;
    }

    /// <summary>Registers a new device and takes its player past the tutorial. Gives the device's id.</summary>
    public static string Register(Uri server)
    {
        var device = Guid.NewGuid().ToString();
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        // The login below names the same id, so the device has to be registered before it.
        Post(http, server, WebApiPaths.RegisterDevice, new RegisterRequest { DeviceId = device, ClientVersion = GameApp.DevVersion });
        var login = Post(http, server, WebApiPaths.LoginDevice, new LoginRequest { DeviceId = device, ClientVersion = GameApp.DevVersion });
        var token = (string)login["Data"]!["AuthToken"]!;

        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server, IGameHub.Name), HttpTransportType.WebSockets, options =>
            {
                // SignalR allows this only with WebSockets as the sole transport, as set above.
                options.SkipNegotiation = true;
                options.AccessTokenProvider = () => Task.FromResult<string?>(token);
                options.Headers[RequestHeaders.ClientVersion] = GameApp.DevVersion;
            })
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = new DefaultSerializerSettings())
            .Build();
        hub.StartAsync().GetAwaiter().GetResult();
        // Each call waits for the hub method to finish, so the lessons arrive in order and an
        // error in one throws here.
        foreach (var lesson in Lessons)
            hub.InvokeAsync(nameof(IGameHub.CompleteTutorialSequence), lesson).GetAwaiter().GetResult();
        hub.InvokeAsync(nameof(IGameHub.SetTutorialCompleted), true).GetAwaiter().GetResult();
        hub.DisposeAsync().GetAwaiter().GetResult();
        return device;
    }

    private static Newtonsoft.Json.Linq.JObject Post(HttpClient http, Uri server, string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, path))
        {
            Content = new StringContent(JsonConvert.SerializeObject(body, new DefaultSerializerSettings()), null, "application/json"),
        };
        request.Headers.Add(RequestHeaders.ClientVersion, GameApp.DevVersion);
        using var response = http.Send(request);
        // The body is parsed whatever the HTTP status; one that is not a JSON object throws.
        return Newtonsoft.Json.Linq.JObject.Parse(response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }
}
