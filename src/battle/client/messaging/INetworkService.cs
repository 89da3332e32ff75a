namespace Corvane.FieldStrike.Realtime.Networking;

public interface INetworkService
{
    /// <summary>Adds a command of the tick last given to <see cref="AddPing"/> to the commands packet.</summary>
    void QueueCommand(SimulationCommandData command);

    void QueueCommand(IServiceCommandData command);

    void Send();

    /// <summary>Routes every waiting message to its handler, in the order of arrival.</summary>
    void Receive();

    /// <summary>Opens a client tick. Commands are sent again for as long as the server may still accept their tick.</summary>
    void AddPing(SimulationMetaCommandData pingCommandData, int possiblyStillAcceptedTick);
}

public interface IDataHandler
{
    void Handle(NetworkData data);
}
