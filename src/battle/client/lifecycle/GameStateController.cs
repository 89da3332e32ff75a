namespace Corvane.FieldStrike.Realtime;

/// <summary>A phase of a battle connection: entering, running, ended or disconnected.</summary>
public interface IGameState
{
    /// <summary>Called once per frame while the state is current.</summary>
    void Update();
}

public sealed class GameStateController
{
    public event Action<IGameState>? StateChanged;

    public IGameState CurrentState { get; private set; } = new GameDisconnectedState(DisconnectReason.GameEnd);

    public void SetCurrentState(IGameState state)
    {
        CurrentState = state.NotNull(nameof(SetCurrentState));
        StateChanged?.Invoke(state);
    }

    public void UpdateCurrentState() => CurrentState.Update();
}
