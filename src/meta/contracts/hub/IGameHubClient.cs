namespace Corvane.FieldStrike.Meta.Contracts;

/// <summary>The client's connection to the meta server's hub.</summary>
public interface IGameHubClient : IGameHub
{
    Task ConnectAsync();
    Task DisconnectAsync();
    void Subscribe(IGameHubObserver observer);

    /// <summary>Shows the connection overlay if a link is still down.</summary>
    void HandleIfDisconnectedFromMeta();
}
