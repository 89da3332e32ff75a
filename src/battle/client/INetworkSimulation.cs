using R3;

namespace Corvane.FieldStrike.Realtime.Simulation;

public interface INetworkSimulation : ITickEvents, IBuffersStatsProvider
{
    ITickProvider TickProvider { get; }

    void Start(int startWorldTick, int serverTimeStamp, SimulationState initState);
}

public interface ITickEvents
{
    /// <summary>Raised just before a client tick is predicted: a command added now is part of that tick.</summary>
    Observable<TickEvent> SimulationTick { get; }
}

public interface ISimulation
{
    void Update();
}

public interface IBuffersStatsProvider
{
    int LastReceivedWorldTick { get; }

    /// <summary>How many received ticks lie ahead of the world clock.</summary>
    int WorldStatesBufferSize { get; }

    /// <summary>How many ticks of commands last waited on the server; negative when they come late.</summary>
    int ServerInputBufferSize { get; }
}
