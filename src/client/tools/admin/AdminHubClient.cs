using Corvane.FieldStrike.Meta.Communication;
using Corvane.FieldStrike.Meta.Data;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>The admin panel's connection to the admin hub.</summary>
public interface IAdminHubClient : IAdminHub, IMetaHubClient
{
    /// <summary>Whether the link is up now.</summary>
    bool IsLinked { get; }

    /// <summary>Has the observer told of every pushed state.</summary>
    void Subscribe(IGameHubObserver observer);
}

/// <summary>
/// Carries the operator's actions to the meta server. Every call waits for its answer, but none waits for a link: an action that
/// finds none fails at once, so that nothing is done later that the operator no longer sees.
/// </summary>
public class AdminHubClient(
    Uri baseUri,
    string clientVersion,
    IAccessTokenProvider accessTokenProvider,
    SynchronizationContext synchronizationContext,
    ILoggerFactory loggerFactory,
    IConnectionListener connectionListener)
    : MetaHubClient(baseUri, IAdminHub.Name, clientVersion, accessTokenProvider, loggerFactory, connectionListener, synchronizationContext),
        IAdminHubClient
{
    public const string NoLinkText = "There is no connection to the server, so nothing was done. Try again once it is back.";
    public const string LostLinkText = "The connection to the server was lost during the action: look at the player before trying again.";

    protected override string RefusalWithoutLink => NoLinkText;
    protected override string RefusalOnLostLink => LostLinkText;

    public void Subscribe(IGameHubObserver observer) => Connection.OnWithContext<ClientGameState>(
        nameof(IGameHubObserver.ReceiveGameState), state => observer.ReceiveGameState(state).Forget(), SynchronizationContext);

    public virtual Task<ResponseOption> Adminka_ApplyContent(string playerId, string contentId) =>
        InvokeAsync(nameof(Adminka_ApplyContent), playerId, contentId);

    public virtual Task<ResponseOption<string>> Adminka_FindPlayerIdByNickname(string nickname) =>
        InvokeAsync<string>(nameof(Adminka_FindPlayerIdByNickname), nickname);

    public virtual Task<ResponseOption<string>> Adminka_GetPlayerData(string playerId) =>
        InvokeAsync<string>(nameof(Adminka_GetPlayerData), playerId);

    public virtual Task<ResponseOption> Adminka_ChangeBindedAccount(string oldPlayerId, string newPlayerId) =>
        InvokeAsync(nameof(Adminka_ChangeBindedAccount), oldPlayerId, newPlayerId);

    public virtual Task<ResponseOption> Adminka_AddContent(string playerId, string contentType, int count, string additional) =>
        InvokeAsync(nameof(Adminka_AddContent), playerId, contentType, count, additional);

    public virtual Task<ResponseOption> Adminka_ChangeConfigGroup(string playerId) =>
        InvokeAsync(nameof(Adminka_ChangeConfigGroup), playerId);

    public virtual Task<ResponseOption> Adminka_UpdateLearningMeter(string playerId) =>
        InvokeAsync(nameof(Adminka_UpdateLearningMeter), playerId);

    public virtual Task<ResponseOption> Adminka_RemoveTrooper(string playerId, string trooper) =>
        InvokeAsync(nameof(Adminka_RemoveTrooper), playerId, trooper);

    public virtual Task<ResponseOption> Adminka_ChangePlayerLevel(string playerId, int level) =>
        InvokeAsync(nameof(Adminka_ChangePlayerLevel), playerId, level);

    public Task GetGameState() => SendAsync(nameof(GetGameState));
}
