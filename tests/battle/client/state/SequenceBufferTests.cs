/*
 * Checks a ring of 128 slots in which a number's slot is its remainder by 128 and only the latest
 * 128 numbers are answered for.
 */
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Battle.Tests.Client.State;

public sealed class SequenceBufferTests
{
    [Fact]
    public void The_window_follows_the_newest_number()
    {
        var slots = new Corvane.Realtime.State.CyclicSequence(128);
        Assert.Equal(127, slots.Insert(-1));
        // 5000 mod 128 is 8. The window then runs from 4873 to 5000, so 4873 gets slot 9 and 4872
        // is refused with -1.
        Assert.Equal((8, 9, -1), (slots.Insert(5000), slots.Insert(4873), slots.Insert(4872)));
        Assert.Equal(5001, slots.NextSequenceNumber);

        slots.Insert(5002);
        Assert.Equal((false, true, true), (slots.IsExists(4873), slots.IsAvailable(5001), slots.IsExists(5000)));
        Assert.Throws<ArgumentException>(() => slots.IsExists(int.MaxValue));
    }

    [Fact]
    public void A_slot_keeps_its_old_element_but_answers_only_to_the_number_it_holds()
    {
        var buffer = new SafeCyclicSequenceBuffer<string>(128);
        var item = "first";
        buffer.Insert(5000, ref item);
        buffer[5000] = "changed";
        Assert.False(buffer.CanInsert(5000));

        buffer.Insert(5200, ref item);
        Assert.False(buffer.TryGetValue(5000, out _));
        // 5128 was not inserted, but it shares slot 8 with 5000, so the old element is still found
        // there.
        buffer.TryGetItemInPlace(5128, out var leftOver);
        Assert.Equal("changed", leftOver);
        Assert.Equal("No item by index 5000", Assert.Throws<ArgumentException>(() => buffer[5000]).Message);
        Assert.Throws<InvalidOperationException>(() => buffer.Insert(5000, ref item));
    }
}
