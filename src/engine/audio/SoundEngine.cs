using System.Runtime.CompilerServices;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Audio;

/// <summary>Plays named events and keeps their voices placed, loud and pitched as the scene and the parameters say. Main thread only.</summary>
public sealed class SoundEngine
{
    private const int MaxVoices = 64;

    private readonly Dictionary<string, SoundEvent> events = [];
    private readonly Dictionary<string, float> globalParameters = [];
    private readonly ConditionalWeakTable<SceneObject, Dictionary<string, float>> objectParameters = [];
    private readonly Dictionary<(string Group, string State), MixEffect> effects = [];
    private readonly Dictionary<string, string> states = [];
    private readonly HashSet<string> reportedUnknown = [];
    private readonly Stack<Voice> spareVoices = new();

    // Its own generator: whether a device is present must not change the game's draws.
    private readonly Random random = new(1);
    private Mixer? mixer;

    public SoundEngine() => FrameLoop.Add(FramePhase.Audio, Update);

    /// <summary>Every posting, known or not, heard or not.</summary>
    public event Action<string, SceneObject?>? Posted;

    public static SoundEngine Current => PerHost<SoundEngine>.Instance;

    public IReadOnlyDictionary<string, SoundEvent> Events => events;

    /// <summary>The ears; the main camera while unset.</summary>
    public SceneObject? Listener { get; set; }

    /// <summary>Silences and holds every voice.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>For a host with a sound device. Until it is called, no clip is made and nothing plays.</summary>
    public Mixer OpenOutput() => mixer ??= new Mixer();

    public void Define(string name, SoundEvent sound) => events[name] = sound;

    public void DefineState(string group, string state, MixEffect effect) => effects[(group, state)] = effect;

    /// <summary>Makes every clip defined so far in the background, so that none is late the first time.</summary>
    public void Prewarm()
    {
        if (mixer is not null)
            MakeClips([.. events.Values]);
    }

    public void Post(string name, SceneObject? source = null)
    {
        Posted?.Invoke(name, source);
        if (!events.TryGetValue(name, out var sound))
        {
            if (reportedUnknown.Add(name))
                EngineLog.Warning($"There is no sound event \"{name}\".");
            return;
        }

        for (var i = 0; i < sound.Stops.Count; i++)
            Stop(sound.Stops[i], source);

        // A one-shot posted in suspension would sound on waking, long after its cause.
        if (mixer is not null && sound.Variants > 0 && (sound.Loops || !IsSuspended))
            Play(mixer, name, sound, sound.Range > 0f ? source : null);
    }

    /// <summary>Fades the event out: on the source if one is given and the event is placed, else everywhere.</summary>
    public void Stop(string name, SceneObject? source = null)
    {
        if (mixer is null)
            return;

        lock (mixer.Gate)
        {
            foreach (var voice in mixer.Voices)
                voice.IsStopping |= voice.Name == name && (source is null || voice.Source is null || voice.Source == source);
        }
    }

    /// <summary>A value set on an object holds for its descendants too, and hides the global one.</summary>
    public void SetParameter(string name, float value, SceneObject? scope = null) =>
        (scope is null ? globalParameters : objectParameters.GetOrCreateValue(scope))[name] = value;

    public float? GetParameter(string name, SceneObject? scope = null)
    {
        for (; scope is not null; scope = scope.Parent)
        {
            if (objectParameters.TryGetValue(scope, out var parameters) && parameters.TryGetValue(name, out var own))
                return own;
        }

        return globalParameters.TryGetValue(name, out var value) ? value : null;
    }

    public void SetState(string group, string state) => states[group] = state;

    public string? GetState(string group) => states.GetValueOrDefault(group);

    private static void MakeClips(SoundEvent[] sounds) =>
        Host.Current.RunInBackground(() => sounds.Sum(sound => Enumerable.Range(0, sound.Variants).Sum(i => sound.Clip(i).Seconds))).Forget();

