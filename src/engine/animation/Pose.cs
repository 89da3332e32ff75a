/*
 * Collects weighted samples for one layer at a time, then lays them over the values of the layers
 * below. Accumulate adds to sums and weights, and CommitLayer folds both into Values and zeroes
 * them for the next layer. Clear returns Values to rest, which must happen before the first layer
 * of a new pose, or additive layers would pile up.
 */
namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>The value of every channel of a graph, built up layer by layer.</summary>
internal sealed class Pose
{
    private readonly ChannelKind[] kinds;
    private readonly Vector4[] neutral;
    private readonly Vector4[] sums;
    private readonly float[] weights;

    public Pose(AnimationGraph graph)
    {
        kinds = [.. graph.Channels.Select(channel => channel.Kind)];
        neutral = [.. graph.Channels.Select(RestValue)];
        Values = [.. neutral];
        sums = new Vector4[kinds.Length];
        weights = new float[kinds.Length];

        Vector4 RestValue(Channel channel) =>
            channel.Kind == ChannelKind.Value ? new Vector4(graph.Parameters[graph.SlotOf(channel.Name)].Default) : channel.Neutral;
    }

    public Vector4[] Values { get; }

    public void Clear() => neutral.CopyTo(Values, 0);

    public void Accumulate((Track Track, int Channel)[] tracks, float phase, float weight)
    {
        foreach (var (track, i) in tracks)
        {
            // A rotation is flipped to the side of the running sum, since a quaternion and its
            // negation would otherwise cancel out.
            sums[i] += Aligned(i, track.At(phase), sums[i]) * weight;
            weights[i] += weight;
        }
    }

    /// <summary>Lays what has been accumulated over the pose, as far as its weight goes.</summary>
    public void CommitLayer(bool isAdditive)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (weights[i] == 0f)
                continue;

            var below = isAdditive ? neutral[i] : Values[i];
            // The sum already carries its weight, so only the value below is scaled: 4 below and a
            // sample of 8 at weight 0.25 give 4 * 0.75 + 2 = 5.
            var mixed = below * (1f - weights[i]) + Aligned(i, sums[i], below);
            if (kinds[i] == ChannelKind.Rotation)
                mixed = Vector4.Normalize(mixed);

            Values[i] = isAdditive ? Added(i, mixed) : mixed;
            (sums[i], weights[i]) = (Vector4.Zero, 0f);
        }
    }

    private Vector4 Added(int channel, Vector4 offset) => kinds[channel] switch
    {
        ChannelKind.Rotation => (Values[channel].AsQuaternion() * offset.AsQuaternion()).AsVector4(),
        ChannelKind.Scale => Values[channel] * offset,
        _ => Values[channel] + offset - neutral[channel],
    };

    private Vector4 Aligned(int channel, Vector4 value, Vector4 reference) =>
        kinds[channel] == ChannelKind.Rotation && Vector4.Dot(value, reference) < 0f ? -value : value;
}
