/*
 * Plays one clip into the mix, resampled by pitch and faded by an envelope. SoundEngine calls
 * Begin, sets the targets and later removes finished voices for reuse; Mixer calls AddTo once for
 * each block. Gain and envelope carry over between blocks so that changes ramp instead of
 * clicking.
 */
namespace Corvane.FieldStrike.Engine.Audio;

/// <summary>One playing sound. The main thread aims it and the mixer plays it, both under the mixer's lock.</summary>
internal sealed class Voice
{
    private double position;
    /// <summary>
    /// Null until the first block is played, which then starts at the target gain rather than
    /// sliding from a reused voice's old one.
    /// </summary>
    private Vector2? gain;
    private float envelope;

    public string Name { get; private set; } = "";
    public SoundEvent Event { get; private set; } = null!;
    public int Variant { get; private set; }
    public SceneObject? Source { get; private set; }
    public float BasePitch { get; private set; }
    public Vector3 Place { get; set; }
    public float Pitch { get; set; }

    /// <summary>Left and right.</summary>
    public Vector2 TargetGain { get; set; }

    public bool IsStopping { get; set; }
    public bool IsFinished { get; set; }

    public void Begin(string name, SoundEvent sound, int variant, SceneObject? source, float pitch)
    {
        (Name, Event, Variant, Source, BasePitch) = (name, sound, variant, source, pitch);
        (position, gain, envelope, IsStopping, IsFinished) = (0, null, sound.FadeIn > 0f ? 0f : 1f, false, false);
    }

    /// <summary>
    /// Lets go of the scene object while the voice waits to be reused.
    /// </summary>
    public void Release() => Source = null;

    public void AddTo(Span<Vector2> frames)
    {
        // While the clip is still being made, the voice stays silent at position 0, so a late clip
        // is heard from its start.
        if (Event.ClipIfReady(Variant) is not { FrameCount: > 0 and var length } clip)
        {
            IsFinished |= IsStopping || Event.ClipIfReady(Variant) is not null;
            return;
        }

        var seconds = (float)frames.Length / SoundClip.SampleRate;
        var from = (gain ?? TargetGain) * envelope;
        // A block of 441 frames lasts 0.01 s, so a fade of 0.08 s moves the envelope by 0.125. The
        // floor of 1 ms guards against dividing by a fade of 0.
        envelope = Scalar.StepTowards(envelope, IsStopping ? 0f : 1f, seconds / MathF.Max(IsStopping ? Event.FadeOut : Event.FadeIn, 1e-3f));
        gain = TargetGain;
        var ramp = (TargetGain * envelope - from) / frames.Length;
        for (var i = 0; i < frames.Length && (Event.Loops || position < length); i++)
        {
            // The remainder keeps the fraction, so a loop stays in time across its seam.
            if (position >= length)
                position %= length;

            var index = (int)position;
            // At position 99.5 of 100 frames, a loop blends frames 99 and 0, while a one-shot
            // holds frame 99.
            var next = index + 1 < length ? index + 1 : Event.Loops ? 0 : index;
            frames[i] += Vector2.Lerp(FrameAt(clip, index), FrameAt(clip, next), (float)(position - index)) * (from + ramp * i);
            position += Pitch;
        }

        IsFinished |= (IsStopping && envelope == 0f) || (!Event.Loops && position >= length);
    }

    private static Vector2 FrameAt(SoundClip clip, int index) =>
        clip.IsStereo ? new Vector2(clip.Samples[index * 2], clip.Samples[index * 2 + 1]) : new Vector2(clip.Samples[index]);
}
