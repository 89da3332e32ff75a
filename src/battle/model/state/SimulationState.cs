namespace Corvane.FieldStrike.Realtime.Data;

public struct SimulationState(int tick, int serverInputBufferSize, GameState gameState)
{
    public readonly int Tick = tick;

    /// <summary>How many ticks of this client's commands wait on the server; negative when they arrive late.</summary>
    public readonly int ServerInputBufferSize = serverInputBufferSize;

    public GameState GameState = gameState;

    public readonly SimulationState CloneWithNewTick(int newTick) => new(newTick, ServerInputBufferSize, GameState.Clone());

    /// <summary>Releases the players and keeps their list for reuse.</summary>
    public readonly void Clear()
    {
        foreach (ref var player in GameState.Players) player.Dispose();
        GameState.Players.Clear();
    }

    public override readonly string ToString() =>
        $"tick: {Tick}\nserver input buffer size: {ServerInputBufferSize}\ngame state: {GameState}";
}
