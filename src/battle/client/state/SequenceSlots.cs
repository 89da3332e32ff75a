using Corvane.FieldStrike;

namespace Corvane.Realtime.State;

/// <summary>
/// The bookkeeping of a ring addressed by sequence number. Each slot records the number it holds, so that an entry
/// left from an earlier turn of the ring is told apart from the current one.
/// </summary>
public abstract class SequenceSlots
{
    public const int EmptySequenceNumber = int.MaxValue;

    private readonly int[] sequence;

    protected SequenceSlots(int size)
    {
        if (size <= 0) Throw.Argument("The size must be greater than 0", nameof(size));
        sequence = new int[size];
        Reset();
    }

    public int Size => sequence.Length;

    /// <summary>One past the newest number inserted since the last reset.</summary>
    public int NextSequenceNumber { get; private set; }

    public IReadOnlyList<int> Sequence => sequence;

    public void Reset()
    {
        NextSequenceNumber = 0;
        Array.Fill(sequence, EmptySequenceNumber);
    }

    /// <summary>Returns the slot that now holds the number, or -1 when the number has left the window.</summary>
    public int Insert(int sequenceNumber)
    {
        RejectEmpty(sequenceNumber);
        if (HasLeftWindow(sequenceNumber)) return -1;
        if (sequenceNumber >= NextSequenceNumber)
        {
            Remove(NextSequenceNumber, sequenceNumber);
            NextSequenceNumber = sequenceNumber + 1;
        }

        var index = ToIndex(sequenceNumber);
        sequence[index] = sequenceNumber;
        return index;
    }

    /// <summary>Empties the number's slot, whatever it holds.</summary>
    public void Remove(int sequenceNumber)
    {
        RejectEmpty(sequenceNumber);
        sequence[ToIndex(sequenceNumber)] = EmptySequenceNumber;
    }

    public void Remove(int startSequenceNumber, int finishSequenceNumber)
    {
        RejectEmpty(startSequenceNumber);
        RejectEmpty(finishSequenceNumber);
        if (finishSequenceNumber < startSequenceNumber)
            Throw.Argument("The startSequenceNo must be less than or equal to finishSequenceNo", nameof(startSequenceNumber));

        if ((long)finishSequenceNumber - startSequenceNumber >= Size) Array.Fill(sequence, EmptySequenceNumber);
        else for (var number = startSequenceNumber; number <= finishSequenceNumber; number++) Remove(number);
    }

    /// <summary>The slot that holds exactly this number, or -1.</summary>
    public int Find(int sequenceNumber)
    {
        RejectEmpty(sequenceNumber);
        var index = ToIndex(sequenceNumber);
        return sequence[index] == sequenceNumber ? index : -1;
    }

    public int ToIndex(int sequenceNumber)
    {
        var remainder = sequenceNumber % Size;
        return remainder < 0 ? remainder + Size : remainder;
    }

    protected bool HasLeftWindow(int sequenceNumber) => (long)sequenceNumber + Size < NextSequenceNumber;

    protected static void RejectEmpty(int sequenceNumber)
    {
        if (sequenceNumber == EmptySequenceNumber)
            Throw.Argument($"The sequenceNo must not be equal to {EmptySequenceNumber}", nameof(sequenceNumber));
    }
}

public sealed class CyclicSequence(int size) : SequenceSlots(size)
{
    public bool IsExists(int sequenceNumber) => Find(sequenceNumber) >= 0;

    public bool Stale(int sequenceNumber) => HasLeftWindow(sequenceNumber);

    public bool IsAvailable(int sequenceNumber)
    {
        RejectEmpty(sequenceNumber);
        return !Stale(sequenceNumber) && Sequence[ToIndex(sequenceNumber)] == EmptySequenceNumber;
    }
}

public sealed class SafeCyclicSequence(int size) : SequenceSlots(size)
{
    public int LastSequenceNumber => NextSequenceNumber - 1;

    public bool ContainsKey(int sequenceNumber) => Find(sequenceNumber) >= 0;

    public bool IsStale(int sequenceNumber) => HasLeftWindow(sequenceNumber);
}
