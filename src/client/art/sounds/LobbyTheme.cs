/*
 * Composes the lobby loop as one recipe by turning bars and notes into timed tones. Backing writes
 * each of the 16 bars from a chord table that comes round twice, and Melody lays the tune over the
 * second half. Both count time from the start of the loop.
 */
using static Corvane.FieldStrike.Client.Art.Instruments;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Sixteen quiet bars in D minor: pad, bass and a soft march, joined by a tune the second time round.</summary>
internal static class LobbyTheme
{
    /// <summary>
    /// In seconds, which makes 96 beats a minute, a bar of 2.5 s and a loop of 40 s.
    /// </summary>
    private const float Beat = 0.625f;
    private const float Bar = 4f * Beat;
    private const int Bars = 16;

    /// <summary>
    /// The first note of each chord is the bass; the other three feed the pad and the plucked
    /// figure.
    /// </summary>
    private static readonly int[][] Chords =
        [[50, 57, 62, 65], [46, 58, 62, 65], [53, 57, 60, 65], [48, 55, 60, 64], [50, 57, 62, 65],
            [46, 58, 62, 65], [43, 55, 58, 62], [45, 57, 61, 64]];

    /// <summary>
    /// The lengths add up to 32 beats, exactly the eight bars that are left when the tune enters.
    /// </summary>
    private static readonly (int Note, float Beats)[] Tune =
    [
        (69, 1.5f), (74, 0.5f), (76, 1f), (77, 1f), (74, 3f), (70, 1f), (72, 1.5f), (69, 0.5f), (72, 1f), (77, 1f), (76, 4f),
        (69, 1.5f), (74, 0.5f), (77, 1f), (81, 1f), (79, 1.5f), (77, 0.5f), (74, 2f), (70, 1.5f),
        (74, 0.5f), (79, 1f), (77, 1f), (76, 2f), (73, 2f),
    ];

    public static SoundRecipe Recipe =>
        new(0.3f, [.. Enumerable.Range(0, Bars).SelectMany(Backing), .. Melody()]) { Room = 0.45f, LoopLength = Bars * Bar };

    private static IEnumerable<Tone> Backing(int bar)
    {
        var chord = Chords[bar % Chords.Length];
        var start = bar * Bar;
        // At 1.3 bars long, each pad sounds 0.75 s into the next bar, so the chords blend.
        foreach (var note in chord[1..])
            yield return new Tone(Waveform.Saw, Hertz(note), Bar * 1.3f, 0.13f) { LowPass = 850f, Attack = 0.8f, Decay = 0.7f, Start = start };

        for (var eighth = 0; eighth < 8; eighth++)
        {
            var time = start + eighth * Beat / 2f;
            // Accents fall on eighths 0, 3 and 6, where the figure below also returns to its first
            // note.
            yield return Pluck(chord[0] - 12, 0.3f, eighth % 3 == 0 ? 0.5f : 0.25f).At(time);
            yield return Pluck(chord[1 + eighth % 3] + 12, 0.35f, 0.08f).At(time);
            yield return Hiss(0.07f, eighth % 2 == 0 ? 0.05f : 0.1f).At(time);
            if (eighth is 0 or 3)
                yield return Thump(110f, 0.25f, 0.6f).At(time);
            // One beat in mid-bar, plus a fill on the last two eighths of every fourth bar.
            if (eighth == 4 || (eighth > 5 && bar % 4 == 3))
                yield return Crack(4500f, 0.2f, 0.3f).At(time);
        }
    }

    private static IEnumerable<Tone> Melody()
    {
        var time = Bars / 2 * Bar;
        foreach (var (note, beats) in Tune)
        {
            yield return Brass(note - 12, beats * Beat, 0.17f).At(time) with { Attack = 0.07f, LowPass = (1500f, 700f) };
            yield return Bell(note, 1.2f, 0.14f).At(time);
            time += beats * Beat;
        }
    }
}
