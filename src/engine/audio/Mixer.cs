using System.Runtime.InteropServices;

namespace Corvane.FieldStrike.Engine.Audio;

/// <summary>Adds the playing voices up into a stereo stream that never clips.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 1f / (0.25f * SoundClip.SampleRate);

    private Vector2 filtered;
    private float filterFactor = 1f;
    private float volume = 1f;
    private float limiterGain = 1f;

    internal Lock Gate { get; } = new();
    internal List<Voice> Voices { get; } = [];
    internal float TargetVolume { get; set; } = 1f;
    internal float LowPass { get; set; } = MixEffect.Unfiltered;
    internal bool IsSuspended { get; set; }

    /// <summary>Fills the buffer with left and right samples in turn. Called on the sound device's thread.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            if (IsSuspended || frames.IsEmpty)
                return;

            foreach (var voice in Voices)
            {
                if (!voice.IsFinished)
                    voice.AddTo(frames);
            }

            Master(frames);
        }
    }

    private void Master(Span<Vector2> frames)
    {
        var targetFactor = LowPass >= MixEffect.Unfiltered ? 1f : 1f - MathF.Exp(-MathF.Tau * LowPass / SoundClip.SampleRate);
        foreach (ref var frame in frames)
        {
            filterFactor += (targetFactor - filterFactor) * 2e-4f;
            volume += (TargetVolume - volume) * 2e-4f;
            filtered += (frame - filtered) * filterFactor;

            // The gain drops at once under a peak and recovers slowly.
            var peak = MathF.Max(MathF.Abs(filtered.X), MathF.Abs(filtered.Y)) * volume;
            limiterGain += (1f - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame = filtered * (volume * limiterGain);
        }
    }
}
