using System.Runtime.CompilerServices;

namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>A message that is one wire struct, written whole.</summary>
public abstract class RecordSerializer<TNamespace, T> : DataSerializer<T> where T : unmanaged
{
    public override T Deserialize(byte[] data) => new TypedBitInStream<TNamespace>(data).ReadOne<T>();

    public override byte[] Serialize(T data)
    {
        // A word for each byte of the record is more than its longest encoding.
        var stream = new TypedBitOutStream<TNamespace>(Unsafe.SizeOf<T>());
        stream.WriteOne(data);
        return stream.ToArray();
    }
}

public sealed class JoinRoomCommandDataSerializer : RecordSerializer<IServiceCommandData, JoinRoomCommandData>;

public sealed class JoinCheatRoomCommandDataSerializer : RecordSerializer<IServiceCommandData, JoinCheatRoomCommandData>;

public sealed class SpawnTrooperCommandDataSerializer : RecordSerializer<IServiceCommandData, SpawnTrooperCommandData>;

public sealed class SpawnBotTrooperCommandDataSerializer : RecordSerializer<IServiceCommandData, SpawnBotTrooperCommandData>;

public sealed class GameEndedDataSerializer : RecordSerializer<GameEndedData, GameEndedData>;