    private void Play(Mixer output, string name, SoundEvent sound, SceneObject? source)
    {
        var variant = random.Next(sound.Variants);
        if (sound.ClipIfReady(variant) is null)
            MakeClips([sound]);

        lock (output.Gate)
        {
            Voice? oldest = null;
            var playing = 0;
            foreach (var other in output.Voices)
            {
                if (other.Event != sound || other.IsStopping || other.IsFinished)
                    continue;
                if (sound.Loops && other.Source == source)
                    return;

                oldest ??= other;
                playing++;
            }

            var voice = spareVoices.TryPop(out var spare) ? spare : new Voice();
            voice.Begin(name, sound, variant, source, sound.Pitch * (1f + random.Range(-sound.PitchJitter, sound.PitchJitter)));
            voice.Place = source?.Position ?? default;
            Aim(voice, Ears());
            if (!sound.Loops && (voice.TargetGain == Vector2.Zero || output.Voices.Count >= MaxVoices))
            {
                Retire(voice);
                return;
            }

            if (playing >= sound.MaxVoices && oldest is not null)
                oldest.IsStopping = true;
            output.Voices.Add(voice);
        }
    }

    private void Update()
    {
        if (mixer is null)
            return;

        var (volume, lowPass) = (1f, MixEffect.Unfiltered);
        foreach (var (group, state) in states)
        {
            if (effects.TryGetValue((group, state), out var effect))
                (volume, lowPass) = (volume * effect.Volume, MathF.Min(lowPass, effect.LowPass));
        }

        var ears = Ears();
        lock (mixer.Gate)
        {
            (mixer.TargetVolume, mixer.LowPass, mixer.IsSuspended) = (volume, lowPass, IsSuspended);
            for (var i = mixer.Voices.Count - 1; i >= 0; i--)
            {
                var voice = mixer.Voices[i];
                if (voice.IsFinished || (voice.IsStopping && IsSuspended))
                {
                    mixer.Voices.RemoveAt(i);
                    Retire(voice);
                }
                else
                {
                    Aim(voice, ears);
                }
            }
        }
    }

    private SceneObject? Ears() => Listener.OrNull() ?? Camera.Main?.Object;

    private void Retire(Voice voice)
    {
        voice.Release();
        spareVoices.Push(voice);
    }

    private void Aim(Voice voice, SceneObject? ears)
    {
        var (sound, source) = (voice.Event, voice.Source);
        if (source is { IsActive: true })
            voice.Place = source.Position;
        else if (source is not null && sound.Loops)
            voice.IsStopping = true;

        var volume = sound.Volume * Follow(sound.VolumeBy, source);
        if (sound.Bus is { } bus)
            volume *= Scalar.Clamp01((GetParameter(bus) ?? 100f) / 100f);
        voice.TargetGain =
            volume * (source is null || ears is null ? Vector2.One : Placement(sound, ears.DirectionToLocal(voice.Place - ears.Position)));
        voice.Pitch = Math.Clamp(voice.BasePitch * Follow(sound.PitchBy, source), 0.05f, 8f);
    }

    private float Follow(ParameterLink? link, SceneObject? source) => link?.Curve.Evaluate(GetParameter(link.Parameter, source) ?? 0f) ?? 1f;

    /// <summary>Left and right gain for a sound at an offset from the ears. Close sounds stay near the middle.</summary>
    private static Vector2 Placement(SoundEvent sound, Vector3 offset)
    {
        var distance = MathF.Max(offset.Length(), MathF.Max(sound.FullVolumeRange, 0.01f));
        var fade = sound.FullVolumeRange < sound.Range ? 1f - Scalar.InverseLerp(sound.FullVolumeRange, sound.Range, distance) : 1f;
        var loudness = MathF.Pow(MathF.Max(sound.FullVolumeRange, 0.01f) / distance, 0.6f) * fade;
        var pan = 0.85f * offset.X / distance;
        return loudness * Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan));
    }
}
