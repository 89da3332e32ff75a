using Corvane.FieldStrike.Servers.Storage;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.SignalR;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// The lobby's commands. One connection's commands run strictly in order, each in its own transaction. The state is pushed only
/// where the client has nothing of its own still to apply: after a purchase, say, it would get the goods twice.
/// </summary>
public sealed partial class GameHub(
    AccountService accounts,
    OnlinePlayers online,
    Matchmaker matchmaker,
    MatchRooms rooms,
    ServedConfig config,
    ClientVersions versions,
    LocalServerOptions options) : Hub, IGameHub
{
    private IGameHubObserver Caller => new ObserverCalls(Clients.Caller);
    private Guid AccountId => PlayerGate.AccountOf(Context.User!);
    private HttpContext Http => Context.GetHttpContext()!;
    private PlayerConnection Connection => (PlayerConnection)Context.Items[typeof(PlayerConnection)]!;

    public override Task OnConnectedAsync()
    {
        Context.Items[typeof(PlayerConnection)] =
            new PlayerConnection(Context.ConnectionId, Http.ReachedAddress, versions.MayCheat(Http.ClientVersion));
        online.Add(AccountId, Connection);
        try
        {
            return ApplyAndPush(game =>
            {
                game.Player.Tutorial.Migrate();
                game.Offers.DropObsolete();
                game.DailyTasks.RenewIfUnknown();
                game.DailyTasks.CountLogin();
                game.Ads.MendAllowances();
                game.Shop.IssueChestSeeds();
            });
        }
        catch (StorageException)
        {
            // These mends are made again at every connection, so the player can go on with the account as it is stored. Their first
            // command that changes something is told why it cannot be kept.
            return GetGameState();
        }
    }

    // The battle has a connection of its own, which goes on.
    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (online.Remove(AccountId, Connection)) matchmaker.CancelSearch(AccountId);
        return Task.CompletedTask;
    }

    public Task GetGameState() => Caller.ReceiveGameState(accounts.GetGameState(AccountId));

    public Task<ResponseOption<bool>> NeedUpdateConfig(string configHashSum) =>
        Ok(configHashSum != config.BlobFor(Http.ReachedBaseUri).Hash);

    public Task<ResponseOption> ChangeNickname(string newNickname) => Ok(Apply(game => game.Profile.ChangeNickname(newNickname)));

    // The client has granted itself the rewards before it asks, but learns its new counts only from a push.
    public Task<ResponseOption> SpendMedals(MedalName medalName, OrdenName ordenName, int count) =>
        Ok(ApplyAndPush(game => game.Profile.SpendMedals(medalName, ordenName, count)));

    public Task ActivateBooster(string id) => Apply(game => game.Player.BoostersData.Activate(id));
    public Task CompleteTutorialSequence(string name) => Apply(game => game.Profile.CompleteTutorialSequence(name));
    public Task SetTutorialCompleted(bool isCompleted) => Apply(game => game.Player.Tutorial.SetCompleted(isCompleted));
    public Task UpdateTimeSpentInGame(TimeSpan time) => Apply(game => game.Profile.SetTimeSpent(time));

    private Task Apply(Action<AccountGame> command)
    {
        accounts.Change(AccountId, command);
        return Task.CompletedTask;
    }

    private Task ApplyAndPush(Action<AccountGame> command)
    {
        accounts.Change(AccountId, command);
        return GetGameState();
    }

    private async Task<ResponseOption> Ok(Task work)
    {
        await work;
        return new ResponseOption(new ResponseOk { ServerTime = options.Clock.GetUtcNow().UtcDateTime });
    }

    private Task<ResponseOption<T>> Ok<T>(T data) =>
        Task.FromResult(new ResponseOption<T>(new ResponseOk<T> { Data = data, ServerTime = options.Clock.GetUtcNow().UtcDateTime }));
}
