/*
 * Buffers events with their targets in two first-in, first-out queues, one for server events and
 * one for client events, each drained by its own Process method.
 */
namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>Holds the changes that one simulation finds during a frame until the frame's states are all settled.</summary>
public sealed class SimulationEvents
{
    private const int InitialCapacity = 32;

    private readonly Queue<(PlayerEventsBase Target, object Record)> serverEvents = new(InitialCapacity);
    private readonly Queue<(PlayerEventsBase Target, object Record)> clientEvents = new(InitialCapacity);

    public void EnqueueServer<T>(PlayerEventsBase target, T record) where T : IServerEvent => serverEvents.Enqueue((target, record));

    public void EnqueueClient<T>(PlayerEventsBase target, T record) where T : IClientEvent => clientEvents.Enqueue((target, record));

    public void ProcessServerEvents() => Process(serverEvents, Except.NotImplemented);

    public void ProcessClientEvents() => Process(clientEvents, Except.InvalidOperation);

    private static void Process(Queue<(PlayerEventsBase Target, object Record)> queue, Func<string, Exception> failure)
    {
        // An event that a handler adds to the same queue is raised within this same call, so a
        // handler that always adds another would keep the loop running.
        while (queue.TryDequeue(out var entry))
        {
            // The entry has already left the queue when this fails, so the exception drops it and
            // leaves those behind it for the next call.
            if (!entry.Target.TryRaise(entry.Record))
            {
                throw failure($"Event {entry.Record.GetType().FullName} is not supported");
            }
        }
    }
}
