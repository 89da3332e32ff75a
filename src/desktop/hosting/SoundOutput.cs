/*
 * Opens the default playback device and lets SDL pull sound from the engine's mixer. TryOpen makes
 * the stream, the constructor ties the mixer to it and starts it, and from then on SDL calls Feed
 * whenever the stream runs short. Feed can run on SDL's audio thread, apart from the game loop,
 * until Dispose destroys the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvane.FieldStrike.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Corvane.FieldStrike.Desktop.Hosting;

/// <summary>Feeds the mixer to the default sound device.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// Counts single floats, not stereo pairs: 512 make 256 moments of sound, or 2048 bytes.
    /// </summary>
    private const int SamplesPerBlock = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free changes the handle and would otherwise work on a copy.
    /// </summary>
    private GCHandle mixer;

    private SoundOutput(SDL_AudioStream* stream, Mixer source)
    {
        this.stream = stream;
        // Keeps the mixer alive and gives native code a value that Feed can turn back into the
        // object.
        mixer = GCHandle.Alloc(source);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixer));
        // SDL opens the device paused, so nothing plays before the callback is in place.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no device; the game then plays silently.</summary>
    public static SoundOutput? TryOpen()
    {
        // Without a card, the kernel's sound library would fill the console with complaints before failing.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is not null)
            return new SoundOutput(stream, SoundEngine.Current.OpenOutput());

        EngineLog.Info("There is no sound device; playing silently.");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is not called again, and the handle it
        // reads can be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var block = stackalloc float[SamplesPerBlock];
        // Whole blocks are fed, so a need of 3000 bytes gets 4096 and the surplus waits in the
        // stream. A need of 0 mixes nothing.
        for (var fed = 0; fed < bytesNeeded; fed += SamplesPerBlock * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
