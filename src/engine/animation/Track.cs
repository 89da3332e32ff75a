namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>A channel's values over a clip, sampled at even distances so that reading needs no search.</summary>
internal sealed class Track
{
    private const float SamplesPerSecond = 60f;

    private readonly Vector4[] samples;

    public Track(Channel channel, float length, Func<float, Vector4> valueAt)
    {
        Channel = channel;
        samples = new Vector4[Math.Clamp((int)MathF.Ceiling(length * SamplesPerSecond), 20, 240) + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var value = valueAt(i / (samples.Length - 1f));

            // A rotation and its negation are the same turn, but only the nearer one blends the short way.
            var isFar = channel.Kind == ChannelKind.Rotation && i > 0 && Vector4.Dot(value, samples[i - 1]) < 0f;
            samples[i] = isFar ? -value : value;
        }

        if (Array.TrueForAll(samples, sample => sample == samples[0]))
            samples = samples[..2];
    }

    public Channel Channel { get; }

    public Vector4 At(float phase)
    {
        var position = phase * (samples.Length - 1);
        var index = Math.Min((int)position, samples.Length - 2);
        return Vector4.Lerp(samples[index], samples[index + 1], position - index);
    }
}
