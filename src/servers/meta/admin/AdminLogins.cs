using System.Net;
using Corvane.FieldStrike.Meta.Entities;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// Logs the operator in, and lets only the operator's token through to the admin hub. An address that keeps guessing is slowed down
/// and then shut out, with a 409 whose words the panel shows.
/// </summary>
public sealed class AdminLogins(
    LocalServerOptions options, Tokens tokens, WebAnswers answers, LoginThrottle throttle, IDateTimeProvider clock, ILogger<AdminLogins> log)
{
    /// <summary>An operator's shift; the panel logs in again when it next connects.</summary>
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(12);

    private const int MaxTextLength = 256;

    public async Task Login(HttpContext http)
    {
        var request = await http.ReadJsonAsync<AdminLoginRequest>();
        var address = http.Connection.RemoteIpAddress;
        if (request is not { Login.Length: > 0 and <= MaxTextLength, Password.Length: > 0 and <= MaxTextLength })
        {
            await answers.Refuse(http, new(ApiErrorCode.InvalidLoginRequest, "Type a login and a password."));
        }
        else if (options.Admin is not { } admin)
        {
            log.LogWarning("Refused an admin login: this server admits no admin");
            await answers.Refuse(http, new(ApiErrorCode.InvalidLoginRequest, "This server admits no admin."));
        }
        else if (throttle.Admit(address) is { } wait)
        {
            // Even the right password waits, or the shut door would tell a guess that was right from one that was not.
            await answers.Refuse(http, new(ApiErrorCode.InvalidLoginRequest, TooMany(wait)));
        }
        else if (!Admits(admin, request, address))
        {
            log.LogWarning("Refused an admin login from {Address}", address);
            await answers.Refuse(
                http, new(ApiErrorCode.InvalidLoginRequest, "The login or the password is wrong."), StatusCodes.Status401Unauthorized);
        }
        else
        {
            log.LogInformation("Admin {Login} logged in from {Address}", admin.Login, address);
            var token = tokens.Issue(TokenPurpose.Admin, admin.Subject, clock.UtcNow + TokenLifetime);
            await answers.Accept(http, new LoginResponseData { AuthToken = token });
        }
    }

    /// <summary>The words that the panel shows, with the wait rounded up to what the operator can count.</summary>
    public static string TooMany(TimeSpan wait) => wait >= TimeSpan.FromMinutes(2)
        ? $"Too many wrong logins from this address: it is shut out for the next {Math.Ceiling(wait.TotalMinutes)} minutes."
        : Math.Ceiling(wait.TotalSeconds) is var seconds and > 1
            ? $"Too many wrong logins from this address: try again in {seconds} seconds."
            : "Too many wrong logins from this address: try again in a second.";

    private bool Admits(AdminAccount admin, AdminLoginRequest request, IPAddress? address)
    {
        var admitted = false;
        try
        {
            admitted = admin.Admits(request.Login, request.Password);
            return admitted;
        }
        finally
        {
            if (admitted)
                throttle.Succeeded(address);
            else if (throttle.Failed(address))
                log.LogWarning(
                    "Shut admin logins from {Address} out for {Minutes} minutes after {Failures} wrong ones",
                    address, LoginThrottle.LockTime.TotalMinutes, LoginThrottle.LockAfter);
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
