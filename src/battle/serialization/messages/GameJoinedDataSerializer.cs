/*
 * Lays out the message that tells a client about the match it has joined. Small values are
 * bit-packed, and the larger records are separate spans of compressed JSON between them. Reading
 * takes every field off the stream first and decodes the JSON afterwards. The match type is needed
 * to choose the concrete class of the mode record.
 */
using static Corvane.FieldStrike.Realtime.Serialization.CompressedJson;

namespace Corvane.FieldStrike.Realtime.Serialization;

public sealed class GameJoinedDataSerializer : FieldSerializer<GameJoinedData>
{
    protected override void Write(TypedBitOutStream<GameJoinedData> stream, GameJoinedData data)
    {
        stream.WriteOne(data.MatchType);
        // The reader chooses the class for this JSON from the match type written just before it.
        stream.WriteBytes(SerializeAndCompress(data.ModeInfo));
        stream.WriteOne(data.RoomId);
        stream.WriteOne(data.TeamNo);
        stream.WriteBytes(SerializeAndCompress(data.PlayerInfo));
        stream.WriteOne(data.TrooperId);
        stream.WriteInt(data.Tick);
        stream.WriteInt(data.TimeStamp);
        stream.WriteBytes(SerializeAndCompress(data.BotsBehaviourSettings));
        stream.WriteBytes(SerializeAndCompress(data.SandboxMatchMakingData));
    }

    protected override GameJoinedData Read(TypedBitInStream<GameJoinedData> stream)
    {
        // The reads go into locals because they must follow the order of Write, whereas the
        // constructor call below lists its arguments in another order and would evaluate them in
        // that one.
        var matchType = stream.ReadOne<MatchType>();
        var mode = stream.ReadBytes();
        var roomId = stream.ReadOne<RoomId>();
        var team = stream.ReadOne<TeamNo>();
        var player = stream.ReadBytes();
        var trooperId = stream.ReadOne<EntityId>();
        var tick = stream.ReadInt();
        var timeStamp = stream.ReadInt();
        var bots = stream.ReadBytes();
        var sandbox = stream.ReadBytes();

        return new GameJoinedData(
            PlayerInfo: DeCompressAndDeSerialize<PlayerInfo>(player),
            BotsBehaviourSettings: DeCompressAndDeSerialize<BotsBehaviourSettings>(bots),
            SandboxMatchMakingData: DeCompressAndDeSerialize<SandboxMatchMakingData>(sandbox),
            ModeInfo: DecodeMode(matchType, mode)!,
            MatchType: matchType,
            RoomId: roomId,
            TeamNo: team,
            TrooperId: trooperId,
            Tick: tick,
            TimeStamp: timeStamp);
    }

    /// <summary>
    /// Any other match type gives null and its bytes are ignored. They have already been taken off
    /// the stream by then, so the fields after them are still read from the right position.
    /// </summary>
    private static IModeInfo? DecodeMode(MatchType matchType, byte[] mode) => matchType switch
    {
        MatchType.Domination => DeCompressAndDeSerialize<DominationModeInfo>(mode),
        MatchType.Bank => DeCompressAndDeSerialize<BankModeInfo>(mode),
        MatchType.DeathMatch => DeCompressAndDeSerialize<DeathMatchModeInfo>(mode),
        _ => null,
    };
}
