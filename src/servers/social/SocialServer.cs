using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Servers.Social;

/// <summary>Puts the social and chat services on the web host, under the addresses that the served configuration names.</summary>
internal static class SocialServer
{
    public static IServiceCollection AddSocialServer(this IServiceCollection services) => services
        .AddSingleton<SocialStore>()
        .AddSingleton<SocialService>()
        .AddSingleton<ChatService>()
        .AddSingleton<ISquadDirectory>(provider => provider.GetRequiredService<SocialService>());

    public static void MapSocialServer(this WebApplication app)
    {
        var social = app.Services.GetRequiredService<SocialService>();
        var chat = app.Services.GetRequiredService<ChatService>();

        // Refusals are answers too, with success false; only what cannot be read is a bad request.
        app.MapPost($"{ServedConfig.SocialPath}/{{action}}", async (string action, HttpContext http) =>
        {
            if (await ReadBody(http) is not { } body) return;
            var answer = social.Run(action, Encoding.UTF8.GetString(body));
            if (answer is null)
            {
                http.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
            }
            http.Response.ContentType = "application/json; charset=utf-8";
            await http.Response.WriteAsync(answer, http.RequestAborted);
        });
        app.MapPost($"{ServedConfig.ChatPath}/{{**path}}", async (string path, HttpContext http) =>
        {
            if (await ReadBody(http) is not { } body) return;
            var answer = chat.Run(path, body);
            if (answer is null)
            {
                http.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
            }
            await http.Response.Body.WriteAsync(answer, http.RequestAborted);
        });
    }

    /// <summary>Null, with the status already set, for a body that is longer than the server takes.</summary>
    private static async Task<byte[]?> ReadBody(HttpContext http)
    {
        try
        {
            using var body = new MemoryStream();
            await http.Request.Body.CopyToAsync(body, http.RequestAborted);
            return body.ToArray();
        }
        catch (BadHttpRequestException refused)
        {
            http.Response.StatusCode = refused.StatusCode;
            return null;
        }
    }
}
