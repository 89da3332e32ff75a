using Corvane.FieldStrike.Meta.Data;
using Microsoft.AspNetCore.SignalR;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// The operator's commands on players' accounts. Only the admin's token reaches it; a refusal is an error answer. A player who is
/// connected is pushed the changed state at once, since nothing of theirs would ask for it before the next start.
/// </summary>
public sealed class AdminHub(AdminCommands commands, LocalServerOptions options, OnlinePlayers online, AccountService accounts)
    : Hub, IAdminHub
{
    public Task<ResponseOption> Adminka_ApplyContent(string playerId, string contentId) =>
        Changed(() => commands.ApplyContentPack(playerId, contentId), playerId);

    public Task<ResponseOption<string>> Adminka_FindPlayerIdByNickname(string nickname) => Ok(commands.FindByNickname(nickname));

    public Task<ResponseOption<string>> Adminka_GetPlayerData(string playerId) => Ok(commands.Describe(playerId));

    public Task<ResponseOption> Adminka_ChangeBindedAccount(string oldPlayerId, string newPlayerId) =>
        Changed(() => commands.SwapBindings(oldPlayerId, newPlayerId), oldPlayerId, newPlayerId);

    public Task<ResponseOption> Adminka_AddContent(string playerId, string contentType, int count, string additional) =>
        Changed(() => commands.AddContent(playerId, contentType, count, additional), playerId);

    public Task<ResponseOption> Adminka_ChangeConfigGroup(string playerId) => Changed(() => commands.ChangeConfigGroup(playerId), playerId);

    public Task<ResponseOption> Adminka_UpdateLearningMeter(string playerId) =>
        Changed(() => commands.FillLearningMeter(playerId), playerId);

    public Task<ResponseOption> Adminka_RemoveTrooper(string playerId, string trooper) =>
        Changed(() => commands.RemoveTrooper(playerId, trooper), playerId);

    public Task<ResponseOption> Adminka_ChangePlayerLevel(string playerId, int level) =>
        Changed(() => commands.ChangeLevel(playerId, level), playerId);

    // The operator has no account: the push only tells a client that has just reconnected that its link is whole again.
    public Task GetGameState() => new ObserverCalls(Clients.Caller).ReceiveGameState(new ClientGameState { ServerTimeUtc = Now });

    private DateTime Now => options.Clock.GetUtcNow().UtcDateTime;

    /// <param name="playerIds">Ids that the command has taken, so they parse.</param>
    private async Task<ResponseOption> Changed(Action command, params string[] playerIds)
    {
        command();
        foreach (var id in playerIds.Select(Guid.Parse))
            await online.Push(id, (client, _) => client.ReceiveGameState(accounts.GetGameState(id)));
        return new ResponseOption(new ResponseOk { ServerTime = Now });
    }

    private Task<ResponseOption<T>> Ok<T>(T data) =>
        Task.FromResult(new ResponseOption<T>(new ResponseOk<T> { Data = data, ServerTime = Now }));
}
