/*
 * Holds the app's state and signals each change over the bus.
 */
namespace Corvane.FieldStrike.Client.App;

public enum AppState
{
    None,
    Lobby,
    Battle,
}

public sealed class AppStateManager(ISignalBus signalBus)
{
    public AppState CurrentState
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the signal, so handlers that read CurrentState see the new state.
            field = value;
            signalBus.RaiseEvent(new AppStateChangedEvent(value));
        }
    }
}
