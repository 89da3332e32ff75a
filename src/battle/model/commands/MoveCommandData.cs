/*
 * Carries an actor's transform as a struct, which is boxed once held as an IGameCommandData.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public readonly record struct MoveCommandData(EntityId ActorId, FpsTransformComponent Transform) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.Move;

    public override string ToString() => $"{nameof(MoveCommandData)}{(ActorId, Code, Transform)}";
}
