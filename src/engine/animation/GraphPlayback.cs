/*
 * Runs a graph for one AnimationMachine. Each Advance first lets the layers choose transitions,
 * then resets the switches those used, and last moves the layers on and mixes them into Pose. The
 * layers hold the same Values array and DueEvents list as this object; the machine writes
 * parameters into the one and empties the other after each Advance.
 */
namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>One machine's run of a graph: parameter values, the layers' states, and the events that have come due.</summary>
internal sealed class GraphPlayback
{
    private readonly List<GraphTransition> taken = [];
    private readonly int[] pulseSlots;

    public GraphPlayback(AnimationGraph graph)
    {
        // Must come before Values is sized: linking can declare a float for a clip's value
        // channel, whose slot would otherwise lie past the array's end.
        graph.Link();
        Graph = graph;
        Values = [.. graph.Parameters.Select(parameter => parameter.Default)];
        pulseSlots = [.. Enumerable.Range(0, Values.Length).Where(slot => graph.Parameters[slot].Kind == ParameterKind.Pulse)];
        Layers = [.. graph.Layers.Select(layer => new LayerPlayback(layer, Values, DueEvents))];
        Pose = new Pose(graph);
        Restart();
    }

    public AnimationGraph Graph { get; }
    public float[] Values { get; }
    public LayerPlayback[] Layers { get; }
    public Pose Pose { get; }
    public List<ClipEvent> DueEvents { get; } = [];

    /// <summary>Back to the first states, with every switch at its default. Floats are settings, and stay.</summary>
    public void Restart()
    {
        for (var slot = 0; slot < Values.Length; slot++)
        {
            if (Graph.Parameters[slot].Kind != ParameterKind.Float)
                Values[slot] = Graph.Parameters[slot].Default;
        }

        foreach (var layer in Layers)
            layer.Restart();
    }

    public void Advance(float seconds)
    {
        foreach (var layer in Layers)
        {
            if (layer.TakeTransition() is { } transition)
                taken.Add(transition);
        }

        // Resets wait until every layer has chosen, so one trigger can move several layers in the
        // same update.
        foreach (var transition in taken)
        {
            foreach (var slot in transition.TriggerSlots)
                Values[slot] = 0f;
            foreach (var slot in transition.Target.ClearedSlots)
                Values[slot] = 0f;
        }

        taken.Clear();
        // Taken or not, a pulse is gone after one round of choices.
        foreach (var slot in pulseSlots)
            Values[slot] = 0f;

        Pose.Clear();
        // Graph order matters: a later layer goes over the pose of the earlier ones.
        foreach (var layer in Layers)
        {
            layer.Advance(seconds);
            layer.BlendInto(Pose);
        }
    }
}
