namespace Corvane.Realtime.State;

/// <summary>Designates a record that lives elsewhere. Ask anew on every use: the record may have been replaced.</summary>
public interface IRef<T>
{
    ref T Value { get; }
}
