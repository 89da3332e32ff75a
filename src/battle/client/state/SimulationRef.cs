namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>The world of one tick, in place in the buffer of server states.</summary>
public readonly struct SimulationRef(IRefIndex<SimulationState> simulationStateRefIndex, int tick, bool isInterpolated) : IRef<GameState>
{
    public Tick Tick => tick;

    /// <summary>The state was made up here for a lost tick.</summary>
    public bool IsInterpolated => isInterpolated;

    public ref GameState Value => ref simulationStateRefIndex[tick].GameState;
}
