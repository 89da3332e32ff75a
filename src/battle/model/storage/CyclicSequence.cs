/*
 * Maps sequence numbers onto a fixed number of slots, so that a caller can keep its data in an
 * array of the same size. Insert moves the window forward and returns the slot to write; Find
 * returns the slot to read, or -1. The window covers the last Size numbers below NextSequenceNo.
 */
namespace Corvane.FieldStrike.Realtime.Collections;

/// <summary>The index half of a ring buffer keyed by ticks: which slot holds which sequence number.</summary>
public sealed class CyclicSequence
{
    public const int EmptySequenceNo = int.MaxValue;

    private readonly int[] sequence;

    public CyclicSequence(int size)
    {
        if (size <= 0) Throw.Argument("The size must be greater than 0", nameof(size));
        sequence = new int[size];
        Reset();
    }

    /// <summary>
    /// One above the highest number inserted. Setting it moves the window without emptying any
    /// slot.
    /// </summary>
    public int NextSequenceNo { get; set; }

    public int Size => sequence.Length;

    /// <summary>
    /// The % operator keeps the sign of x, so a negative number needs the second step: Mod(-1, 8)
    /// goes from -1 to 7.
    /// </summary>
    public static int Mod(int x, int m) => ((x % m) + m) % m;

    public void Reset()
    {
        NextSequenceNo = 0;
        // Zero is a valid sequence number, so empty slots need a marker of their own.
        Array.Fill(sequence, EmptySequenceNo);
    }

    /// <summary>The slot that now holds the number, or -1 when it is too old.</summary>
    public int Insert(int sequenceNo)
    {
        // Runs first because it rejects int.MaxValue, which also keeps the increment below from
        // overflowing.
        var slot = SlotOf(sequenceNo);
        if (sequenceNo >= NextSequenceNo)
        {
            // Empties the slots of skipped numbers too, or they would keep entries from a lap ago.
            // With size 4 and next 3, inserting 5 clears slots 3, 0 and 1, then puts 5 in slot 1;
            // 2 is now the oldest number accepted.
            Remove(NextSequenceNo, sequenceNo);
            NextSequenceNo = sequenceNo + 1;
        }
        else if (IsTooOld(sequenceNo))
        {
            return -1;
        }

        sequence[slot] = sequenceNo;
        return slot;
    }

    /// <summary>
    /// Empties the slot whichever number it holds; Insert relies on this to evict older ones.
    /// </summary>
    public void Remove(int sequenceNo) => sequence[SlotOf(sequenceNo)] = EmptySequenceNo;

    public void Remove(int startSequenceNo, int finishSequenceNo)
    {
        Validate(startSequenceNo);
        Validate(finishSequenceNo);
        if (finishSequenceNo < startSequenceNo)
            Throw.Argument("The startSequenceNo must be less than or equal to finishSequenceNo", nameof(startSequenceNo));

        // A range longer than the buffer touches every slot, so one fill replaces the loop. The
        // subtraction is done in long because a negative start could overflow int.
        if ((long)finishSequenceNo - startSequenceNo >= Size)
        {
            Array.Fill(sequence, EmptySequenceNo);
            return;
        }

        for (var number = startSequenceNo; number <= finishSequenceNo; number++) Remove(number);
    }

    public bool IsAvailable(int sequenceNo) => sequence[SlotOf(sequenceNo)] == EmptySequenceNo && !IsTooOld(sequenceNo);

    public bool IsExists(int sequenceNo) => sequence[SlotOf(sequenceNo)] == sequenceNo;

    public int Find(int sequenceNo) => IsExists(sequenceNo) ? SlotOf(sequenceNo) : -1;

    private static void Validate(int sequenceNo)
    {
        if (sequenceNo == EmptySequenceNo) Throw.Argument($"The sequenceNo must not be equal to {EmptySequenceNo}", nameof(sequenceNo));
    }

    private bool IsTooOld(int sequenceNo) => sequenceNo < NextSequenceNo - Size;

    private int SlotOf(int sequenceNo)
    {
        Validate(sequenceNo);
        return Mod(sequenceNo, Size);
    }
}
