/*
 * Registers SignalR push handlers of one to three arguments so that they run through a
 * SynchronizationContext. Each overload's callback only posts the handler. SignalR therefore
 * neither waits for it nor sees its exceptions.
 */
using Microsoft.AspNetCore.SignalR.Client;

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>Push handlers that are posted to a context instead of running on the connection's thread.</summary>
public static class HubConnectionExtensions
{
    extension(HubConnection connection)
    {
        // Disposing the result stops later pushes but not a handler already posted.
        public IDisposable OnWithContext<T>(string methodName, Action<T> handler, SynchronizationContext context) =>
            connection.On<T>(methodName, first => context.Post(_ => handler(first), null));

        public IDisposable OnWithContext<T1, T2>(string methodName, Action<T1, T2> handler, SynchronizationContext context) =>
            connection.On<T1, T2>(methodName, (first, second) => context.Post(_ => handler(first, second), null));

        public IDisposable OnWithContext<T1, T2, T3>(string methodName, Action<T1, T2, T3> handler, SynchronizationContext context) =>
            connection.On<T1, T2, T3>(methodName, (first, second, third) => context.Post(_ => handler(first, second, third), null));
    }
}
