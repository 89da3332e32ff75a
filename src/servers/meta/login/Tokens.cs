using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Storage;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>A token that was issued for one purpose is worthless for any other.</summary>
public enum TokenPurpose
{
    Player,
    SocialLogin,
    SocialSession,
    Chat,
    Admin,
}

/// <summary>Issues and checks signed tokens. None is stored, so a new one cancels no other and all survive a restart.</summary>
public sealed class Tokens(Database database, IDateTimeProvider clock)
{
    private const string KeySetting = "token-key";

    /// <summary>
    /// How long a player's tokens hold: the bearer token of a login, and the social and chat tokens of a pushed state, which
    /// every later push renews.
    /// </summary>
    public static readonly TimeSpan PlayerLifetime = TimeSpan.FromDays(1);

    private readonly byte[] _key = Convert.FromBase64String(database.GetSetting(KeySetting) ?? CreateKey(database));

    public string Issue(TokenPurpose purpose, Guid subject, DateTime expiresAt)
    {
        var claims = $"{subject:N}.{expiresAt.Ticks}";
        var signature = HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes($"{purpose}.{claims}"));
        return $"{claims}.{Base64Url.EncodeToString(signature)}";
    }

    /// <summary>Whom the token was issued to; null when it is missing, forged or expired.</summary>
    public Guid? Verify(TokenPurpose purpose, string? token)
    {
        if (token?.Split('.') is not [var subjectText, var expiryText, _]) return null;
        if (!Guid.TryParse(subjectText, out var subject) || !long.TryParse(expiryText, out var expiry)) return null;
        if (expiry <= clock.UtcNow.Ticks || expiry > DateTime.MaxValue.Ticks) return null;

        var expected = Issue(purpose, subject, new DateTime(expiry));
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(token)) ? subject : null;
    }

    private static string CreateKey(Database database)
    {
        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
        database.SetSetting(KeySetting, key);
        return key;
    }
}
