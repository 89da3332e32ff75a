/*
 * Stores one login token per social user id in the player preferences, serialized together with
 * its expiry. GetToken hands a token out only while it has more than a minute left, and deletes it
 * otherwise. Storing, reading and deleting all build their key with KeyOf, so they meet at the
 * same entry.
 */
using Corvane.FieldStrike.Serialization;

namespace Corvane.FieldStrike.SocialConnections.Core;

public sealed class SocialLoginToken(string? token, DateTime expirationDate)
{
    public string? Token { get; private set; } = token;
    public DateTime ExpirationDate { get; private set; } = expirationDate;
}

/// <summary>The tokens that the meta server hands out for the next login of a social identity.</summary>
public static class SocialLoginTokenStorage
{
    /// <summary>How far the device's clock may be behind the server's.</summary>
    private const int DESYNC_TIME_IN_MINUTES = 1;

    private static readonly JSONSerializer Serializer = new();

    public static void StoreToken(string? socialUserId, SocialLoginToken token)
    {
        AssertUtils.NotNull(socialUserId, "Social ID");
        AssertUtils.NotNull(token, "Social Login Token");
        // The log gets the id and the expiry, but not the token itself.
        AuthLog.Information("Login Token Storage ### Store token for socialID:{0}, expires {1:dd/MM/yyyy HH:mm}", socialUserId, token.ExpirationDate);
        PlayerPrefsExtensions.SetPlayerPrefsObject(KeyOf(socialUserId), token, Serializer);
    }

    /// <summary>Null when there is none; one that has expired is deleted.</summary>
    public static string? GetToken(string socialUserId)
    {
        AuthLog.Information("Login Token Storage ### Trying to get token for socialID:{0}", socialUserId);
        if (PlayerPrefsExtensions.GetPlayerPrefsObject<SocialLoginToken>(KeyOf(socialUserId), Serializer) is not { } stored)
        {
            AuthLog.Information("Login Token Storage ### Token for socialID:{0} not found.", socialUserId);
            return null;
        }

        if (IsTokenValid(stored.ExpirationDate))
        {
            AuthLog.Information("Login Token Storage ### Token for socialID:{0} found and it's valid.", socialUserId);
            return stored.Token;
        }

        AuthLog.Information("Login Token Storage ### Token for socialID:{0} has expired! Token has removed from storage.", socialUserId);
        // With the entry gone, the next call for this id takes the not-found path above.
        DeleteToken(socialUserId);
        return null;
    }

    /// <summary>
    /// The comparison is strict: a token that expires at 12:00:00 is valid at 11:58:59, but not at
    /// 11:59:00, when exactly one minute is left. The expiry must be in UTC, because subtracting
    /// DateTime values ignores their kind.
    /// </summary>
    public static bool IsTokenValid(DateTime expirationDate) => expirationDate - DeviceTime.UtcNow > TimeSpan.FromMinutes(DESYNC_TIME_IN_MINUTES);

    public static void DeleteToken(string socialUserId)
    {
        AuthLog.Information("Login Token Storage ### Delete Token for socialID:{0}.", socialUserId);
        Preferences.Delete(KeyOf(socialUserId));
    }

    private static string KeyOf(string socialUserId) => $"SLToken_{socialUserId}";
}
