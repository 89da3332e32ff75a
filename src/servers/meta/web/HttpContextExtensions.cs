/*
 * Reads the client's headers and JSON bodies from a request and writes JSON replies. Reading and
 * writing share one settings object unless a caller passes its own, so both directions agree on
 * the format. Nothing is cached: each property looks at the context again on every call.
 */
using System.Net;
using Corvane.FieldStrike.Serialization;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Servers.Meta;

public static class HttpContextExtensions
{
    private const string BearerPrefix = "Bearer ";

    public static JsonSerializerSettings Json { get; } = new DefaultSerializerSettings();

    extension(HttpContext http)
    {
        public string? ClientVersion => http.Request.Headers[RequestHeaders.ClientVersion];

        // Null unless there is exactly one Authorization value. The scheme matches in any case, so
        // "bearer abc" gives "abc".
        public string? BearerToken =>
            http.Request.Headers.Authorization is [{ } value] && value.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase)
                ? value[BearerPrefix.Length..]
                : null;

        /// <summary>The address at which this client reached the machine, which is therefore one that it can reach.</summary>
        public IPAddress ReachedAddress =>
            http.Connection.LocalIpAddress is { IsIPv4MappedToIPv6: true } mapped ? mapped.MapToIPv4() : http.Connection.LocalIpAddress!;

        // IPEndPoint puts an IPv6 address in brackets, which a URI needs before the port.
        public Uri ReachedBaseUri => new($"http://{new IPEndPoint(http.ReachedAddress, http.Connection.LocalPort)}/");

        /// <summary>Null for a body that is too long, malformed or empty.</summary>
        public async Task<T?> ReadJsonAsync<T>(JsonSerializerSettings? settings = null) where T : class
        {
            try
            {
                using var reader = new StreamReader(http.Request.Body);
                // An empty body or a literal null deserializes to null without throwing.
                // Cancellation by an aborted request is not caught below and reaches the caller.
                return JsonConvert.DeserializeObject<T>(await reader.ReadToEndAsync(http.RequestAborted), settings ?? Json);
            }
            catch (Exception error) when (error is JsonException or BadHttpRequestException)
            {
                return null;
            }
        }

        public Task WriteJsonAsync(object body, int status = StatusCodes.Status200OK, JsonSerializerSettings? settings = null)
        {
            // Status and content type must be set before the write, which starts the response and
            // fixes its headers.
            http.Response.StatusCode = status;
            http.Response.ContentType = "application/json; charset=utf-8";
            return http.Response.WriteAsync(JsonConvert.SerializeObject(body, settings ?? Json), http.RequestAborted);
        }
    }
}
