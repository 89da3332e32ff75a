/*
 * Lays out the messages that give a bot to a client or release it. The bot's record travels as
 * compressed JSON in a byte span, followed by bit-packed identifiers. The two handover messages
 * share one layout in a generic base class, which reads the fields and leaves only the
 * construction of the message to its subclasses. The release message carries no team, so it has
 * its own reader and writer.
 */
using static Corvane.FieldStrike.Realtime.Serialization.CompressedJson;

namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>The layout of both messages that hand a bot to a client.</summary>
public abstract class BotHandoverSerializer<T> : FieldSerializer<T> where T : notnull
{
    /// <summary>
    /// Lets the sealed Read build a message whose type it does not know; the parameters follow the
    /// order on the wire.
    /// </summary>
    protected abstract T Create(PlayerInfo bot, TeamNo team, EntityId trooperId);

    /// <summary>
    /// Subclasses call this from their own Write override; the four arguments select this overload.
    /// </summary>
    protected static void Write(TypedBitOutStream<T> stream, PlayerInfo bot, TeamNo team, EntityId trooperId)
    {
        stream.WriteBytes(SerializeAndCompress(bot));
        stream.WriteOne(team);
        stream.WriteOne(trooperId);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so this expression reads in the order in which
    /// Write wrote. Moving one argument means moving the matching write.
    /// </summary>
    protected sealed override T Read(TypedBitInStream<T> stream) =>
        Create(DeCompressAndDeSerialize<PlayerInfo>(stream.ReadBytes()), stream.ReadOne<TeamNo>(), stream.ReadOne<EntityId>());
}

public sealed class BotControlTakenDataSerializer : BotHandoverSerializer<BotControlTakenData>
{
    protected override BotControlTakenData Create(PlayerInfo bot, TeamNo team, EntityId trooperId) => new(bot, team, trooperId);

    protected override void Write(TypedBitOutStream<BotControlTakenData> stream, BotControlTakenData data) =>
        Write(stream, data.BotInfo, data.TeamNo, data.TrooperId);
}

public sealed class BotReassignDataSerializer : BotHandoverSerializer<BotReassignData>
{
    protected override BotReassignData Create(PlayerInfo bot, TeamNo team, EntityId trooperId) => new(bot, team, trooperId);

    protected override void Write(TypedBitOutStream<BotReassignData> stream, BotReassignData data) =>
        Write(stream, data.BotInfo, data.TeamNo, data.TrooperId);
}

public sealed class ReleaseBotControlDataSerializer : FieldSerializer<ReleaseBotControlData>
{
    protected override void Write(TypedBitOutStream<ReleaseBotControlData> stream, ReleaseBotControlData data)
    {
        stream.WriteBytes(SerializeAndCompress(data.BotInfo));
        stream.WriteOne(data.TrooperId);
    }

    /// <summary>
    /// The same left-to-right rule applies here: the bot's bytes come first, then the trooper.
    /// </summary>
    protected override ReleaseBotControlData Read(TypedBitInStream<ReleaseBotControlData> stream) =>
        new(DeCompressAndDeSerialize<PlayerInfo>(stream.ReadBytes()), stream.ReadOne<EntityId>());
}
