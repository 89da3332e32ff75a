namespace Corvane.FieldStrike.Engine.Animation;

internal sealed record BlendPoint(MotionClip Clip, Vector2 Position)
{
    /// <summary>The clip's tracks that the layer admits, each with its channel's index in the graph.</summary>
    public (Track Track, int Channel)[]? Tracks { get; set; }
}

/// <summary>A state of a layer: one clip, a blend of several, or nothing.</summary>
public sealed class GraphState
{
    private float speed = 1f;
    private int speedSlot = -1;

    internal GraphState(GraphLayer layer, string name, BlendPoint[] points) => (Layer, Name, Points) = (layer, name, points);

    public string Name { get; }

    internal GraphLayer Layer { get; }
    internal BlendPoint[] Points { get; }
    internal int BlendSlotX { get; init; } = -1;
    internal int BlendSlotY { get; init; } = -1;
    internal List<GraphTransition> Transitions { get; } = [];
    internal List<int> ClearedSlots { get; } = [];

    public GraphState AtSpeed(float factor)
    {
        speed = factor;
        return this;
    }

    /// <summary>Multiplies the speed by a float parameter, which is 1 unless declared otherwise.</summary>
    public GraphState AtSpeed(string parameter)
    {
        speedSlot = Layer.Graph.Declare(parameter, ParameterKind.Float, 1f);
        return this;
    }

    /// <summary>Resets the trigger whenever the state is entered, so that a stale one cannot cut it short.</summary>
    public GraphState Clearing(string trigger)
    {
        ClearedSlots.Add(Layer.Graph.Declare(trigger, ParameterKind.Trigger));
        return this;
    }

    /// <summary>Adds a transition; the first that holds is taken. Without a condition it is taken when the clip ends.</summary>
    public GraphTransition To(GraphState target, float fade = GraphTransition.DefaultFade)
    {
        Transitions.Add(new GraphTransition(target, fade));
        return Transitions[^1];
    }

    internal float Speed(float[] values)
    {
        var product = speedSlot < 0 ? speed : speed * values[speedSlot];
        return float.IsFinite(product) ? MathF.Max(product, 0f) : 1f;
    }

    /// <summary>Each clip weighs as much as the position lies on its side of every other clip; the weights add up to 1.</summary>
    internal void Weigh(float[] values, Span<float> weights)
    {
        var position = new Vector2(BlendSlotX < 0 ? 0f : values[BlendSlotX], BlendSlotY < 0 ? 0f : values[BlendSlotY]);
        var total = 0f;
        for (var i = 0; i < Points.Length; i++)
        {
            var weight = 1f;
            foreach (var other in Points)
            {
                var apart = other.Position - Points[i].Position;
                if (apart != Vector2.Zero)
                    weight = MathF.Min(weight, 1f - Vector2.Dot(position - Points[i].Position, apart) / apart.LengthSquared());
            }

            total += weights[i] = MathF.Max(weight, 0f);
        }

        for (var i = 0; i < Points.Length; i++)
            weights[i] /= total;
    }
}
