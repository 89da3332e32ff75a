/*
 * Stores a friendship as two mirrored rows and a player's card as one row of JSON text, both keyed
 * by profile id, in the database shared with the meta server. Account lookups translate between
 * account ids and profile ids and write nothing. Single statements take turns inside Database; a
 * change of several statements needs InTransaction to be kept whole.
 */
using Corvane.FieldStrike.Meta.Contracts.Social;
using Corvane.FieldStrike.Servers.Storage;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Servers.Social;

/// <summary>What the social service keeps on disk: friendships and the cards that players publish.</summary>
public sealed class SocialStore
{
    private readonly Database _database;

    /// <summary>
    /// Creating the tables only if they are missing keeps the rows of earlier runs. The accounts
    /// table is not created here and must exist before the first lookup.
    /// </summary>
    public SocialStore(Database database)
    {
        _database = database;
        database.Execute(
            """
            CREATE TABLE IF NOT EXISTS social_friends (profile_id TEXT NOT NULL, friend_id TEXT NOT NULL, PRIMARY KEY (profile_id, friend_id));
            CREATE TABLE IF NOT EXISTS social_profiles (profile_id TEXT PRIMARY KEY, parameters TEXT NOT NULL)
            """);
    }

    /// <summary>The accounts table belongs to the meta server; the social service only reads who is who.</summary>
    public (string ProfileId, string Nickname)? FindAccount(Guid accountId) => _database.Query(
            row => (row.GetString(0), row.GetString(1)), "SELECT profile_id, nickname FROM accounts WHERE id = $1", accountId)
        is [var found] ? found : null;

    /// <summary>
    /// Null means that no account has this profile id; callers use that as the test of whether a
    /// player exists.
    /// </summary>
    public Guid? FindAccountId(string profileId) =>
        _database.QueryText("SELECT id FROM accounts WHERE profile_id = $1", profileId) is { } id ? Guid.Parse(id) : null;

    /// <summary>
    /// Null means that no card was ever published, which differs from an empty dictionary, a card
    /// published without parameters.
    /// </summary>
    public Dictionary<string, string>? GetParameters(string profileId) =>
        _database.QueryText("SELECT parameters FROM social_profiles WHERE profile_id = $1", profileId) is { } json
            ? JsonConvert.DeserializeObject<Dictionary<string, string>>(json)
            : null;

    /// <summary>
    /// Overwrites the player's whole row; nothing is merged with the earlier card.
    /// </summary>
    public void SetParameters(string profileId, IReadOnlyDictionary<string, string> parameters) => _database.Execute(
        "INSERT OR REPLACE INTO social_profiles VALUES ($1, $2)", profileId, JsonConvert.SerializeObject(parameters));

    /// <summary>
    /// Ordering by rowid lists the friendships in the order they were added.
    /// </summary>
    public List<string> GetFriends(string profileId) => _database.Query(
        row => row.GetString(0), "SELECT friend_id FROM social_friends WHERE profile_id = $1 ORDER BY rowid", profileId);

    /// <summary>A friendship has no consent step and always goes both ways.</summary>
    public void AddFriends(string profileId, string friendId) => _database.InTransaction(() =>
    {
        // Befriending B as A writes (A, B) and (B, A), so GetFriends needs to look at one column
        // only. A pair that exists already is ignored through the primary key, and the transaction
        // keeps one direction from being stored alone.
        _database.Execute("INSERT OR IGNORE INTO social_friends VALUES ($1, $2)", profileId, friendId);
        // The row count is returned only because InTransaction takes a function with a result.
        return _database.Execute("INSERT OR IGNORE INTO social_friends VALUES ($1, $2)", friendId, profileId);
    });

    /// <summary>
    /// One statement deletes both directions, so it needs no transaction of its own.
    /// </summary>
    public void RemoveFriends(string profileId, string friendId) => _database.Execute(
        "DELETE FROM social_friends WHERE (profile_id = $1 AND friend_id = $2) OR (profile_id = $2 AND friend_id = $1)",
        profileId, friendId);

    public static PlayerProfile Profile(string profileId, Dictionary<string, string> parameters) =>
        new() { ProfileId = profileId, CustomParameters = parameters };
}
