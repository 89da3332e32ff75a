namespace Corvane.Realtime.Serialization;

/// <summary>Sends a state as its difference from an earlier one that the receiver has confirmed.</summary>
public interface IDeltaDataSerializer<T> where T : struct
{
    byte[] Serialize(T? baseline, T updated);

    /// <summary>Null when the state is too old or was received before.</summary>
    T? Deserialize(byte[] data);
}
