namespace Corvane.FieldStrike.Realtime.Serialization;

public interface IDataSerializer<T>
{
    byte[] Serialize(T data);
    T Deserialize(byte[] data);
}

/// <summary>A serializer as a table keyed by message code sees it.</summary>
public interface IDataSerializer
{
    object Deserialize(byte[] data);
    byte[] Serialize(object? data);
}

/// <summary>Turns one kind of message into bytes and back. Serializers hold no state and may be shared.</summary>
public abstract class DataSerializer<T> : IDataSerializer<T>, IDataSerializer where T : notnull
{
    public abstract T Deserialize(byte[] data);

    public abstract byte[] Serialize(T data);

    object IDataSerializer.Deserialize(byte[] data) => Deserialize(data);

    byte[] IDataSerializer.Serialize(object? data) => Serialize((T)data!);
}
