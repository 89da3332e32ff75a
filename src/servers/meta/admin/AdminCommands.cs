/*
 * Carries out the operator's commands by turning typed text into ids, enum names and counts, and
 * throwing a Refusal for what does not fit. Commands that change one account run inside
 * AccountService.Change, which loads it, applies the lambda, checks cash and gold and saves, so a
 * throw in the lambda comes before the save. Swapping bindings involves two accounts and therefore
 * works on the store in a database transaction of its own. Both ways of granting content end with
 * the same check for overflowed stocks.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// What an operator can do to players' accounts. The forms send whatever was typed, so every id, name and count is checked here, and
/// a refused command leaves the account as it was.
/// </summary>
public sealed class AdminCommands(AccountService accounts, AccountStore store, Database database)
{
    private const int ShownDeviceCharacters = 4;
    private const int MinLevel = 1;

    /// <summary>
    /// Writes enums as names and leaves null members out, so a reader of the resulting JSON must
    /// expect a property to be absent.
    /// </summary>
    private static readonly JsonSerializer Readable = JsonSerializer.Create(new JsonSerializerSettings
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new StringEnumConverter()],
    });

    public void ApplyContentPack(string playerId, string contentId) => accounts.Change(ParseId(playerId), game =>
    {
        var pack = game.Config.ContentPacksConfig.FirstOrDefault(pack => pack.Id == contentId)
            ?? throw new Refusal("There is no content pack of that id.");
        game.ApplyContent(pack.Content);
        // Checked after the content is applied, because only the new totals show an overflow; a
        // refusal here still comes before the save.
        RequireSoundStocks(game);
    });

    /// <returns>Empty when no player has that nickname.</returns>
    public string FindByNickname(string nickname) => store.FindByNickname(nickname)?.ToString() ?? "";

    /// <summary>The stored account, with the device id, which is a password, masked.</summary>
    public string Describe(string playerId) => accounts.Read(ParseId(playerId), game =>
    {
        // Only the listed parts are shown, so a member added to Account stays out of the output
        // until it is named here.
        var state = game.Account.State;
        var text = JObject.FromObject(
            new { state.Player, state.Army, state.AbGroup, game.Account.LearningMeter, game.Account.RollsAllOffers }, Readable);
        // Masks the JSON copy and not the state, which keeps its real device id.
        text["Player"]!["DeviceId"] = Mask(state.Player.DeviceId);
        // The indexer gives the value, and its parent is the property that holds it; removing the
        // parent takes out name and value together. The null checks cover a social section or
        // token that was left out as null.
        text["Player"]!["SocialData"]?["SessionToken"]?.Parent?.Remove();
        text["Player"]!["SocialData"]?["ChatToken"]?.Parent?.Remove();
        return text.ToString(Formatting.Indented);
    });

    /// <summary>Swaps what the two players log in with: the device and every sign-in. Done twice, it undoes itself.</summary>
    public void SwapBindings(string oldPlayerId, string newPlayerId)
    {
        var (first, second) = (ParseId(oldPlayerId), ParseId(newPlayerId));
        // Compared as Guids, so one id typed in two formats or letter cases is still recognised as
        // the same player.
        Refusal.Unless(first != second, "The two ids are the same player's.");
        database.InTransaction(() =>
        {
            var (one, other) = (Load(first), Load(second));
            // Both ids are read before either account changes. With devices A and B, the first
            // account goes from A to a placeholder, the second from B to A, and the first from the
            // placeholder to B. The device_id column is UNIQUE, so writing B to the first account
            // while the second still held it would fail.
            var (oneDevice, otherDevice) = (one.State.Player.DeviceId, other.State.Player.DeviceId);

            // Each device may belong to one account only, even for a moment.
            one.State.Player.DeviceId = $"swapping-{Guid.NewGuid():N}";
            store.Save(one);
            other.State.Player.DeviceId = oneDevice;
            store.Save(other);
            one.State.Player.DeviceId = otherDevice;
            store.Save(one);
            // One statement moves the links both ways, since CASE looks at each row's value from
            // before the update. Two updates in a row would gather the links of both players on
            // one account.
            return database.Execute(
                """
                UPDATE social_links SET account_id = CASE WHEN account_id = $1 THEN $2 ELSE $1 END
                WHERE account_id = $1 OR account_id = $2
                """,
                first,
                second);
        });
    }

    public void AddContent(string playerId, string contentType, int count, string additional)
    {
        Refusal.Unless(count > 0, "The count must be at least 1.");
        accounts.Change(ParseId(playerId), game =>
        {
            game.ApplyContent(CreateContent(game, contentType, count, additional));
            RequireSoundStocks(game);
        });
    }

    public void ChangeConfigGroup(string playerId) => accounts.Change(ParseId(playerId), game => game.Profile.JoinNextTestGroup());

    /// <summary>Fills the meter, which ends the player's learning matches.</summary>
    public void FillLearningMeter(string playerId) => accounts.Change(ParseId(playerId), game => game.Cheats.FinishLearning());

    /// <summary>Takes a trooper away, with its running upgrade; what it carried stays in the army.</summary>
    public void RemoveTrooper(string playerId, string trooper) => accounts.Change(ParseId(playerId), game =>
    {
        var trooperClass = ParseName<TrooperClass>(trooper, "trooper class");
        var army = game.Account.State.Army;
        // Ownership is checked before the count, so naming a trooper that the player lacks gets
        // its own answer even when only one is left.
        var removed = army.Troopers.Find(owned => owned.Class == trooperClass)
            ?? throw new Refusal("The player does not own that trooper.");
        Refusal.Unless(army.Troopers.Count > 1, "That is the player's last trooper.");

        army.Troopers.Remove(removed);
        // An upgrade can stand both in the queue and as the current ItemProgress. The queue is
        // cleaned first, so that the replacement cannot be the removed trooper's own entry: with 7
        // current and 7 and 9 queued, removing 7 makes 9 current. An empty queue leaves null, and
        // a current upgrade of another item is not touched.
        army.ItemsProgress?.RemoveAll(progress => progress.ItemId == removed.Id);
        if (army.ItemProgress?.ItemId == removed.Id)
            army.ItemProgress = army.ItemsProgress?.FirstOrDefault();
    });

    /// <summary>Sets the level, with no experience into it and no level rewards.</summary>
    public void ChangeLevel(string playerId, int level) => accounts.Change(ParseId(playerId), game =>
    {
        // The top level comes from the configuration and is itself allowed: with a top of 30,
        // levels 1 and 30 pass while 0 and 31 are refused.
        var top = game.ConfigProvider.PlayerConfiguration.GetMaxLevel();
        Refusal.Unless(level >= MinLevel && level <= top, $"The level must be from {MinLevel} to {top}.");
        (game.PlayerState.Level, game.PlayerState.ExperienceInLevel) = (level, 0);
    });

    /// <summary>
    /// The type must match a content class name exactly. Troopers, weapons, helmets and armor
    /// ignore the count and come as a single item, with the grade from the configuration and the
    /// first prestige. In those arms "is var" merely names the parsed value and always matches; an
    /// unknown name is refused by ParseName, so NotInTheGame answers for a name that the enum has
    /// but the configuration lacks.
    /// </summary>
    private static IContent CreateContent(AccountGame game, string contentType, int count, string additional) => contentType switch
    {
        nameof(CashContent) => new CashContent(count),
        nameof(GoldContent) => new GoldContent(count),
        nameof(ExperienceContent) => new ExperienceContent(count),
        nameof(AdTokenContent) => new AdTokenContent(count),
        nameof(BattleRewardMultiplierContent) => new BattleRewardMultiplierContent(false, count),
        nameof(UpgradePointsContent) => new UpgradePointsContent(false, count, ParseName<UpgradePointsType>(additional, "kind of points")),
        nameof(OffensiveContent) => new OffensiveContent(false, ParseName<OffensiveName>(additional, "offensive"), count),
        nameof(SupportContent) => new SupportContent(ParseName<SupportName>(additional, "support"), count),
        nameof(TrooperContent) => ParseName<TrooperClass>(additional, "trooper class") is var trooper
            && game.Config.TrooperClassesConfig.FirstOrDefault(data => data.Class == trooper) is { } trooperData
            ? new TrooperContent(false, trooper, trooperData.Grade, Prestige.First, 1, 1)
            : throw NotInTheGame(additional),
        nameof(WeaponContent) => ParseName<WeaponName>(additional, "weapon") is var weapon
            && game.Config.WeaponsDataConfig.FirstOrDefault(data => data.Name == weapon) is { } weaponData
            ? new WeaponContent(false, weapon, weaponData.Grade, Prestige.First, 1, 1)
            : throw NotInTheGame(additional),
        nameof(HelmetContent) => ParseName<HelmetName>(additional, "helmet") is var helmet
            && game.Config.HelmetsDataConfig.FirstOrDefault(data => data.Name == helmet) is { } helmetData
            ? new HelmetContent(false, helmet, helmetData.Grade, Prestige.First, 1, 1)
            : throw NotInTheGame(additional),
        nameof(ArmorContent) => ParseName<ArmorName>(additional, "armor") is var armor
            && game.Config.ArmorsDataConfig.FirstOrDefault(data => data.Name == armor) is { } armorData
            ? new ArmorContent(false, armor, armorData.Grade, Prestige.First, 1, 1)
            : throw NotInTheGame(additional),
        _ => throw new Refusal("There is no content of that type."),
    };

    /// <summary>A name, as the form lists it; numbers are not taken, since every value has a name.</summary>
    private static T ParseName<T>(string text, string what)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text) ? Enum.Parse<T>(text) : throw new Refusal($"\"{text}\" is not a {what}.");

    private static Refusal NotInTheGame(string name) => new($"{name} is not in the game.");

    /// <summary>
    /// Malformed text gets the same error code as an id that no account has, though the message
    /// differs.
    /// </summary>
    private static Guid ParseId(string text) =>
        Guid.TryParse(text, out var id) ? id : throw new Refusal("That is not a player id.", ApiErrorCode.UserNotFound);

    /// <summary>
    /// Keeps the length and the last four characters: "abcdef123456" becomes eight asterisks and
    /// "3456". The length test also keeps the asterisk count from going below zero, which would
    /// throw.
    /// </summary>
    private static string Mask(string text) =>
        text.Length <= ShownDeviceCharacters ? text : new string('*', text.Length - ShownDeviceCharacters) + text[^ShownDeviceCharacters..];

    /// <summary>A count that has run over shows as negative.</summary>
    private static void RequireSoundStocks(AccountGame game)
    {
        var state = game.Account.State;
        // An int stock of 2,147,483,000 that is given 1,000 more wraps to -2,147,483,296, which
        // this catches. Cash and gold are not listed because AccountService.Change checks them
        // after each command.
        Refusal.Unless(
            game.Player.UpgradePoints is { Trooper: >= 0, Weapon: >= 0, Armor: >= 0 } && state.Player.Ad.Tokens >= 0
            && state.Army.Offensives.All(stock => stock.Count >= 0) && state.Army.Supports.All(stock => stock.Count >= 0),
            "The player cannot hold that much.");
    }

    /// <summary>
    /// Called inside the swap's transaction, so a missing second player ends the swap before
    /// anything is saved.
    /// </summary>
    private Account Load(Guid id) => store.Load(id) ?? throw new Refusal("There is no such player.", ApiErrorCode.UserNotFound);
}
