namespace Corvane.FieldStrike.Meta.Contracts;

/// <summary>The client's connection to the meta server's hub.</summary>
public interface IGameHubClient : IGameHub
{
    Task ConnectAsync();
    Task DisconnectAsync();
    void Subscribe(IGameHubObserver observer);

    /// <summary>
    /// Raised on the main thread when the link breaks, before it is repaired. The servers drop a search whose player's link goes, so
    /// none is answered after this.
    /// </summary>
    event Action? LinkLost;

    /// <summary>Shows the connection overlay if a link is still down.</summary>
    void HandleIfDisconnectedFromMeta();
}
