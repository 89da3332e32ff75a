/*
 * Wraps a handler so that it runs only after the token, the account and the client version have
 * passed, in that order. Guard then stores the account id as a claim on the request's user, and
 * AccountOf reads it back.
 */
using System.Security.Claims;
using Microsoft.AspNetCore.Http;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Lets a request through only with a player's token and an admitted client version.</summary>
public sealed class PlayerGate(Tokens tokens, AccountStore store, ClientVersions versions, WebAnswers answers)
{
    /// <summary>
    /// Needs a request that came through Guard; without the claim, parsing throws.
    /// </summary>
    public static Guid AccountOf(ClaimsPrincipal user) => Guid.Parse(user.FindFirstValue(ClaimTypes.NameIdentifier)!);

    public RequestDelegate Guard(RequestDelegate next) => async http =>
    {
        // A valid token is not enough: its account must still exist in the store.
        if (tokens.Verify(TokenPurpose.Player, http.BearerToken) is not { } accountId || !store.Exists(accountId))
        {
            await answers.Refuse(
                http, new(ApiErrorCode.InvalidLoginRequest, "The token is missing or not valid."), StatusCodes.Status401Unauthorized);
        }
        else if (!versions.Admits(http.ClientVersion))
        {
            await answers.Refuse(http, ClientVersions.NotAdmitted());
        }
        else
        {
            http.User = new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.NameIdentifier, accountId.ToString())], "Bearer"));
            await next(http);
        }
    };
}
