/*
 * Lets a player reach an account through an identity on a sign-in network. Connect stores a link
 * from the network and social id to an account, along with a hash of the access token; Login finds
 * that link, checks the proof and opens a session through the device logins. Both answer with a
 * fresh login token, which can replace the access token at the next login. The links live in a
 * database table that the constructor creates.
 */
using System.Security.Cryptography;
using System.Text;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Storage;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// Links between accounts and sign-in networks. No real network can vouch for a player here, so the access token that an
/// identity first comes with becomes its password.
/// </summary>
public sealed class SocialLogins
{
    private const int MaxTextLength = 256;
    /// <summary>
    /// Counted anew from each login or connect: a player who signs in again on day 20 holds a token
    /// that is good until day 50.
    /// </summary>
    private static readonly TimeSpan LoginTokenLifetime = TimeSpan.FromDays(30);

    private readonly Database _database;
    private readonly AccountService _accounts;
    private readonly DeviceLogins _devices;
    private readonly ClientVersions _versions;
    private readonly Tokens _tokens;
    private readonly IDateTimeProvider _clock;

    public SocialLogins(
        Database database, AccountService accounts, DeviceLogins devices, ClientVersions versions, Tokens tokens, IDateTimeProvider clock)
    {
        (_database, _accounts, _devices, _versions, _tokens, _clock) = (database, accounts, devices, versions, tokens, clock);
        // The key allows one row for an identity on a network. It does not stop an account from
        // holding two identities there; Connect checks that itself.
        database.Execute(
            """
            CREATE TABLE IF NOT EXISTS social_links (
                network INTEGER NOT NULL, social_id TEXT NOT NULL, link_id TEXT NOT NULL, account_id TEXT NOT NULL,
                secret_hash TEXT NOT NULL, user_name TEXT, PRIMARY KEY (network, social_id))
            """);
    }

    public SocialLoginResponseData Login(SocialNetworkName network, SocialLoginRequest request, string? accessToken)
    {
        _versions.Require(request.ClientVersion);
        var link = Find(network, request.SocialId)
            ?? throw new Refusal("No account is linked to this identity.", ApiErrorCode.UserNotFound);
        // Either proof is enough. The login token names the link and not the account, so it fits
        // only this identity and stays good when the link moves to another account.
        RequireProof(link.SecretHash == Hash(accessToken) || _tokens.Verify(TokenPurpose.SocialLogin, request.LoginToken) == link.Id);

        return new SocialLoginResponseData { AuthToken = _devices.OpenSession(link.AccountId), SocialConnection = Describe(network, link) };
    }

    public SocialConnectResponseData Connect(
        Guid accountId, SocialNetworkName network, SocialConnectRequest request, string? accessToken, string? userName = null)
    {
        Refusal.Unless(
            request.SocialId is { Length: > 0 and <= MaxTextLength } && userName is not { Length: > MaxTextLength },
            "The social id or the user name is not valid.",
            ApiErrorCode.InvalidSocialConnectRequest);
        RequireProof(!string.IsNullOrEmpty(accessToken));

        // The lookups and the write share a transaction, so the link cannot change between being
        // checked and being replaced. Every check comes before the only write.
        return _database.InTransaction(() =>
        {
            var existing = Find(network, request.SocialId);
            // A new identity passes and its token becomes the secret; a known one must bring the
            // token it was first linked with. This must stay ahead of the conflict below, whose
            // answer describes the other account.
            RequireProof(existing is null || existing.SecretHash == Hash(accessToken));
            // Without consent to overwrite, the client gets both profiles to choose from. With it,
            // the link moves to the calling account and the other account loses it.
            if (existing is not null && existing.AccountId != accountId && !request.OverwriteProfile)
            {
                throw Conflict(accountId, existing.AccountId);
            }

            var held =
                _database.QueryText("SELECT social_id FROM social_links WHERE network = $1 AND account_id = $2", (int)network, accountId);
            // An account holds at most one identity on a network. Connecting the same one again
            // passes, which renews the login token.
            Refusal.Unless(
                held is null || held == request.SocialId, "The account is linked to another identity.", ApiErrorCode.UserAlreadyConnected);

            // Keeping the existing id keeps earlier login tokens valid, and a request without a
            // user name keeps the stored one.
            var link =
                new Link(existing?.Id ?? Guid.NewGuid(), request.SocialId, accountId, Hash(accessToken), userName ?? existing?.UserName);
            // Replaces the row with the same network and social id, which is how a link changes
            // its account. The values must follow the table's column order.
            _database.Execute(
                "INSERT OR REPLACE INTO social_links VALUES ($1, $2, $3, $4, $5, $6)",
                (int)network, link.SocialId, link.Id, link.AccountId, link.SecretHash, link.UserName);
            return new SocialConnectResponseData { SocialConnection = Describe(network, link) };
        });
    }

