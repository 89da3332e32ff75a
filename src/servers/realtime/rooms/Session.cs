using Corvane.FieldStrike.Battle.Transport;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Rooms;

/// <summary>One connection of one player to a room.</summary>
internal sealed class Session(RemoteClient client, Participant player, int joinedAt)
{
    private int? newestClientTick;

    public RemoteClient Client { get; } = client;
    public Participant Player { get; } = player;
    public CommandInbox Inbox { get; } = new();
    public int JoinedAt { get; } = joinedAt;
    public int LastHeardAt { get; set; } = joinedAt;

    /// <summary>The newest state that this client holds, to diff against.</summary>
    public int? ConfirmedTick { get; private set; }

    public void Acknowledge(SimulationMetaCommandData meta, int now)
    {
        newestClientTick = Math.Max(newestClientTick ?? meta.Tick, meta.Tick);

        // The first packets confirm the join tick, a state that the client made up and was never sent.
        if (meta.ConfirmedTick > (ConfirmedTick ?? JoinedAt) && meta.ConfirmedTick <= now) ConfirmedTick = meta.ConfirmedTick;
    }

    /// <summary>The client steers its clock by this. Without the floor, one long stall would fling it far ahead.</summary>
    public int InputBufferSize(int now) =>
        newestClientTick is { } newest ? (int)Math.Clamp((long)newest - now, -1, Constants.BufferSize) : 1;
}
