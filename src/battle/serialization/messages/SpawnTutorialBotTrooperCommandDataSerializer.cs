/*
 * Lays out the command that spawns a tutorial bot, as six plain fields without compressed parts.
 * Read builds the command from arguments evaluated left to right, so their order has to stay that
 * of Write.
 */
namespace Corvane.FieldStrike.Realtime.Serialization;

public sealed class SpawnTutorialBotTrooperCommandDataSerializer : FieldSerializer<SpawnTutorialBotTrooperCommandData>
{
    protected override void Write(TypedBitOutStream<SpawnTutorialBotTrooperCommandData> stream, SpawnTutorialBotTrooperCommandData data)
    {
        stream.WriteOne(data.TrooperClass);
        stream.WriteOne(data.WeaponType);
        stream.WriteOne(data.WeaponName);
        stream.WriteString(data.Nickname);
        // Health and armor go as full ints, with no range to shorten them.
        stream.WriteInt(data.Health);
        stream.WriteInt(data.Armor);
    }

    protected override SpawnTutorialBotTrooperCommandData Read(TypedBitInStream<SpawnTutorialBotTrooperCommandData> stream) => new(
        stream.ReadOne<TrooperClass>(),
        stream.ReadOne<WeaponType>(),
        stream.ReadOne<WeaponName>(),
        Nickname: stream.ReadString(),
        Health: stream.ReadInt(),
        Armor: stream.ReadInt());
}
