namespace Corvane.FieldStrike.Client.Art;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>A value that glides from one frequency to another over a tone's length, evenly in pitch.</summary>
internal readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}

/// <summary>One layer of a sound: an oscillator under an envelope and two filters. Times are seconds, frequencies hertz.</summary>
internal sealed record Tone(Waveform Waveform, Glide Pitch, float Length, float Gain = 1f)
{
    public float Start { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How steeply the tone dies away after its attack: 0 holds it, 1 is a straight line, 4 a sharp hit.</summary>
    public float Decay { get; init; } = 3f;

    public Glide? LowPass { get; init; }

    public float Resonance { get; init; } = 0.7f;

    public float HighPass { get; init; }

    /// <summary>Frequency modulation; a ratio that is not whole sounds like metal.</summary>
    public (float Ratio, float Depth) Overtone { get; init; }

    public (float Rate, float Depth) Vibrato { get; init; }

    public (float Rate, float Depth) Tremolo { get; init; }

    public Tone At(float start) => this with { Start = start };
}
