namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>A record that may go on the server queue.</summary>
public interface IServerEvent;

/// <summary>A record that may go on the client queue.</summary>
public interface IClientEvent;

public interface IActorEvent
{
    EntityId ActorId { get; }
}

/// <summary>A new client tick is about to be predicted.</summary>
public readonly record struct TickEvent;
