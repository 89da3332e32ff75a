namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>Remembers which of the most recent datagram numbers have been seen. Numbers start at 1.</summary>
internal sealed class ReplayWindow
{
    private const int Size = 512;

    private readonly long[] slots = new long[Size];
    private long newest;

    public bool IsFresh(long number) => number > 0 && number > newest - Size && slots[number % Size] != number;

    public void Mark(long number)
    {
        slots[number % Size] = number;
        newest = Math.Max(newest, number);
    }
}
