using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

/// <summary>A client's commands in tick order. Packets repeat recent ticks; each tick is taken once.</summary>
internal sealed class CommandInbox
{
    private readonly CyclicSequence taken = new(Constants.BufferSize);
    private readonly List<SimulationCommandData> waiting = [];

    public void Add(ReadOnlySpan<SimulationCommandData> packet, int now)
    {
        foreach (var command in packet)
        {
            if (!IsTimely(command.Tick, now) || taken.IsExists(command.Tick)) continue;

            var index = waiting.Count;
            while (index > 0 && waiting[index - 1].Tick > command.Tick) index--;
            waiting.Insert(index, command);
        }

        foreach (var command in packet)
        {
            if (IsTimely(command.Tick, now)) taken.Insert(command.Tick);
        }
    }

    /// <summary>Moves the commands stamped for this tick, and any that came late, to the list.</summary>
    public void TakeDue(int now, List<SimulationCommandData> due)
    {
        var count = 0;
        while (count < waiting.Count && waiting[count].Tick <= now) due.Add(waiting[count++]);
        waiting.RemoveRange(0, count);
    }

    private static bool IsTimely(int tick, int now) => Math.Abs((long)tick - now) <= Constants.AcceptedClientTickOffset;
}
