using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.SignalR;

namespace Corvane.FieldStrike.Servers.Meta;

/// <param name="ReachedAddress">This machine's address as the player sees it.</param>
public sealed record PlayerConnection(string Id, IPAddress ReachedAddress, bool MayCheat);

/// <summary>Each connected player's newest hub connection, for pushes that do not answer a command of theirs.</summary>
public sealed class OnlinePlayers(IHubContext<GameHub> hub)
{
    private readonly ConcurrentDictionary<Guid, PlayerConnection> _connections = new();

    public ICollection<Guid> Accounts => _connections.Keys;

    public bool IsOnline(Guid accountId) => _connections.ContainsKey(accountId);

    public bool MayCheat(Guid accountId) => _connections.GetValueOrDefault(accountId)?.MayCheat ?? false;

    public void Add(Guid accountId, PlayerConnection connection) => _connections[accountId] = connection;

    /// <returns>False when a newer connection has taken this one's place.</returns>
    public bool Remove(Guid accountId, PlayerConnection connection) => _connections.TryRemove(new(accountId, connection));

    /// <summary>Does nothing for a player who is offline.</summary>
    public Task Push(Guid accountId, Func<IGameHubObserver, PlayerConnection, Task> push) =>
        _connections.TryGetValue(accountId, out var connection) ? push(new ObserverCalls(hub.Clients.Client(connection.Id)), connection) : Task.CompletedTask;
}
