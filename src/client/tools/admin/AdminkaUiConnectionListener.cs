using Corvane.FieldStrike.Meta.Communication;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>Keeps which clients have lost their link. The panel has no busy overlay, so it shows nothing of it.</summary>
public sealed class AdminkaUiConnectionListener : IConnectionListener
{
    private readonly HashSet<Type> disconnectedClients = [];

    public void Disconnected(Type client)
    {
        lock (this)
            disconnectedClients.Add(client);
    }

    public void Connected(Type client)
    {
        lock (this)
            disconnectedClients.Remove(client);
    }

    public Task ShowProgressHUDIfDisconnected() => Task.CompletedTask;

    // The panel's own answer to the action says why it failed.
    public void NotStored(ApiErrorCode reason) { }
}
