namespace Corvane.FieldStrike.Engine.Audio;

/// <summary>Samples from -1 to 1 at <see cref="SampleRate"/>; a stereo clip alternates left and right.</summary>
public sealed class SoundClip(float[] samples, bool isStereo = false)
{
    public const int SampleRate = 44100;

    public float[] Samples => samples;
    public bool IsStereo => isStereo;
    public int FrameCount => isStereo ? samples.Length / 2 : samples.Length;
    public float Seconds => (float)FrameCount / SampleRate;
}
