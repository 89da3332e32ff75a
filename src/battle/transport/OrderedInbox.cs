namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>
/// Keeps an unreliable message back until the reliable ones sent before it have arrived, so that a world state never
/// overtakes the announcement of a player who is in it.
/// </summary>
internal sealed class OrderedInbox(Action<MessageFrame> deliver)
{
    private const int MaxHeld = 128;

    private readonly Queue<MessageFrame> held = new();
    private int reliableCount;

    public void Add(MessageFrame message)
    {
        if (!message.IsReliable)
        {
            DeliverOrHold(message);
            return;
        }

        reliableCount++;
        deliver(message);
        for (var waiting = held.Count; waiting > 0; waiting--)
        {
            DeliverOrHold(held.Dequeue());
        }
    }

    private void DeliverOrHold(MessageFrame message)
    {
        if (message.ReliableBefore <= reliableCount)
        {
            deliver(message);
            return;
        }

        if (held.Count == MaxHeld)
        {
            held.Dequeue();
        }

        held.Enqueue(message);
    }
}
