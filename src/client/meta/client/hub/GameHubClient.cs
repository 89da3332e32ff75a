/*
 * Ties three pushes of the game hub to an observer, on top of the connection that MetaHubClient
 * keeps. Subscribe registers each push under the observer method's own name, and the handler is
 * posted to the synchronization context. A push that arrives before Subscribe is lost to the
 * observer, so subscribe before connecting.
 */
using Corvane.FieldStrike.Meta.Data;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>Carries the lobby's commands to the meta server, and its pushes to the main thread.</summary>
public sealed partial class GameHubClient(
    Uri baseUri,
    string clientVersion,
    IAccessTokenProvider accessTokenProvider,
    SynchronizationContext synchronizationContext,
    ILoggerFactory loggerFactory,
    IConnectionListener connectionListener)
    : MetaHubClient(baseUri, IGameHub.Name, clientVersion, accessTokenProvider, loggerFactory, connectionListener, synchronizationContext),
        IGameHubClient
{
    /// <summary>For the life of the client.</summary>
    public void Subscribe(IGameHubObserver observer)
    {
        On<MatchMakingResultData>(nameof(observer.MatchMaked), observer.MatchMaked);
        On<MatchMakingWithTeamStartedData>(nameof(observer.MatchMakingWithTeamStarted), observer.MatchMakingWithTeamStarted);
        On<ClientGameState>(nameof(observer.ReceiveGameState), observer.ReceiveGameState);
    }

    public void HandleIfDisconnectedFromMeta() => ConnectionListener.ShowProgressHUDIfDisconnected().Forget();

    /// <summary>
    /// The registration's handle is dropped, so a handler stays, and a second Subscribe adds to the
    /// first.
    /// </summary>
    private void On<T>(string push, Func<T, Task> handler) =>
        Connection.OnWithContext<T>(push, data => handler(data).Forget(), SynchronizationContext);
}
