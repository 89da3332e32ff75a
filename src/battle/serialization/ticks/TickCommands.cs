namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>The commands of one client tick, grouped by actor and code in the order in which each group first appeared.</summary>
internal sealed class TickCommands
{
    private readonly OrderedDictionary<CommandHeader, PooledList<IGameCommandData>> groups = [];

    public void Add(IGameCommandData command)
    {
        var header = new CommandHeader(command.ActorId, command.Code);
        if (!groups.TryGetValue(header, out var group)) groups.Add(header, group = new PooledList<IGameCommandData>());
        group.Add(command);
    }

    /// <summary>
    /// Keeps only an actor's last move and warm-up, and drops a move that repeats the tick before. A dropped move leaves nothing to
    /// compare with, so a trooper that stands still is reported every second tick.
    /// </summary>
    public void CleanUpEvents(TickCommands? previous)
    {
        foreach (var (header, group) in groups)
        {
            if (header.Code is not (SimulationDataCode.Move or SimulationDataCode.WarmingUp) || group.Span is not [.., var last]) continue;
            group.Clear();
            if (last is not MoveCommandData move || previous?.StartsWith(header, move.Transform) != true) group.Add(last);
        }
    }

    /// <summary>A new list, which the caller disposes.</summary>
    public PooledList<IGameCommandData> GetCommandsToSend()
    {
        var commands = new PooledList<IGameCommandData>();
        foreach (var (_, group) in groups) commands.AddRange(group.Span);
        return commands;
    }

    public void Clear()
    {
        foreach (var (_, group) in groups) group.Dispose();
        groups.Clear();
    }

    private bool StartsWith(CommandHeader header, FpsTransformComponent transform) =>
        groups.GetValueOrDefault(header).Span is [MoveCommandData { Transform: var first }, ..]
        && first.Position.Equals(transform.Position)
        && first.Yaw.Equals(transform.Yaw)
        && first.Pitch.Equals(transform.Pitch);
}
