namespace Corvane.FieldStrike.Engine.Audio;

/// <summary>A value that follows a named parameter through a curve. An unset parameter reads 0.</summary>
public sealed record ParameterLink(string Parameter, Curve Curve);

/// <summary>What a state does to the whole mix.</summary>
/// <param name="LowPass">Hertz above which sound is muffled.</param>
public sealed record MixEffect(float Volume = 1f, float LowPass = MixEffect.Unfiltered)
{
    public const float Unfiltered = 20000f;
}

/// <summary>What posting a name does: play a clip, stop other events, or both.</summary>
public sealed class SoundEvent
{
    private readonly Lazy<SoundClip>[] clips;

    /// <summary>An event that plays nothing itself.</summary>
    public SoundEvent() => clips = [];

    /// <summary>The clip is made when first needed, off the main thread, and then kept.</summary>
    public SoundEvent(Func<SoundClip> make)
        : this(1, _ => make())
    {
    }

    /// <summary>Each posting plays one of the variants at random.</summary>
    public SoundEvent(int variants, Func<int, SoundClip> make) =>
        clips = [.. Enumerable.Range(0, variants).Select(variant => new Lazy<SoundClip>(() => make(variant)))];

    public float Volume { get; init; } = 1f;
    public float Pitch { get; init; } = 1f;

    /// <summary>Each posting's pitch differs by up to this share.</summary>
    public float PitchJitter { get; init; }

    /// <summary>The global parameter, 0 to 100 and 100 while unset, that is this sound's volume control.</summary>
    public string? Bus { get; init; }

    /// <summary>Metres at which the sound has died away; 0 for a sound that has no place.</summary>
    public float Range { get; init; }

    /// <summary>Metres within which it is at full volume.</summary>
    public float FullVolumeRange { get; init; } = 5f;

    /// <summary>A loop plays once for each source, until it is stopped or its source is switched off or destroyed.</summary>
    public bool Loops { get; init; }

    /// <summary>Beyond this many at once, the oldest gives way.</summary>
    public int MaxVoices { get; init; } = 8;

    public float FadeIn { get; init; }

    /// <summary>Seconds that stopping takes.</summary>
    public float FadeOut { get; init; } = 0.08f;

    /// <summary>Events that this one stops: placed ones on the same source only, the others everywhere.</summary>
    public IReadOnlyList<string> Stops { get; init; } = [];

    public ParameterLink? VolumeBy { get; init; }
    public ParameterLink? PitchBy { get; init; }

    public int Variants => clips.Length;

    public SoundClip Clip(int variant) => clips[variant].Value;

    internal SoundClip? ClipIfReady(int variant) => clips[variant].IsValueCreated ? clips[variant].Value : null;
}
