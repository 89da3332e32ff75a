using System.Net.Http.Headers;
using System.Text;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Content.Yaml;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Serialization;
using Corvane.FieldStrike.Servers.Meta;
using Corvane.FieldStrike.Servers.Storage;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Servers;

/// <summary>
/// Makes the calls of a client's start once, without an account, while the client itself is still starting: the first request, the
/// first login and the first state that the hub pushes cost several times the later ones, and the client would pay that in turn.
/// Nothing here changes what is stored or what anyone is answered.
/// </summary>
internal static class FirstCalls
{
    private static readonly MediaTypeHeaderValue JsonType = new("application/json");

    public static async Task MakeAsync(LocalServers servers)
    {
        try
        {
            await Task.WhenAll(Task.Run(() => RequestAsync(servers.BaseUri)), Task.Run(() => Rules(servers.Services)));
        }
        catch (Exception error) when (error is HttpRequestException or StorageException or ContentException or ObjectDisposedException)
        {
            // Only a head start: the servers are being stopped, or the content has a mistake, which their start reports.
        }
    }

    // A router request, a login that is refused for its missing version and a hub request without a token, as any client may send
    // them. The client's web stack in this process is the one that these requests go through.
    private static async Task RequestAsync(Uri baseUri)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = baseUri };
        (await http.GetAsync("servers/data/0?deviceId=")).Dispose();
        using var login = new StringContent("{}", Encoding.UTF8, JsonType);
        (await http.PostAsync(WebApiPaths.LoginDevice, login)).Dispose();
        (await http.GetAsync(IGameHub.Name)).Dispose();
    }

    // The records of a login and of a pushed state, through the rules that the client, the hub and the store share, and the look-ups
    // of a login. The account is made in memory and never saved.
    private static void Rules(IServiceProvider services)
    {
        var json = new DefaultSerializerSettings();
        RoundTrip(new MetaServerData { Uri = "" });
        RoundTrip(new LoginRequest { DeviceId = "", ClientVersion = "0" });
        RoundTrip(new ResponseOk<LoginResponseData> { Data = new LoginResponseData { AuthToken = "" } });

        var store = services.GetRequiredService<AccountStore>();
        _ = store.FindByDevice("");
        _ = store.Exists(Guid.Empty);
        _ = services.GetRequiredService<Tokens>().Verify(TokenPurpose.Player, $"{Guid.Empty:N}.{DateTime.MaxValue.Ticks}.0");
        RoundTrip(new Account { State = services.GetRequiredService<IGameContent>().CreateAccount() });

        void RoundTrip<T>(T record) => JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(record, json), json);
    }
}
