using System.Security.Cryptography;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Storage;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Runs commands on accounts, each in one transaction: load, apply the rules, save.</summary>
public sealed class AccountService(
    Database database, AccountStore store, IGameContent content, Tokens tokens, IDateTimeProvider clock, LocalServerOptions options)
{
    // Players read profile ids to each other, so the alphabet has no look-alikes.
    private const string ProfileIdAlphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";
    private const int ProfileIdLength = 8;

    // Only drawn from inside a transaction, which is what keeps threads apart.
    private readonly Random _random = options.CreateRandom();

    // A generator of their own, so that the seeds leave the other draws as they were.
    private readonly Random _chestSeeds = options.CreateRandom();

    /// <summary>Applies a command. If it throws, nothing of it is kept.</summary>
    public T Change<T>(Guid accountId, Func<AccountGame, T> command) => Read(accountId, game =>
    {
        var result = command(game);
        Refusal.Unless(game.Player is { Cash: >= 0, Gold: >= 0 }, "The player cannot hold that much.");
        store.Save(game.Account);
        return result;
    });

    public void Change(Guid accountId, Action<AccountGame> command) => Change(accountId, game =>
    {
        command(game);
        return true;
    });

    public T Read<T>(Guid accountId, Func<AccountGame, T> query) => database.InTransaction(() =>
    {
        var account = store.Load(accountId) ?? throw new Refusal("There is no such player.", ApiErrorCode.UserNotFound);
        return query(new AccountGame(account, content, clock, _random) { ChestSeeds = _chestSeeds });
    });

    /// <summary>The account as it is pushed to its owner.</summary>
    public ClientGameState GetGameState(Guid accountId) => Read(accountId, game =>
    {
        game.Account.State.ServerTimeUtc = game.Now;
        game.Player.SocialData.SessionToken = tokens.Issue(TokenPurpose.SocialSession, accountId);
        game.Player.SocialData.ChatToken = tokens.Issue(TokenPurpose.Chat, accountId);
        return game.Account.State;
    });

    public Guid Create(string deviceId, string? country) => database.InTransaction(() =>
    {
        Refusal.Unless(store.FindByDevice(deviceId) is null, "The device is registered already.", ApiErrorCode.DeviceAlreadyExist);

        var game = new AccountGame(new Account { State = content.CreateAccount() }, content, clock, _random) { ChestSeeds = _chestSeeds };
        var player = game.PlayerState;
        player.Id = Guid.NewGuid();
        player.DeviceId = deviceId;
        player.Country = country;
        player.Nickname = $"Recruit{_random.Next(1000, 10_000)}";
        player.RegisteredAt = game.Now;
        player.SocialData = new SocialDataState { ProfileId = NewProfileId(), TeamRewardPercents = TeamRewardPercents() };
        game.Profile.JoinTestGroup(0);
        game.Ads.Start();
        game.DailyTasks.Deal();
        game.Shop.IssueChestSeeds();
        options.PrepareNewAccount?.Invoke(game);
        store.Save(game.Account);
        return player.Id;
    });

    private int TeamRewardPercents() =>
        (int)MathF.Round(100 * content.Config.PremiumConfig.GetOptionValue(PremiumAccountOption.BattleRewardTeamMember));

    private string NewProfileId()
    {
        var id = RandomNumberGenerator.GetString(ProfileIdAlphabet, ProfileIdLength);
        return store.FindByProfileId(id) is null ? id : NewProfileId();
    }
}
