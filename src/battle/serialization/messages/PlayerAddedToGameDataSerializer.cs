/*
 * Lays out the list of players added to a game, each with a nested list of troopers. Both lists
 * are written as a count followed by the elements, and ReadEach reads either of them through a
 * delegate for one element. Nothing on the wire names a field, so each write method and its read
 * counterpart must keep the same order and the same types.
 */
using InStream = Corvane.Realtime.Serialization.TypedBitInStream<Corvane.FieldStrike.Realtime.Data.PlayerAddedToGameData>;
using OutStream = Corvane.Realtime.Serialization.TypedBitOutStream<Corvane.FieldStrike.Realtime.Data.PlayerAddedToGameData>;

namespace Corvane.FieldStrike.Realtime.Serialization;

public sealed class PlayerAddedToGameDataSerializer : FieldSerializer<PlayerAddedToGameData>
{
    protected override void Write(OutStream stream, PlayerAddedToGameData data)
    {
        // Written as a plain int because ReadCount on the other side reads a plain int before
        // checking it.
        stream.WriteInt(data.PlayersInfo.Count);
        foreach (var player in data.PlayersInfo) WritePlayer(stream, player);
    }

    protected override PlayerAddedToGameData Read(InStream stream) => new(ReadEach(stream, ReadPlayer));

    private static void WritePlayer(OutStream stream, PlayerMetaInfo player)
    {
        stream.WriteOne(player.TrooperId);
        stream.WriteOne(player.PlayerId);
        stream.WriteString(player.Nickname);
        stream.WriteString(player.TeamId);
        stream.WriteString(player.SocialProfileId);
        stream.WriteInt(player.Power);
        stream.WriteInt(player.Level);
        stream.WriteBool(player.IsPremium);
        // The troopers close the player's record, so the next player starts right after the last
        // trooper.
        stream.WriteInt(player.TroopersInfo.Count);
        foreach (var trooper in player.TroopersInfo)
        {
            stream.WriteOne(trooper.TrooperClass);
            stream.WriteInt(trooper.TrooperLevel);
            stream.WriteOne(trooper.WeaponName);
            stream.WriteInt(trooper.WeaponLevel);
            stream.WriteOne(trooper.ArmorName);
            stream.WriteInt(trooper.ArmorLevel);
        }
    }

    /// <summary>
    /// Arguments are evaluated in the order written, named ones included, so this list is also the
    /// read order and must match WritePlayer.
    /// </summary>
    private static PlayerMetaInfo ReadPlayer(InStream stream) => new(
        stream.ReadOne<EntityId>(),
        stream.ReadOne<PlayerId>(),
        Nickname: stream.ReadString(),
        TeamId: stream.ReadString(),
        SocialProfileId: stream.ReadString(),
        Power: stream.ReadInt(),
        Level: stream.ReadInt(),
        IsPremium: stream.ReadBool(),
        ReadEach(stream, ReadTrooper));

    /// <summary>
    /// Mirrors the body of the trooper loop in WritePlayer, with each level directly after the item
    /// it belongs to.
    /// </summary>
    private static TrooperBuildMetaInfo ReadTrooper(InStream stream) => new(
        stream.ReadOne<TrooperClass>(),
        TrooperLevel: stream.ReadInt(),
        stream.ReadOne<WeaponName>(),
        WeaponLevel: stream.ReadInt(),
        stream.ReadOne<ArmorName>(),
        ArmorLevel: stream.ReadInt());

    /// <summary>
    /// ReadCount rejects a negative count and one larger than the number of bits left, so a damaged
    /// count fails before the first element is read.
    /// </summary>
    private static List<T> ReadEach<T>(InStream stream, Func<InStream, T> read)
    {
        var items = new List<T>();
        // The count is read once, in the initializer. A count of 2 runs with left at 2 and 1, and
        // 0 gives an empty list.
        for (var left = stream.ReadCount(); left > 0; left--) items.Add(read(stream));
        return items;
    }
}
