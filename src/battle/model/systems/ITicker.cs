namespace Corvane.FieldStrike.Realtime;

public interface ITicker
{
    /// <summary>The tick being simulated.</summary>
    int Current { get; }
}
