/*
 * Bounds a history to the ticks from the server's to the client's, both included, and throws
 * outside them even if the history still holds the tick. The references to the two ends skip that
 * check and read the history itself on each access.
 */
namespace Corvane.FieldStrike.Realtime.Simulation;

public static class ClientState
{
    public static ClientState<T> Create<T>(IRefList<T> playerStates, Tick serverTick, Tick clientTick) =>
        new(playerStates, serverTick, clientTick);
}

/// <summary>The window of a predicted history from the world tick being applied to the newest predicted tick.</summary>
public readonly struct ClientState<T>(IRefList<T> playerStates, Tick server, Tick client) : IRefIndex<T>
{
    public Tick Server => server;

    public Tick Client => client;

    public LocalRef<T> AtServerTick => new(playerStates, server);

    public LocalRef<T> AtClientTick => new(playerStates, client);

    public ref T this[int tick]
    {
        get
        {
            if (tick < server || tick > client)
            {
                Throw.IndexOutOfRange("This class works only within allowed range");
            }

            return ref playerStates[tick];
        }
    }
}
