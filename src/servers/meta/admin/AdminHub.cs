using Corvane.FieldStrike.Meta.Data;
using Microsoft.AspNetCore.SignalR;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>The operator's commands on players' accounts. Only the admin's token reaches it; a refusal is an error answer.</summary>
public sealed class AdminHub(AdminCommands commands, LocalServerOptions options) : Hub, IAdminHub
{
    public Task<ResponseOption> Adminka_ApplyContent(string playerId, string contentId) =>
        Ok(() => commands.ApplyContentPack(playerId, contentId));

    public Task<ResponseOption<string>> Adminka_FindPlayerIdByNickname(string nickname) => Ok(commands.FindByNickname(nickname));

    public Task<ResponseOption<string>> Adminka_GetPlayerData(string playerId) => Ok(commands.Describe(playerId));

    public Task<ResponseOption> Adminka_ChangeBindedAccount(string oldPlayerId, string newPlayerId) =>
        Ok(() => commands.SwapBindings(oldPlayerId, newPlayerId));

    public Task<ResponseOption> Adminka_AddContent(string playerId, string contentType, int count, string additional) =>
        Ok(() => commands.AddContent(playerId, contentType, count, additional));

    public Task<ResponseOption> Adminka_ChangeConfigGroup(string playerId) => Ok(() => commands.ChangeConfigGroup(playerId));

    public Task<ResponseOption> Adminka_UpdateLearningMeter(string playerId) => Ok(() => commands.FillLearningMeter(playerId));

    public Task<ResponseOption> Adminka_RemoveTrooper(string playerId, string trooper) =>
        Ok(() => commands.RemoveTrooper(playerId, trooper));

    public Task<ResponseOption> Adminka_ChangePlayerLevel(string playerId, int level) => Ok(() => commands.ChangeLevel(playerId, level));

    // The operator has no account: the push only tells a client that has just reconnected that its link is whole again.
    public Task GetGameState() => new ObserverCalls(Clients.Caller).ReceiveGameState(new ClientGameState { ServerTimeUtc = Now });

    private DateTime Now => options.Clock.GetUtcNow().UtcDateTime;

    private Task<ResponseOption> Ok(Action command)
    {
        command();
        return Task.FromResult(new ResponseOption(new ResponseOk { ServerTime = Now }));
    }

    private Task<ResponseOption<T>> Ok<T>(T data) =>
        Task.FromResult(new ResponseOption<T>(new ResponseOk<T> { Data = data, ServerTime = Now }));
}
