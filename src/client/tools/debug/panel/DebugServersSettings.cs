/*
 * Reads three server addresses from a JSON text resource, and uses the local address for all three
 * when the resource is absent. PanelServerOptions loads them when it is constructed and lists them
 * under fixed names.
 */
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>The meta servers that the server page always offers, from the "DebugServers" resource.</summary>
public sealed record DebugServersSettings(
    [property: JsonProperty("development")] string Development,
    [property: JsonProperty("testing")] string Testing,
    [property: JsonProperty("staging")] string Staging)
{
    private const string FileName = "DebugServers";
    private const string LocalServer = "http://127.0.0.1:5000/";

    public static DebugServersSettings Load() =>
        TextResources.Load(FileName) is { } json ? JsonConvert.DeserializeObject<DebugServersSettings>(json)! : new(LocalServer, LocalServer, LocalServer);
}
