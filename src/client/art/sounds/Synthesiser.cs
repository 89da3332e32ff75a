/*
 * Renders each tone of a recipe into one shared buffer, then treats the mix as a whole:
 * saturation, reverberation, loop folding and a last scaling to the recipe's peak. Mix runs a
 * tone's oscillator through the optional low-pass filter, the high-pass and the envelope.
 * Saturation comes before the room so that the echoes are of the thickened sound, and folding
 * comes after it so that the echoes wrap round as well.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>Turns a recipe into mono samples. The same recipe always gives the same samples.</summary>
internal static class Synthesiser
{
    private const int SampleRate = SoundClip.SampleRate;

    private const float RoomTail = 0.5f;
    private const float ClickGuard = 0.004f;

    // Pitch, filter and envelope change slowly, so they are worked out once for each block of samples.
    private const int Block = 16;

    private static readonly float[] RoomDelays = [0.0297f, 0.0411f, 0.0537f, 0.0713f];

    public static float[] Render(SoundRecipe recipe)
    {
        var seconds = recipe.Tones.Max(tone => tone.Start + tone.Length) + (recipe.Room > 0f ? RoomTail : 0f);
        var samples = new float[(int)(seconds * SampleRate) + Block];
        // The seed depends only on the number of tones, and the tones draw from one generator in
        // turn, so adding or moving a tone changes the noise in others.
        var noise = new Random(recipe.Tones.Length);
        foreach (var tone in recipe.Tones)
            Mix(tone, samples.AsSpan((int)(tone.Start * SampleRate)), noise);

        if (recipe.Drive > 0f)
        {
            // Drive is the peak that enters Tanh: at 4 the loudest sample comes out at 0.999, and
            // quieter ones are raised towards it.
            Normalise(samples, recipe.Drive);
            foreach (ref var sample in samples.AsSpan())
                sample = MathF.Tanh(sample);
        }

        if (recipe.Room > 0f)
            Reverberate(samples, recipe.Room);
        if (recipe.LoopLength > 0f)
            samples = Fold(samples, (int)(recipe.LoopLength * SampleRate));
        Normalise(samples, recipe.Peak);
        return samples;
    }

    private static void Mix(Tone tone, Span<float> output, Random noise)
    {
        // Only whole blocks are played, so up to 15 samples are dropped; the envelope is timed by
        // count and still closes at the end.
        var count = Math.Min((int)(tone.Length * SampleRate), output.Length) / Block * Block;
        var highPass = 1f - MathF.Exp(-MathF.Tau * tone.HighPass / SampleRate);
        var filter = new LowPassFilter();
        float phase = 0f, overtonePhase = 0f, lows = 0f, level = 0f;
        for (var start = 0; start < count; start += Block)
        {
            // Values are taken at the block's end, so level ramps from the last block's value to
            // this one's and reaches 0 with the tone's last sample.
            var time = (start + Block) / (float)SampleRate;
            var progress = (start + Block) / (float)count;
            var step = tone.Pitch.At(progress) * (1f + tone.Vibrato.Depth * MathF.Sin(MathF.Tau * tone.Vibrato.Rate * time)) / SampleRate;
            var levelStep = (Envelope(tone, time, count / (float)SampleRate) - level) / Block;
            // The depth is turned from radians into cycles, the unit of phase, and shrinks to a
            // fifth by the tone's end.
            var overtoneDepth = tone.Overtone.Depth * (1f - 0.8f * progress) / MathF.Tau;
            if (tone.LowPass is { } cutoff)
                filter.Tune(cutoff.At(progress), tone.Resonance);

            foreach (ref var sample in output.Slice(start, Block))
            {
                phase = Fraction(phase + step);
                overtonePhase = Fraction(overtonePhase + step * tone.Overtone.Ratio);
                var bent = overtoneDepth == 0f ? phase : Fraction(phase + overtoneDepth * MathF.Sin(MathF.Tau * overtonePhase));
                var value = Oscillate(tone.Waveform, bent, step, noise);
                if (tone.LowPass is not null)
                    value = filter.Pass(value);
                lows += (value - lows) * highPass;
                level += levelStep;
                sample += (value - lows) * level;
            }
        }
    }

    private static float Envelope(Tone tone, float time, float length)
    {
        var shape = time < tone.Attack ? time / tone.Attack : MathF.Pow(1f - Scalar.InverseLerp(tone.Attack, length, time), tone.Decay);
        var tremolo = 1f - tone.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.Rate * time));
        // The last 4 milliseconds close to zero, so that even a tone with Decay 0, which holds its
        // level, ends without a click.
        return tone.Gain * shape * tremolo * Scalar.Clamp01((length - time) / ClickGuard);
    }

    private static float Oscillate(Waveform waveform, float phase, float step, Random noise) => waveform switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        Waveform.Square => Saw(phase, step) - Saw(Fraction(phase + 0.5f), step),
        Waveform.Saw => Saw(phase, step),
        _ => noise.NextSingle() * 2f - 1f,
    };

    // The jump is rounded over one sample on each side, which removes most of the aliasing.
    private static float Saw(float phase, float step)
    {
        // At a step of 0.01, phase 0.995 gives 0.99 - 0.25 = 0.74 and phase 0.005 gives -0.99 +
        // 0.25 = -0.74, so the wave passes through 0 at the jump.
        var after = MathF.Max(1f - phase / step, 0f);
        var before = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + after * after - before * before;
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static void Reverberate(float[] samples, float share)
    {
        var wet = new float[samples.Length];
        foreach (var delay in RoomDelays)
        {
            var line = new float[(int)(delay * SampleRate)];
            // Every line decays to a hundredth over RoomTail, whatever its delay: 0.0297 seconds
            // gives 0.76 a pass, 0.0713 gives 0.52.
            var feedback = MathF.Pow(0.01f, delay / RoomTail);
            var dulled = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                ref var cell = ref line[i % line.Length];
                dulled += (cell - dulled) * 0.4f;
                wet[i] += dulled;
                cell = samples[i] + dulled * feedback;
            }
        }

        // Only the echoes fade over the last tenth of a second, so that the cut tail does not
        // click.
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * share * 0.5f * Scalar.Clamp01((samples.Length - i) / (0.1f * SampleRate));
    }

    private static float[] Fold(float[] samples, int length)
    {
        var loop = new float[length];
        // Samples past the end land on the start: in a loop of 1 second, what sounds at 1.2 is
        // added at 0.2.
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    private static void Normalise(float[] samples, float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private struct LowPassFilter
    {
        private float warp;
        private float feedback;
        private float band;
        private float low;

        /// <summary>
        /// Must run before the first Pass, as the zeroed fields let nothing through. It leaves band
        /// and low alone, so a sweep goes on without a jump.
        /// </summary>
        public void Tune(float cutoff, float resonance)
        {
            // The tangent grows without limit as the ratio nears 0.5, so the ratio is held to
            // 0.45.
            warp = MathF.Tan(MathF.PI * MathF.Min(cutoff / SampleRate, 0.45f));
            feedback = 1f / (1f + warp * (warp + 1f / resonance));
        }

        public float Pass(float input)
        {
            var nextBand = feedback * (band + warp * (input - low));
            var nextLow = low + warp * nextBand;
            band = 2f * nextBand - band;
            low = 2f * nextLow - low;
            return nextLow;
        }
    }
}
