namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>What a trooper does in one tick.</summary>
public interface IGameCommandData
{
    EntityId ActorId { get; }
    SimulationDataCode Code { get; }
}

/// <summary>A command with the tick at which it takes effect.</summary>
public sealed record SimulationCommandData(int Tick, IGameCommandData GameCommandData);
