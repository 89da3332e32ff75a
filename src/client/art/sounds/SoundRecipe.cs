namespace Corvane.FieldStrike.Client.Art;

/// <summary>What the <see cref="Synthesiser"/> makes one sound from.</summary>
/// <param name="Peak">The level of the loudest sample, below 1; this is the sound's place in the mix.</param>
internal sealed record SoundRecipe(float Peak, params Tone[] Tones)
{
    /// <summary>Saturation, which thickens shots and blasts; 0 leaves the sound clean.</summary>
    public float Drive { get; init; }

    /// <summary>The share of reverberation.</summary>
    public float Room { get; init; }

    /// <summary>Seconds of a seamless loop, into whose start the tails are folded; 0 for a sound that plays once.</summary>
    public float LoopLength { get; init; }

    /// <summary>Metres at which the sound has faded out; 0 for a sound that has no place.</summary>
    public float Range { get; init; } = 30f;

    /// <summary>How far each playing may stray in pitch, so that repeats do not sound like a machine.</summary>
    public float PitchSpread { get; init; }
}
