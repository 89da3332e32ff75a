/*
 * Feeds damaged and shortened messages to the deserializers and checks that a read ends in a value
 * or an expected error. Readers yields intact samples, each with a delegate that reads it, and
 * Damage makes altered copies. The iterator runs lazily and shares the seeded random with Damage,
 * so adding a sample changes the damage done to later ones.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Battle.Tests.Serialization;

public sealed class DamagedMessageTests
{
    private const string PastTheEnd = "reading more bits than in buffer";

    private static readonly string[] RefusalTexts =
        [PastTheEnd, "Id cannot be default", "Not implemented command handler", "Failed to find baseline tick", "Should be positive"];

    private readonly Random random = new(11);

    [Fact]
    public void A_hundred_thousand_damaged_messages_each_end_in_a_value_or_a_known_error()
    {
        foreach (var (sample, read) in Readers())
        {
            // The first call builds tables and contracts.
            read(sample);
            // Thirteen samples times 8000 rounds make 104,000 messages.
            for (var i = 0; i < 8000; i++)
            {
                var damaged = Damage(sample);
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var error = Record.Exception(() => read(damaged));
                // A damaged count must not make a reader allocate for elements that the message
                // cannot hold.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1_000_000);
                if (error is not null && !IsKnown(error)) Assert.Fail($"{Convert.ToHexString(damaged)}: {error}");
            }
        }
    }

    [Fact]
    public void No_cut_off_message_is_completed_from_the_one_before()
    {
        foreach (var (sample, read) in Readers())
        {
            // Leaves the whole message in the reader, so that a cut one could be completed from
            // old bytes if the new length were ignored.
            read(sample);
            for (var length = sample.Length - 1; length > 0; length--)
                Assert.Equal(PastTheEnd, Assert.Throws<InvalidOperationException>(() => read(sample[..length])).Message);
        }
    }

    private static bool IsKnown(Exception error) =>
        error is OverflowException or InvalidDataException or JsonException || RefusalTexts.Any(error.Message.StartsWith);

    private IEnumerable<(byte[] Sample, Action<byte[]> Read)> Readers()
    {
        foreach (var (serializer, message) in ServiceMessageTests.Examples())
            yield return (serializer.Serialize(message), data => serializer.Deserialize(data));

        var commands = new SimulationCommandsDataSerializer();
        commands.AddPing(new(10, 5), 9);
        foreach (var command in random.Commands(7)) commands.Add(new(10, command));
        yield return (commands.Serialize(), data => commands.Deserialize(data));

        // A reader of its own for each message, or every tick after the first would be dropped unread.
        var writer = new SimulationStateSerializer(1);
        var first = random.Successor(default);
        var baseline = writer.Serialize(null, first);
        yield return (writer.Serialize(first, random.Successor(first)), ReadAfterBaseline);

        void ReadAfterBaseline(byte[] data)
        {
            var reader = new SimulationStateSerializer(4);
            // The sample is a diff against this tick, so the baseline has to arrive intact first.
            reader.Deserialize(baseline);
            reader.Deserialize(data);
        }
    }

    private byte[] Damage(byte[] sample)
    {
        // A range of an array is a copy, so the sample stays intact. About a third of the copies
        // are cut, possibly to nothing, a quarter are filled with noise, and then up to three bits
        // flip; some come through unchanged.
        var data = sample[..(random.Next(3) == 0 ? random.Next(sample.Length) : sample.Length)];
        if (random.Next(4) == 0) random.NextBytes(data);
        for (var flips = random.Next(4); flips > 0 && data.Length > 0; flips--) data[random.Next(data.Length)] ^= (byte)(1 << random.Next(8));
        return data;
    }
}