    private static void RequireProof(bool isProven) =>
        Refusal.Unless(isProven, "The sign-in could not be verified.", ApiErrorCode.InvalidSocialCredentials);

    /// <summary>
    /// Only this hash is stored, so a token is checked by hashing it again and comparing. Changing
    /// the method would lock out every identity already linked.
    /// </summary>
    private static string Hash(string? secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret ?? "")));

    private static (string Nickname, PlayerProfileStatsData Stats) Summarise(AccountGame game) => (game.Player.Nickname, new()
    {
        Level = game.Player.Level,
        Created = game.Player.RegisteredAt,
        TimeSpent = game.Player.CommonStats.TimeSpent,
        LastLogin = game.Player.CommonStats.LastLogin,
        ResourcesSpentReal = (float)game.Player.IAPStats.TotalEUR,
        ResourcesSpentGold = game.Player.CommonStats.SpentGold,
        ResourcesSpentCash = game.Player.CommonStats.SpentCash,
    });

    /// <summary>
    /// Reads a summary of each account, so that the player can compare level, play time and
    /// spending before choosing which to keep.
    /// </summary>
    private Refusal Conflict(Guid deviceAccount, Guid linkedAccount)
    {
        var error =
            new SocialConnectResponseError(ApiErrorCode.SocialAccountConnectedToAnotherUser, "The identity is linked to another account.");
        (error.DeviceUserNickname, error.DeviceData) = _accounts.Read(deviceAccount, Summarise);
        (error.SocialUserNickname, error.SocialData) = _accounts.Read(linkedAccount, Summarise);
        return new Refusal(error);
    }

    private SocialConnectionState Describe(SocialNetworkName network, Link link)
    {
        // Only the Apple state has a place for the user name; for other networks it stays in the
        // table.
        var connection = network == SocialNetworkName.SignInWithApple
            ? new AppleSocialConnectionState { UserName = link.UserName }
            : new SocialConnectionState();
        connection.InternalId = link.SocialId;
        connection.LoginTokenExpirationDate = _clock.UtcNow + LoginTokenLifetime;
        connection.LoginToken = _tokens.Issue(TokenPurpose.SocialLogin, link.Id, connection.LoginTokenExpirationDate);
        return connection;
    }

    /// <summary>
    /// Null when the identity is not linked. The primary key rules out a second row, which
    /// SingleOrDefault would throw on. The row indexes follow the order of the selected columns.
    /// </summary>
    private Link? Find(SocialNetworkName network, string? socialId) => _database.Query(
        row => new Link(row.GetGuid(0), socialId!, row.GetGuid(1), row.GetString(2), row[3] as string),
        "SELECT link_id, account_id, secret_hash, user_name FROM social_links WHERE network = $1 AND social_id = $2",
        (int)network,
        socialId).SingleOrDefault();

    private sealed record Link(Guid Id, string SocialId, Guid AccountId, string SecretHash, string? UserName);
}
