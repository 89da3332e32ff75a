using System.Collections.Concurrent;
using Corvane.FieldStrike.Engine.Platform;
using Microsoft.AspNetCore.SignalR;

namespace Corvane.FieldStrike.Rig;

public sealed record HubCommand(string Name, IReadOnlyList<object?> Arguments);

/// <summary>Sits in front of the server's hub. A refused send is logged as an error, since the client's copy of the account is then wrong.</summary>
public sealed class HubSpy : IHubFilter
{
    private readonly ConcurrentQueue<HubCommand> commands = new();
    private readonly ConcurrentDictionary<string, Func<HubCommand, object?>> answers = new();
    private readonly ConcurrentDictionary<string, HubCallerContext> connections = new();

    public IReadOnlyCollection<HubCommand> Commands => commands;
    public List<string> Names => [.. commands.Select(command => command.Name)];

    /// <summary>The clients that are connected now.</summary>
    public int ConnectionCount => connections.Count;

    internal ICollection<HubCallerContext> Connections => connections.Values;

    public void Clear() => commands.Clear();

    /// <summary>From now on the server does not run that command. It gives this answer, which is null for a send.</summary>
    public void Answer(string name, Func<HubCommand, object?> answer) => answers[name] = answer;

    public void Restore(string name) => answers.TryRemove(name, out _);

    async ValueTask<object?> IHubFilter.InvokeMethodAsync(HubInvocationContext call, Func<HubInvocationContext, ValueTask<object?>> next)
    {
        var command = new HubCommand(call.HubMethodName, call.HubMethodArguments);
        commands.Enqueue(command);
        try
        {
            return answers.TryGetValue(command.Name, out var answer) ? answer(command) : await next(call);
        }
        catch (HubException refusal)
        {
            EngineLog.Error($"The server refused {command.Name}: {refusal.Message}");
            throw;
        }
    }

    Task IHubFilter.OnConnectedAsync(HubLifetimeContext context, Func<HubLifetimeContext, Task> next)
    {
        connections[context.Context.ConnectionId] = context.Context;
        return next(context);
    }

    Task IHubFilter.OnDisconnectedAsync(HubLifetimeContext context, Exception? exception, Func<HubLifetimeContext, Exception?, Task> next)
    {
        connections.TryRemove(context.Context.ConnectionId, out _);
        return next(context, exception);
    }
}
