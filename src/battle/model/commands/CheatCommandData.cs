/*
 * Carries one cheat for an actor; its Code tells it apart from other commands.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public sealed record CheatCommandData(EntityId ActorId, CheatType CheatType) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.Cheat;

    public override string ToString() => $"{nameof(CheatCommandData)}{(ActorId, Code, CheatType)}";
}
