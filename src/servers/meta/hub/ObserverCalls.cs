using Corvane.FieldStrike.Meta.Data;
using Microsoft.AspNetCore.SignalR;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// A client's observer, called by method name. The hubs' typed clients would be classes generated at run time, and the program runs
/// without generating code: that spares its start compiling a call for every hub method.
/// </summary>
internal sealed class ObserverCalls(IClientProxy client) : IGameHubObserver
{
    public Task MatchMaked(MatchMakingResultData result) => client.SendAsync(nameof(MatchMaked), result);

    public Task MatchMakingWithTeamStarted(MatchMakingWithTeamStartedData data) => client.SendAsync(nameof(MatchMakingWithTeamStarted), data);

    public Task ReceiveGameState(ClientGameState gameState) => client.SendAsync(nameof(ReceiveGameState), gameState);
}
