/*
 * Finds the country of the device with one GET request to a given web service, whose JSON reply
 * carries the code.
 */
using Corvane.FieldStrike.Meta.Communication;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.Lobby;

public static class GeoIP
{
    /// <summary>
    /// When this runs out during SendAsync, the cancellation is thrown and ends in the catch as
    /// null.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>The country of this device. Null when anything goes wrong; nothing is logged or tried again.</summary>
    public static async Task<string?> GetCountryCode(string? url)
    {
        // A null or malformed url ends here, before any request is made.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return null;

        try
        {
            using var invoker = new HttpMessageInvoker(Uplink.Current.CreateHandler(address));
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var timeout = new CancellationTokenSource(Patience, Clock.Provider);
            using var response = await invoker.SendAsync(request, timeout.Token);
            // A status outside 200 to 299 throws here, so an error reply is not parsed.
            var reply = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            return JsonConvert.DeserializeObject<IpApiData>(reply)?.CountryCode;
        }
        catch (Exception)
        {
            return null;
        }
    }

    public sealed record IpApiData([property: JsonProperty("ip")] string? Ip, [property: JsonProperty("country_code")] string? CountryCode);
}
