/*
 * Points at one team inside the game state, resolving the game reference anew on each access
 * rather than caching the team.
 */
namespace Corvane.FieldStrike.Realtime.Entities.Skills;

public readonly struct Team1Ref(IRef<GameState> gameStateRef) : IRef<TeamState>
{
    public ref TeamState Value => ref gameStateRef.Value.Team1;
}

public readonly struct Team2Ref(IRef<GameState> gameStateRef) : IRef<TeamState>
{
    public ref TeamState Value => ref gameStateRef.Value.Team2;
}
