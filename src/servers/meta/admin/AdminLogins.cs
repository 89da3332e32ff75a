using Corvane.FieldStrike.Meta.Entities;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Logs the operator in, and lets only the operator's token through to the admin hub.</summary>
public sealed class AdminLogins(
    LocalServerOptions options, Tokens tokens, WebAnswers answers, IDateTimeProvider clock, ILogger<AdminLogins> log)
{
    /// <summary>An operator's shift; the panel logs in again when it next connects.</summary>
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(12);

    private const int MaxTextLength = 256;

    public async Task Login(HttpContext http)
    {
        var request = await http.ReadJsonAsync<AdminLoginRequest>();
        if (request is not { Login.Length: > 0 and <= MaxTextLength, Password.Length: > 0 and <= MaxTextLength })
        {
            await answers.Refuse(http, new(ApiErrorCode.InvalidLoginRequest, "Type a login and a password."));
        }
        else if (options.Admin is not { } admin)
        {
            log.LogWarning("Refused an admin login: this server admits no admin");
            await answers.Refuse(http, new(ApiErrorCode.InvalidLoginRequest, "This server admits no admin."));
        }
        else if (!admin.Admits(request.Login, request.Password))
        {
            log.LogWarning("Refused an admin login from {Address}", http.Connection.RemoteIpAddress);
            await answers.Refuse(
                http, new(ApiErrorCode.InvalidLoginRequest, "The login or the password is wrong."), StatusCodes.Status401Unauthorized);
        }
        else
        {
            log.LogInformation("Admin {Login} logged in from {Address}", admin.Login, http.Connection.RemoteIpAddress);
            var token = tokens.Issue(TokenPurpose.Admin, admin.Subject, clock.UtcNow + TokenLifetime);
            await answers.Accept(http, new LoginResponseData { AuthToken = token });
        }
    }

    /// <summary>A player's token, or one that was issued before the admin's password changed, is refused.</summary>
    public RequestDelegate Guard(RequestDelegate next) => async http =>
    {
        if (options.Admin is { } admin && tokens.Verify(TokenPurpose.Admin, http.BearerToken) == admin.Subject)
        {
            await next(http);
        }
        else
        {
            await answers.Refuse(
                http, new(ApiErrorCode.InvalidLoginRequest, "The token is missing or not an admin's."), StatusCodes.Status401Unauthorized);
        }
    };
}
