/*
 * Turns a few musical or physical parameters into Tone values, which recipes mix. Single tones
 * choose a waveform, a pitch that holds or glides, and the filters and envelope that give the
 * character. Run, Chimes, Chord and Coins call those and place the results in time with At, in
 * seconds from the start of the recipe. Nothing here keeps state or renders audio.
 */
using static Corvane.FieldStrike.Client.Art.Waveform;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The tones that recipes are put together from. Notes are MIDI numbers: 60 is middle C.</summary>
internal static class Instruments
{
    /// <summary>
    /// Equal temperament from note 69 at 440 Hz: note 81 gives 880 and note 60 about 261.6.
    /// </summary>
    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static Tone Thump(float pitch, float length, float gain = 1f) => new(Sine, (pitch, pitch * 0.28f), length, gain);

    public static Tone Crack(float brightness, float length, float gain = 1f) =>
        new(Noise, 1f, length, gain) { LowPass = (brightness, brightness * 0.08f), HighPass = 160f, Attack = 0.0005f, Decay = 4f };

    /// <summary>
    /// The low-pass leaves little of the noise, so the gain is tripled to make up for it.
    /// </summary>
    public static Tone Rumble(float length, float gain = 1f) => new(Noise, 1f, length, gain * 3f) { LowPass = (700f, 70f), Decay = 2f };

    /// <summary>
    /// Noise has no pitch of its own; the resonant low-pass at this frequency supplies it, which
    /// lets a run of clicks follow notes.
    /// </summary>
    public static Tone Click(float pitch, float gain = 1f) =>
        new(Noise, 1f, 0.035f, gain) { LowPass = pitch, Resonance = 6f, HighPass = pitch * 0.4f, Attack = 0.0005f };

    /// <summary>
    /// The ratio 1.414 is no whole multiple, hence the metallic ring. Its second value is capped at
    /// 4 up to 600 Hz and falls above that: 1.83 at 1310 Hz.
    /// </summary>
    public static Tone Clank(float pitch, float length, float gain = 1f) =>
        new(Sine, pitch, length, gain) { Overtone = (1.414f, MathF.Min(4f, 2400f / pitch)), Decay = 5f };

    public static Tone Whoosh(float from, float to, float length, float gain = 1f) =>
        new(Noise, 1f, length, gain) { LowPass = (from, to), Resonance = 2.5f, HighPass = 200f, Attack = length * 0.4f, Decay = 2f };

    public static Tone Hiss(float length, float gain = 1f) => new(Noise, 1f, length, gain) { HighPass = 3500f, LowPass = 9000f, Attack = 0.02f };

    public static Tone Sweep(float from, float to, float length, float gain = 1f) =>
        new(Saw, (from, to), length, gain) { LowPass = (from * 5f, to * 5f), Resonance = 2f, Attack = length * 0.2f, Decay = 1.2f };

    public static Tone Bell(int note, float length = 0.5f, float gain = 1f) => new(Sine, Hertz(note), length, gain) { Overtone = (3.5f, 0.9f) };

    public static Tone Pluck(int note, float length = 0.3f, float gain = 1f) =>
        new(Square, Hertz(note), length, gain) { LowPass = (Hertz(note) * 6f, Hertz(note)) };

    public static Tone Brass(int note, float length, float gain = 1f) =>
        new(Saw, Hertz(note), length, gain) { LowPass = (3200f, 900f), Attack = 0.025f, Decay = 0.8f, Vibrato = (5.5f, 0.004f) };

    public static Tone Growl(float from, float to, float length, float gain = 1f) =>
        new(Saw, (from, to), length, gain) { LowPass = (1400f, 400f), Resonance = 4f, Attack = 0.05f, Decay = 1f, Tremolo = (34f, 0.7f) };

    /// <summary>Swells and fades over two seconds, so that a loop of one second holds it level.</summary>
    public static Tone Hum(Waveform waveform, float pitch, float brightness, float gain = 1f) =>
        new(waveform, pitch, 2f, gain) { LowPass = brightness, Attack = 1f, Decay = 1f };

    /// <summary>
    /// The gap runs from start to start, so notes longer than it overlap.
    /// </summary>
    public static Tone[] Run(Func<int, Tone> play, float gap, params int[] notes) => [.. notes.Select((note, i) => play(note).At(i * gap))];

    public static Tone[] Chimes(float gap, params int[] notes) => Run(note => Bell(note), gap, notes);

    public static Tone[] Chord(float start, float length, params int[] notes) => [.. notes.Select(note => Brass(note, length, 0.6f).At(start))];

    /// <summary>
    /// Scatters pitch and timing by arithmetic, so the result is the same each time. The first four
    /// coins ring at 2600, 3970, 3840 and 3710 Hz, starting at 0, 0.062, 0.124 and 0.15 s.
    /// </summary>
    public static Tone[] Coins(int count, float start = 0f) =>
        [.. Enumerable.Range(0, count).Select(i => Clank(2600f + i * 1370 % 1500, 0.22f, 0.4f).At(start + i * 0.05f + i % 3 * 0.012f))];
}
