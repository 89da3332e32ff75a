/*
 * Stores each account as a row whose JSON document holds the whole account, while the id, device,
 * profile id and nickname columns repeat values from it so that SQL can search them. The finders
 * return only an id, which Load turns into a freshly deserialized account. Changes to that object
 * reach the table only through Save.
 */
using Corvane.FieldStrike.Serialization;
using Corvane.FieldStrike.Servers.Storage;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>One JSON document for each account, beside the keys that it is found by.</summary>
public sealed class AccountStore
{
    private static readonly DefaultSerializerSettings Json = new();

    private readonly Database _database;

    public AccountStore(Database database)
    {
        _database = database;
        database.Execute(
            """
            CREATE TABLE IF NOT EXISTS accounts (
                id TEXT PRIMARY KEY, device_id TEXT NOT NULL UNIQUE, profile_id TEXT NOT NULL UNIQUE, nickname TEXT NOT NULL,
                document TEXT NOT NULL)
            """);
    }

    public bool Exists(Guid id) => FindId("SELECT id FROM accounts WHERE id = $1", id) is not null;
    public Guid? FindByDevice(string deviceId) => FindId("SELECT id FROM accounts WHERE device_id = $1", deviceId);
    public Guid? FindByProfileId(string profileId) => FindId("SELECT id FROM accounts WHERE profile_id = $1", profileId);

    /// <summary>Nicknames are not unique: the oldest holder comes first.</summary>
    public Guid? FindByNickname(string nickname) => FindId("SELECT id FROM accounts WHERE nickname = $1 ORDER BY rowid LIMIT 1", nickname);

    public Account? Load(Guid id) =>
        _database.QueryText("SELECT document FROM accounts WHERE id = $1", id) is { } document
            ? JsonConvert.DeserializeObject<Account>(document, Json)
            : null;

    public void Save(Account account)
    {
        // The conflict clause covers the id alone, so a device id that another row holds breaks
        // its UNIQUE constraint and the save fails. The profile_id column is written on insert
        // only, and an update leaves it as it was.
        var player = account.State.Player;
        _database.Execute(
            """
            INSERT INTO accounts VALUES ($1, $2, $3, $4, $5)
            ON CONFLICT (id) DO UPDATE SET device_id = $2, nickname = $4, document = $5
            """,
            player.Id, player.DeviceId, player.SocialData.ProfileId, player.Nickname, JsonConvert.SerializeObject(account, Json));
    }

    private Guid? FindId(string sql, object key) => _database.QueryText(sql, key) is { } id ? Guid.Parse(id) : null;
}
