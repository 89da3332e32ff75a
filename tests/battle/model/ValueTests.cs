/*
 * Checks small value types and helpers at the edges of their ranges: addresses, number texts, ids,
 * ticks, distances, sequences and random choices. The tests are independent and need no trooper or
 * game state.
 */
using Corvane.FieldStrike.Communication;
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Collections;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Battle.Tests.Model;

public sealed class ValueTests
{
    /// <summary>
    /// A null expectation marks a text that must be refused. A missing port becomes 0, and a bare
    /// IPv6 address gains brackets, but a trailing colon or a host name is an error.
    /// </summary>
    [Theory]
    [InlineData("10.0.0.1:80", "10.0.0.1:80")]
    [InlineData("10.0.0.1", "10.0.0.1:0")]
    [InlineData("[::1]:80", "[::1]:80")]
    [InlineData("[::1]", "[::1]:0")]
    [InlineData("::1", "[::1]:0")]
    [InlineData("10.0.0.1:", null)]
    [InlineData(":80", null)]
    [InlineData("host:80", null)]
    [InlineData("10.0.0.1:65536", null)]
    [InlineData("10.0.0.1:-1", null)]
    public void EndPoints(string text, string? expected)
    {
        Assert.Equal(expected is not null, IPEndPointParser.TryParse(text, out var endpoint));
        Assert.Equal(expected, endpoint?.ToString());
        if (expected is null) Assert.Throws<FormatException>(() => new ServerAddress(text));
    }

    /// <summary>
    /// Four digits stay together, and negative numbers are left ungrouped.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(1234567, "1 234 567")]
    [InlineData(-1234567, "-1234567")]
    public void LargeNumbersAreGrouped(int value, string text)
    {
        Assert.Equal(text, value.ToFormattedString());
        Assert.Equal(text, ((double)value).ToFormattedString(2));
    }

    [Fact]
    public void IdsAndTicksKeepTheirRanges()
    {
        Assert.Throws<ArgumentException>(() => new EntityId((short)-1));
        Assert.Throws<InvalidOperationException>(() => new EntityId(EntityId.MaxValue) + (byte)1);
        Assert.Throws<InvalidOperationException>(() => new PlayerId(Guid.Empty));
        // Ticks are rounded up: 100 still fits in 2, while 101 needs 3. For a negative value, up
        // means towards zero, so -70 gives -1.
        Assert.Equal([0, 1, 2, 3, -1], new[] { 0, 1, 100, 101, -70 }.Select(Constants.ToTicks));
        Assert.Equal(41, Constants.AcceptedClientTickOffset);
    }

    [Fact]
    public void ABoundaryPointIsOutside()
    {
        // On the ground the point is 3 and 4 away, and 9 + 16 = 25 equals the squared radius,
        // which counts as outside. With 26 the height decides: 2 is outside a height of 2 and
        // inside 2.1.
        var at = new FpsTransformComponent((3f, 2f, 4f), 0f, 0f);
        Assert.False(at.IsInside(0f, 0f, 25f));
        Assert.False(at.IsInsideCylinder(0f, 0f, 0f, 26f, 2f));
        Assert.True(at.IsInsideCylinder(0f, 0f, 0f, 26f, 2.1f));
    }

    [Fact]
    public void ASequenceForgetsWhatItOvertakes()
    {
        var sequence = new CyclicSequence(4);
        // There are four places, so 5 takes place 1 from the old entry 1. A late 1 is then refused
        // with -1, while 2 is still within range.
        Assert.Equal([0, 1, 2, 3, 1, -1, 2], new[] { 0, 1, 2, 3, 5, 1, 2 }.Select(sequence.Insert));
        Assert.Equal((-1, true, false), (sequence.Find(0), sequence.IsAvailable(4), sequence.IsExists(1)));
        sequence.Insert(100);
        Assert.False(sequence.IsExists(5));
    }

    [Fact]
    public void RandomChoicesRespectWeightsAndStayDistinct()
    {
        var random = new Random(1);
        int[] weights = [0, 1, 0, 3];
        // Zero weights must not come up in a hundred draws, and both of the others must. The fixed
        // seed keeps the draws repeatable.
        Assert.Equal([1, 3], Enumerable.Range(0, 100).Select(_ => weights.SelectWeightedRandom(w => w, random)).Distinct().Order());
        Assert.Equal(9, Enumerable.Range(0, 10).SelectRandom(random, 9).Distinct().Count());
        Assert.Equal(Enumerable.Range(0, 10), Enumerable.Range(0, 10).Shuffle(random).Order());
    }
}
