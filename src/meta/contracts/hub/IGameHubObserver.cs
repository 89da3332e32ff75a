/*
 * Receives what the meta server pushes, once an implementation has been handed to
 * IGameHubClient.Subscribe.
 */
namespace Corvane.FieldStrike.Meta.Contracts;

/// <summary>The meta server's three pushes.</summary>
public interface IGameHubObserver
{
    Task MatchMaked(MatchMakingResultData result);
    Task MatchMakingWithTeamStarted(MatchMakingWithTeamStartedData data);
    Task ReceiveGameState(ClientGameState gameState);
}
