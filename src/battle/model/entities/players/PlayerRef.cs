namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>A trooper's record by its place in a game state.</summary>
public readonly struct PlayerRef(IRef<GameState> gameStateRef, byte playerIndex) : IRef<PlayerState>, IEntity<EntityId>
{
    public ref PlayerState Value => ref gameStateRef.Value.Players[playerIndex];
    public EntityId Id => Value.Id;
}
